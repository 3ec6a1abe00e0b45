using Tavix.RxSystem;

/// <summary>
/// The process-wide dispatcher: it runs work on the main thread, keeps the clocks that stand still in a pause, and tells
/// of frames, pauses and the quit. Its static operations may be called from any thread.
/// </summary>
public sealed partial class TavixRx : Component
{
    public static readonly Subject onUpdate = Subject.ProcessWide();
    public static readonly Subject<bool> onApplicationPause = Subject<bool>.ProcessWide();
    public static readonly Subject onApplicationQuit = Subject.ProcessWide();

    private static readonly Dictionary<Disposable, EngineObject?> dictDisposableWhenObjectDestroyed =
        new(ReferenceEqualityComparer.Instance);

    // Reused by every frame step, so that callbacks run outside the queues' lock without a new list each time.
    private static readonly List<Action?> due = [];
    private static readonly List<Disposable> orphans = [];

    private static Thread? mainThread;
    private static bool applicationPauseStatus;
    private static bool skipUpdateAppTimeOnce;

    static TavixRx() => ProcessState.OnReset(() =>
    {
        mainThread = null;
        AppTime = UnscaledAppTime = 0;
        applicationPauseStatus = skipUpdateAppTimeOnce = false;
        dictDisposableWhenObjectDestroyed.Clear();
    });

    /// <summary>Scaled seconds, without those spent paused.</summary>
    public static float AppTime { get; private set; }

    /// <summary>Unscaled seconds, without those spent paused.</summary>
    public static float UnscaledAppTime { get; private set; }

    /// <summary>False on every thread until the dispatcher has been created.</summary>
    public static bool IsMainThread => Thread.CurrentThread == mainThread;

    private static TavixRx? Instance => SingleInstance<TavixRx>.Current;

    public static TavixRx? GetInstance() => Instance;

    /// <summary>Runs the action now on the main thread, and from another thread at a coming frame. A failure is logged.</summary>
    public static void RunAction(Action? action)
    {
        if (IsMainThread) Log.Guard(action);
        else DataTransferCrossThread.AddActionFromOtherThread(action);
    }

    /// <summary>The delay counts on the engine's clock, from the frame step that first sees the request.</summary>
    public static void RunActionDelay(Action? action, float delayTime, bool useUnscaledTime)
    {
        if (!IsMainThread) DataTransferCrossThread.AddDelayActionFromOtherThread(new DelayAction(action, delayTime, useUnscaledTime));
        else if (delayTime > 0) DataTransferCrossThread.AddDelayActionFromMainThread(new DelayAction(action, delayTime, useUnscaledTime));
        else Log.Guard(action);
    }

    public static void RunActionDelayScaledTime(Action? action, float delayTime) => RunActionDelay(action, delayTime, false);

    public static void RunActionDelayUnscaledTime(Action? action, float delayTime) => RunActionDelay(action, delayTime, true);

    /// <summary>Starts a routine that outlives scenes. Before the dispatcher exists the start waits for it, and there is no handle.</summary>
    public static Routine? RunCoroutine(IEnumerator routine)
    {
        switch (Instance, IsMainThread)
        {
            case ({ } dispatcher, true):
                return dispatcher.StartRoutine(routine);
            case (null, false):
                Post(routine, static steps => RunCoroutine(steps));
                return null;
            case (null, true):
                Log.Error("Cannot RunCoroutine because TavixRx is destroyed");
                return null;
            default:
                Log.Error("Only call RunCoroutine in main thread, use RunCoroutineAsync instead");
                return null;
        }
    }

    /// <summary>Stops a routine that runs on the dispatcher; one of another component runs on.</summary>
    public static void StopRunCoroutine(Routine? routine)
    {
        if (routine != null) OnMainThread(routine, static running => Instance?.StopRoutine(running));
    }

