/*
 * Exercises panel ads from the single cell, through the show of one network's service, up to the
 * manager that validates, picks a network, hides and repairs. Tests steer a load by replacing
 * LoadsPanel: an empty callback leaves the cell loading, and the test then reports on it as the
 * network would. The scripted network's Panels keeps cells in the order they were made, destroyed
 * ones included, so a panel can be compared with its replacement. The constructor's listeners
 * record the banner events that several tests compare.
 */
using Tavix.AdsSystem;
using static Tavix.AdsSystem.PanelAdsCellStatus;

namespace Throngway.Game.Tests;

public sealed class PanelAdsTests : ScriptedAdsTest
{
    /// <summary>
    /// Shared by the tests, so no test may change them. Bottom uses the default anchor and Top
    /// differs from it in the anchor alone, which is enough for IsSame to tell them apart.
    /// </summary>
    private static readonly PanelPosition Bottom = new(), Top = new() { anchorPosition = AnchorPosition.TopCenter };

    private readonly List<string> events = [];

    public PanelAdsTests()
    {
        PanelEvents banner = AdsManager.Banner.Events;
        banner.OnLoaded.Subscribe(data => events.Add($"loaded {data.adsPlacement.name}"));
        banner.OnLoadFailed.Subscribe(data => events.Add($"load failed {data.adsPlacement.name}"));
        banner.OnDisplayed.Subscribe(data => events.Add($"displayed {data.adsPlacement.name} {data.Where}".TrimEnd()));
        AdsManager.Banner.PhaseEvents.OnAfterValidate.Subscribe(data => events.Add($"validated {data.validateResult} {data.desiredPlacementName}".TrimEnd()));
        AdsManager.Banner.PhaseEvents.OnAfterShow.Subscribe(data => events.Add($"shown {data.showResult} {data.adsServiceIdShown} {data.placementNameShown}".TrimEnd()));
    }

    /// <summary>
    /// Each value is a comparison already made, negated where the pair must differ, so the theory
    /// expects true throughout. Anchored positions ignore their coordinates and exact ones ignore
    /// their anchor: (5, 6) equals (5, 6) under another anchor. Adaptive sizes ignore width and
    /// height, yet differ from a fixed 0 by 0.
    /// </summary>
    public static TheoryData<string, bool> Likenesses => new()
    {
        { "anchors alike, coordinates apart", Same(new() { exactPosition = new(1, 2) }, new() { exactPosition = new(3, 4) }) },
        { "coordinates alike, anchors apart", Same(Exact(5, 6), new() { useExactPosition = true, exactPosition = new(5, 6), anchorPosition = AnchorPosition.TopLeft }) },
        { "anchored and exact", !Same(new(), Exact(0, 0)) },
        { "adaptive and fixed 0 by 0", new PanelSize().IsSame(new PanelSize(0, 0)) },
        { "two adaptive sizes", new PanelSize { width = 3 }.IsSame(new PanelSize { height = 7 }) },
        { "320 by 50 and 320 by 100", !new PanelSize(320, 50).IsSame(new PanelSize(320, 100)) },
    };

    [Theory, MemberData(nameof(Likenesses))]
    public void PositionsAndSizesCompareOnlyWhatIsInUse(string pair, bool holds) => Assert.True(holds, pair);

    [Fact]
    public void ALoadingCellFollowsTheLastWordAndAFailureWhileVisibleWaitsForTheRepair()
    {
        network.LoadsPanel = _ => { };
        PanelAdsCell cell = Load("default", PanelActionOnLoaded.Hide);
        // While the cell is loading, Show merely changes what will happen on arrival. It overrides
        // the Hide given to Load, so the cell goes straight to Showing when the load is reported.
        cell.Show();
        Assert.Equal(Loading, cell.AdsStatus);
        cell.SetAdsLoaded(null);
        Assert.Equal(Showing, cell.AdsStatus);

        cell.Show();
        AssertErrors("first Banner cannot Show because AdsStatus is not Loaded or Hiding. Placement: default");
        // A failure of a visible panel keeps it Showing, sets the flag for the repair and logs
        // nothing. The same report after the Hide below turns the cell to Failed and is logged.
        cell.SetAdsLoadFailed(1, "gone", null);
        Assert.Equal((Showing, true), (cell.AdsStatus, cell.FailedWhileShowing));
        cell.Hide();
        cell.Hide();
        AssertErrors("cannot Hide because AdsStatus is not Loaded or Showing");
        cell.SetAdsLoadFailed(1, "gone", null);
        Assert.Equal(Failed, cell.AdsStatus);
        AssertErrors("first Banner ads load failed: gone. Ads Placement: default");

        // The refused second Show and second Hide did not reach the network's view.
        Assert.Equal(["Init default", "Load default", "FollowHide default", "FollowShow default", "Show default", "Hide default"], network.Calls);
        // Both failures came after the load had been reported, so neither raised a load failed
        // event.
        Assert.Equal(["loaded default"], events);
    }

