/*
 * Checks how each end of a fake full-screen ad reaches the show's token, the manager's events and
 * the error log, and which placements the fake network offers and when it loads. NewGame builds a
 * small game with only the ads in its scene. The show tests wait until an ad is loaded, start the
 * show, run the game until the view is open, press one of its buttons and run on until the token
 * is finished. The manager and the views are reached through statics, so each test disposes its
 * game when it ends.
 */
using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Fake;
using Tavix.RxSystem;
using Throngway.Content;
using Throngway.Engine.Storage;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

public sealed class FakeNetworkTests
{
    /// <summary>
    /// Stands between the format and the placement in the logged error, as in "fake rewarded ads
    /// show failed: Fake self failed. Ads Placement: default".
    /// </summary>
    private const string Failure = "ads show failed: Fake self failed. Ads Placement: ";

    /// <summary>
    /// Null when there is no view and also when the view is not open, so a test can poll it from
    /// the first frame of a show.
    /// </summary>
    private static FakeFullScreenAdsUI? OpenView => SingleInstance<FakeFullScreenAdsUI>.Current is { IsOpening: true } view ? view : null;

    /// <summary>
    /// The reports are the events in their order. A skipped ad is displayed and closed but earns
    /// nothing; a failed one gives only its error code, with neither a display nor a close.
    /// </summary>
    [Theory]
    [InlineData("Finish", ShowRewardedResult.Finished, "displayed default_key, earned, closed")]
    [InlineData("Skip", ShowRewardedResult.Skipped, "displayed default_key, closed")]
    [InlineData("Fail", ShowRewardedResult.Failed, "failed 100")]
    public void TheButtonDecidesARewardedAdAndItsViewLeavesNothingOverTheGame(string button, ShowRewardedResult expected, string reports)
    {
        using TestGame game = NewGame();
        PreloadRewarded(game);
        game.RunUntil(AdsManager.Rewarded.IsAnyReady, limitSeconds: 1);
        List<string> events = [];
        AdsManager.Rewarded.Events.OnDisplayed.Subscribe(data => events.Add($"displayed {data.adsUnitInfo?.unitId}"));
        AdsManager.Rewarded.Events.OnEarnedReward.Subscribe(_ => events.Add("earned"));
        AdsManager.Rewarded.Events.OnClosed.Subscribe(_ => events.Add("closed"));
        AdsManager.Rewarded.Events.OnDisplayFailed.Subscribe(data => events.Add($"failed {data.errorCode}"));
        // Stops scaled time before the show, as a paused game would, so the ad has to open, take
        // the click and end without it.
        Clock.TimeScale = 0;

        WaitToken<ShowRewardedResult> show = AdsManager.Rewarded.Show("in_game", "gift_coin");
        game.RunUntil(() => OpenView != null);
        Assert.Contains("Get reward", Texts(OpenView!));
        Click(game, OpenView!, button);
        game.RunUntil(() => show.IsFinished);
        // The view gets one more frame after the token ended before the middle of the screen is
        // probed.
        game.Step();

        Assert.Equal((expected, reports), (show.Result, string.Join(", ", events)));
        Assert.Equal(button == "Fail" ? [$"fake rewarded {Failure}default"] : [], game.TakeErrors());
        // A view left behind, even an invisible one that still takes hits, would be found here and
        // would block the game's own buttons.
        Assert.Equal(0, Hits(Application.ScreenSize / 2));
    }

    [Fact]
    public void OffersInARowAllWorkAndNoneInheritsTheLastOutcome()
    {
        using TestGame game = NewGame();
        PreloadRewarded(game);
        game.Run(3);
        // The first "Skip" is followed by "Finish", so an outcome kept from the last show would
        // turn up as Skipped; the later "Skip" after four finished ads tests the other direction.
        foreach (string button in (string[])["Skip", "Finish", "Finish", "Finish", "Finish", "Skip", "Finish"])
        {
            // Nothing waits for readiness between two shows, so the network has to have an ad at
            // hand as soon as the last one has ended.
            WaitToken<ShowRewardedResult> show = AdsManager.Rewarded.Show();
            game.RunUntil(() => OpenView != null);
            game.Run(1.2);
            Click(game, OpenView!, button);
            game.RunUntil(() => show.IsFinished);
            Assert.Equal(button == "Skip" ? ShowRewardedResult.Skipped : ShowRewardedResult.Finished, show.Result);
        }
    }

