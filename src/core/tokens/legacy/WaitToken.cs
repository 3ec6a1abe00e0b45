/*
 * Success is a bare flag here: SetSuccess goes through SetResultOnce, handing it one callback that
 * raises the flag and another that calls SetSuccessForListChild.
 */
namespace Tavix.RxSystem.OldWaitToken;

/// <summary>The older token without a value, whose outcome is called success.</summary>
public sealed class WaitToken(bool startWaitNow) : LinkedWaitToken<WaitToken>(startWaitNow)
{
    private volatile bool isSucceeded;

    public WaitToken() : this(true) { }

    public bool IsSucceeded => isSucceeded;

    /// <summary>
    /// Also true after a fault or cancel, so only IsSucceeded tells a waiter that it went well.
    /// </summary>
    public override bool IsFinished => isSucceeded || IsFaultedOrCanceled;

    public static WaitToken CreateSucceeded()
    {
        var token = new WaitToken();
        token.SetSuccess();
        return token;
    }

    public void SetSuccess() => SetResultOnce(this, "success", true,
        static (token, _) => token.isSucceeded = true, static (token, _) => token.SetSuccessForListChild());

    private protected override void SetSuccessFromThisToOther(WaitToken other) => other.SetSuccess();
}
