/*
 * Drives full-screen ad shows against a scripted network on a game clock the test controls, and
 * checks the results, events and logged errors they produce. The theory over the script table
 * loads an ad, applies the case's set-up, starts a show, plays the network's part on the shown ad
 * and then runs the game until the answer has settled. The remaining tests subscribe listeners
 * first, so that the opening phase of a show is recorded too, and then compare the recorded
 * sequence with the expected one. Error checks name fragments of messages in the order they were
 * logged.
 */
using Tavix.AdsSystem;
using Tavix.RxSystem;
using static Tavix.AdsSystem.ShowRewardedResult;

namespace Throngway.Game.Tests;

public sealed class FullScreenShowTests : ScriptedAdsTest
{
    /// <summary>
    /// Each key completes the theory's name, and each value holds the expected result, the expected
    /// error fragments and the network's part. The times bracket two limits. A reward 0.5 s after
    /// the close still gives Finished, but at 1.5 s it is refused and the result stays Skipped. A
    /// close without a reward gives Skipped after 29 s and Finished after 31 s, so a long enough
    /// display counts as a reward. The table is static and shared by the cases, so a script must
    /// not keep state from a run.
    /// </summary>
    private static readonly Dictionary<string, Script> scripts = new()
    {
        ["rewards, then closes"] = new(Finished) { During = (_, ad) => RewardAndClose(ad) },
        ["closes"] = new(Skipped) { During = (_, ad) => ad.SetAdsClosed(null) },
        ["rewards just after the close"] = new(Finished) { During = (game, ad) => CloseAnd(game, ad, 0.5, ad.SetEarnedReward) },
        ["rewards too late"] = new(Skipped, "first Rewarded cannot SetEarnedReward because AdsStatus is not Showing. Placement: default")
        {
            During = (game, ad) => CloseAnd(game, ad, 1.5, ad.SetEarnedReward),
        },
        ["closes after 29 s"] = new(Skipped) { During = (game, ad) => CloseAfter(game, ad, 29) },
        ["closes after 31 s"] = new(Finished) { During = (game, ad) => CloseAfter(game, ad, 31) },
        ["closes twice"] = new(Skipped, "cannot SetAdsClosed because Was Set Ads Closed")
        {
            During = (game, ad) => CloseAnd(game, ad, 0.1, () => ad.SetAdsClosed(null)),
        },
        ["fails"] = new(Failed, "first rewarded ads show failed: no fill. Ads Placement: default") { During = (_, ad) => Fail(ad) },
        ["fails as if loading"] = new(Failed, "(eccentric)", "show failed") { During = (_, ad) => ad.SetAdsLoadFailed(1, "", null) },
        ["fails just after the close"] = new(Failed, "show failed") { During = (game, ad) => CloseAnd(game, ad, 0.1, () => Fail(ad)) },
        ["fails after the reward and the close"] = new(Finished, "cannot SetAdsDisplayFailed")
        {
            During = (_, ad) =>
            {
                // The reward and the close together settle the show as Finished, so the failure
                // that follows is refused with an error and leaves the result alone.
                RewardAndClose(ad);
                Fail(ad);
            },
        },
        ["is destroyed"] = new(Failed) { During = (_, ad) => ad.AdsService.Object.Destroy() },
        ["is switched off"] = new(Failed) { During = (_, ad) => ad.AdsService.Object.SetActive(false) },
        ["throws in the cell's show"] = new(Failed, "Show broke") { Before = network => network.ThrowsIn = "Show" },
        ["throws in the clean-up"] = new(Finished, "Destroy broke")
        {
            Before = network => network.ThrowsIn = "Destroy",
            During = (_, ad) => RewardAndClose(ad),
        },
        ["throws in the sub-service's show"] = new(Failed, "Timeout")
        {
            Before = network => network.AnswersShow = () => throw new TimeoutException(),
        },
        ["answers no token"] = new(Failed) { Before = network => network.AnswersShow = () => null! },
        ["cancels its token"] = new(Failed) { Before = network => network.AnswersShow = WaitToken<ShowRewardedResult>.CreateCanceled },
    };