    /// <summary>
    /// "Finish" and "Skip" both give Skipped, as there is no reward to tell them apart; only "Fail"
    /// differs.
    /// </summary>
    [Theory]
    [InlineData("Finish", ShowInterstitialResult.Skipped)]
    [InlineData("Skip", ShowInterstitialResult.Skipped)]
    [InlineData("Fail", ShowInterstitialResult.Failed)]
    public void AnInterstitialPromisesNoReward(string button, ShowInterstitialResult expected)
    {
        using TestGame game = NewGame();
        // The manager's own pass loads this format early enough, so no preload is asked for as
        // with rewarded ads.
        game.RunUntil(AdsManager.Interstitial.IsAnyReady);

        WaitToken<ShowInterstitialResult> show = AdsManager.Interstitial.Show();
        game.RunUntil(() => OpenView != null);
        Assert.DoesNotContain(Texts(OpenView!), text => text.Contains("reward", StringComparison.OrdinalIgnoreCase));
        Click(game, OpenView!, button);
        game.RunUntil(() => show.IsFinished);

        Assert.Equal(expected, show.Result);
        Assert.Equal(button == "Fail" ? [$"fake interstitial {Failure}default"] : [], game.TakeErrors());
    }

    [Theory]
    [InlineData("Success", ShowAppOpenResult.Skipped)]
    [InlineData("Fail", ShowAppOpenResult.Failed)]
    public void AnAppOpenAdNamesTheGame(string button, ShowAppOpenResult expected)
    {
        using TestGame game = NewGame();
        game.RunUntil(AdsManager.AppOpen.IsAnyReady);

        WaitToken<ShowAppOpenResult> show = AdsManager.AppOpen.Show();
        // Serves as the wait for the view and as the check of the name, which comes from the
        // ProductName set in NewGame. Until there is a view, the comparison is with null and
        // fails.
        game.RunUntil(() => SingleInstance<FakeAppOpenAdsUI>.Current?.textAppName.Text == "Throngway");
        Click(game, FakeAppOpenAdsUI.Instance, button);
        game.RunUntil(() => show.IsFinished);

        Assert.Equal(expected, show.Result);
        Assert.Equal(button == "Fail" ? [$"fake appOpen {Failure}default"] : [], game.TakeErrors());
    }

    /// <summary>
    /// Three ways to end up without a button press: the view's template was not installed, the view
    /// was closed from outside, or its object was destroyed while open.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("closed")]
    [InlineData("destroyed")]
    public void AViewThatGivesNoOutcomeFailsTheShow(string fate)
    {
        using TestGame game = NewGame(withViews: fate != "missing");
        PreloadRewarded(game);
        // Holds for "missing" as well: loading needs no view, so the lack of one shows only at the
        // show.
        game.RunUntil(AdsManager.Rewarded.IsAnyReady, limitSeconds: 1);

        WaitToken<ShowRewardedResult> show = AdsManager.Rewarded.Show();
        // Time for the view to open, which the two lines after it rely on; the missing one has
        // failed by itself by then or does so in the wait below.
        game.Run(1);
        if (fate == "closed") OpenView!.Close();
        if (fate == "destroyed") OpenView!.Object.Destroy();
        game.RunUntil(() => show.IsFinished);

        Assert.Equal((ShowRewardedResult.Failed, false), (show.Result, AdsManager.AnyFullScreenAdsShowing()));
        string[] missing = ["Cannot found AdsFullScreenFakeUI at path: Resources/Tavix/AdsSystem/FakeAds/Fake Full Screen Ads UI"];
        // The missing template is logged before the failed show, and the list must match in order
        // and number.
        Assert.Equal([.. fate == "missing" ? missing : [], $"fake rewarded {Failure}default"], game.TakeErrors());
    }

    // A show that ended while its ad was on its way opens no view, which nothing would then follow.
    [Fact]
    public void AShowThatEndsBeforeItsViewOpensLeavesNoneOnScreen()
    {
        using TestGame game = NewGame();
        PreloadRewarded(game);
        game.RunUntil(AdsManager.Rewarded.IsAnyReady, limitSeconds: 1);

        WaitToken<ShowRewardedResult> show = AdsManager.Rewarded.Show();
        // Switched off before a frame has run since the show began, so the view has not had its
        // chance to open.
        AdsManager.GetAdsService<FakeAdsService>()!.Object.SetActive(false);
        game.Run(1);

        Assert.Equal((ShowRewardedResult.Failed, null), (show.Result, OpenView));
    }

