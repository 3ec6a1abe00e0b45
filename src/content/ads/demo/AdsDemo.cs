/*
 * Builds a scene for trying the ad formats by hand. Build lays out the header, makes a page of
 * buttons for each format, and wires those buttons into demo components, most of which sit on the
 * one Demos object. The tabs come last, since they are made from the list that the local Page
 * function fills. Meanwhile DemoSetup waits for the ads manager and gives its formats one shared
 * condition, which the Allow button flips.
 */
using Tavix.AdsSystem;
using Tavix.AdsSystem.Demo;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>A page of buttons for each ad format, over the fake network, with a console line for every event.</summary>
internal static class AdsDemo
{
    public const string SceneName = "Ads Demo";

    private const int TabsPerRow = 4;
    /// <summary>
    /// Four tabs with gaps of 10 make a row 1030 wide. The second row is centred at -476 and ends
    /// at -521, so a PageTop of 560 leaves 39 clear. A third row would run into the pages, so
    /// PageTop must grow with more than eight tabs.
    /// </summary>
    private const float TabWidth = 250, TabHeight = 90, TabStep = 106, PageTop = 560, ButtonWidth = 470, ButtonHeight = 106, RowStep = 124, Column = 250;

    // Below the room of a banner at the top, which is at most 200 high; the pages end above an MREC at the bottom.
    private const float HeaderY = -265, TabsY = -370;

    /// <summary>
    /// The column spans -240 to 360, between the icon's right edge at -285 and the choices badge's
    /// left edge at 373.
    /// </summary>
    private const float TextColumnX = 60, TextColumnWidth = 600;

    private static readonly string[] FullScreenButtons = ["Show any", "Show \"default\"", "Show any in 1.5 s", "Show \"default\" in 1.5 s"];

    /// <summary>
    /// Panel takes the buttons by index, as FullScreen does with its own list, so moving or
    /// inserting a caption without changing the tuples there wires it to the wrong action.
    /// </summary>
    private static readonly string[] PanelButtons =
    [
        "Show any", "Show \"default\"", "Hide all", "Hide \"default\"", "Hide all at the top", "Hide all for a while",
        "Hide \"default\" for a while", "Hide the top for a while", "Bring back", "Destroy all", "Destroy \"default\"",
        "Destroy all at the top",
    ];

    public static void Build(SceneBuilder scene)
    {
        ServiceObjects.AddIfMissing(scene);
        scene.Add("Camera").Add(new Camera { FieldOfView = 40 });
        AnchoredRect screen = Widgets.Screen("Screen");
        scene.Add(screen.Object);
        screen.AddImage("Backing", null, Palette.Ink).Stretch();
        screen.AddText("Title", SceneName, 84, alignment: Anchor.Left).Place(Anchor.TopLeft, 290, HeaderY, 480, 110);

        SceneObject demos = scene.Add("Demos");
        var condition = demos.AddChild("Demo condition").Add<DemoAdsCondition>();
        demos.Add(new DemoSetup { condition = condition });
        // The caption starts as allow without a look at canShow, so it relies on the condition
        // starting out true.
        Button allow = screen.AddButton("Allow", Palette.Green, "Conditions: allow", textSize: 44).Place(Anchor.TopRight, -250, HeaderY, 420, 100);
        allow.OnClick.Add(() =>
        {
            condition.canShow = !condition.canShow;
            allow.Caption.Text = condition.canShow ? "Conditions: allow" : "Conditions: refuse";
        });

        List<(string Name, AnchoredRect Page)> pages = [];
        // Lists each page as it is made, so the order of the calls below is the order of the tabs.
        // The first, Inter, becomes pages[0], which starts visible and gets the extra button.
        AnchoredRect Page(string name)
        {
            AnchoredRect page = screen.AddChild(name).Stretch(0, 0, 0, PageTop);
            pages.Add((name, page));
            return page;
        }

        demos.Add(FullScreen(new DemoAdsSystem_Inter(), Page("Inter")));
        demos.Add(FullScreen(new DemoAdsSystem_Rewarded(), Page("Rewarded")));
        demos.Add(FullScreen(new DemoAdsSystem_AppOpen(), Page("AppOpen")));
        demos.Add(Panel(new DemoAdsSystem_Banner(), Page("Banner")));
        demos.Add(Panel(new DemoAdsSystem_MRec(), Page("MRec")));
        demos.Add(Panel(new DemoAdsSystem_CollapsibleBanner(), Page("Collapsible")));
        AddNative(Page("Native"));

        DemoAdsSystem quick = demos.Add<DemoAdsSystem>();
        // The width comes to 970, the same as the two button columns, which run from -485 to 485.
        pages[0].Page.AddButton("Quick", Palette.Gold, "Show an interstitial, no questions", textSize: 44)
            .Place(Anchor.Bottom, 0, 120, 2 * ButtonWidth + 30, ButtonHeight).OnClick.Add(quick.ButtonShowInter_OnClick);

        foreach ((int index, (string name, AnchoredRect page)) in pages.Index())
        {
            // Rows of a few tabs each, so that every name keeps a readable size.
            int row = index / TabsPerRow, inRow = Math.Min(TabsPerRow, pages.Count - row * TabsPerRow);
            // Centres each row on its own count. With seven pages the first row has four tabs, at
            // -390, -130, 130 and 390, and the second has three, at -260, 0 and 260.
            float x = (index % TabsPerRow - (inRow - 1) / 2f) * (TabWidth + 10);
            Button tab = screen.AddButton(name, Palette.Blue, name, textSize: 40)
                .Place(Anchor.Top, x, TabsY - TabStep * row, TabWidth, TabHeight);
            tab.OnClick.Add(() =>
            {
                // This toggles only the pages. The demo components live on Demos and are not
                // switched with them, except NativePanel, which sits on its page's object.
                foreach ((string _, AnchoredRect each) in pages) each.Object.SetActive(each == page);
            });
            page.Object.SetActive(index == 0);
        }
    }