    [Fact]
    public void ADestroyedCellRefusesReportsAndIsReleasedOnce()
    {
        network.LoadsPanel = _ => { };
        PanelAdsCell cell = Load("default", PanelActionOnLoaded.Show);
        // Destroyed twice while still loading. The second call must do nothing, as the count of
        // one below checks, and the late load report is refused with an error.
        cell.Destroy();
        cell.Destroy();
        cell.SetAdsLoaded(null);
        AssertErrors("first Banner cannot SetAdsLoaded because it was Destroyed. Placement: default");

        // One that a listener destroys as it loads is not shown.
        network.LoadsPanel = loaded => loaded.SetAdsLoaded(null);
        // Destroys the cell from inside its own load report, so the pending Show action has to
        // notice that the cell is gone.
        AdsManager.Banner.Events.OnLoaded.Subscribe(data => network.Banner.GetAdsCell(data.adsPlacement.name)?.Destroy());
        Assert.Equal(Destroyed, Load("second", PanelActionOnLoaded.Show).AdsStatus);
        Assert.Equal(1, network.Count("Destroy default"));
        Assert.Equal(0, network.Count("Show second"));
    }

    // Without the mend, a cell whose set-up threw was loaded all the same, and trusted.
    [Fact]
    public void ACellWhoseSetUpThrewHasFailedAndIsReplacedByTheNextLoad()
    {
        network.ThrowsIn = "Init";
        Assert.Equal(Failed, Load("default", PanelActionOnLoaded.Hide).AdsStatus);
        AssertErrors("Init broke");
        network.ThrowsIn = null;
        Assert.Equal(Hiding, Load("default", PanelActionOnLoaded.Hide).AdsStatus);
        // The failed cell was not asked to load, and it is destroyed before the set-up of its
        // replacement.
        Assert.Equal(["Init default", "Destroy default", "Init default", "Load default", "Hide default"], network.Calls);
    }

    [Fact]
    public void ANewCellNeedsAKnownValidPlacementAndNoListIsNoError()
    {
        // A name missing from the list and a placement with a blank key both give null and an
        // error, and no cell is made.
        network.Banner.listPlacementAndroid = [new("default", "key"), new("blank", " ")];
        Assert.Null(Load("missing", PanelActionOnLoaded.Hide));
        Assert.Null(Load("blank", PanelActionOnLoaded.Hide));
        AssertErrors("Placement with name 'missing' not exist", "Placement with name 'blank' is invalid");

        // With no list at all the answer is still null, but nothing is logged.
        network.Banner.listPlacementAndroid = null;
        Assert.Null(Load("default", PanelActionOnLoaded.Hide));
        AssertErrors();
    }

    [Fact]
    public void AShowPrefersTheCellMadeForItAndMovesAPanelThatIsAskedForElsewhere()
    {
        Assert.Equal(ShowPanelResult.Success, Show(network.Banner, "default", Bottom).Result.result);
        // A null name accepts any placement, so the panel already made for "default" answers and
        // no second one is created.
        ShowPanelResultData any = Show(network.Banner, null, Bottom).Result;
        Assert.Equal((ShowPanelResult.Success, "default"), (any.result, any.placementName));
        Assert.Single(network.Panels);

        // The panel at the bottom is not moved in place: it is destroyed, and a new one is made at
        // the top.
        Assert.Equal(ShowPanelResult.Success, Show(network.Banner, "default", Top).Result.result);
        Assert.Equal((Destroyed, Showing), (network.Panels[0].AdsStatus, network.Panels[1].AdsStatus));
        // Compared by value through IsSame, so the new cell need not hold the Top instance itself.
        Assert.Same(Top, Top.IsSame(network.Panels[1].Position) ? Top : null);
    }

