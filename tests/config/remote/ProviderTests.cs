using Tavix.FirebaseSystem;
using Tavix.RemoteConfigSystem;
using Throngway.Services;
using Throngway.Services.Cloud;

namespace Throngway.Config.Tests;

public sealed class ProviderTests : RemoteConfigTest
{
    [Fact]
    public void CallersShareOneStartOfTheCoreAndAFailedOneIsRepeated()
    {
        // The stalled check keeps the first start pending, so that the second call meets it
        // unfinished.
        Core.Mode = StandInMode.Stall;
        var first = FirebaseManager.Initialize();
        Assert.Same(first, FirebaseManager.Initialize());
        StartStore();

        (Core.Availability, Core.Mode) = (CloudAvailability.Missing, StandInMode.Answer);
        game.RunUntil(() => RemoteConfigManager.IsInitialized);
        AssertErrors("is not available: Missing", "because service init failed");
        Assert.Equal((false, null, false), (first.Result, FirebaseManager.App, RemoteConfigManager.IsConfigFetched));

        Core.Availability = CloudAvailability.Available;
        // The repeat comes five seconds after the failure; the extra 0.2 leaves room for the
        // frames around it.
        game.RunUntil(() => FirebaseManager.IsInitialized && RemoteConfigManager.IsConfigFetched, 5.2);
        Assert.Same(Core.DefaultApp, FirebaseManager.App);
    }

    [Fact]
    public void AFaultedCheckFailsTheStart()
    {
        Core.Mode = StandInMode.Fail;

        Assert.False(FirebaseManager.Initialize().Result);
        AssertErrors("task is faulted: ");
    }

    [Fact]
    public void AFetchIsSharedAndStandsUntilAnotherIsForced()
    {
        RemoteConfigService provider = StartStore(StandInMode.Stall).remoteConfigService!;
        var fetch = provider.FetchConfig();
        // Even a forced fetch joins one that is still running.
        Assert.Same(fetch, provider.ForceFetchConfig());
        Remote.Mode = StandInMode.Answer;
        game.RunUntil(() => fetch.IsFinished);
        // A finished fetch is handed out again, so it takes the forced call below to start
        // another.
        Assert.Same(fetch, provider.FetchConfig());

        Remote.Mode = StandInMode.Fail;
        Assert.False(RemoteConfigManager.ForceFetchConfig().Result);
        AssertErrors("The fetch failed", "Fetch config failed");
        // The failure clears the fetched flag but not the values: 3 came with the earlier fetch.
        Assert.Equal((false, 3), (provider.IsConfigFetched, GameConfig.giftLevelStart));
    }

    /// <summary>
    /// 4294967301 is 2 to the 32nd plus 5, so as an int it wraps to 5 and as a long it is kept
    /// whole. A fraction is not cut down to an int, and decimal is not a supported type; both give
    /// null and one logged error.
    /// </summary>
    [Theory]
    [InlineData("4294967301", typeof(int), 5)]
    [InlineData("4294967301", typeof(long), 4294967301)]
    [InlineData("1.5", typeof(float), 1.5f)]
    [InlineData("1e3", typeof(double), 1000.0)]
    [InlineData("1", typeof(bool), true)]
    [InlineData("1.5", typeof(int), null)]
    [InlineData("maybe", typeof(bool), null)]
    [InlineData("1", typeof(decimal), null)]
    public void ARemoteTextIsReadByTypeOrLogged(string text, Type type, object? expected)
    {
        // Served before the store starts, because the fetch made at its start brings the value in.
        Remote.Served["key"] = new(text);

        Assert.Equal(expected != null, StartStore().remoteConfigService!.TryGetValue("key", type, out object? value));
        Assert.Equal(expected, value);
        Assert.Equal(expected is null ? 1 : 0, game.TakeErrors().Count);
    }

    [Theory]
    [InlineData(FetchStatus.Success, false)]
    [InlineData(FetchStatus.Failure, false, "fetch failed: Throttled", "Fetch config failed")]
    [InlineData(FetchStatus.Success, true, "Task Canceled", "ActivateTask Canceled", "Fetch config failed")]
    public void SomeoneElsesPendingFetchIsWaitedOut(FetchStatus outcome, bool cancelsActivation, params string[] errors)
    {
        var busy = new BusyService(cancelsActivation);
        // Registered before the store starts, so that the provider meets a service that is already
        // busy with a fetch.
        ServiceRegistry.Add(busy);
        StartStore();
        game.Run(1);
        Assert.False(RemoteConfigManager.IsConfigFetched);

        // The provider watches this status, so setting it ends the wait. Only a success leads on
        // to the activation, which the third case cancels.
        busy.LastFetchStatus = outcome;
        game.Run(0.4);

        AssertErrors(errors);
        Assert.Equal(errors.Length == 0, RemoteConfigManager.IsConfigFetched);
    }

    [Fact]
    public void TheSuitesExceptionIsFoundInsideCompoundOnesToADepthOfFifty()
    {
        var own = new CloudException("own");
        var compound = new AggregateException(new IOException(), new AggregateException(), own);
        // With the aggregate made above, the exception ends up under 51 of them, the deepest place
        // that is still searched; the one more added below puts it out of reach. Its two siblings
        // come first and must not end the search.
        for (int depth = 0; depth < 50; depth++) compound = new AggregateException(compound);

        Assert.Same(own, FirebaseExceptionUtility.GetFirebaseException(compound));
        Assert.Null(FirebaseExceptionUtility.GetFirebaseException(new AggregateException(compound)));
    }

    private sealed class BusyService(bool cancelsActivation) : IRemoteConfig
    {
        public FetchStatus LastFetchStatus { get; set; } = FetchStatus.Pending;

        public FetchFailure LastFetchFailure => FetchFailure.Throttled;

        public IReadOnlyDictionary<string, RemoteValue> ActiveValues { get; } = new Dictionary<string, RemoteValue>();

        public Task Fetch(TimeSpan cacheExpiry) => Task.CompletedTask;

        /// <summary>
        /// A task made from a cancelled token is already cancelled when it is returned.
        /// </summary>
        public Task Activate() => cancelsActivation ? Task.FromCanceled(new CancellationToken(canceled: true)) : Task.CompletedTask;
    }
}
