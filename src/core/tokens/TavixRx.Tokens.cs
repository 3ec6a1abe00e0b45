// The dispatcher's calls that answer with a wait token. Any thread may make them.
public sealed partial class TavixRx
{
    /// <summary>Runs the function on the main thread, at once if called there. A failure is logged and faults the token.</summary>
    public static WaitToken<T> RunFunc<T>(Func<T> func)
    {
        var token = new WaitToken<T>();
        RunAction(() => Deliver(func, token));
        return token;
    }

    public static WaitToken<T> RunFuncDelay<T>(Func<T> func, float delay, bool ignoreTimeScale)
    {
        var token = new WaitToken<T>();
        RunActionDelay(() => Deliver(func, token), delay, ignoreTimeScale);
        return token;
    }

    /// <summary>Starts the routine on the dispatcher. The token is faulted if the dispatcher has been destroyed by then.</summary>
    public static WaitToken<Routine> RunCoroutineAsync(IEnumerator routine) => RunFunc(() =>
        (Instance ?? throw new InvalidOperationException("Cannot run a routine because TavixRx was destroyed")).StartRoutine(routine));

    private static void Deliver<T>(Func<T> func, WaitToken<T> token)
    {
        try
        {
            token.SetResult(func());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            token.SetFault(exception);
        }
    }
}
