namespace Tavix.RxSystem.OldWaitToken;

/// <summary>
/// The older token with two values, set separately in either order; it succeeds once both are set. Each value reaches the
/// linked tokens as it is set, and a token linked later is given the value set before it joined.
/// </summary>
public sealed class WaitToken<T1, T2>(bool startWaitNow) : LinkedWaitToken<WaitToken<T1, T2>>(startWaitNow)
{
    private T1 result1 = default!;
    private T2 result2 = default!;
    private volatile bool hasResult1;
    private volatile bool hasResult2;

    public WaitToken() : this(true) { }

    public bool IsSucceeded => hasResult1 && hasResult2;

    public override bool IsFinished => IsSucceeded || IsFaultedOrCanceled;

    /// <summary>Throws unless the token finished with both values.</summary>
    public T1 Result1 => ReadResult(in result1);

    /// <inheritdoc cref="Result1"/>
    public T2 Result2 => ReadResult(in result2);

    public static WaitToken<T1, T2> CreateSucceeded(T1 result1, T2 result2)
    {
        var token = new WaitToken<T1, T2>();
        token.SetResult1(result1);
        token.SetResult2(result2);
        return token;
    }

    public void SetResult1(T1 result1) => Set(1, result1, static (token, value) =>
    {
        token.result1 = value;
        token.hasResult1 = true;
    });

    public void SetResult2(T2 result2) => Set(2, result2, static (token, value) =>
    {
        token.result2 = value;
        token.hasResult2 = true;
    });

    private protected override void SetSuccessFromThisToOther(WaitToken<T1, T2> other)
    {
        other.SetResult1(result1);
        other.SetResult2(result2);
    }

    private protected override Action<WaitToken<T1, T2>>? CapturePartialResult() =>
        hasResult1 ? other => other.SetResult1(result1)
        : hasResult2 ? other => other.SetResult2(result2)
        : null;

    private void Set<T>(int number, T value, Action<WaitToken<T1, T2>, T> store)
    {
        bool finished;
        int links;
        lock (objectLock)
        {
            if (RefusesToSet("result")) return;
            if (number == 1 ? hasResult1 : hasResult2)
            {
                Log.Error($"Result {number} has been set, cannot set again!");
                return;
            }
            store(this, value);
            finished = IsSucceeded;
            // A token linked from here on is given the value as it joins, and must not get it twice.
            links = LinkCount;
        }
        if (finished) InvokeListActionInMainThread();
        ForEachLink(other => other.Set(number, value, store), links);
    }
}
