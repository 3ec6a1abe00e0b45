/*
 * Tests how the ads manager starts, loads, retries and shuts down over networks whose behaviour
 * the test scripts. A test sets how the network answers, begins a start or a preload pass, and
 * runs the game clock until the returned token finishes. The network records its calls by name, so
 * the checks compare counts or the exact order of calls. Errors that the code is expected to log
 * are claimed through AssertErrors.
 */
using Tavix.AdsSystem;

namespace Throngway.Game.Tests;

public sealed class AdsManagerTests : ScriptedAdsTest
{
    [Fact]
    public void TheStartWaitsForAManagerAndLoadsAboutASecondLater()
    {
        // The restarted game has no manager yet, so the start stays pending until AddManager
        // supplies one.
        game.Restart();
        WaitToken<bool> start = AdsManager.Initialize();
        game.Run(1);
        Assert.False(start.IsFinished);

        AddManager();
        // A second call while the first is pending joins it and gets the same token.
        Assert.Same(start, AdsManager.Initialize());
        game.RunUntil(() => AdsManager.IsInitialized, 0.2);
        Assert.True(start.Result);
        game.RunUntil(AdsManager.Interstitial.IsAnyReady, 1.2);
        game.RunUntil(AdsManager.Rewarded.IsAnyReady, 1.2);
    }

