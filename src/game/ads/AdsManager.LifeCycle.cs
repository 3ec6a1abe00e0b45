/*
 * Brings the ad networks up, then keeps their ads loaded. Initialize may come before an instance
 * exists: StartUp waits for the token that SingletonAwake finishes, gives the networks their first
 * attempt in StartNetworks, then launches KeepAdsLoaded. That loop and callers of PreloadAllAds
 * share one preload pass, so the formats are not walked twice at once. The initializer, the
 * has-instance token and the two time stamps are static; destroying the manager drops the
 * initializer, while a process reset clears all four.
 */
using Tavix.RxSystem;

namespace Tavix.AdsSystem;

// Start-up, the background loop and shut-down.
public sealed partial class AdsManager
{
    private const int FramesBeforeNetworks = 5;
    private const int FramesBeforeLoop = 3;
    private const float LoopSeconds = 1;
    /// <summary>
    /// Far enough back that the first check passes at once: at time 0, 0 - (-999) = 999, well over
    /// the 10 seconds of RepairInterval.
    /// </summary>
    private const float Never = -999;
    private const float RepairInterval = 10;

    private static InitializerBool? initializerBool;
    private static WaitToken? wtWaitHasInstance;
    private static float lastUnscaledAppTimePreloadAllAds = Never;
    private static float lastTimeCheckAndFixPanelAdsFailedWhileShowing = Never;

    private readonly SharedPass wtPreloadAllAds = new();

    static AdsManager() =>
        ProcessState.OnReset(() => (initializerBool, wtWaitHasInstance, lastUnscaledAppTimePreloadAllAds, lastTimeCheckAndFixPanelAdsFailedWhileShowing) =
            (null, null, Never, Never));

    public static bool IsInitialized => initializerBool is { IsInitialized: true };

    /// <summary>Starts the system once, as soon as there is an instance. A network that fails does not fail it.</summary>
    public static WaitToken<bool> Initialize()
    {
        TavixRx dispatcher = TavixRx.GetInstance() ?? throw new InvalidOperationException("AdsManager needs the dispatcher");
        // The routine runs on the dispatcher because there may be no manager yet to host it; later
        // calls reuse the same initializer.
        initializerBool ??= InitializerBool.CreateNoAutoReInit(dispatcher, () =>
        {
            var result = new WaitToken<bool>();
            dispatcher.StartRoutine(StartUp(result));
            return result;
        });
        return initializerBool.Initialize();
    }

    public static void UnInitialize()
    {
        if (Instance is null)
        {
            Log.Exception(new InvalidOperationException("AdsManager - Cannot UnInitialize because Instance is null"));
            return;
        }
        // A network whose object went first still has callbacks to take back.
        foreach (AdsService? service in ListAdsService) service?.UnInitialize();
    }

    public static WaitToken WaitHasInstance() => wtWaitHasInstance ??= new WaitToken();

    public static void OnHasInstance(Action? callback) => WaitHasInstance().OnFinish(_ => callback?.Invoke());

    /// <summary>One pass over all formats. A call during a pass joins it.</summary>
    public static WaitToken PreloadAllAds() => Instance is { } manager ? manager.PreloadPass().Token() : WaitToken.CreateHasResulted();

    protected override void SingletonAwake()
    {
        // References go in before the token finishes, since its waiters may use the format
        // managers straight away.
        InjectRefForAllSubAdsManager();
        WaitHasInstance().SetResult();
    }

    protected override void SingletonStart()
    {
        if (autoInitializeOnStart) Initialize();
    }

    protected override void SingletonOnDestroy()
    {
        if (initializerBool is { IsExecuting: true })
            Log.Exception(new InvalidOperationException("Don't destroy AdsManager while initializing, it will be a disaster!!!"));
        if (IsInitialized) UnInitialize();
        initializerBool = null;
        // An unfinished token is kept, because its waiters are still to be answered by the next
        // instance's awake.
        if (wtWaitHasInstance is { IsFinished: true }) wtWaitHasInstance = null;
    }

    private static IEnumerator StartUp(WaitToken<bool> result)
    {
        yield return WaitHasInstance();
        if (Instance is { } manager)
        {
            manager.InjectRefForAllSubAdsManager();
            yield return manager.StartRoutine(manager.StartNetworks());
            // The manager may have been destroyed while its networks started; the caller then gets
            // false instead of an unanswered token.
            if (manager.IsAlive())
            {
                manager.StartRoutine(manager.KeepAdsLoaded());
                Log.Info("AdsManager initialize success");
                result.SetResult(true);
                yield break;
            }
        }
        result.SetResult(false);
    }

    private IEnumerator StartNetworks()
    {
        yield return Wait.Frames(FramesBeforeNetworks);
        List<WaitCondition> firstAttempts = [];
        // Every attempt starts before the first is awaited, so they overlap: attempts of 2 and 5
        // seconds take about 5, not 7. A service that stops running ends its wait even with its
        // attempt unfinished.
        foreach (AdsService? service in listAdsService)
        {
            if (!service.IsAlive()) Log.Error("There is null ads service in the list");
            else if (Guarded.Call(service.Initialize) is { } attempt)
                firstAttempts.Add(Wait.While(() => attempt.IsUnfinished && service.IsRunning));
        }
        foreach (WaitCondition attempt in firstAttempts) yield return attempt;
    }

    // One routine for the life of the manager, with its waits made once.
    private IEnumerator KeepAdsLoaded()
    {
        var rest = new WaitForSecondsUnscaledAppTime(LoopSeconds);
        yield return Wait.Frames(FramesBeforeLoop);
        while (true)
        {
            yield return null;
            yield return rest;
            yield return null;
            if (CurrentUnscaledAppTime - lastUnscaledAppTimePreloadAllAds > preloadAdsInterval) yield return PreloadPass();
            // The repair borrows this loop's wait object, which is free here: it reset itself when
            // the yield above ended, and the loop does not yield it again until the repair
            // returns.
            if (CurrentUnscaledAppTime - lastTimeCheckAndFixPanelAdsFailedWhileShowing > RepairInterval)
                yield return CheckAndFixPanelAdsFailedWhileShowing(rest);
        }
    }

    /// <summary>Replaces the panels whose network lost their ad while they were visible.</summary>
    private IEnumerator CheckAndFixPanelAdsFailedWhileShowing(WaitForSecondsUnscaledAppTime rest)
    {
        lastTimeCheckAndFixPanelAdsFailedWhileShowing = CurrentUnscaledAppTime;
        // A check that throws is logged and yields null, so it costs a frame and the remaining
        // panels are still checked.
        foreach (SubAdsManager manager in GetAllSubAdsManager())
            if (manager is SubAdsManager_Panel panels) yield return Guarded.Call(panels, static panels => panels.CheckAndFixAdsFailedWhileShowing());
        yield return rest;
        lastTimeCheckAndFixPanelAdsFailedWhileShowing = CurrentUnscaledAppTime;
    }

    private SharedPass PreloadPass() => wtPreloadAllAds.StartOrJoin(this, static manager => manager.StartRoutine(manager.PreloadFormats()));

    private IEnumerator PreloadFormats()
    {
        lastUnscaledAppTimePreloadAllAds = CurrentUnscaledAppTime;
        foreach (SubAdsManager manager in GetAllSubAdsManager())
        {
            if (!manager.preloadAllAds) continue;
            yield return manager.PreloadPass();
            yield return null;
        }
        // Stamped again so that the interval counts from the end: with 10 seconds, a pass from 100
        // to 104 lets the loop start the next after 114.
        lastUnscaledAppTimePreloadAllAds = CurrentUnscaledAppTime;
    }
}