    // A panel whose view cannot be made would otherwise stay loading, and its show would never end.
    [Theory]
    [InlineData(FakeAdsActiveMode.Off)]
    [InlineData(FakeAdsActiveMode.OnlyOnEditor)]
    public void NothingLoadsUntilTheNetworkIsSwitchedOn(FakeAdsActiveMode mode)
    {
        using TestGame game = NewGame(mode: mode);
        // Long enough for the manager's passes to have loaded ads if the network had let them.
        game.Run(12);
        Assert.False(AdsManager.Interstitial.IsAnyReady() || AdsManager.Rewarded.IsAnyReady() || AdsManager.AppOpen.IsAnyReady());

        FakeAdsService network = AdsManager.GetAdsService<FakeAdsService>()!;
        network.ActiveMode = FakeAdsActiveMode.OnAll;
        network.Rewarded.Load("fake_3");

        // Asked without a step in between, so a rewarded load has to be complete when Load
        // returns.
        Assert.True(AdsManager.Rewarded.IsReady("fake_3"));
    }

    [Fact]
    public void EveryFormatHasTheThreeTestPlacementsWhateverTheSceneGave()
    {
        using TestGame game = NewGame(arrange: network =>
        {
            // One list is null and one holds a foreign placement; both must have given way to the
            // three test placements once initialization is over.
            network.interstitial.listPlacementAndroid = null;
            network.rewarded.listPlacementAndroid = [new("custom", "custom_key")];
        });
        game.RunUntil(() => AdsManager.IsInitialized);

        Assert.All(AdsManager.GetAdsService<FakeAdsService>()!.GetAllSubAdsService(),
            format => Assert.Equal(["default", "fake_2", "fake_3"], format.GetListPlacementName()));
    }

    /// <summary>
    /// The caller owns the game and must dispose it. Only one step has been run on return, so a
    /// test that needs the manager at work still waits for IsInitialized.
    /// </summary>
    internal static TestGame NewGame(bool withViews = true, FakeAdsActiveMode? mode = null, Action<FakeAdsService>? arrange = null)
    {
        var game = new TestGame(setup =>
        {
            CoreSetup.Install(setup);
            SoundObjects.Install(setup);
            if (withViews) FakeAdScreens.Install(setup);
            (setup.ProductName, setup.FirstScene) = ("Throngway", "Ads");
            setup.Settings = Settings.Load(GameContent.ShippedSettings);
            setup.Scenes["Ads"] = scene =>
            {
                SceneObject manager = scene.Add("Ads Manager");
                FakeAdsService network = FakeNetwork.AddTo(manager);
                // A null mode keeps the one that AddTo has set.
                network.ActiveMode = mode ?? network.ActiveMode;
                // Runs before the manager is added, so a test changes the network before any
                // manager knows it.
                arrange?.Invoke(network);
                manager.Add(new AdsManager { listAdsService = [network] });
            };
        });
        game.Step();
        return game;
    }

    // The manager's own pass comes to rewarded ads only after a few seconds of other formats.
    private static void PreloadRewarded(TestGame game)
    {
        // Returns once the preload is asked for; the callers still wait for a ready ad or run the
        // game for a while.
        game.RunUntil(() => AdsManager.IsInitialized);
        AdsManager.GetAdsService<FakeAdsService>()!.Rewarded.PreloadAllAds();
    }

    /// <summary>
    /// Throws unless exactly one button under the view has this name.
    /// </summary>
    private static void Click(TestGame game, Component view, string button) =>
        game.Click(view.Object.GetAllInChildren<Button>().Single(each => each.Name == button));

    private static List<string> Texts(Component view) => [.. view.Object.GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>
    /// Counts the graphics that a pointer at this place would hit; 0 means that no interface lies
    /// over it.
    /// </summary>
    private static int Hits(Vector2 at)
    {
        List<Graphic> hits = [];
        CanvasRaycast.All(at, hits);
        return hits.Count;
    }
}
