/*
 * Checks the fake network's banner, collapsible banner and native ads in the shipped game's ad
 * scene. Panels take about two seconds to load, and the tests use that: they look just before and
 * just after the end of a load, or destroy a cell in the middle of it. Views are reached through
 * the cell that the network keeps for "default", and the game's clock moves only when a test runs
 * it.
 */
using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Fake;
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

public sealed class FakePanelTests
{
    private static FakeAdsService Network => AdsManager.GetAdsService<FakeAdsService>()!;

    [Fact]
    public void AFakeBannerSitsOnItsEdgeAndReportsItsDisplayAndItsClose()
    {
        using TestGame game = Started();
        List<string> events = [];
        AdsManager.Banner.Events.OnDisplayed.Subscribe(data => events.Add($"displayed {data.adsUnitInfo!.unitId}"));
        AdsManager.Banner.Events.OnClosed.Subscribe(_ => events.Add("closed"));
        // Set before the show, because the view's rectangle is compared with this size below.
        AdsManager.Banner.defaultSize = new PanelSize(320, 50);

        WaitToken<ShowPanelResult> show = AdsManager.Banner.Show();
        // The show is still open after 1.9 seconds and must end within the next 0.2, which pins
        // the load to about two.
        game.Run(1.9);
        Assert.False(show.IsFinished);
        game.RunUntil(() => show.IsFinished, 0.2);
        FakePanelAdsCellUI view = ((FakeBannerAdsCell)Network.Banner.GetAdsCell("default")!).adsCellUI!;
        var rect = view.Require<AnchoredRect>();
        Assert.Equal((ShowPanelResult.Success, true), (show.Result, view.Object.IsActiveInHierarchy));
        // Anchored to the middle of the bottom edge. The offset of 25 is half the height of 50,
        // which with a centred pivot puts the lower side right on the edge.
        Assert.Equal((new Vector2(0.5f, 0), new Vector2(0, 25), new Vector2(320, 50)), (rect.AnchorMin, rect.AnchoredPosition, rect.Size));
        Assert.Equal(new Vector2(1080, 2400), FakeBannerAdsUI.Instance!.canvasScaler.ReferenceResolution);

        AdsManager.Banner.HideAll();
        // No step is run after HideAll, so the view has to go, and the close has to be reported,
        // within that call.
        Assert.False(view.Object.IsActiveInHierarchy);
        Assert.Equal(["displayed default_key", "closed"], events);
    }

    // Without the mend, the load built a view for the destroyed cell, which nothing ever took away.
    [Fact]
    public void ABannerDestroyedWhileLoadingLeavesNoViewBehind()
    {
        using TestGame game = Started();
        WaitToken<ShowPanelResult> show = AdsManager.Banner.Show();
        // Half of the load; the two seconds after the destruction then run well past the moment
        // when the view would have been made.
        game.Run(1);
        AdsManager.Banner.DestroyAll();
        game.Run(2);

        Assert.Equal(ShowPanelResult.Failed, show.Result);
        Assert.Equal(0, FakeBannerAdsUI.Instance!.cellUiContainer.Children.Length);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ACollapsibleBannerOpensExpandedAndOpensAgainAMinuteAfterItWasClosed()
    {
        using TestGame game = Started();
        // The condition calls Show again at each check, until a call returns a token that is
        // already finished; the first one starts the load and the limit of 3 seconds leaves room
        // for it.
        game.RunUntil(() => AdsManager.CollapsibleBanner.Show().IsFinished, 3);
        FakeCollapsibleBannerAdsCellUI view = ((FakeCollapsibleBannerAdsCell)Network.CollapsibleBanner.GetAdsCell("default")!).adsCellUI!;
        Assert.True(view.IsExpanding);
        Assert.Equal(new Vector2(980, 784), view.expandedUI.Size);
        Assert.Equal(new Vector2(0.5f, 0), view.expandedUI.Pivot);

        game.Click(view.buttonCloseExpandedUI);
        Assert.False(view.IsExpanding);
        // The view is hidden and shown again 30 seconds after the click. At 59 seconds from there,
        // 89 after the click, it is still collapsed, and at 60.5 it is open: the minute does not
        // count from the click.
        game.Run(30);
        AdsManager.CollapsibleBanner.HideAll();
        AdsManager.CollapsibleBanner.Show();
        Assert.False(view.IsExpanding);
        game.Run(59);
        Assert.False(view.IsExpanding);
        game.Run(1.5);
        Assert.True(view.IsExpanding);
    }

    [Fact]
    public void AFakeNativeAdFillsEverySlotWithTestContent()
    {
        using TestGame game = Started();
        Network.Native.Load("default");
        game.RunUntil(AdsManager.Native.IsAnyReady, 2.2);
        var layout = new NativeLayout();
        // Two slots for one test image: the first is filled and the second stays null.
        layout.listImage.Add(new());
        layout.listImage.Add(new());

        // The result is read without running the game, so the show of a loaded native ad has to
        // finish at once.
        Assert.Equal(ShowNativeResult.Success, AdsManager.Native.Show(layout).Result);
        Assert.InRange(layout.starRating.content, 4, 5);
        // Allows one decimal at most: 4.3 equals its rounded value, 4.35 does not.
        Assert.Equal(layout.starRating.content, MathF.Round(layout.starRating.content, 1));
        Assert.Equal(("Fake Headline", "Fake Price"), (layout.textHeadline.content, layout.textPrice.content));
        Assert.NotNull(layout.mainIcon.content);
        Assert.NotNull(layout.listImage[0].content);
        Assert.Null(layout.listImage[1].content);
    }

    /// <summary>
    /// Returns as soon as the manager is initialized, so the times in the tests count from there;
    /// the caller disposes the game.
    /// </summary>
    private static TestGame Started()
    {
        TestGame game = ShippedAds.Start();
        game.RunUntil(() => AdsManager.IsInitialized);
        return game;
    }
}
