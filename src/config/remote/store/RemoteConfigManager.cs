/*
 * Brings up the settings provider, fetches from it and tells the rest of the store when new values
 * are in. Initialize runs InitTimeline through one kept initializer; that routine starts the
 * provider, settles its token, and then fetches and may leave a retry loop running. A fetch ends
 * in OnFetchFinished, which on success empties the read cache, saves a copy, releases those who
 * wait and raises OnConfigChanged, in that order. Events, wait token and lock are static, so a
 * process reset has to renew them.
 */
using Tavix.RemoteConfigSystem.Event;
using Tavix.RxSystem;

namespace Tavix.RemoteConfigSystem;

/// <summary>
/// The typed settings store, for the main thread. Its state is static, so keys can be declared and read in any scene; the
/// component adds fetching and the stored copy.
/// </summary>
public sealed partial class RemoteConfigManager : Singleton_ManualSpawn_Persistent<RemoteConfigManager>
{
    private static readonly object retryWait = Wait.RealSeconds(5);

    /// <summary>
    /// Finished by the first success after it was made. A failed fetch leaves it pending, so those
    /// who wait are carried over to the next try.
    /// </summary>
    private static WaitToken wtWaitConfigFetched = new();

    public RemoteConfigService? remoteConfigService;
    public bool autoInitializeOnStart = true;
    public bool autoFetchConfigOnInitSuccess = true;
    public bool tryFetchConfigUntilFetched = true;
    public bool useLastFetchedConfig = true;

    private InitializerBool? initializer;
    private Routine? crTryFetchConfigUntilFetched;

    /// <summary>
    /// Reset swaps in a new Events object and a new wait token, so listeners and waiters of the old
    /// ones hear nothing more from the store. The defaults go too and must be declared again.
    /// </summary>
    static RemoteConfigManager() => ProcessState.OnReset(() =>
    {
        (Events, wtWaitConfigFetched, lockedConfigType) = (new(), new(), LockConfigType.None);
        defaultConfigs.Clear();
        cachedConfigs.Clear();
    });

    public static RemoteConfigEvents Events { get; private set; } = new();

    public static bool IsInitialized => Instance?.initializer is { IsInitialized: true };

    public static bool IsConfigFetched => Service is { IsConfigFetched: true };

    private static RemoteConfigService? Service => Instance?.remoteConfigService.IfAlive();

    /// <summary>Succeeds once there is a provider, even one that failed to start: that one tries again by itself.</summary>
    public static WaitToken<bool> Initialize()
    {
        Log.Info("Remote Config Manager start init");
        if (!CheckInstance()) return WaitToken<bool>.CreateHasResulted(false);
        return Required.SetupInitializer().Initialize().OnFinish(static token =>
        {
            if (token is { HasResulted: true, Result: true }) Log.Info("Remote Config Manager init success");
        });
    }

    /// <summary>Joins the fetch under way, and fetches nothing after a success.</summary>
    public static WaitToken<bool> FetchConfig() => Internal_FetchConfig(isForce: false);

    public static WaitToken<bool> ForceFetchConfig() => Internal_FetchConfig(isForce: true);

    public static WaitToken WaitConfigFetched() => wtWaitConfigFetched;

    /// <summary>Also ends at the time-out, which does not count pauses. <see cref="IsConfigFetched"/> tells which it was.</summary>
    public static WaitToken WaitConfigFetched(float timeout) => Polling.Until(static () => IsConfigFetched, timeout);

    public static bool SaveFetchedRemoteConfigs()
    {
        if (!CheckInstance() || !CheckService()) return false;
        RemoteConfigDI.SaveConfigs(Service!.GetAllConfig(defaultConfigs));
        return true;
    }

    protected override void SingletonStart()
    {
        if (autoInitializeOnStart) Initialize();
    }

    private static bool CheckInstance() => Instance != null || Refuse("RemoteConfigManager Instance not exist");

    private static bool CheckService() => Service != null || Refuse("No RemoteConfigService found to use");

    private static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }

    private static void EmitOnConfigChanged() => Events.OnConfigChanged.Emit();

    private static WaitToken<bool> Internal_FetchConfig(bool isForce)
    {
        if (!CheckInstance() || !CheckService()) return WaitToken<bool>.CreateHasResulted(false);
        Log.Info("Start fetch config");
        // A finished token would release new waiters at once, so a new fetch replaces it; a
        // pending one stays, because earlier callers hold it.
        if (wtWaitConfigFetched.IsFinished) wtWaitConfigFetched = new();
        return (isForce ? Service!.ForceFetchConfig() : Service!.FetchConfig()).OnFinish(OnFetchFinished);
    }

    private static void OnFetchFinished(WaitToken<bool> fetch)
    {
        if (fetch is not { HasResulted: true, Result: true })
        {
            Log.Error("Fetch config failed");
            return;
        }

        Log.Info("Fetch config success");
        // Must come before the token and the event, whose receivers may read values at once.
        cachedConfigs.Clear();
        SaveFetchedRemoteConfigs();
        // Each fetch call hooks on this handler, so two calls that share one fetch run it twice,
        // and the second finds the token finished.
        if (!wtWaitConfigFetched.IsFinished) wtWaitConfigFetched.SetResult();
        EmitOnConfigChanged();
    }

    private InitializerBool SetupInitializer() => initializer ??= InitializerBool.CreateAutoReInit(this, InitRemoteConfigManager);

    private WaitToken<bool> InitRemoteConfigManager()
    {
        var token = new WaitToken<bool>();
        StartRoutine(InitTimeline(token));
        return token;
    }

    private IEnumerator InitTimeline(WaitToken<bool> token)
    {
        if (!CheckService())
        {
            token.SetResult(false);
            yield break;
        }

        WaitToken<bool> start = Service!.Initialize();
        yield return start;
        bool hasStarted = start is { HasResulted: true, Result: true };
        if (!hasStarted) Log.Error("Remote Config Manager init failed: because service init failed -> service will auto re-init in next time");
        // Settled before the fetch and the retry loop, since that loop asks IsInitialized before
        // it tries.
        token.SetResult(true);

        // Without automatic fetching there is no retry loop either, whatever
        // tryFetchConfigUntilFetched says.
        if (!autoFetchConfigOnInitSuccess) yield break;
        if (hasStarted) FetchConfig();
        if (tryFetchConfigUntilFetched) RunProcess_TryFetchConfigUntilFetched();
    }

    private void RunProcess_TryFetchConfigUntilFetched()
    {
        // Stops a loop left from an earlier start, so that two do not fetch side by side.
        crTryFetchConfigUntilFetched?.Stop();
        crTryFetchConfigUntilFetched = StartRoutine(RetryTimeline());
    }

    /// <summary>
    /// Tries at once and then again 5 seconds after each failure: a fetch that fails at second 2 is
    /// repeated at about second 7. Turning tryFetchConfigUntilFetched off ends the loop at its next
    /// turn.
    /// </summary>
    private IEnumerator RetryTimeline()
    {
        while (tryFetchConfigUntilFetched)
        {
            if (IsInitialized && Service != null)
            {
                if (IsConfigFetched) break;
                WaitToken<bool> fetch = FetchConfig();
                yield return fetch;
                if (fetch is { HasResulted: true, Result: true }) break;
            }
            yield return retryWait;
        }
        crTryFetchConfigUntilFetched = null;
    }
}
