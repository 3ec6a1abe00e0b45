using System.Diagnostics;
using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Admob;
using Tavix.AdsSystem.AdsServices.AppLovin;
using Tavix.SaveGameSystem;
using Throngway.Content;
using Throngway.Services;
using Throngway.Services.Ads;
using Throngway.Services.Attribution;
using Throngway.Services.Mediation;

namespace Throngway.Game.Tests;

/// <summary>The two networks that are reached through outside libraries, over the libraries' offline stand-ins.</summary>
public sealed class AdapterNetworkTests
{
    public static TheoryData<string, string, double> Networks => new()
    {
        { "admob", "Admob", 12000 / 1e6 },
        { "applovin", "AppLovin", 0.0114 },
    };

    /// <summary>
    /// The networks go into the JSON as raw text, so callers pass a whole array with its brackets,
    /// such as ["admob"] or []. With two dollar signs, only doubled braces mark a hole and single
    /// ones stay JSON.
    /// </summary>
    private static TestGame Start(string networks, Action<SceneBuilder>? more = null) =>
        ShippedAds.Start($$"""{ "ads": { "networks": {{networks}}, "automatic": true } }""", more);

    [Theory, MemberData(nameof(Networks))]
    public void EveryFullScreenFormatShowsAndReportsItsPay(string id, string name, double rewardedRevenue)
    {
        using TestGame game = Start($"[\"{id}\"]");
        TrackingDI.OpenApp.IncreaseNumberOfTimeOpenApp();
        List<OnAdsPaidData> paid = [];
        AdsManager.Events.OnAdsPaid.Subscribe(paid.Add);
        game.LoadAllAds();

        Assert.Equal(ShowRewardedResult.Finished, End(game, AdsManager.Rewarded.Show("shop", "coins")));
        game.Run(6);
        Assert.Equal(ShowInterstitialResult.Skipped, End(game, AdsManager.Interstitial.Show()));
        game.Run(6);
        Assert.Equal(ShowAppOpenResult.Skipped, End(game, AdsManager.AppOpen.Show()));

        // The banner that the game shows by itself is paid too.
        paid.RemoveAll(record => record.adsFormat == AdsFormat.Banner);
        Assert.Equal([AdsFormat.Rewarded, AdsFormat.Interstitial, AdsFormat.AppOpen], paid.Select(record => record.adsFormat));
        Assert.All(paid, record => Assert.Equal((id, name, "USD"), (record.adsServiceId, record.adsServiceName, record.currency)));
        // The check of the formats has fixed the order, so the first record is the rewarded one,
        // and its Where must be the first argument that was given to Show.
        Assert.Equal(rewardedRevenue, paid[0].revenue, 9);
        Assert.Equal("shop", paid[0].parameters?.Where);
        // The library reports the reload of a shown placement to the shown cell too, which refuses it.
        List<string> errors = game.TakeErrors();
        if (id == "admob") Assert.Empty(errors);
        // Assert.All passes on an empty list, so applovin may log several refusals or none, but no
        // other kind of line.
        Assert.All(errors, error => Assert.Matches(@"^applovin \w+ cannot SetAdsLoaded because AdsStatus is not Loading\.", error));
    }

    /// <summary>
    /// In both rows the network listed first is the empty one, and the serving one stands second.
    /// </summary>
    [Theory]
    [InlineData("""["admob", "applovin"]""", "applovin")]
    [InlineData("""["applovin", "admob"]""", "admob")]
    public void ANetworkWithNoFillFallsThroughToTheNext(string networks, string serving)
    {
        using TestGame game = Start(networks);
        ServiceRegistry.Find<OfflineAdNetwork>()!.Fill = serving == "admob" ? AdFill.Ad : AdFill.NoFill;
        ServiceRegistry.Find<OfflineMediation>()!.Fill = serving == "applovin" ? AdFill.Ad : AdFill.NoFill;
        List<(string?, AdsFormat)> paidBy = [];
        AdsManager.Events.OnAdsPaid.Subscribe(record => paidBy.Add((record.adsServiceId, record.adsFormat)));
        // The banner must be visible before the rewarded show begins, because the list of payments
        // below expects the banner's first.
        game.RunUntil(() => AdsManager.Rewarded.IsAnyReady() && BannerView(serving) is { IsVisible: true }, 30);

        Assert.Equal(ShowRewardedResult.Finished, End(game, AdsManager.Rewarded.Show()));
        // The whole list is compared, so a payment from the empty network or a second one for the
        // banner would fail here.
        Assert.Equal([(serving, AdsFormat.Banner), (serving, AdsFormat.Rewarded)], paidBy);
        List<string> errors = game.TakeErrors();
        // This line proves that the empty network was really asked, and not merely passed over.
        Assert.Contains(errors, error => error.Contains("Banner ads load failed", StringComparison.Ordinal));
        Assert.All(errors, error => Assert.Contains("load failed", error, StringComparison.Ordinal));
        // The empty network goes on trying; what it logs meanwhile is of no interest here.
        ServiceRegistry.Find<OfflineAdNetwork>()!.Fill = ServiceRegistry.Find<OfflineMediation>()!.Fill = AdFill.Ad;
        game.Run(1);
        game.TakeErrors();
    }

