/*
 * The value and its flag are stored together by a callback that SetResult hands to SetResultOnce,
 * and SetSuccessFromThisToOther repeats the stored value on another token.
 */
namespace Tavix.RxSystem.OldWaitToken;

/// <summary>The older token with one value.</summary>
public sealed class WaitToken<T>(bool startWaitNow) : LinkedWaitToken<WaitToken<T>>(startWaitNow)
{
    private T result = default!;
    private volatile bool hasResult;

    public WaitToken() : this(true) { }

    public bool IsSucceeded => hasResult;

    public override bool IsFinished => hasResult || IsFaultedOrCanceled;

    /// <summary>Throws unless the token finished with its value.</summary>
    public T Result => ReadResult(in result);

    public static WaitToken<T> CreateSucceeded(T result)
    {
        var token = new WaitToken<T>();
        token.SetResult(result);
        return token;
    }

    public void SetResult(T result) => SetResultOnce(this, "result", result, static (token, value) =>
    {
        // The value goes in before the volatile flag, so a thread that sees hasResult as true also
        // sees the value.
        token.result = value;
        token.hasResult = true;
    }, static (token, _) => token.SetSuccessForListChild());

    private protected override void SetSuccessFromThisToOther(WaitToken<T> other) => other.SetResult(result);
}
