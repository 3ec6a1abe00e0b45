namespace Tavix.RxSystem;

/// <summary>
/// The start-up of a service: runs its init process as a routine of the owner, gives all callers one token an attempt and, if
/// asked to, tries again after each failure. For the main thread only.
/// </summary>
public class Initializer<TResult>
{
    private const int reInitPerSeconds = 5;

    /// <summary>Read at each failure, so a change takes effect at the next one.</summary>
    public bool autoReInit;

    private readonly Component owner;
    private readonly Action? executeOneTimeSetup;
    private readonly Func<WaitToken<TResult>>? executeInitProcess;
    private readonly Func<TResult, bool>? isResultSuccess;
    private readonly Func<TResult>? createFailedResult;
    private WaitToken<TResult>? wtInit;
    private Routine? crInit;

    // A routine runs to its first wait before it has a handle, and a whole attempt can fit in there.
    private IEnumerator? startingTimeline;

    private protected Initializer(
        Component owner, bool autoReInit, Action? executeOneTimeSetup, Func<WaitToken<TResult>>? executeInitProcess,
        Func<TResult, bool>? isResultSuccess, Func<TResult>? createFailedResult)
    {
        this.owner = owner;
        this.autoReInit = autoReInit;
        this.executeOneTimeSetup = executeOneTimeSetup;
        this.executeInitProcess = executeInitProcess;
        this.isResultSuccess = isResultSuccess;
        this.createFailedResult = createFailedResult;
    }

    public InitState State { get; private set; }

    public bool IsInitialized => State == InitState.Success;

    public bool IsExecuting => State == InitState.Executing;

    public int NumberStartInit { get; private set; }

    public int NumberEndInit { get; private set; }

    private bool HasTimeline => startingTimeline != null || crInit is { IsRunning: true };

    public static Initializer<TResult> Create(
        Component owner, bool autoReInit, Action? executeOneTimeSetup, Func<WaitToken<TResult>>? executeInitProcess,
        Func<TResult, bool>? isResultSuccess, Func<TResult>? createFailedResult) =>
        new(owner, autoReInit, executeOneTimeSetup, executeInitProcess, isResultSuccess, createFailedResult);

    public static Initializer<TResult> CreateAutoReInit(
        Component owner, Action? executeOneTimeSetup, Func<WaitToken<TResult>>? executeInitProcess,
        Func<TResult, bool>? isResultSuccess, Func<TResult>? createFailedResult) =>
        new(owner, true, executeOneTimeSetup, executeInitProcess, isResultSuccess, createFailedResult);

    public static Initializer<TResult> CreateAutoReInit(
        Component owner, Func<WaitToken<TResult>>? executeInitProcess,
        Func<TResult, bool>? isResultSuccess, Func<TResult>? createFailedResult) =>
        new(owner, true, null, executeInitProcess, isResultSuccess, createFailedResult);

    public static Initializer<TResult> CreateNoAutoReInit(
        Component owner, Action? executeOneTimeSetup, Func<WaitToken<TResult>>? executeInitProcess,
        Func<TResult, bool>? isResultSuccess, Func<TResult>? createFailedResult) =>
        new(owner, false, executeOneTimeSetup, executeInitProcess, isResultSuccess, createFailedResult);

    public static Initializer<TResult> CreateNoAutoReInit(
        Component owner, Func<WaitToken<TResult>>? executeInitProcess,
        Func<TResult, bool>? isResultSuccess, Func<TResult>? createFailedResult) =>
        new(owner, false, null, executeInitProcess, isResultSuccess, createFailedResult);

    /// <summary>The token of the running or next attempt, which gets its result, good or bad. After a success, that one.</summary>
    public WaitToken<TResult> Initialize()
    {
        if (wtInit != null) return wtInit;
        WaitToken<TResult> token = wtInit = new();
        // A routine that rests, or ends in the frame after a failure, serves the new token itself.
        if (!HasTimeline) RunInitTimeline();
        return token;
    }

    /// <summary>Ends the retries and forgets a success. A token that is still pending is never finished.</summary>
    public bool StopInitialize()
    {
        if (IsExecuting)
        {
            Log.Error("Cannot stop initialize because there is a process running");
            return false;
        }
        crInit?.Stop();
        (crInit, startingTimeline, wtInit) = (null, null, null);
        State = InitState.None;
        return true;
    }

    private void RunInitTimeline()
    {
        if (HasTimeline)
        {
            Log.Error("Only one init timeline is allowed");
            return;
        }
        IEnumerator timeline = startingTimeline = InitTimeline();
        Routine routine = owner.StartRoutine(timeline);
        if (startingTimeline == timeline) (crInit, startingTimeline) = (routine, null);
        else routine.Stop();
    }

    private IEnumerator InitTimeline()
    {
        // Without retry it goes round again only for a caller who came in the frame after a failure.
        while (autoReInit || wtInit != null)
        {
            WaitToken<TResult> callers = wtInit ??= new();
            State = InitState.Executing;
            if (NumberStartInit++ == 0) Log.Guard(executeOneTimeSetup);
            WaitToken<TResult> process = ExecuteInitProcess();
            yield return process;
            NumberEndInit++;

            bool hasResulted = process.HasResulted;
            TResult result = hasResulted ? process.Result : CreateFailedResult();
            if (hasResulted && IsResultSuccess(result))
            {
                crInit = null;
                State = InitState.Success;
                callers.SetResult(result);
                yield break;
            }

            wtInit = null;
            State = InitState.None;
            callers.SetResult(result);
            yield return null;
            if (!autoReInit) continue;
            State = InitState.RestingToReInit;
            yield return Wait.RealSeconds(reInitPerSeconds);
        }
        // Retry may have been turned off during the rest.
        State = InitState.None;
    }

    /// <summary>A process that is missing or throws gives an attempt that has failed already.</summary>
    private WaitToken<TResult> ExecuteInitProcess() =>
        Call(executeInitProcess, nameof(executeInitProcess)) ?? WaitToken<TResult>.CreateHasResulted(CreateFailedResult());

    private TResult CreateFailedResult() => Call(createFailedResult, nameof(createFailedResult))!;

    private bool IsResultSuccess(TResult result) =>
        Call<bool>(isResultSuccess is null ? null : () => isResultSuccess(result), nameof(isResultSuccess));

    /// <summary>A function that is missing or throws is logged, and gives the default value.</summary>
    private static T? Call<T>(Func<T>? function, string name)
    {
        try
        {
            if (function != null) return function();
            Log.Error($"{name} func is null");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return default;
    }
}
