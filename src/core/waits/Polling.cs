namespace Tavix.RxSystem;

/// <summary>Waits with a time-out for a state that raises no event.</summary>
public static class Polling
{
    private static readonly object interval = Wait.RealSeconds(0.2f);

    /// <summary>The token finishes in the same way when the condition holds and at the time-out, which does not count pauses.</summary>
    public static WaitToken Until(Func<bool> condition, float timeout)
    {
        var token = new WaitToken();
        TavixRx.RunCoroutine(Timeline());
        return token;

        IEnumerator Timeline()
        {
            float startTime = TavixRx.UnscaledAppTime;
            while (!condition() && TavixRx.UnscaledAppTime - startTime <= timeout) yield return interval;
            token.SetResult();
        }
    }
}
