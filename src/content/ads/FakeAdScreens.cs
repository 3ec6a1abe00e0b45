/*
 * Builds the fake network's two full-screen pages in code and registers them under the template
 * paths that the ad classes name. Install stores the two factory methods and then lets
 * FakePanelScreens add its own entries to the same resources. Each factory starts with Page, which
 * gives the canvas, the popup panel and its title, then lays a pitch and buttons on the panel, and
 * ends by putting those pieces into the fields of the ad component. The shared Y constants keep
 * both pages aligned.
 */
using Tavix.AdsSystem.AdsServices.Fake;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>What the player sees of the fake network's full-screen ads.</summary>
public static class FakeAdScreens
{
    /// <summary>Above the overlays that wait for an ad, which share the layer.</summary>
    private const int ViewOrder = 100;

    /// <summary>
    /// Centres of the parts, with y growing upwards. The main button, 210 high, covers -455 to
    /// -245, and the side buttons, 110 high, cover -625 to -515, which leaves 60 between them.
    /// </summary>
    private const float PictureY = 290, HeadlineY = -60, NoteY = -160, MainButtonY = -350, SideButtonsY = -570;

    /// <summary>
    /// Offsets from the picture's centre, not the panel's: AddPitch adds PictureY, so the first
    /// lands at (-290, 490). The index staggers the pulses by 0.27 each.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Sparkles = [(-290, 200, 90), (300, 130, 70), (-270, -130, 60), (280, -170, 96)];

    public static void Install(GameSetup setup)
    {
        // The method is handed over uncalled, so no page is built during installation.
        setup.Resources.Add(FakeFullScreenAdsUI.TemplatePath, FullScreen);
        setup.Resources.Add(FakeAppOpenAdsUI.TemplatePath, AppOpen);
        FakePanelScreens.Install(setup);
    }

    private static FakeFullScreenAdsUI FullScreen()
    {
        (AnchoredRect screen, AnchoredRect panel, Label title) = Page("Fake Full Screen Ads UI");
        // Both pitches fill the same panel and both captions the same button, so one set has to be
        // hidden at a time. The lists withReward and withoutReward give the component each set
        // whole; a new part that belongs to one case must join its list.
        AnchoredRect gift = AddPitch(panel, "Reward", "Your reward is ready!", "Nothing to watch: just tap the green button.");
        gift.AddIcon("Gift", Icons.Gift, 420).At(0, PictureY).Area.Add<Bob>();
        AnchoredRect pause = AddPitch(panel, "Break", "Time for a breather!", "Your crowd will wait for you.");
        AddRunner(pause);

        Button finish = AddMainButton(panel, "Finish");
        Label claim = finish.Face.AddText("Claim", "Get reward", 92).Stretch(20);
        Label goOn = finish.Face.AddText("Go on", "Continue", 92).Stretch(20);
        Button skip = AddSideButton(panel, "Skip", -190);
        // Its top edge, at -634, clears the lower edge of the side buttons by 9.
        Label warning = panel.AddText("Warning", "These two give no reward.", 38, Palette.Panel.Light).Place(0, SideButtonsY - 92, 800, 56);
        return screen.Add(new FakeFullScreenAdsUI
        {
            buttonSkip = skip,
            buttonFinish = finish,
            buttonFail = AddSideButton(panel, "Fail", 190),
            textTitleAds = title,
            withReward = [gift.Object, claim.Object, warning.Object],
            withoutReward = [pause.Object, goOn.Object],
        });
    }

    private static FakeAppOpenAdsUI AppOpen()
    {
        (AnchoredRect screen, AnchoredRect panel, Label title) = Page("Fake App Open Ads UI");
        AddRunner(AddPitch(panel, "Welcome", "Good to see you!", "This stands in for an app-open ad."));
        return screen.Add(new FakeAppOpenAdsUI
        {
            textAppName = title,
            buttonSuccess = AddMainButton(panel, "Success", "Continue"),
            buttonFailed = AddSideButton(panel, "Fail", 0),
        });
    }

    private static (AnchoredRect Screen, AnchoredRect Panel, Label Title) Page(string name)
    {
        var screen = AnchoredRect.Template(name);
        Cover(screen, ViewOrder).Color = Palette.Ink;
        screen.AddImage("Glow", Icons.Glow, Palette.Panel.Dark).Place(0, 0, 2200, 2800);
        PopupParts popup = screen.AddPopup("", 940, 1480);
        popup.Title.FontSize = 64;
        return (screen, popup.Panel, popup.Title);
    }

    /// <summary>Makes the screen a canvas over the whole game, and answers its backing.</summary>
    private static Image Cover(AnchoredRect screen, int order)
    {
        screen.Add(new Canvas { SortingLayer = SortingLayers.Ads, SortingOrder = order });
        screen.Add<CanvasScaler>();
        // The game takes a press that hits a single element for its own, so a cover has to be two.
        screen.AddDimmer("Catcher").Color = Color.Clear;
        return screen.AddDimmer("Backing");
    }

    /// <summary>Rays, sparkles and two lines of text. The caller adds the picture.</summary>
    private static AnchoredRect AddPitch(AnchoredRect panel, string name, string headline, string note)
    {
        AnchoredRect pitch = panel.AddChild(name).Stretch();
        pitch.AddRays("Rays", 700).Place(0, PictureY, 700, 700);
        foreach ((int index, (float x, float y, float size)) in Sparkles.Index())
            pitch.AddIcon("Sparkle", Icons.Sparkle, size).At(x, PictureY + y).Area.Add(new Pulse { Amount = 0.25f, Phase = index * 0.27f });
        pitch.AddText("Headline", headline, 80).Place(0, HeadlineY, 820, 120);
        pitch.AddText("Note", note, 42).Place(0, NoteY, 820, 64);
        return pitch;
    }

    private static void AddRunner(AnchoredRect pitch) => pitch.AddIcon("Figure", Fighters.RunningPicture, 480).At(0, PictureY).Area.Add<Bob>();

    private static Button AddMainButton(AnchoredRect panel, string name, string? text = null)
    {
        // The pulse sits on a holder that the button fills, so button and caption beat together.
        // Without a text the caller adds its own captions, as FullScreen does with two.
        AnchoredRect holder = panel.AddChild("Main").Place(0, MainButtonY, 720, 210);
        holder.Add(new Pulse { Amount = 0.035f });
        return holder.AddButton(name, Palette.Green, text, textSize: 92).Stretch();
    }

    private static Button AddSideButton(AnchoredRect panel, string text, float x) =>
        panel.AddButton(text, Palette.Panel, text).Place(x, SideButtonsY, 300, 110);
}