    /// <summary>
    /// The shared rows carry three values, so the pay has to be accepted as a parameter although
    /// this test has no use for it.
    /// </summary>
    [Theory, MemberData(nameof(Networks))]
    public void TheBannerIsShownAtTheTopPaidToTheTrackerAndHidden(string id, string name, double _)
    {
        using TestGame game = Start($"[\"{id}\"]", AnalyticsObjects.AddTo);
        List<IReadOnlyDictionary<string, string>> impressions = [];
        ServiceRegistry.Get<OfflineAttribution>().EventReceived += (eventName, values) =>
        {
            // Other tracker events are dropped here, so the counts below are of ad impressions
            // alone.
            if (eventName == "ad_impression") impressions.Add(values!);
        };
        game.RunUntil(() => BannerView(id) is { IsVisible: true }, 30);
        StandInView view = BannerView(id)!;
        // The impression may reach the tracker later than the banner reaches the screen, so it
        // gets a wait of its own.
        game.RunUntil(() => impressions.Count > 0, 5);

        IReadOnlyDictionary<string, string> impression = Assert.Single(impressions);
        Assert.Equal((name, "Banner", view.AdUnitId), (impression["ad_platform"], impression["ad_format"], impression["ad_unit_name"]));
        // The game asks for a strip along the top edge, in the middle.
        Assert.Equal(StandInView.Screen.Y, view.Area.Max.Y, 0.01);
        // The middle of the view is its left edge plus half its width, which must fall on half the
        // screen's width.
        Assert.Equal(StandInView.Screen.X / 2, view.Area.Min.X + view.Area.Size.X / 2, 0.01);
        // One network is given the game's size; the other picks its standard banner, as the game asks for no adaptive one.
        Assert.Equal(id == "admob" ? new(300, 100) : new(320, 50), view.Size);

        AdsManager.Banner.HideAll();
        Assert.False(view.IsShown);
        game.Run(5);
        // A hidden banner is not paid again, nor a banner shown again without a new load.
        AdsManager.Banner.Show().OnFinish(_ => { });
        game.Run(5);
        // The view was taken before HideAll, so this also shows that the hidden banner itself came
        // back and was not replaced by a new view.
        Assert.True(view.IsVisible);
        Assert.Single(impressions);
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData("admob")]
    [InlineData("applovin")]
    public void AClickOpensTheBannersContentAndItsClosingIsReported(string id)
    {
        using TestGame game = Start($"[\"{id}\"]");
        List<string> events = [];
        AdsManager.Banner.Events.OnClicked.Subscribe(_ => events.Add("clicked"));
        AdsManager.Banner.Events.OnDisplayed.Subscribe(_ => events.Add("displayed"));
        AdsManager.Banner.Events.OnClosed.Subscribe(_ => events.Add("closed"));
        game.RunUntil(() => BannerView(id) is { IsVisible: true }, 30);

        BannerView(id)!.Click();
        // No game time passes between the click and this check, so both events must have been
        // raised by the time Click returns. The closing needs the clock to run.
        Assert.Equal(["clicked", "displayed"], events);
        game.Run(2);
        Assert.Equal(["clicked", "displayed", "closed"], events);
    }