    [Fact]
    public void ALoadThatFailsHandsTheShowToTheNextPlacementAndAnIdenticalRequestSharesItsToken()
    {
        network.LoadsPanel = _ => { };
        WaitToken<ShowPanelResultData> first = Show(network.Banner, null, Bottom);
        // The first request is still waiting for its load. Another one with the same name,
        // position and size joins it and gets the same token.
        Assert.Same(first, Show(network.Banner, null, Bottom));

        // The failure ends the first placement's turn. Within two steps a cell for "second" has
        // been made, which is then the last in Panels.
        network.Panels[0].SetAdsLoadFailed(3, "no fill", null);
        game.Step(2);
        network.Panels.Last().SetAdsLoaded(null);
        game.Step(2);
        Assert.Equal((ShowPanelResult.Success, "second"), (first.Result.result, first.Result.placementName));
        AssertErrors("load failed: no fill");
    }

    // Without the mend, a panel whose view broke as it was shown was reported shown: also one that waited hidden for the show.
    [Theory, InlineData(false), InlineData(true)]
    public void AShowWhoseCellFailsAsItIsShownIsNoSuccess(bool preloaded)
    {
        if (preloaded)
        {
            WaitToken pass = AdsManager.Banner.PreloadAllAds();
            game.RunUntil(() => pass.IsFinished);
        }
        // Set after the preload, so loading works in both cases and only the view breaks.
        network.ThrowsIn = "Show";
        Assert.Equal(ShowPanelResult.Failed, AdsManager.Banner.Show().Result);
        string[] loads = ["loaded default", "loaded second"];
        // Preloaded ads report their loads before the request is validated; otherwise the request
        // causes them, and they fall between its validation and its end.
        Assert.Equal(preloaded ? [.. loads, "validated Success", "shown Failed"] : ["validated Success", .. loads, "shown Failed"], events);
        // Two errors, because the show went on to the second placement after the first one broke.
        AssertErrors("Show broke", "Show broke");
    }

    // Without the mend, the preloaded cell kept its type, so hiding the show by name left it to appear when it arrived.
    [Fact]
    public void APreloadedCellTakenOverByAShowIsHiddenByTheShowsName()
    {
        network.LoadsPanel = _ => { };
        network.Banner.PreloadAllAds(Bottom, PanelSize.Adaptive);
        // Takes over the cell that is still preloading. Its type must change to SpecificPlacement,
        // or hiding by name would miss it.
        WaitToken<ShowPanelResult> show = AdsManager.Banner.Show("default");
        Assert.Equal(ShowProcessType.SpecificPlacement, network.Panels[0].ShowProcessType);

        // Called while the ad is still loading. The show ends as Failed, and the cell goes to
        // Hiding when its load is reported instead of appearing.
        AdsManager.Banner.Hide("default");
        network.Panels[0].SetAdsLoaded(null);
        Assert.Equal((ShowPanelResult.Failed, Hiding), (show.Result, network.Panels[0].AdsStatus));
    }

    [Fact]
    public void APanelShownForAnyPlacementIsHiddenOnlyByHidingAllAndUnhidablePanelsAreDestroyed()
    {
        Assert.Equal(ShowPanelResult.Success, AdsManager.Banner.Show("default", "menu", "first").Result);
        events.Clear();
        // The two arguments are where and why, not a placement, so this asks for any panel. The
        // visible one serves without a new validation or show event, but it now belongs to this
        // request, and hiding "default" no longer touches it.
        Assert.Equal(ShowPanelResult.Success, AdsManager.Banner.Show("menu", "any").Result);
        Assert.Empty(events);
        AdsManager.Banner.Hide("default");
        Assert.Equal(Showing, network.Panels[0].AdsStatus);
        AdsManager.Banner.HideAll();
        Assert.Equal(Hiding, network.Panels[0].AdsStatus);

        // A network that cannot hide has its panel destroyed by HideAll, and the service then
        // lists no cell.
        network.Banner.isHideSupported = false;
        AdsManager.Banner.Show();
        AdsManager.Banner.HideAll();
        Assert.Equal((Destroyed, 0), (network.Panels[0].AdsStatus, network.Banner.GetAllPanelAdsCell().Count()));
    }

