using OrvaneSDK;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>
/// The publisher SDK's test panel: a row of buttons for each part of the SDK, with its name beside it. Every answer of the SDK
/// goes to the log.
/// </summary>
internal static class SdkExampleDemo
{
    public const string SceneName = "SDK Example";

    private const float LabelWidth = 220, ButtonWidth = 186, ButtonHeight = 116, Gap = 14, RowStep = 176, Top = -340;

    public static void Build(SceneBuilder scene)
    {
        scene.Add("Camera").Add(new Camera { FieldOfView = 40 });
        AnchoredRect screen = Widgets.Screen("Screen");
        scene.Add(screen.Object);
        screen.AddImage("Backing", null, Palette.Ink).Stretch();
        screen.AddText("Title", SceneName, 84).Place(Anchor.Top, 0, -130, 900, 120);
        var sdk = screen.Add<ORVSDKExampleController>();

        (string Name, Tone Tone, (string Text, Action Click)[] Buttons)[] rows =
        [
            ("SDK", Palette.Green, [("Init", sdk.OnInitSDKBtn), ("Reset", sdk.OnResetSDKBtn), ("Ads again", sdk.OnReinitAdsBtn),
                ("Tracking again", sdk.OnReinitTrackingBtn)]),
            ("", Palette.Steel, [("Track events", sdk.OnTrackEventBtn), ("Debug screen", sdk.OnDebugScreenShowBtn),
                ("Crash", sdk.OnACrashForceBtn)]),
            ("Banner", Palette.Blue, [("Create", sdk.OnBannerCreateBtn), ("Show", sdk.OnBannerShowBtn), ("Hide", sdk.OnBannerHideBtn),
                ("Destroy", sdk.OnBannerDestroyBtn)]),
            ("MREC", Palette.Blue, [("Create", sdk.OnMRecCreateBtn), ("Show", sdk.OnMRecShowBtn), ("Hide", sdk.OnMRecHideBtn),
                ("Destroy", sdk.OnMRecDestroyBtn)]),
            ("Interstitial", Palette.Purple, [("Load", sdk.OnInterstitialLoadBtn), ("Show", sdk.OnInterstitialShowBtn)]),
            ("Rewarded", Palette.Gold, [("Load", sdk.OnRewardedLoadBtn), ("Show", sdk.OnRewardedShowBtn)]),
            ("Sign in", Palette.Panel, [("Facebook", sdk.OnLoginFacebookBtn), ("Google", sdk.OnLoginGoogleBtn),
                ("Apple", sdk.OnLoginAppleBtn)]),
        ];
        const float rowWidth = LabelWidth + 4 * (ButtonWidth + Gap);
        foreach ((int index, (string name, Tone tone, (string Text, Action Click)[] buttons)) in rows.Index())
        {
            float y = Top - RowStep * index, left = -rowWidth / 2;
            if (name.Length > 0)
                screen.AddText(name + " row", name, 44, alignment: Anchor.Left).Place(Anchor.Top, left + LabelWidth / 2 + 10, y, LabelWidth, 70);
            foreach ((int column, (string text, Action click)) in buttons.Index())
            {
                float x = left + LabelWidth + Gap + column * (ButtonWidth + Gap) + ButtonWidth / 2;
                // Named by row and caption, so that each button can be found, as two rows share their captions.
                string buttonName = (name.Length > 0 ? name : rows[index - 1].Name) + " " + text;
                screen.AddButton(buttonName, text == "Reset" || text == "Crash" || text == "Destroy" ? Palette.Red : tone, text,
                    textSize: 36).Place(Anchor.Top, x, y, ButtonWidth, ButtonHeight).OnClick.Add(click);
            }
        }
    }
}