    /// <summary>
    /// Filled by the listeners in the order things happen. xUnit builds a new instance for each
    /// test case, so the list starts empty without being cleared.
    /// </summary>
    private readonly List<string> events = [];

    /// <summary>
    /// Hands out the keys because strings can be serialized and shown as separate cases, whereas
    /// the delegates inside a Script cannot. The test looks its script up again by name.
    /// </summary>
    public static TheoryData<string> Scripts => [.. scripts.Keys];

    // A second finish of the token would be logged as an error, and so is caught by the list of errors.
    [Theory, MemberData(nameof(Scripts))]
    public void ARequestIsAnsweredOnceWhenTheNetwork(string does)
    {
        Script script = scripts[does];
        // Collects the answer from two sources, the OnAfterShow event and the token, so one
        // answered request leaves two equal entries. A third entry or a differing pair fails the
        // comparison below.
        List<ShowRewardedResult> results = [];
        int closes = 0;
        AdsManager.Rewarded.PhaseEvents.OnAfterShow.Subscribe(shown => results.Add(shown.showResult));
        AdsManager.Rewarded.Events.OnClosed.Subscribe(_ => closes++);
        // The ad is loaded before the script's set-up runs, so a throwing step or a replaced
        // answer affects the show and what follows it, not this load.
        network.Rewarded.Load("default");
        script.Before?.Invoke(network);

        AdsManager.Rewarded.Show().OnFinish(token => results.Add(token.Result));
        // When a script has no During, the null-conditional call also skips evaluating
        // ShownRewarded. Cases whose show breaks early therefore do not ask for a shown ad.
        script.During?.Invoke(game, network.ShownRewarded);
        // Needed because a close is not answered at once: the show first waits a moment for a late
        // reward or failure. Reading the results straight after During would find them missing for
        // a plain close.
        game.Run(6);

        // Skipped counts as shown, just as Finished does. A failure shortly after the close gives
        // Failed with no OnClosed at all, so the close event is held back during the same wait as
        // the result.
        bool wasShown = script.Result != Failed;
        Assert.Equal([script.Result, script.Result], results);
        Assert.Equal(wasShown ? 1 : 0, closes);
        // Frame stays negative as long as no show has succeeded, which is what the Failed cases
        // expect.
        Assert.Equal(wasShown, AdsManager.Rewarded.LastTimeEndShowSuccess.Frame >= 0);
        Assert.False(AdsManager.AnyFullScreenAdsShowing());
        AssertErrors(script.Errors);
    }

    // A cell whose set-up or load threw has failed, so the next load replaces it rather than trusting it.
    [Theory]
    [InlineData("Create", "Create")]
    [InlineData("Init", "Create, Init default, Destroy default")]
    [InlineData("Load", "Create, Init default, Load default, Destroy default")]
    public void ANetworkThatThrowsWhileLoadingIsPassedOverAndAskedAgainLater(string step, string beforeTheRetry)
    {
        // The first network is not loaded here. The request below asks it to load while choosing
        // an ad, and that is where the step throws.
        network.ThrowsIn = step;
        ScriptedNetwork second = AddNetwork("second");
        second.Rewarded.Load("default");

        // The ad of the second network is already loaded, so it is on show when this call returns
        // and can be rewarded without a game step.
        WaitToken<ShowRewardedResult> show = AdsManager.Rewarded.Show();
        RewardAndClose(second.ShownRewarded);
        game.RunUntil(() => show.IsFinished);
        Assert.Equal(Finished, show.Result);
        Assert.False(network.Rewarded.IsAnyReady());
        AssertErrors($"{step} broke");

        // With the step working again, a plain Load must replace what failed, without any reset in
        // between.
        network.ThrowsIn = null;
        network.Rewarded.Load("default");
        Assert.True(network.Rewarded.IsAnyReady());
        // The calls cover both attempts. When Create threw there was no cell to clean up, so the
        // sequence is Create, Create, Init default, Load default; after a throw in Init or Load, a
        // Destroy stands between the two attempts.
        Assert.Equal($"{beforeTheRetry}, Create, Init default, Load default", string.Join(", ", network.Calls));
    }

