using Tavix.RxSystem;

/// <summary>The side of a token that is typed by its own class: callbacks, children and factories.</summary>
public abstract class WaitTokenBase<TWaitToken> : WaitTokenBase where TWaitToken : WaitTokenBase<TWaitToken>, new()
{
    private List<Action<TWaitToken>>? listOnFinish;
    private Task<TWaitToken>? waitTask;
    private List<TWaitToken>? listChild;
    private TWaitToken? parent;

    private protected WaitTokenBase(bool startWaitNow) : base(startWaitNow) { }

    private TWaitToken Self => (TWaitToken)this;

    /// <summary>The children as of now. Read it under the lock, or once the token is finished and the list is final.</summary>
    private protected TWaitToken[] Children => listChild?.ToArray() ?? [];

    public static TWaitToken CreateCanceled()
    {
        var token = new TWaitToken();
        token.Cancel();
        return token;
    }

    public static TWaitToken CreateFaulted(Exception? exception) => CreateFaulted(null, null, exception);

    public static TWaitToken CreateFaulted(long? errorCode) => CreateFaulted(errorCode, null, null);

    public static TWaitToken CreateFaulted(string? errorMessage) => CreateFaulted(null, errorMessage, null);

    public static TWaitToken CreateFaulted(long? errorCode, string? errorMessage) => CreateFaulted(errorCode, errorMessage, null);

    public static TWaitToken CreateFaulted(long? errorCode, string? errorMessage, Exception? rawException)
    {
        var token = new TWaitToken();
        token.SetFault(errorCode, errorMessage, rawException);
        return token;
    }

    /// <summary>Runs the callback on the main thread for any outcome; without waiting if the token is finished already.</summary>
    public TWaitToken OnFinish(Action<TWaitToken>? onFinish)
    {
        Register(ref listOnFinish, onFinish);
        return Self;
    }

    /// <summary>Runs the action once, in the frame after the finish or at the time-out. A time-out leaves the token pending.</summary>
    public TWaitToken OnFinishTimeOut(Action<TWaitToken>? action, float timeOut, bool useUnscaledTime)
    {
        if (IsFinished) InvokeActionInMainThread(action);
        else if (TavixRx.IsMainThread) TavixRx.RunCoroutine(AwaitFinishOrTimeOut(action, timeOut, useUnscaledTime));
        else TavixRx.RunCoroutineAsync(AwaitFinishOrTimeOut(action, timeOut, useUnscaledTime));
        return Self;
    }

    public TWaitToken OnFinishTimeOutScaledTime(Action<TWaitToken>? action, float timeOut) => OnFinishTimeOut(action, timeOut, false);

    public TWaitToken OnFinishTimeOutUnscaledTime(Action<TWaitToken>? action, float timeOut) => OnFinishTimeOut(action, timeOut, true);

    public Task<TWaitToken> WaitTask() => PollingTask(ref waitTask);

    /// <summary>The child gets this token's outcome, on the thread that finishes it. A token has one parent at most.</summary>
    public void AddChild(TWaitToken child)
    {
        if (child == this)
        {
            Log.Error("Cannot add self is child");
            return;
        }
        if (Interlocked.CompareExchange(ref child.parent, Self, null) is { } formerParent)
        {
            if (formerParent != this) Log.Error("This child already has parent");
            return;
        }
        Action<TWaitToken>? catchUp;
        lock (objectLock)
        {
            catchUp = IsFinished ? PassOutcomeTo : CapturePartialResult();
            if (!IsFinished) (listChild ??= []).Add(child);
        }
        catchUp?.Invoke(child);
    }

    public TWaitToken CreateChild()
    {
        var child = new TWaitToken();
        AddChild(child);
        return child;
    }

    public void SetParent(TWaitToken parent) => parent.AddChild(Self);

    private protected abstract void SetResultFromThisToOther(TWaitToken other);

    /// <summary>Called under the lock of a pending token: gives a new child what the earlier children were given before.</summary>
    private protected virtual Action<TWaitToken>? CapturePartialResult() => null;

    private protected void SetResultForListChild()
    {
        foreach (TWaitToken child in Children) SetResultFromThisToOther(child);
    }

    private protected sealed override void CancelForListChild()
    {
        foreach (TWaitToken child in Children) child.Cancel();
    }

    private protected sealed override void SetFaultForListChild(long? errorCode, string? errorMessage, Exception? rawException)
    {
        foreach (TWaitToken child in Children) child.SetFault(errorCode, errorMessage, rawException);
    }

    private protected sealed override void InvokeListActionInMainThread() => InvokeAllInMainThread(listOnFinish);

    private void PassOutcomeTo(TWaitToken child)
    {
        if (IsCanceled) child.Cancel();
        else if (IsFaulted) SetFaultToOther(child);
        else SetResultFromThisToOther(child);
    }

    private IEnumerator AwaitFinishOrTimeOut(Action<TWaitToken>? action, float timeOut, bool useUnscaledTime)
    {
        float start = Now();
        do yield return null;
        while (!IsFinished && Now() - start <= timeOut);
        InvokeActionInMainThread(action);

        float Now() => useUnscaledTime ? Clock.UnscaledTime : Clock.Time;
    }
}
