using Tavix.RxSystem;

namespace Tavix.TrackingSystem;

/// <summary>The one entry point for analytics. This half starts the back-end; nothing is queued until that has been tried.</summary>
public sealed partial class TrackingManager : Singleton_ManualSpawn_Persistent<TrackingManager>
{
    public TrackingService? trackingService;
    public bool autoInitializeOnStart = true;
    public TrackingDebugMode debugEventMode = TrackingDebugMode.OnlyOnEditor;
    public TrackingDebugMode debugUserPropertyMode = TrackingDebugMode.Off;

    private InitializerBool? initializer;

    static TrackingManager() => ProcessState.OnReset(() => wtWaitInitialized = new());

    /// <summary>Finishes at the first attempt to start that succeeds, a retry included.</summary>
    public static WaitToken wtWaitInitialized { get; private set; } = new();

    public static bool IsInitialized => Instance?.initializer is { IsInitialized: true };

    /// <summary>The token of the running or next attempt, which all callers share.</summary>
    public static WaitToken<bool> Initialize()
    {
        Log.Info("Tracking Manager start init");
        if (!CheckInstance()) return WaitToken<bool>.CreateHasResulted(false);
        if (wtWaitInitialized.IsFinished) wtWaitInitialized = new();
        return Required.FollowAttempt();
    }

    public static WaitToken WaitInitialized() => wtWaitInitialized;

    /// <summary>The token finishes in the same way at the start and at the time-out: ask <see cref="IsInitialized"/> which it was.</summary>
    public static WaitToken WaitInitialized(float timeout) => Polling.Until(static () => IsInitialized, timeout);

    protected override void SingletonStart()
    {
        if (autoInitializeOnStart) Initialize();
    }

    private static IEnumerator AwaitService(WaitToken<bool> service, WaitToken<bool> token)
    {
        yield return service;
        if (service is not { HasResulted: true, Result: true })
            Log.Error("Tracking Manager init failed: because service init failed -> service will auto re-init in next time");
        // A back-end that failed retries by itself, and takes calls meanwhile.
        token.SetResult(true);
    }

    private InitializerBool SetupInitializer() => initializer ??= InitializerBool.CreateAutoReInit(this, InitTrackingManager);

    private WaitToken<bool> FollowAttempt() => SetupInitializer().Initialize().OnFinish(OnAttemptEnded);

    private void OnAttemptEnded(WaitToken<bool> attempt)
    {
        if (!IsInitialized)
        {
            if (attempt.HasResulted) FollowAttempt();
        }
        else if (!wtWaitInitialized.IsFinished)
        {
            Log.Info("Tracking Manager init success");
            wtWaitInitialized.SetResult();
        }
    }

    private WaitToken<bool> InitTrackingManager()
    {
        if (!CheckService()) return WaitToken<bool>.CreateHasResulted(false);
        var token = new WaitToken<bool>();
        StartRoutine(AwaitService(trackingService!.Initialize(), token));
        return token;
    }
}