    [Theory]
    [InlineData("admob", StandInMode.Answer)]
    [InlineData("applovin", StandInMode.Answer)]
    [InlineData("admob", StandInMode.Stall)]
    public void ABannerLoadThatBringsNoAdFailsItsCellAndTheNextShowServes(string id, StandInMode mode)
    {
        using TestGame game = Start($"[\"{id}\"]");
        ServingStandIn network = id == "admob" ? ServiceRegistry.Find<OfflineAdNetwork>()! : ServiceRegistry.Find<OfflineMediation>()!;
        network.Fill = AdFill.Nothing;
        // The order matters: Fill is set first so that no load begun during the start can bring an
        // ad, and Mode only after the start has finished, because a stalled network would not
        // answer the start either.
        game.RunUntil(() => AdsManager.GetAdsService(id)!.Initialize().IsFinished);
        network.Mode = mode;
        game.Run(8);
        // The pattern also fails to match null, so this holds both when there is no view and when
        // there is one that is not visible.
        Assert.False(BannerView(id) is { IsVisible: true });
        List<string> errors = game.TakeErrors();
        if (mode == StandInMode.Stall)
        {
            // A load that is never answered holds its cell, and the show waits for it.
            Assert.Empty(errors);
            // Assert.Single also checks that no second cell was made beside the one that waits.
            Assert.Equal(PanelAdsCellStatus.Loading, Assert.Single(AdsManager.GetAdsService(id)!.Banner.GetAllPanelAdsCell()).AdsStatus);
        }
        else Assert.Contains(errors, error => error.Contains($"{id} Banner ads load failed", StringComparison.Ordinal));

        (network.Fill, network.Mode) = (AdFill.Ad, StandInMode.Answer);
        game.Run(1);
        // The same call has to serve from two states: after a cell that failed, and with a cell
        // whose load was held back until the mode changed.
        WaitToken<ShowPanelResult> again = AdsManager.Banner.Show();
        game.RunUntil(() => again.IsFinished, 10);
        Assert.Equal(ShowPanelResult.Success, again.Result);
        Assert.True(BannerView(id)!.IsVisible);
        game.TakeErrors();
    }

    [Fact]
    public void CallbacksFromTheLibrariesOwnThreadsReachTheCellsOnTheMainThread()
    {
        using TestGame game = Start("""["admob", "applovin"]""");
        game.Host.Workers.UseThreads();
        // The libraries keep real time now, and the game's waits for them count game time, so the game's clock may not run
        // ahead of the real one, as in a window, however slowly the machine lets the libraries' threads run.
        Func<bool, bool> paced = KeptToRealTime(game);
        // The pacing sits inside the condition, so the game's clock is held back at each check.
        // The limit of 60 is game time.
        game.RunUntil(() => paced(AdsManager.Rewarded.IsAnyReady()), 60);
        // End is not used for this show, as it would run the game's clock without the pacing.
        WaitToken<ShowRewardedResult> show = AdsManager.Rewarded.Show();
        game.RunUntil(() => paced(show.IsFinished), 60);

        Assert.Equal(ShowRewardedResult.Finished, show.Result);
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(AdFill.Nothing, "The network answered no ad")]
    [InlineData(AdFill.NoFill, "No fill.")]
    public void ALoadWithoutAnAdFailsTheCellAndTheNextLoadServes(AdFill fill, string message)
    {
        using TestGame game = Start("""["admob"]""");
        var network = ServiceRegistry.Find<OfflineAdNetwork>()!;
        network.Fill = fill;
        // Waiting for the load to be asked for, and then a little longer for its answer, keeps the
        // check for no ready ad from passing merely because nothing had been loaded yet.
        game.RunUntil(() => network.Loads.Contains(AdmobAdsService.rewardedAdUnitTest), 30);
        game.Run(1);
        Assert.False(AdsManager.Rewarded.IsAnyReady());
        Assert.Contains(game.TakeErrors(), error => error.Contains($"admob rewarded ads load failed: {message}", StringComparison.Ordinal));

        network.Fill = AdFill.Ad;
        // The test asks for no load itself: once the network has ads again, the game's own next
        // attempt must find one.
        game.RunUntil(() => AdsManager.Rewarded.IsAnyReady(), 30);
        game.TakeErrors();
    }

