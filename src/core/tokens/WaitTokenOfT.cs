/// <summary>A wait token that carries one value.</summary>
public sealed class WaitToken<T>(bool startWaitNow) : WaitTokenBase<WaitToken<T>>(startWaitNow)
{
    private T result = default!;
    private volatile bool hasResult;

    public WaitToken() : this(true) { }

    public override bool IsFinished => hasResult || IsFaultedOrCanceled;

    public override bool HasResulted => hasResult;

    /// <summary>Throws unless the token finished with a result.</summary>
    public T Result => ReadResult(in result);

    public static WaitToken<T> CreateHasResulted(T result)
    {
        var token = new WaitToken<T>();
        token.SetResult(result);
        return token;
    }

    /// <summary>
    /// The first outcome stands: after SetResult(1), SetResult(2) logs an error and Result still
    /// gives 1.
    /// </summary>
    public void SetResult(T result) => SetResultOnce(this, "result", result, static (token, value) =>
    {
        // Stored before the volatile flag, so a thread that sees the flag without the lock also
        // sees the value.
        token.result = value;
        token.hasResult = true;
    }, static (token, _) => token.SetResultForListChild());

    /// <summary>
    /// Reached only once this token has a result, so the field is read directly.
    /// </summary>
    private protected override void SetResultFromThisToOther(WaitToken<T> other) => other.SetResult(result);
}
