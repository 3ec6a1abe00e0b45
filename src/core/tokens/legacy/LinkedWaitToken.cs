namespace Tavix.RxSystem.OldWaitToken;

/// <summary>
/// What the older tokens add to the finish-once rule: callbacks, a background wait, and links to any number of other tokens
/// of the same kind, which get this token's outcome on the thread that finishes it. They have no parent, no time-out and no
/// awaiter.
/// </summary>
public abstract class LinkedWaitToken<TToken> : TokenCore where TToken : LinkedWaitToken<TToken>, new()
{
    private List<Action<TToken>>? listOnFinish;
    private Task<TToken>? waitTask;
    private List<TToken>? listChild;

    private protected LinkedWaitToken(bool startWaitNow) : base(startWaitNow) { }

    private TToken Self => (TToken)this;

    public static TToken CreateCanceled()
    {
        var token = new TToken();
        token.Cancel();
        return token;
    }

    public static TToken CreateFaulted(Exception? exception) => CreateFaulted(null, null, exception);

    public static TToken CreateFaulted(long? errorCode) => CreateFaulted(errorCode, null, null);

    public static TToken CreateFaulted(string? errorMessage) => CreateFaulted(null, errorMessage, null);

    public static TToken CreateFaulted(long? errorCode, string? errorMessage) => CreateFaulted(errorCode, errorMessage, null);

    public static TToken CreateFaulted(long? errorCode, string? errorMessage, Exception? exception)
    {
        var token = new TToken();
        token.SetFault(errorCode, errorMessage, exception);
        return token;
    }

    /// <summary>
    /// Runs on the main thread for any outcome; at once if the token is finished already, and then it is not kept. A missing
    /// callback takes its place among the others and fails, logged as an exception, when it would run.
    /// </summary>
    public TToken OnFinish(Action<TToken>? callback)
    {
        Register(ref listOnFinish, callback ?? Missing);
        return Self;
    }

    /// <summary>The same task at every call: it checks every 16 ms and yields the token once it is finished.</summary>
    public Task<TToken> WaitTask() => PollingTask(ref waitTask);

    /// <summary>The other token finishes as this one does; linked to a finished token, it finishes at once.</summary>
    public void NotifyOtherWhenFinished(TToken other)
    {
        Action<TToken>? catchUp;
        lock (objectLock)
        {
            if (IsFinished) catchUp = PassOutcomeTo;
            else
            {
                if (listChild?.Contains(other) == true) return;
                (listChild ??= []).Add(other);
                catchUp = CapturePartialResult();
            }
        }
        catchUp?.Invoke(other);
    }

    public void WaitOtherFinished(TToken other) => other.NotifyOtherWhenFinished(Self);

    private protected abstract void SetSuccessFromThisToOther(TToken other);

    /// <summary>Called under the lock of a pending token: what a new link is owed of values set before it joined.</summary>
    private protected virtual Action<TToken>? CapturePartialResult() => null;

    /// <summary>Call under the lock: the links that exist now, which a value stored now must reach and later ones must not.</summary>
    private protected int LinkCount => listChild?.Count ?? 0;

    /// <summary>Visits the links in order, reading the list again at each step.</summary>
    private protected void ForEachLink(Action<TToken> pass, int limit = int.MaxValue)
    {
        for (int i = 0; i < limit; i++)
        {
            TToken next;
            lock (objectLock)
            {
                if (listChild is null || i >= listChild.Count) return;
                next = listChild[i];
            }
            pass(next);
        }
    }

    private protected void SetSuccessForListChild() => ForEachLink(SetSuccessFromThisToOther);

    private protected sealed override void CancelForListChild() => ForEachLink(static other => other.Cancel());

    private protected sealed override void SetFaultForListChild(long? errorCode, string? errorMessage, Exception? exception) =>
        ForEachLink(other => other.SetFault(errorCode, errorMessage, exception));

    private protected sealed override void InvokeListActionInMainThread() => InvokeAllInMainThread(listOnFinish);

    // Fails as a call through an empty delegate does.
    private static void Missing(TToken token) => throw new NullReferenceException();

    private void PassOutcomeTo(TToken other)
    {
        if (IsCanceled) other.Cancel();
        else if (IsFaulted) CopyFaultTo(other);
        else SetSuccessFromThisToOther(other);
    }
}
