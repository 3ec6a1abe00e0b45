/// <summary>A wait token without a value.</summary>
public sealed class WaitToken(bool startWaitNow) : WaitTokenBase<WaitToken>(startWaitNow)
{
    private volatile bool hasResult;

    /// <summary>
    /// Meets the base's new() constraint, through which children and finished tokens are built.
    /// </summary>
    public WaitToken() : this(true) { }

    public override bool IsFinished => hasResult || IsFaultedOrCanceled;

    public override bool HasResulted => hasResult;

    public static WaitToken CreateHasResulted()
    {
        var token = new WaitToken();
        token.SetResult();
        return token;
    }

    /// <summary>
    /// The value true is only a filler for SetResultOnce; the flag itself is the result. Children
    /// finish after this token's callbacks have run or been posted.
    /// </summary>
    public void SetResult() => SetResultOnce(this, "result", true,
        static (token, _) => token.hasResult = true, static (token, _) => token.SetResultForListChild());

    private protected override void SetResultFromThisToOther(WaitToken other) => other.SetResult();
}