    [Fact]
    public void HidingForAWhileAsksAgainForWhatWasShownOnce()
    {
        AdsManager.Banner.Show("in_game", "bonus");
        AdsManager.Banner.TempHideAll();
        // The panel is already hidden, so this second call finds nothing showing, and the resume
        // after it brings nothing back.
        AdsManager.Banner.TempHideAll();
        AdsManager.Banner.ResumeFromTempHide();
        Assert.Equal(Hiding, network.Panels[0].AdsStatus);

        AdsManager.Banner.Show();
        // The panel is at the bottom, so hiding the top for a while leaves it visible.
        AdsManager.Banner.TempHideAll(Top);
        Assert.Equal(Showing, network.Panels[0].AdsStatus);
        AdsManager.Banner.TempHideAll(Bottom);
        // A HideAll after the temporary hide does not cancel the resume. The resume makes a new
        // request, as the validated and shown events confirm.
        AdsManager.Banner.HideAll(Bottom);
        events.Clear();
        AdsManager.Banner.ResumeFromTempHide();
        Assert.Equal(Showing, network.Panels[0].AdsStatus);
        Assert.Equal(["validated Success", "shown Success first default"], events);
    }

    [Fact]
    public void TheRepairReplacesAPanelWhoseNetworkLostItUnlessTheConditionsNowRefuse()
    {
        AdsManager.Banner.Show("in_game", "bonus");
        network.Panels[0].SetAdsLoadFailed(1, "expired", null);
        // A second of running alone does not replace the failed panel; the direct call below does.
        game.Run(1);
        Assert.Equal(Showing, network.Panels[0].AdsStatus);

        AdsManager.Banner.CheckAndFixAdsFailedWhileShowing();
        Assert.Equal((Destroyed, Showing), (network.Panels[0].AdsStatus, network.Panels[1].AdsStatus));
        // The replacement carries the parameters of the request that showed the lost panel.
        Assert.Equal("in_game", network.Panels[1].Parameters!.Where);

        network.Panels[1].SetAdsLoadFailed(1, "expired", null);
        AdsManager.Banner.listCondition = [manager.Object.AddChild("Never").Add<AdsCondition_Never>()];
        // The failed panel is destroyed even though the condition refuses a new one, so the number
        // of panels made stays at two.
        AdsManager.Banner.CheckAndFixAdsFailedWhileShowing();
        Assert.Equal((Destroyed, 2), (network.Panels[1].AdsStatus, network.Panels.Count));
        Assert.Equal("validated NotEnoughCondition", events.Last());
    }

    [Fact]
    public void TheManagersLoopRepairsTenSecondsAfterItsLastRepair()
    {
        AdsManager.Initialize();
        // This test relies on the manager's own loop to start the repair, so it waits for
        // initialization first.
        game.RunUntil(() => AdsManager.IsInitialized);
        game.Run(5);
        AdsManager.Banner.Show();
        network.Panels[0].SetAdsLoadFailed(1, "expired", null);
        // Six seconds after the failure no replacement has been made; after twelve the old panel
        // is destroyed and a new one is showing, without a direct call to the repair.
        game.Run(6);
        Assert.Single(network.Panels);
        game.Run(6);
        Assert.Equal((Destroyed, Showing), (network.Panels[0].AdsStatus, network.Panels[1].AdsStatus));
    }