    [Fact]
    public void ADelayedInterstitialReportsItsPhasesInOrderAndIsReplaced()
    {
        InterstitialAdsManager ads = AdsManager.Interstitial;
        network.Interstitial.Load("default");
        Listen(ads);
        ads.Events.OnClosed.Subscribe(closed => events.Add($"closed after {closed.displayDuration:0} s for {closed.Reason}"));
        ads.PhaseEvents.OnAfterShow.Subscribe(shown => events.Add($"after {shown.displayDuration:0} s"));
        // With the time scale at zero, the delay and the display durations can pass only if they
        // are measured in unscaled time.
        Clock.TimeScale = 0;

        ads.ShowDelay(2, "in_game", "finish_level").OnFinish(token => events.Add($"{token.Result}"));
        game.Run(1.9);
        // The manager counts as showing from the start of the delay, although at 1.9 s of 2 the
        // network has not been asked for anything yet.
        Assert.True(ads.IsShowing);
        Assert.Equal(0, network.Count("Show default"));
        game.RunUntil(() => network.Count("Show default") == 1, 0.2);
        // These four seconds are the display duration that both the closed and the after events
        // report.
        game.Run(4);
        network.Shown.SetAdsClosed(null);
        game.RunUntil(() => !ads.IsShowing, 0.1);

        // The order matters: the close is reported before the after phase, and the token's own
        // callback comes last.
        Assert.Equal(
            ["validate", "Success first default", "delay", "delayed", "start", "closed after 4 s for finish_level", "after 4 s", "Skipped"],
            events);
        Assert.Equal("in_game", AdsManager.GetLastAdsParameters(AdsFormat.Interstitial)!.Where);
        Assert.True(AdsManager.IsApplicationResumeFromFullScreenAds());

        // The pause does not bring the replacement forward. After 3 s of running the used cell is
        // still in place and nothing is ready; by 3.5 s it has been destroyed, another is ready,
        // and a resume no longer counts as coming from the ad.
        Pause(60);
        game.Run(3);
        Assert.Equal((false, 0), (ads.IsAnyReady(), network.Count("Destroy default")));
        game.Run(0.5);
        Assert.Equal((true, 1), (ads.IsAnyReady(), network.Count("Destroy default")));
        Assert.False(AdsManager.IsApplicationResumeFromFullScreenAds());
    }

    [Fact]
    public void TheRewardIsReportedBeforeTheCloseWhichSaysWhatTheNetworkSaid()
    {
        // Reads the status from inside the event, to show that the ad is already Finished when
        // listeners hear of the reward.
        AdsManager.Rewarded.Events.OnEarnedReward.Subscribe(_ => events.Add($"reward {network.ShownRewarded.AdsStatus}"));
        AdsManager.Rewarded.Events.OnClosed.Subscribe(closed => events.Add($"closed {closed.isEarnedReward}"));
        network.Rewarded.Load("default");

        AdsManager.Rewarded.Show();
        RewardAndClose(network.ShownRewarded);
        // The shown ad cannot be shown twice, so the second show has to wait for its replacement.
        game.RunUntil(AdsManager.Rewarded.IsAnyReady);
        AdsManager.Rewarded.Show();
        // Forty seconds is beyond the limit after which a close counts as Finished, so a reward is
        // reported although the network gave none. The isEarnedReward flag still comes out false,
        // because it repeats what the network said.
        CloseAfter(game, network.ShownRewarded, 40);
        game.Run(1);

        Assert.Equal(["reward Finished", "closed True", "reward Finished", "closed False"], events);
    }

    [Fact]
    public void AnAdIsLoadedOnceAndItsLoadIsReportedOnceWithoutTheParametersOfAnyShow()
    {
        List<string> loaded = [];
        AdsManager.Interstitial.Events.OnLoaded.Subscribe(data => loaded.Add($"'{data.Where}' {data.parameters is null}"));
        FullScreenAdsCell cell = null!;
        // Keeps the cell without answering, so it stays loading until the test reports. The second
        // Load below then meets a loading ad and the third a loaded one, and neither starts
        // another.
        network.Loads = loading => cell = loading;

        network.Interstitial.Load("default");
        network.Interstitial.Load("default");
        cell.SetAdsLoaded(null);
        cell.SetAdsLoaded(null);
        network.Interstitial.Load("default");

        // The listener saw an empty Where and null parameters, since no show had been requested.
        // The repeated report logged an error and raised no second event.
        Assert.Equal(["'' True"], loaded);
        Assert.Equal(1, network.Count("Load default"));
        AssertErrors("first Interstitial cannot SetAdsLoaded because AdsStatus is not Loading. Placement: default");
    }

