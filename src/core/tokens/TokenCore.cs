using System.Text;

namespace Tavix.RxSystem;

/// <summary>
/// The finish-once rule under every kind of wait token: one outcome, recorded under the token's lock from any thread, and
/// reported on the main thread. The lock is never held while a callback runs or another token is finished.
/// </summary>
public abstract class TokenCore : WaitCondition
{
    private const int PollMilliseconds = 16;

    private protected readonly Lock objectLock = new();

    // Flags are read without the lock, so each is volatile and written after the data that it guards.
    private volatile bool isStartedWait;
    private volatile bool isCanceled;
    private volatile bool isFaulted;
    private long? errorCode;
    private string? errorMessage;
    private Exception? rawException;
    private Exception? faultStringException;

    private protected TokenCore(bool startWaitNow) => isStartedWait = startWaitNow;

    public sealed override bool KeepWaiting => !IsFinished;

    public abstract bool IsFinished { get; }

    public bool IsCanceled => isCanceled;

    public bool IsFaulted => isFaulted;

    public bool IsFaultedOrCanceled => isFaulted || isCanceled;

    /// <summary>For information only: a token that was never started finishes like any other.</summary>
    public bool IsStartedWait => isStartedWait;

    public bool IsWaiting => isStartedWait && !IsFinished;

    public long? ErrorCode => errorCode;

    public string? ErrorMessage => errorMessage;

    /// <summary>The exception given with the fault, or else one made from the fault's text. Null unless faulted.</summary>
    public Exception? Exception => isFaulted
        ? rawException ?? faultStringException ?? CacheFaultString()
        : null;

    public void StartWait() => isStartedWait = true;

    public void Cancel()
    {
        lock (objectLock)
        {
            if (IsFinished)
            {
                Log.Warning("WaitToken finished, cannot cancel!");
                return;
            }
            isCanceled = true;
        }
        InvokeListActionInMainThread();
        CancelForListChild();
    }

    public void SetFault(Exception? exception) => SetFault(null, null, exception);

    public void SetFault(long? errorCode) => SetFault(errorCode, null, null);

    public void SetFault(string? errorMessage) => SetFault(null, errorMessage, null);

    public void SetFault(long? errorCode, string? errorMessage) => SetFault(errorCode, errorMessage, null);

    public void SetFault(long? errorCode, string? errorMessage, Exception? rawException)
    {
        lock (objectLock)
        {
            if (RefusesToSet("fault")) return;
            (this.errorCode, this.errorMessage, this.rawException) = (errorCode, errorMessage, rawException);
            isFaulted = true;
        }
        InvokeListActionInMainThread();
        SetFaultForListChild(errorCode, errorMessage, rawException);
    }

    public virtual string? FaultToString()
    {
        if (!isFaulted)
        {
            Log.Error($"Cannot get fault string because wait token is not {(IsFinished ? "fault" : "finished")}");
            return null;
        }
        var text = new StringBuilder();
        if (errorCode != null) text.Append($"Error Code: {errorCode}\n");
        if (errorMessage != null) text.Append($"Error Message: {errorMessage}\n");
        if (rawException != null) text.Append($"Exception: {rawException}\n");
        return text.ToString();
    }

    private protected abstract void CancelForListChild();

    private protected abstract void SetFaultForListChild(long? errorCode, string? errorMessage, Exception? rawException);

    private protected abstract void InvokeListActionInMainThread();

    private protected void CopyFaultTo(TokenCore other) => other.SetFault(errorCode, errorMessage, rawException);

    /// <summary>Call with the lock held, before recording an outcome.</summary>
    private protected bool RefusesToSet(string outcome)
    {
        if (!IsFinished) return false;
        Log.Error($"WaitToken finished, cannot set {outcome}!");
        return true;
    }

    /// <summary>
    /// Records a result once: <paramref name="store"/> runs under the lock unless the token has finished, and then, without
    /// the lock, the callbacks run and <paramref name="passOn"/> gives the result to the linked tokens.
    /// </summary>
    private protected void SetResultOnce<TToken, TValue>(
        TToken token, string outcome, TValue value, Action<TToken, TValue> store, Action<TToken, TValue> passOn)
        where TToken : TokenCore
    {
        lock (objectLock)
        {
            if (RefusesToSet(outcome)) return;
            store(token, value);
        }
        InvokeListActionInMainThread();
        passOn(token, value);
    }

    /// <summary>Takes a reference, so that the value is read only after the outcome has been seen.</summary>
    private protected T ReadResult<T>(ref readonly T value)
    {
        if (!IsFinished) throw new NullReferenceException("WaitToken is not finished. Please wait!");
        if (isCanceled) throw new Exception("No result because was canceled");
        return Exception is { } fault ? throw fault : value;
    }

    /// <summary>Stores the callback while the token is pending, and otherwise runs it.</summary>
    private protected void Register<TToken>(ref List<Action<TToken>>? callbacks, Action<TToken>? callback)
        where TToken : TokenCore
    {
        if (callback is null) return;
        lock (objectLock)
        {
            if (!IsFinished)
            {
                (callbacks ??= []).Add(callback);
                return;
            }
        }
        InvokeActionInMainThread(callback);
    }

    private protected void InvokeActionInMainThread<TToken>(Action<TToken>? onFinish) where TToken : TokenCore
    {
        if (TavixRx.IsMainThread) TryInvokeAction(onFinish);
        else Post(onFinish);
    }

    /// <summary>From another thread the whole list is posted as one action.</summary>
    private protected void InvokeAllInMainThread<TToken>(List<Action<TToken>>? callbacks) where TToken : TokenCore
    {
        if (callbacks is null) return;
        InvokeActionInMainThread<TToken>(_ =>
        {
            foreach (Action<TToken> callback in callbacks) TryInvokeAction(callback);
        });
    }

    /// <summary>The task in the slot, started at the first call: it yields this token once finished, whatever the outcome.</summary>
    private protected Task<TToken> PollingTask<TToken>(ref Task<TToken>? slot) where TToken : TokenCore
    {
        lock (objectLock) return slot ??= Task.Run(Poll<TToken>);
    }

    private async Task<TToken> Poll<TToken>() where TToken : TokenCore
    {
        while (!IsFinished) await Task.Delay(PollMilliseconds);
        return (TToken)this;
    }

    private void TryInvokeAction<TToken>(Action<TToken>? action) where TToken : TokenCore => Log.Guard((TToken)this, action);

    // Apart from its caller, so that the main thread does not pay for the closure.
    private void Post<TToken>(Action<TToken>? action) where TToken : TokenCore => TavixRx.RunAction(() => TryInvokeAction(action));

    private Exception CacheFaultString()
    {
        Interlocked.CompareExchange(ref faultStringException, new Exception(FaultToString()), null);
        return faultStringException;
    }
}