    [Theory, InlineData("refuses"), InlineData("faults"), InlineData("throws")]
    public void ANetworkThatCannotStartHoldsNothingUpAndTriesAgain(string how)
    {
        network.Starts = () => how switch
        {
            "refuses" => WaitToken<bool>.CreateHasResulted(false),
            "faults" => WaitToken<bool>.CreateFaulted("down"),
            _ => throw new TimeoutException(),
        };
        Start();
        // A refusal or a fault is an ordinary answer and logs nothing; only an exception is
        // reported.
        AssertErrors(how == "throws" ? ["Timeout"] : []);

        network.Starts = () => WaitToken<bool>.CreateHasResulted(true);
        game.Run(4.9);
        // The retry must not come before 4.9 seconds. Within the next 20 it comes once, succeeds
        // and ends the retries, and setup is not repeated.
        Assert.Equal(1, network.Count("Start"));
        game.Run(20);
        Assert.Equal((1, 2), (network.Count("Setup"), network.Count("Start")));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void ANetworkThatGoesAwayBeforeItsFirstAnswerHoldsTheStartNoLonger(bool destroyed)
    {
        // This token never finishes, so only the loss of the network can release the manager's
        // start.
        network.Starts = () => new WaitToken<bool>();
        WaitToken<bool> start = AdsManager.Initialize();
        game.Run(2);
        Assert.False(start.IsFinished);

        if (destroyed) network.Object.Destroy();
        else network.Object.SetActive(false);
        game.RunUntil(() => start.IsFinished, 0.2);

        // The manager's start succeeds even though its only network never answered.
        Assert.True(start.Result);
    }

    [Fact]
    public void OfflineTheSystemStartsAndItsNetworksFollowWithTheConnection()
    {
        SetOnline(false);
        Start();
        game.Run(20);
        Assert.Equal(0, network.Count("Start"));

        SetOnline(true);
        // The manager was already started while offline; the network's own start follows within
        // about a second of the connection's return.
        game.RunUntil(() => network.Count("Start") == 1, 1.1);
    }

    [Fact]
    public void EmptyEntriesOfTheServiceListAreSkippedEverywhere()
    {
        AddNetwork("gone").Object.Destroy();
        manager.listAdsService.Add(null);
        // Reversing puts the null entry ahead of the working network, so lookups and loads must
        // step over it to get there.
        manager.listAdsService.Reverse();
        Start();
        AssertErrors("null ads service", "null ads service");

        Assert.Same(network, AdsManager.GetAdsService("first"));
        Assert.Same(network, AdsManager.GetAdsService<ScriptedNetwork>());
        Assert.Null(AdsManager.GetAdsService("gone"));
        game.RunUntil(AdsManager.Rewarded.IsAnyReady);
        Assert.True(AdsManager.Rewarded.IsReady("default"));
        AdsManager.Rewarded.Show();
        Assert.True(network.Shown.IsShowing);

        manager.Object.Destroy();
        game.Step();
        Assert.Equal((1, false), (network.Count("Stop"), AdsManager.IsInitialized));
    }

    [Fact]
    public void AFailedLoadIsRepeatedTenUnpausedSecondsAfterThePassEnded()
    {
        // With interstitial preloading off, the pass logs the rewarded failure alone.
        manager.interstitial.preloadAllAds = false;
        network.Loads = cell => cell.SetAdsLoadFailed(3, "no fill", null);
        Start();
        game.RunUntil(() => network.Count("Load default") == 1);
        WaitToken pass = AdsManager.PreloadAllAds();
        game.RunUntil(() => pass.IsFinished);
        AssertErrors("first rewarded ads load failed: no fill. Ads Placement: default");

        network.Calls.Clear();
        network.Loads = cell => cell.SetAdsLoaded(null);
        // A minute of pause must not count towards the ten seconds, so nothing has happened after
        // a further 9.9 seconds of play.
        Pause(60);
        game.Run(9.9);
        Assert.Empty(network.Calls);
        game.Run(1.2);
        // The failed cell is not loaded again: it is destroyed and a fresh one is created,
        // initialised and loaded.
        Assert.Equal(["Destroy default", "Create", "Init default", "Load default"], network.Calls);
    }

    [Fact]
    public void PassesOverLoadedAdsMakeAlmostNoGarbage()
    {
        Start();
        game.RunUntil(() => AdsManager.Interstitial.IsAnyReady() && AdsManager.Rewarded.IsAnyReady(), 10);
        // Lets the loading settle, so that the measured stretch holds only passes with nothing to
        // do.
        game.Run(12);
        network.Calls.Clear();

        // A preload pass and a repair pass, each of whose routines costs its handle and its steps, and nothing else.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(12);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Empty(network.Calls);
        Assert.InRange(allocated, 0, 1500);
    }

    [Fact]
    public void APreloadPassOutlivesNetworksThatThrowOrGoAway()
    {
        network.ThrowsIn = "Init";
        ScriptedNetwork leaving = AddNetwork("leaving"), last = AddNetwork("last");

        WaitToken pass = AdsManager.PreloadAllAds();
        game.RunUntil(leaving.Interstitial.IsAnyReady);
        // The middle network goes once its interstitial is ready, in the middle of the pass. The
        // pass must still reach the last network and load both formats there.
        leaving.Object.Destroy();
        game.RunUntil(() => pass.IsFinished);

        Assert.True(last.Interstitial.IsAnyReady() && last.Rewarded.IsAnyReady());
        AssertErrors("Init broke", "Init broke");
    }

    [Fact]
    public void LosingTheManagerDuringTheStartIsAnErrorAQuitIncluded()
    {
        WaitToken<bool> start = AdsManager.Initialize();
        manager.Object.Destroy();
        game.RunUntil(() => start.IsFinished);

        Assert.False(start.Result);
        AssertErrors("Don't destroy AdsManager while initializing");

        AddManager();
        AdsManager.Initialize();
        // The second start is still pending when the quit takes the manager down, so the same
        // error is logged again.
        GameLoop.Quit();
        AssertErrors("Don't destroy AdsManager while initializing");
    }

    [Fact]
    public void PlacementNamesAreUnique()
    {
        AppOpenAdsService placements = network.AppOpen;

        Assert.False(placements.AddPlacement("default", "key"));
        AssertErrors("AdsService first - AppOpen - Cannot add placement 'default' because it already exists");
        Assert.True(placements.RemovePlacement("default"));
        // Removing a missing name reports false. After the removal the name is free to be added
        // again.
        Assert.False(placements.RemovePlacement("default"));
        Assert.True(placements.AddPlacement("default", "key"));
    }

    /// <summary>
    /// Starts the manager and requires success within 0.2 seconds, which holds even when the
    /// scripted network fails to start.
    /// </summary>
    private void Start()
    {
        WaitToken<bool> start = AdsManager.Initialize();
        game.RunUntil(() => start.IsFinished, 0.2);
        Assert.True(start.Result);
    }
}