    [Fact]
    public void AListenerMayReloadAFailedAdAtOnce()
    {
        network.Rewarded.Load("default");
        // The reload happens while the failure of the old cell is still being handled, so that
        // cell has to be replaceable at this point.
        AdsManager.Rewarded.Events.OnDisplayFailed.Subscribe(_ => network.Rewarded.Load("default"));

        WaitToken<ShowRewardedResult> show = AdsManager.Rewarded.Show();
        Fail(network.ShownRewarded);
        // Leaves time for any delayed clean-up. Two loads and one destroy show that it neither
        // loads a third ad nor destroys the listener's new one.
        game.Run(5);

        Assert.Equal((Failed, 2, 1), (show.Result, network.Count("Load default"), network.Count("Destroy default")));
        AssertErrors("show failed");
    }

    [Fact]
    public void ARefusalIsAnsweredAtOnceWithOneValidation()
    {
        RewardedAdsManager ads = AdsManager.Rewarded;
        Listen(ads);
        // The results are read without a game step, so a refusal has to finish its token before
        // Show returns.
        Assert.Equal(NoAdsServiceReady, ads.Show().Result);
        Assert.Equal(ShowAppOpenResult.NoAdsServiceReady, AdsManager.AppOpen.Show().Result);

        // Conditions are checked in order. A null one is logged and passed over, and a throwing
        // one is logged and counts as a refusal. With "board" the second condition refuses, so the
        // third is not reached and one error is logged; with "shop" the second agrees and the
        // third throws, which makes two.
        ads.listCondition =
            [null, Rule(caller => caller is { isCalledByShow: true, Where: "shop" }), Rule(_ => throw new TimeoutException())];
        Assert.Equal(NotEnoughCondition, ads.Show("board", "gift").Result);
        AssertErrors("null interstitial condition");
        Assert.Equal(NotEnoughCondition, ads.Show("shop", "gift").Result);
        AssertErrors("null interstitial condition", "Timeout");

        network.Interstitial.Load("default");
        // No step is run, so the interstitial is still in its delay, and that is enough to block
        // the rewarded ad.
        AdsManager.Interstitial.ShowDelay(1);
        Assert.Equal(OtherFullScreenAdsShowing, ads.Show().Result);

        string[] outcomes = ["NoAdsServiceReady", "NotEnoughCondition", "NotEnoughCondition", "OtherAdsShowing"];
        // The app-open refusal is absent because the listeners are on the rewarded manager. The
        // last outcome is the validation's own name for what the result calls
        // OtherFullScreenAdsShowing.
        Assert.Equal(outcomes.SelectMany(outcome => new[] { "validate", outcome }), events);
        Assert.Null(ads.LastParameters);
    }

    [Fact]
    public void SelectionGoesByNetworkThenPlacementAndLoadsWhatItPasses()
    {
        ScriptedNetwork second = AddNetwork("second");
        // Loads on the first network stay unanswered, so its default placement never becomes ready
        // and selection has to move on.
        network.Loads = _ => { };
        network.Interstitial.AddPlacement("keyless", " ");
        second.Interstitial.AddPlacement("menu", "menu key");
        second.Interstitial.AddPlacement("last", "last key");

        // The first network has no "menu", so it is left untouched. The second starts loading its
        // own, but the answer is null because nothing was ready when asked.
        Assert.Null(AdsManager.Interstitial.SelectAdsReadyOrLoadIfNot("menu"));
        Assert.Empty(network.Calls);

        // A blank name means any placement. On the second network default is not ready and gets
        // loaded, menu is ready and is chosen, and last is not reached, so it is not loaded.
        SuitableAdsData choice = AdsManager.Interstitial.SelectAdsReadyOrLoadIfNot(" ")!;
        Assert.Equal(("second", "menu"), (choice.AdsServiceId, choice.placementName));
        Assert.Equal(["Init menu", "Load menu", "Init default", "Load default"], second.Calls);

        // The default ad is still loading, so showing it directly fails, and the Load after that
        // adds no call. The placement with the blank key was passed over without an Init.
        Assert.Equal(ShowInterstitialResult.Failed, network.Interstitial.Show("default", null).Result);
        network.Interstitial.Load("default");
        Assert.Equal(["Init default", "Load default"], network.Calls);
    }