    [Fact]
    public void ANetworkWithoutFillOrWithoutTheFormatFallsThroughToTheNext()
    {
        network.LoadsPanel = cell => cell.SetAdsLoadFailed(2, "no fill", null);
        ScriptedNetwork second = AddNetwork("second");
        WaitToken<ShowPanelResult> show = AdsManager.Banner.Show("level", "start");
        game.Step(5);
        Assert.Equal(ShowPanelResult.Success, show.Result);
        Assert.Equal("shown Success second default", events.Last());
        // One error for each of the first network's two placements, which were both tried before
        // the second network.
        AssertErrors("no fill", "no fill");

        // Asked through the manager or directly through a service, a format that cannot be shown
        // answers Failed.
        Assert.Equal(ShowPanelResult.Failed, AdsManager.MRec.Show().Result);
        Assert.Equal((ShowPanelResult.Failed, "menu"), (second.MRec.Show("menu", Bottom, PanelSize.Adaptive, null).Result.result, "menu"));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void ANetworkThatGoesAwayWhileItsBannerLoadsHandsTheShowToTheNext(bool destroyed)
    {
        // The first network's load is never answered, so the show can move on only by noticing
        // that the network is gone.
        network.LoadsPanel = _ => { };
        ScriptedNetwork second = AddNetwork("second");
        WaitToken<ShowPanelResult> show = AdsManager.Banner.Show();
        game.Step(2);
        // Destroying the object and switching it off must both end the wait.
        if (destroyed) network.Object.Destroy();
        else network.Object.SetActive(false);
        game.Step(5);

        Assert.Equal(ShowPanelResult.Success, show.Result);
        Assert.Equal("shown Success second default", events.Last());
        Assert.Equal(Showing, second.Panels[0].AdsStatus);
    }

    [Fact]
    public void AProcessEndsOnceWhetherByItselfOrFromOutside()
    {
        var list = new ListShowPanelProcess<int>();
        var quick = new ShowPanelProcess<int>(list, manager, null, Bottom, PanelSize.Adaptive);
        // The routine completes during Run itself, before its first yield, and the process must
        // still end up completed and out of the list.
        quick.Run(Ending(quick));
        Assert.Equal((true, 0), (quick.IsCompleted, list.listProcess.Count));
        // Completing again is refused and keeps the result at 1. Running again is refused too, so
        // the new routine's Complete is not reached.
        quick.Complete(2);
        quick.Run(Ending(quick));
        AssertErrors("Cannot complete process because it is not running", "Cannot run process because it was run before");

        var named = new ShowPanelProcess<int>(list, manager, "default", Top, PanelSize.Adaptive);
        named.Run(Waiting());
        // A request without a name does not join a process that has one. The same name, position
        // and an equal adaptive size do find it.
        Assert.Null(list.GetForShow(null, Top, PanelSize.Adaptive));
        Assert.Same(named, list.GetForShow("default", Top, new PanelSize(true)));
        // Matches the position by IsSame: the coordinates (9, 9) are not in use, so this equals
        // Top and ends the process with 3.
        list.CompleteAll(new PanelPosition { anchorPosition = AnchorPosition.TopCenter, exactPosition = new(9, 9) }, 3);
        game.Step();
        Assert.Equal((1, 3, 0), (quick.wtResult.Result, named.wtResult.Result, list.listProcess.Count));

        static IEnumerator Ending(ShowPanelProcess<int> process)
        {
            process.Complete(1);
            yield break;
        }

        // Does not end by itself, so the process stays in the list until CompleteAll ends it from
        // outside.
        static IEnumerator Waiting()
        {
            while (true) yield return null;
        }
    }

    private static bool Same(PanelPosition one, PanelPosition other) => one.IsSame(other);

    private static PanelPosition Exact(int x, int y) => new() { useExactPosition = true, exactPosition = new(x, y) };

    private static WaitToken<ShowPanelResultData> Show(PanelAdsService service, string? name, PanelPosition position) =>
        service.Show(name, position, PanelSize.Adaptive, null);

    /// <summary>
    /// Loads on the first network's banner at the bottom, outside any show. The result can be null
    /// despite its type, as the tests with unknown or invalid placements check.
    /// </summary>
    private PanelAdsCell Load(string name, PanelActionOnLoaded action) =>
        network.Banner.Load(name, Bottom, PanelSize.Adaptive, action, ShowProcessType.None, null)!;
}