    [Theory]
    [InlineData(StandInMode.Answer)]
    [InlineData(StandInMode.Stall)]
    public void TheLibraryStartsBeforeItsCallReturnsUnlessItIsToldToStall(StandInMode mode)
    {
        using TestGame game = Start("[]");
        // With no networks chosen, the game leaves the library alone, and the only start is the
        // one this test asks for.
        var network = ServiceRegistry.Find<OfflineAdNetwork>()!;
        network.Mode = mode;
        IReadOnlyDictionary<string, AdapterStatus>? started = null;

        network.Initialize(status => started = status);
        if (mode == StandInMode.Stall)
        {
            game.Run(5);
            Assert.Null(started);
            // Going back to Answer releases the held start at once, as no game time runs between
            // this line and the last check.
            network.Mode = StandInMode.Answer;
        }

        // If the start was never answered, the null-conditional chain gives null, and the
        // comparison fails instead of throwing.
        Assert.Equal(AdapterState.Ready, started?[IAdNetwork.CoreAdapterClassName].State);
    }

    [Fact]
    public void AStartThatIsNotReadyIsLoggedAndTriedAgain()
    {
        using TestGame game = Start("""["admob"]""");
        var network = ServiceRegistry.Find<OfflineAdNetwork>()!;
        network.StartsReady = false;
        // A second start that the test did not ask for shows that the service tries again after an
        // answer that is not ready.
        game.RunUntil(() => network.Starts >= 2, 30);

        Assert.Contains("Admob init failed because com.google.android.gms.ads.MobileAds not ready", game.TakeErrors());
        network.StartsReady = true;
        // The second start was answered as it was asked, so the first that finds the network ready is a later one.
        game.RunUntil(() => network.Starts >= 3 && AdsManager.Rewarded.IsAnyReady(), 30);
        int starts = network.Starts;
        // Asking again once the service is up must finish with true without starting the library
        // anew, hence the unchanged count.
        WaitToken<bool> again = AdsManager.GetAdsService("admob")!.Initialize();
        game.RunUntil(() => again.IsFinished);
        Assert.True(again.Result);
        Assert.Equal(starts, network.Starts);
    }

    /// <summary>
    /// A saved 0 is not written at all, so the scene's flag decides. A saved 1 turns test mode on
    /// though the scene says off, and a saved 2 turns it off though the scene says on.
    /// </summary>
    [Theory]
    [InlineData(0, true, "ca-app-pub-3940256099942544/5224354917")]
    [InlineData(1, false, "ca-app-pub-3940256099942544/5224354917")]
    [InlineData(2, true, "throngway_rewarded")]
    public void TheSavedTestModeOverridesTheSceneAtTheStart(int saved, bool sceneFlag, string rewardedUnit)
    {
        AdmobAdsService? service = null;
        using TestGame game = ShippedAds.Start("""{ "ads": { "networks": [] } }""", scene =>
        {
            service = scene.Add("Admob").Add(new AdmobAdsService { enableTestMode = sceneFlag });
            // Two placements are listed so that the count tells the cases apart: both remain
            // outside test mode, while test mode puts a single one in their place.
            service.rewarded.listPlacementAndroid = [new("default", "throngway_rewarded"), new("second", "throngway_rewarded_2")];
        });
        // The value must be saved before Initialize, which is where the service takes it into
        // account.
        if (saved != 0) SaveGame.Default["admob"]!["test_mode_state"]!.SetInt(saved);
        game.RunUntil(() => service!.Initialize().IsFinished);

        Assert.Equal(rewardedUnit, service!.rewarded.ListPlacement[0].key);
        Assert.Equal(saved == 2 ? 2 : 1, service.rewarded.ListPlacement.Count);
        Assert.Equal(saved != 2, service.EnableTestMode);
        if (service.EnableTestMode)
        {
            // The medium rectangle runs on the banner's sample unit.
            Assert.Equal(
                [AdmobAdsService.bannerAdUnitTest, AdmobAdsService.bannerAdUnitTest, AdmobAdsService.collapsibleBannerAdUnitTest],
                [Assert.Single(service.banner.ListPlacement).key, Assert.Single(service.mRec.ListPlacement).key,
                    Assert.Single(service.collapsibleBanner.ListPlacement).key]);
        }
        service.DisableTestModeAndSave();
        // Turning test mode off leaves the units of the running service as they were: where the
        // sample unit was in use, it still is.
        Assert.Equal(rewardedUnit, service.rewarded.ListPlacement[0].key);
    }