    [Fact]
    public void ASelectorDecidesAloneAndItsMistakesAreResults()
    {
        network.Rewarded.Load("default");
        Selector selector = manager.Object.Add<Selector>();
        AdsManager.Rewarded.adsSelector = selector;

        // The overload without a name throws, which is logged and answered as if nothing were
        // ready, even though the default ad is loaded. The manager does not fall back on its own
        // selection.
        Assert.Equal(NoAdsServiceReady, AdsManager.Rewarded.Show().Result);
        selector.Network = network;
        // The named overload returns whatever name it is given, so the show goes ahead with a
        // placement that has no ad and ends as Failed.
        Assert.Equal(Failed, AdsManager.Rewarded.Show("unknown").Result);
        AssertErrors("Timeout");
    }

    private static void Fail(RewardedAdsCell ad) => ad.SetAdsDisplayFailed(3, "no fill", null);

    private static void RewardAndClose(RewardedAdsCell ad)
    {
        ad.SetEarnedReward();
        ad.SetAdsClosed(null);
    }

    private static void CloseAfter(TestGame game, RewardedAdsCell ad, double seconds)
    {
        game.Run(seconds);
        ad.SetAdsClosed(null);
    }

    /// <summary>
    /// Closes first and then lets the time pass, so secondsLater is measured from the close, while
    /// the show may still be waiting for a late report.
    /// </summary>
    private static void CloseAnd(TestGame game, RewardedAdsCell ad, double secondsLater, Action report)
    {
        ad.SetAdsClosed(null);
        game.Run(secondsLater);
        report();
    }

    private Condition Rule(Func<CallerData, bool> allows) => manager.Object.Add(new Condition(allows));

    /// <summary>
    /// Records the phases of one manager. A refused validation names no network or placement, and
    /// Trim then leaves the bare result.
    /// </summary>
    private void Listen(SubAdsManager_FullScreen ads)
    {
        ads.PhaseEvents.OnStartValidate.Subscribe(_ => events.Add("validate"));
        ads.PhaseEvents.OnAfterValidate.Subscribe(check =>
            events.Add($"{check.validateResult} {check.adsServiceIdWillShow} {check.placementNameWillShow}".Trim()));
        ads.PhaseEvents.OnStartDelayShow.Subscribe(_ => events.Add("delay"));
        ads.PhaseEvents.OnEndDelayShow.Subscribe(_ => events.Add("delayed"));
        ads.PhaseEvents.OnStartShow.Subscribe(_ => events.Add("start"));
    }

    /// <summary>
    /// Without listed errors the array is empty, so an unexpected error fails the case.
    /// </summary>
    private sealed record Script(ShowRewardedResult Result, params string[] Errors)
    {
        /// <summary>
        /// Runs after the ad is loaded and before it is shown.
        /// </summary>
        public Action<ScriptedNetwork>? Before { get; init; }

        public Action<TestGame, RewardedAdsCell>? During { get; init; }
    }

    private sealed class Condition(Func<CallerData, bool> allows) : AdsCondition
    {
        public override bool CanShow(CallerData callerData) => allows(callerData);
    }

    private sealed class Selector : AdsSelector
    {
        public AdsService Network = null!;

        public override SuitableAdsData SelectAdsReadyOrLoadIfNot() => throw new TimeoutException();

        public override SuitableAdsData SelectAdsReadyOrLoadIfNot(string placementName) => new(Network, placementName);
    }
}