    private static DemoFullScreenAds<TResult, TClosed, TAfterShow> FullScreen<TResult, TClosed, TAfterShow>(
        DemoFullScreenAds<TResult, TClosed, TAfterShow> demo, AnchoredRect page)
        where TResult : struct, Enum where TClosed : OnAdsClosedData where TAfterShow : OnAfterShowAdsData<TResult>
    {
        // The fields are filled before the caller adds the demo to Demos, so the component has its
        // buttons by the time it joins the object.
        Button[] b = [.. FullScreenButtons.Select((text, index) => AddButton(page, text, index))];
        (demo.buttonShowWithAnyPlacement, demo.buttonShowWithSpecificPlacement) = (b[0], b[1]);
        (demo.buttonShowDelayWithAnyPlacement, demo.buttonShowDelayWithSpecificPlacement) = (b[2], b[3]);
        return demo;
    }

    private static DemoPanelAds Panel(DemoPanelAds demo, AnchoredRect page)
    {
        Button[] b = [.. PanelButtons.Select((text, index) => AddButton(page, text, index))];
        demo.specificPosition = new PanelPosition { anchorPosition = AnchorPosition.TopCenter };
        (demo.buttonShowWithAnyPlacement, demo.buttonShowWithSpecificPlacement, demo.buttonHideAll) = (b[0], b[1], b[2]);
        (demo.buttonHideWithSpecificPlacement, demo.buttonHideAllAtPosition, demo.buttonTempHideAll) = (b[3], b[4], b[5]);
        (demo.buttonTempHideWithSpecificPlacement, demo.buttonTempHideAllAtPosition, demo.buttonResumeFromTempHide) = (b[6], b[7], b[8]);
        (demo.buttonDestroyAll, demo.buttonDestroyWithSpecificPlacement, demo.buttonDestroyAllAtPosition) = (b[9], b[10], b[11]);
        return demo;
    }

    /// <summary>Two columns from the top of the page down.</summary>
    private static Button AddButton(AnchoredRect page, string text, int index)
    {
        // Even indices go left and odd ones right, and the integer division below gives the row.
        // Index 5 is in the right column of row 2, centred at -53 - 2 * 124 = -301.
        float x = index % 2 == 0 ? -Column : Column;
        return page.AddButton(text, index < 2 ? Palette.Green : Palette.Purple, text, textSize: 40)
            .Place(Anchor.Top, x, -ButtonHeight / 2 - RowStep * (index / 2), ButtonWidth, ButtonHeight);
    }

    private static void AddNative(AnchoredRect page)
    {
        // Under the page's button, and short enough to end above an MREC at the bottom of the screen.
        AnchoredRect card = page.AddCard("Native ad").Place(Anchor.Top, 0, -435, 900, 610);
        var group = card.Add<CanvasGroup>();
        RawImage Picture(string name, float x, float y, float width, float height) =>
            card.AddChild(name).Place(Anchor.Top, x, y, width, height).Add<RawImage>();
        // The lines share one column, clear of the icon on the left and the choices badge on the right.
        Label Text(string name, float x, float y, float size, float width = TextColumnWidth) =>
            card.AddText(name, "", size).Place(Anchor.Top, x, y, width, size + 16);
        var panel = page.Object.Add(new NativePanel
        {
            canvasGroup = group,
            imageMainIcon = Picture("Icon", -350, -85, 130, 130),
            imageChoicesIcon = Picture("Choices", 405, -42, 64, 64),
            textHeadline = Text("Headline", TextColumnX, -55, 56),
            textBody = Text("Body", TextColumnX, -118, 42),
            textAdvertiser = Text("Advertiser", TextColumnX, -170, 34),
            textCallToAction = Text("Call", TextColumnX, -225, 40),
            imageMainBg = Picture("Image", 0, -390, 240, 240),
            textStore = Text("Store", -300, -560, 34, 220),
            textStarRating = Text("Rating", 0, -560, 34, 220),
            textPrice = Text("Price", 300, -560, 34, 220),
        });
        AddButton(page, "Show native", 0).OnClick.Add(panel.Show);
    }

    /// <summary>
    /// Lets every format be shown here, whatever the settings say of automatic ads, and loads the native ad at once rather than
    /// at the end of the first preload pass.
    /// </summary>
    private sealed class DemoSetup : Component
    {
        public DemoAdsCondition condition = null!;

        /// <summary>
        /// Polls each frame until the manager is ready, then loads once and switches itself off.
        /// </summary>
        protected override void OnFrame()
        {
            if (!AdsManager.IsInitialized) return;
            AdsManager.Native.PreloadAllAds();
            Enabled = false;
        }

        protected override void OnCreate() => AdsManager.OnHasInstance(() =>
        {
            // The callback can run later than OnCreate, so it checks that this component still
            // lives and that there is an instance.
            if (!this.IsAlive() || AdsManager.Instance is not { } manager) return;
            foreach (SubAdsManager format in manager.GetAllSubAdsManager())
            {
                format.preloadAllAds = true;
                // Replaces the whole list, so no earlier condition in it can still refuse an ad.
                // The formats share one condition object, so a single press of Allow reaches them
                // all.
                format.listCondition = [condition];
            }
            foreach (SubAdsManager_Panel panel in manager.GetAllSubAdsManager().OfType<SubAdsManager_Panel>()) panel.defaultSize = PanelSize.Adaptive;
        });
    }
}