    /// <summary>
    /// The two numbers are the view's place as a share of the free room, with 0 at the left or
    /// bottom edge and 1 at the right or top. So admob puts MiddleCenter at (0.5, 0), the middle of
    /// the bottom edge, while applovin really centres it at (0.5, 0.5).
    /// </summary>
    [Theory]
    [InlineData("admob", AnchorPosition.MiddleCenter, 0.5f, 0f, "bottom")]
    [InlineData("admob", AnchorPosition.TopRight, 1f, 1f, "top")]
    [InlineData("applovin", AnchorPosition.MiddleCenter, 0.5f, 0.5f, "false")]
    [InlineData("applovin", AnchorPosition.MiddleLeft, 0f, 0.5f, "false")]
    public void OnlyTheMediationLibraryHasMiddlePlacesForAView(string id, AnchorPosition anchor, float x, float y, string extra)
    {
        using TestGame game = Start($"[\"{id}\"]");
        AdsService service = AdsManager.GetAdsService(id)!;
        PanelAdsCell cell = id == "admob" ? new AdmobCollapsibleBannerAdsCell() : new AppLovinBannerAdsCell();
        cell.Init(service, AdsPlacement.CreateDefault("unit"), new PanelPosition { anchorPosition = anchor }, new PanelSize(320, 50));
        cell.Load(PanelActionOnLoaded.Hide);

        // The network's collapsible banner folds towards the edge of its anchor; the library's banner is told it is not adaptive.
        (StandInView view, string? sent) = cell is AdmobCollapsibleBannerAdsCell { collapsibleBanner: OfflineAdNetwork.BannerView banner }
            ? (banner.View, banner.LastRequest!.Extras[AdmobCollapsibleBannerAdsCell.CollapsibleExtra])
            : (ServiceRegistry.Find<OfflineMediation>()!.View(MediationFormat.Banner, "unit")!,
                ServiceRegistry.Find<OfflineMediation>()!.ViewExtras(MediationFormat.Banner, "unit")[AppLovinBannerAdsCell.AdaptiveBannerExtra]);
        // Dividing by the screen less the view's size makes the expected numbers independent of
        // both: with 600 units free, a lower left corner at 300 gives 0.5.
        Assert.Equal(new Vector2(x, y), view.Area.Min / (StandInView.Screen - view.Size));
        Assert.Equal(extra, sent);
        List<string> errors = game.TakeErrors();
        // A fallback to the bottom edge must be logged exactly once. Lines of other kinds are left
        // out of the comparison.
        Assert.Equal(id == "admob" && y == 0 ? [$"Not code for position: {anchor}"] : [], errors.Where(error => error.StartsWith("Not code", StringComparison.Ordinal)));
        cell.Destroy();
    }

    [Fact]
    public void WhatAPanelsViewReportedJustBeforeTheCellWentIsRefusedButItsPayCounts()
    {
        using TestGame game = ShippedAds.Start("""{ "ads": { "networks": ["admob"] } }""");
        var network = new HeldViewsNetwork(ServiceRegistry.Get<IAdNetwork>());
        // The registration has to be replaced before the cell loads, because the cell's view comes
        // from the network that is registered then.
        ServiceRegistry.Add(network);
        List<OnAdsPaidData> paid = [];
        AdsManager.Events.OnAdsPaid.Subscribe(paid.Add);
        var cell = new AdmobBannerAdsCell();
        cell.Init(AdsManager.GetAdsService("admob")!, AdsPlacement.CreateDefault("unit"), new PanelPosition(), new PanelSize(320, 50));
        cell.Load(PanelActionOnLoaded.Hide);
        HeldView view = network.View!;

        // The network reports on a thread of its own, and the cell is destroyed before the reports reach the main thread.
        var thread = new Thread(() =>
        {
            view.Report(new AdValue(1234567, "USD", AdValuePrecision.Precise));
            view.Report(loaded: true);
            view.Report(loaded: false);
        });
        thread.Start();
        // Join makes sure that all three reports are made before the cell is destroyed. Without
        // it, the threads' timing would decide the order and the test could pass or fail by
        // chance.
        thread.Join();
        cell.Destroy();
        // The reports wait for the main thread, and these steps let it take them, now that the
        // cell is gone.
        game.Step(2);

        OnAdsPaidData record = Assert.Single(paid);
        // An AdValue counts in millionths of the currency, so 1234567 becomes 1.234567.
        Assert.Equal(("admob", AdsFormat.Banner, "unit", 1.234567), (record.adsServiceId, record.adsFormat, record.adsUnitId, record.revenue));
        Assert.Equal(
            ["admob Banner cannot SetAdsLoaded because it was Destroyed. Placement: default",
                "admob Banner cannot SetAdsLoadFailed because it was Destroyed. Placement: default"],
            game.TakeErrors());
    }

