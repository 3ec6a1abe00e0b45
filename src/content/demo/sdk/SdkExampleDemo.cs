using OrvaneSDK;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>
/// The publisher SDK's test panel: a row of buttons for each part of the SDK, with its name beside it. Every answer of the SDK
/// goes to the log. The middle of the screen is left to the centred MREC and the foot to the banner, so neither covers a button:
/// the start-up and panel rows are above the MREC, the full-screen and sign-in rows below it.
/// </summary>
internal static class SdkExampleDemo
{
    public const string SceneName = "SDK Example";

    private const float LabelWidth = 220, ButtonWidth = 186, ButtonHeight = 104, Gap = 14;

    // Row centres: the first four from the top edge, the rest from the bottom edge, so that they keep clear of a centred MREC
    // (at least 585 units from either edge of a screen that is 1920 units or more tall) and of a full-width banner (the
    // bottom 135 units) on a screen of any shape.
    private static readonly (Vector2 Edge, float Y)[] Rows =
        [(Anchor.Top, -100), (Anchor.Top, -240), (Anchor.Top, -380), (Anchor.Top, -520), (Anchor.Bottom, 505), (Anchor.Bottom, 365), (Anchor.Bottom, 225)];

    public static void Build(SceneBuilder scene)
    {
        scene.Add("Camera").Add(new Camera { FieldOfView = 40 });
        AnchoredRect screen = Widgets.Screen("Screen");
        scene.Add(screen.Object);
        screen.AddImage("Backing", null, Palette.Ink).Stretch();
        // Only the title sits where the MREC comes.
        screen.AddText("Title", SceneName, 84).Place(0, 0, 900, 120);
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
            ((Vector2 edge, float y), float left) = (Rows[index], -rowWidth / 2);
            if (name.Length > 0)
                screen.AddText(name + " row", name, 44, alignment: Anchor.Left).Place(edge, left + LabelWidth / 2 + 10, y, LabelWidth, 70);
            foreach ((int column, (string text, Action click)) in buttons.Index())
            {
                float x = left + LabelWidth + Gap + column * (ButtonWidth + Gap) + ButtonWidth / 2;
                // Named by row and caption, so that each button can be found, as two rows share their captions.
                string buttonName = (name.Length > 0 ? name : rows[index - 1].Name) + " " + text;
                screen.AddButton(buttonName, text == "Reset" || text == "Crash" || text == "Destroy" ? Palette.Red : tone, text,
                    textSize: 36).Place(edge, x, y, ButtonWidth, ButtonHeight).OnClick.Add(click);
            }
        }
    }
}
