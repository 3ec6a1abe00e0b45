namespace Tavix.AdsSystem;

/// <summary>
/// A routine that runs once at a time. A pass that runs one waits for it as a condition, which makes no garbage; a token is made
/// only when a caller asks for one, and all who ask during a run share it.
/// </summary>
internal sealed class SharedPass : WaitCondition
{
    private Routine? running;
    private WaitToken? token;

    public override bool KeepWaiting => running is { IsRunning: true };

    /// <summary>Starts a run unless one is going on. A run that starts no routine, or fails to, lasts a frame.</summary>
    public SharedPass StartOrJoin<TOwner>(TOwner owner, Func<TOwner, Routine?> start)
    {
        if (KeepWaiting) return this;
        token = null;
        running = Guarded.Call(owner, start) ?? TavixRx.RunCoroutine(OneFrame());
        return this;
    }

    /// <summary>The token of the run that was started or joined last. It finishes however the routine ends.</summary>
    public WaitToken Token()
    {
        if (token != null) return token;
        token = new WaitToken();
        // Watched from the dispatcher, since the routine's own host may go away.
        if (running is { IsRunning: true }) TavixRx.RunCoroutine(FinishAtEnd(running, token));
        else token.SetResult();
        return token;
    }

    private static IEnumerator OneFrame()
    {
        yield return null;
    }

    private static IEnumerator FinishAtEnd(Routine routine, WaitToken token)
    {
        yield return routine;
        token.SetResult();
    }
}