    /// <summary>
    /// Disposes at the first frame step or scene load after the owner is gone: a level that swaps its map inside one
    /// scene would otherwise keep every subscription of the old map, and through it the map itself.
    /// </summary>
    /// <exception cref="ArgumentException">The disposable already has an owner.</exception>
    public static void DisposeWhenObjectDestroyed(Disposable? disposable, EngineObject? owner)
    {
        if (disposable != null)
            OnMainThread((disposable, owner), static entry => dictDisposableWhenObjectDestroyed.Add(entry.disposable, entry.owner));
    }

    public static void CancelDisposeWhenObjectDestroyed(Disposable? disposable)
    {
        if (disposable != null) OnMainThread(disposable, static entry => dictDisposableWhenObjectDestroyed.Remove(entry));
    }

    internal static void AutoInitialize()
    {
        new SceneObject("TavixRx").Add<TavixRx>();
        Log.Info("Auto Initialize TavixRx");
    }

    /// <summary>Unlike <see cref="RunAction"/>, on the main thread it needs no closure and lets a failure reach the caller.</summary>
    internal static void OnMainThread<T>(T argument, Action<T> action)
    {
        if (IsMainThread) action(argument);
        else Post(argument, action);
    }

    protected override void OnCreate()
    {
        if (SingleInstance<TavixRx>.ClaimAcrossScenes(this)) Init();
    }

    // A second dispatcher lives to the end of its frame, and must not step or report anything twice meanwhile.
    protected override void OnFrame()
    {
        if (Instance != this) return;
        UpdateAppTime();
        ExecuteListActionExecuteInMainThread();
        ExecuteListDelayActionExecuteInMainThread();
        Log.Guard(CheckAndDisposeIfObjectDestroyed);
        onUpdate.Emit();
    }

    protected override void OnPause(bool paused)
    {
        if (Instance != this) return;
        applicationPauseStatus = paused;
        // The first frame after a pause is as long as the pause was.
        if (!paused) skipUpdateAppTimeOnce = true;
        onApplicationPause.Emit(paused);
    }

    protected override void OnQuit()
    {
        if (Instance == this) onApplicationQuit.Emit();
    }

    protected override void OnDestroy()
    {
        SingleInstance<TavixRx>.Release(this);
    }

    private static void Post<T>(T argument, Action<T> action) => RunAction(() => action(argument));

    private static void Init()
    {
        mainThread = Thread.CurrentThread;
        DataTransferCrossThread.StartWork();
        Scenes.Loaded += OnSceneLoaded;
    }

    private static void UpdateAppTime()
    {
        if (applicationPauseStatus) return;
        if (skipUpdateAppTimeOnce)
        {
            skipUpdateAppTimeOnce = false;
            return;
        }
        AppTime += Clock.DeltaTime;
        UnscaledAppTime += Clock.UnscaledDeltaTime;
    }

    private static void ExecuteListActionExecuteInMainThread()
    {
        DataTransferCrossThread.TakeActions(due);
        RunDue();
    }

    private static void ExecuteListDelayActionExecuteInMainThread()
    {
        DataTransferCrossThread.TakeDueDelayActions(due);
        RunDue();
    }

    private static void RunDue()
    {
        foreach (Action? action in due) Log.Guard(action);
        due.Clear();
    }

    private static void OnSceneLoaded(string scene) => CheckAndDisposeIfObjectDestroyed();

    // Each orphan leaves the registry before it is disposed: one whose disposal throws is reported once, not at every frame.
    // Those after it in the pass stay for the next one.
    private static void CheckAndDisposeIfObjectDestroyed()
    {
        if (dictDisposableWhenObjectDestroyed.Count == 0) return;
        orphans.Clear();
        foreach ((Disposable disposable, EngineObject? owner) in dictDisposableWhenObjectDestroyed)
            if (!owner.IsAlive()) orphans.Add(disposable);
        try
        {
            foreach (Disposable orphan in orphans)
            {
                dictDisposableWhenObjectDestroyed.Remove(orphan);
                orphan.Dispose();
            }
        }
        finally
        {
            orphans.Clear();
        }
    }
}