    // The library reports a unit's callbacks to every cell of the unit, and each cell takes them by its own status: the next
    // cell's load reaches the shown one, and a failed one fails that show at once, where the show would wait for its close.
    [Theory]
    [InlineData(AdFill.Ad)]
    [InlineData(AdFill.NoFill)]
    public void TheNextCellOfAShownPlacementAndTheShownOneTakeEachOthersCallbacksByTheirStatus(AdFill fill)
    {
        using TestGame game = ShippedAds.Start("""{ "ads": { "networks": ["applovin"] } }""");
        // Once the game's own interstitial is ready, the library is known to be up, and the cells
        // made below can load at once.
        game.RunUntil(() => AdsManager.Interstitial.IsAnyReady(), 60);
        AdsService service = AdsManager.GetAdsService("applovin")!;
        var shown = new AppLovinInterstitialAdsCell();
        shown.Init(service, AdsPlacement.CreateDefault("unit"));
        shown.Load();
        game.RunUntil(() => shown.AdsStatus == InterstitialAdsCellStatus.WaitToShow, 30);
        game.TakeErrors();
        // The show is not waited for, so this cell is still showing while the next one loads.
        shown.Show();

        // The fill changes only after the first cell has its ad, so it decides the next cell's
        // load and not the first one's.
        ServiceRegistry.Find<OfflineMediation>()!.Fill = fill;
        var next = new AppLovinInterstitialAdsCell();
        next.Init(service, AdsPlacement.CreateDefault("unit"));
        next.Load();
        game.RunUntil(() => next.AdsStatus != InterstitialAdsCellStatus.Loading, 30);

        if (fill == AdFill.NoFill)
        {
            // One failed load ends both cells: the next one was loading, and the shown one takes
            // the same callback as the failure of its show.
            Assert.Equal((InterstitialAdsCellStatus.Failed, InterstitialAdsCellStatus.Failed), (shown.AdsStatus, next.AdsStatus));
            Assert.Equal(
                ["applovin Interstitial: Load failed event while AdsStatus is showing (eccentric). Placement: default",
                    "applovin interstitial ads show failed: No fill. Ads Placement: default",
                    "applovin interstitial ads load failed: No fill. Ads Placement: default"],
                game.TakeErrors());
        }
        else
        {
            Assert.Equal(["applovin Interstitial cannot SetAdsLoaded because AdsStatus is not Loading. Placement: default"], game.TakeErrors());
            // With an ad, the shown cell refuses the other's loaded callback and goes on to its
            // normal close. The next cell hears that close in turn, refuses it because it is not
            // showing, and stays ready.
            game.RunUntil(() => shown.AdsStatus == InterstitialAdsCellStatus.ShowSuccess, 60);
            Assert.Equal(InterstitialAdsCellStatus.WaitToShow, next.AdsStatus);
            Assert.Equal(["applovin Interstitial cannot SetAdsClosed because AdsStatus is not Showing. Placement: default"], game.TakeErrors());
        }
        shown.Destroy();
        next.Destroy();
    }

    /// <summary>
    /// The network's offline stand-in, but with banner views that report only what a test tells them to, and, if it is asked
    /// to, full-screen loads that are answered only when a test answers the last of them.
    /// </summary>
    internal sealed class HeldViewsNetwork(IAdNetwork offline) : IAdNetwork
    {
        /// <summary>
        /// The view made last by either overload, or null until a cell has asked for one.
        /// </summary>
        public HeldView? View { get; private set; }

        /// <summary>
        /// Concerns full-screen loads alone; banner views are held whatever this says.
        /// </summary>
        public bool HoldsLoads { get; init; }

