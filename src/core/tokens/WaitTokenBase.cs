using Tavix.RxSystem;

/// <summary>
/// The result of an asynchronous operation, which finishes once: with a result, cancelled or faulted. A routine that yields a
/// token goes on when it is finished, whatever the outcome.
/// </summary>
public abstract class WaitTokenBase : TokenCore
{
    private Task<WaitTokenBase>? waitTaskBase;

    private protected WaitTokenBase(bool startWaitNow) : base(startWaitNow) { }

    public abstract bool HasResulted { get; }

    public bool HasResultedOrUnfinished => !IsFaultedOrCanceled;

    public bool IsUnfinished => !IsFinished;

    public Task<WaitTokenBase> WaitTaskBase() => PollingTask(ref waitTaskBase);

    public void SetFaultToOther(WaitTokenBase other) => CopyFaultTo(other);
}
