namespace Tavix.AdsSystem;

/// <summary>A routine that runs once at a time, and the token that all who ask for it meanwhile share.</summary>
internal sealed class SharedPass
{
    private WaitToken? running;

    /// <summary>The token finishes however the routine ends, and after one frame when none was started.</summary>
    public WaitToken StartOrJoin(Func<Routine?> start)
    {
        if (running != null) return running;
        WaitToken token = running = new();
        // Watched from the dispatcher, since the routine's own host may go away.
        TavixRx.RunCoroutine(Watch(start, token));
        return token;
    }

    private IEnumerator Watch(Func<Routine?> start, WaitToken token)
    {
        yield return Guarded.Call(start);
        running = null;
        token.SetResult();
    }
}