        /// <summary>
        /// Each held load overwrites the one before, so a test that needs an earlier callback must
        /// keep it. It stays null while HoldsLoads is false.
        /// </summary>
        public Action<IFullScreenAd?, AdNetworkError?>? HeldLoad { get; private set; }

        public void SetPauseAppWhileInBackground(bool pause) => offline.SetPauseAppWhileInBackground(pause);

        public void SetRequestConfiguration(AdRequestConfiguration configuration) => offline.SetRequestConfiguration(configuration);

        public void Initialize(Action<IReadOnlyDictionary<string, AdapterStatus>> onComplete) => offline.Initialize(onComplete);

        public void Load(AdNetworkFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdNetworkError?> onComplete)
        {
            // A held load is not passed on, so no answer comes until a test calls the kept
            // callback.
            if (HoldsLoads) HeldLoad = onComplete;
            else offline.Load(format, adUnitId, request, onComplete);
        }

        public AdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithFullWidth() =>
            offline.GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithFullWidth();

        public IBannerView CreateBannerView(string adUnitId, AdSize size, AdViewPosition position) => View = new HeldView(adUnitId);

        public IBannerView CreateBannerView(string adUnitId, AdSize size, int x, int y) => View = new HeldView(adUnitId);

        public void OpenAdInspector(Action<AdInspectorError?> onClosed) => offline.OpenAdInspector(onClosed);
    }

    internal sealed class HeldView(string adUnitId) : IBannerView
    {
        public event Action? Loaded;
        public event Action<AdNetworkError?>? LoadFailed;
        /// <summary>
        /// The interface demands these events, but this view does not raise them, so handlers are
        /// taken and dropped.
        /// </summary>
        public event Action? ContentOpened { add { } remove { } }
        public event Action? ContentClosed { add { } remove { } }
        public event Action? Clicked { add { } remove { } }
        public event Action<AdValue>? Paid;

        public string AdUnitId => adUnitId;

        public AdResponseInfo? ResponseInfo => null;

        /// <summary>
        /// The handlers run on the calling thread, which is how a test plays a library that reports
        /// from a thread of its own.
        /// </summary>
        public void Report(AdValue value) => Paid?.Invoke(value);

        public void Report(bool loaded)
        {
            if (loaded) Loaded?.Invoke();
            else LoadFailed?.Invoke(new AdNetworkError(ServingStandIn.NoFillCode, "No fill."));
        }

        /// <summary>
        /// Asking for an ad brings no answer, so the cell goes on loading until a test calls
        /// Report.
        /// </summary>
        public void LoadAd(AdRequest request) { }

        public void Show() { }

        public void Hide() { }

        public void Destroy() { }
    }

    /// <summary>The stand-in's view of the network's banner cell, while there is one.</summary>
    private static StandInView? BannerView(string id)
    {
        // A missing service and a service without cells both give null, so tests can use this as a
        // condition before the banner exists. Where there are several cells, the first counts.
        if (AdsManager.GetAdsService(id)?.Banner.GetAllPanelAdsCell().FirstOrDefault() is not { } cell) return null;
        return cell is AdmobBannerAdsCell { banner: OfflineAdNetwork.BannerView view }
            ? view.View
            : ServiceRegistry.Find<OfflineMediation>()!.View(MediationFormat.Banner, cell.AdsPlacement.key);
    }

    /// <summary>Passes a condition on once the real time since this call has caught up with the game time since it.</summary>
    private static Func<bool, bool> KeptToRealTime(TestGame game)
    {
        // Both clocks are read at the start, so only the time passed since then is compared. If
        // the game has run 2 seconds and the real clock 1.5, the next check sleeps for about half
        // a second.
        var real = Stopwatch.StartNew();
        double start = game.Host.RealTime;
        // The condition arrives as a value worked out before the wait, and it is returned as it
        // was, not evaluated again.
        return condition =>
        {
            while (game.Host.RealTime - start > real.Elapsed.TotalSeconds) Thread.Sleep(1);
            return condition;
        };
    }

    /// <summary>
    /// Takes a show that has already been asked for and runs the game until its token finishes,
    /// within a limit of 10, as the result is there only after that.
    /// </summary>
    private static T End<T>(TestGame game, WaitToken<T> show)
    {
        game.RunUntil(() => show.IsFinished, 10);
        return show.Result;
    }
}
