/*
 * Exercises the tools behind the cheat menu: test ads, the ad networks' debug buttons and the
 * colour swatch for the sky. Each test starts its own campaign, opens the menu through
 * OpenCheatMenu, presses real buttons and reads the outcome from the log, the widgets or the
 * rendered sky. TakeLog is called just before an action to discard earlier lines, so what is read
 * afterwards comes from that action.
 */
using CheatSystem;
using GameItemSystem;
using ColorPickerSystem;
using Tavix.AdsSystem;
using Tavix.WindowSystem;
using Throngway.Engine.Hosting;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

public sealed class CheatToolsTests
{
    [Fact]
    public void TheMenusTestAdsShowWhileAutomaticAdsAreOff()
    {
        using var campaign = new CampaignGame(level: 2);
        PopupCheatManager menu = campaign.OpenCheatMenu();
        // Both kinds of ad must be loaded first, or a refusal could come from a missing ad and not
        // from the rule under test.
        campaign.Game.RunUntil(() => AdsManager.Interstitial.IsAnyReady() && AdsManager.Rewarded.IsAnyReady(), 30);
        campaign.Game.TakeLog(LogLevel.Info);

        foreach ((Button button, string line) in (ReadOnlySpan<(Button, string)>)
            [(menu.buttonShowInter, "Show Inter Result: "), (menu.buttonShowRewarded, "Show Rewarded Result: ")])
        {
            campaign.Game.Click(button);
            // The ad counts as being on screen once a button named Finish exists.
            campaign.Game.RunUntil(() => World.FindAll<Button>().Exists(each => each.Name == "Finish"));
            campaign.Game.Run(1.2);
            campaign.Game.Click(CampaignGame.Button("Finish"));
            campaign.Game.RunUntil(() => !AdsManager.AnyFullScreenAdsShowing());
            // Any result passes except NotEnoughCondition, the answer given when the ad rules
            // refuse to show.
            Assert.Contains(campaign.Game.TakeLog(LogLevel.Info), each => each.StartsWith(line) && !each.EndsWith("NotEnoughCondition"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMenusTestInterstitialKeepsToTheOtherRules(bool automatic)
    {
        // With two dollar signs, single braces are plain JSON and double braces insert a value, so
        // true gives "automatic": true.
        using var campaign = new CampaignGame(level: 2, settings: $$"""{ "ads": { "automatic": {{(automatic ? "true" : "false")}} } }""");
        PopupCheatManager menu = campaign.OpenCheatMenu();
        campaign.Game.RunUntil(() => AdsManager.Interstitial.IsAnyReady(), 30);
        // Owning this item is what makes the rules refuse. It is added after the ad is ready, so a
        // missing ad cannot explain the result.
        InventoryDI.Add(GameItemIdDefine.remove_ads_forever, "shop", "buy");
        campaign.Game.TakeLog(LogLevel.Info);

        campaign.Game.Click(menu.buttonShowInter);

        Assert.Contains("Show Inter Result: NotEnoughCondition", campaign.Game.TakeLog(LogLevel.Info));
        Assert.False(AdsManager.AnyFullScreenAdsShowing());
    }

    [Fact]
    public void TheDebugToolsOfTheNetworksLogWhatTheyHold()
    {
        using var campaign = new CampaignGame(level: 2);
        campaign.OpenCheatMenu();
        campaign.Game.Click(World.Find<ButtonOpenPopupCheatAds>()!.button);
        campaign.Game.Run(0.6);
        campaign.Game.TakeLog(LogLevel.Info);
        campaign.Game.Click(World.Find<ButtonCheat_OpenAdmobAdInspector>()!.button);
        campaign.Game.Click(World.Find<ButtonCheat_OpenAppLovinMediationDebugger>()!.button);
        campaign.Game.Run(0.5);
        List<string> log = campaign.Game.TakeLog(LogLevel.Info);
        Assert.Contains(log, line => line.StartsWith("Ad inspector: "));
        Assert.Contains(log, line => line.StartsWith("Mediation debugger: "));

        var fake = World.Find<ButtonCheat_ChangeAdsFakeActiveMode>()!;
        // The label names what the next click will do, not the current state: after the click it
        // reads Enable while the mode is Off.
        Assert.Equal("Disable", fake.textButton.Text);
        campaign.Game.Click(fake.button);
        Assert.Equal("Enable", fake.textButton.Text);
        Assert.Equal(Tavix.AdsSystem.AdsServices.Fake.FakeAdsActiveMode.Off, AdsManager.GetAdsService<Tavix.AdsSystem.AdsServices.Fake.FakeAdsService>()!.activeMode);
    }

    [Fact]
    public void ASwatchOpensThePickerOnItsColourAndTakesWhatIsPicked()
    {
        using var campaign = new CampaignGame(level: 2);
        campaign.Game.Click(campaign.OpenCheatMenu().buttonEnableCheatUiInGame);
        // The menu is closed before the swatch in the game's overlay is clicked.
        campaign.CloseWindow(WindowManager.GetWindow(PopupCheatManager.WindowName)!);
        ButtonCheat_EditSkyboxColor sky = World.Find<ButtonCheat_EditSkyboxColor>()!;
        ButtonPickColor swatch = sky.buttonPickColorSky;
        Color before = swatch.CurrentColor;

        campaign.Game.Click(swatch.button);
        campaign.Game.Run(0.6);
        PopupColorPickerManager popup = WindowManager.GetWindow(PopupColorPickerManager.WindowName)!.Require<PopupColorPickerManager>();
        Assert.Equal(before, popup.GetPickedColor());
        // The handler is called directly to act as a second click while the picker is open. It
        // must log an error, and TakeErrors collects it.
        swatch.Button_OnClick();
        Assert.Contains("Đang show rồi", campaign.Game.TakeErrors());
        campaign.CloseWindow(popup.Window);
        // Closing the picker without pressing Select leaves the swatch as it was.
        Assert.Equal(before, swatch.CurrentColor);

        campaign.Game.Click(swatch.button);
        // The popup found at the first opening is used again here, so the test relies on the
        // window object being reused.
        campaign.Game.RunUntil(() => popup.Window.IsOpened);
        campaign.Game.Run(0.5);
        // The top right of the square is the brightest colour of the hue at the foot of the strip: red.
        Rect field = popup.colorPicker.field.Area.ScreenRect;
        // The clicks are moved one unit in from the corners to stay inside the areas. That leaves
        // hue, saturation and value slightly off 0, 1 and 1, hence the rounding to one decimal
        // below.
        campaign.Game.Click(popup.colorPicker.strip.Area.ScreenRect.Min + Vector2.One);
        campaign.Game.Click(field.Max - Vector2.One);
        Tavix.UI.Hsv picked = popup.colorPicker.Hsv;
        Assert.Equal(new Tavix.UI.Hsv(0, 1, 1), new Tavix.UI.Hsv(MathF.Round(picked.H, 1), MathF.Round(picked.S, 1), MathF.Round(picked.V, 1)));
        campaign.Game.Click(popup.buttonSelect);
        campaign.Game.RunUntil(() => popup.Window.IsClosed);
        Assert.True(Vector4.Distance(new Vector4(1, 0, 0, 1), swatch.CurrentColor.Channels) < 0.05f, $"{swatch.CurrentColor} is not red");

        // Picking changes the swatch; pressing Set is what must leave the button's own material
        // instance as the sky, with the picked colour at the top.
        campaign.Game.Click(sky.buttonSet);
        Assert.Same(sky.skyboxMatInstance, Atmosphere.Sky);
        Assert.Equal(swatch.CurrentColor, Atmosphere.Sky.Top);
    }
}
