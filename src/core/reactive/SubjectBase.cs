/// <summary>
/// What both kinds of subject do. Each observer is shielded from the failures of the others, and whatever is asked of the
/// subject from inside a delivery waits until that delivery has reached every observer.
/// </summary>
public abstract class SubjectBase<TObserver, T> : Disposable where TObserver : class
{
    private const string disposedErrorMessage = "Cannot Emit because disposed";

    /// <summary>When true, an emit on another thread is delivered on the main thread at a coming frame.</summary>
    public bool onlyEmitOnMainThread;

    protected readonly PlaceSet<TObserver> listObserver = new();
    protected bool isDisposed;
    protected bool isEmitting;

    private readonly Lock gate = new();

    // Values wait in queues rather than in closures, so that no kind of emit makes garbage.
    private readonly Queue<Request> actionWhileEmittingQueue = [];
    private Queue<T>? posted;
    private Action? deliverPosted;
    private bool handingActionWhileEmittingQueue;

    private protected SubjectBase(bool onlyEmitOnMainThread) => this.onlyEmitOnMainThread = onlyEmitOnMainThread;

    private enum Operation { Emit, Subscribe, UnSubscribe, Dispose }

    public virtual Disposable? Subscribe(TObserver observer)
    {
        lock (gate)
        {
            if (RefuseIfDisposed()) return null;
            if (!Defer(Operation.Subscribe, observer) && !listObserver.Add(observer))
            {
                Log.Error("Cannot add an observer twice");
                return null;
            }
            return new DisposableAction(() => UnSubscribe(observer));
        }
    }

    public void UnSubscribe(TObserver? observer)
    {
        lock (gate)
            if (!Defer(Operation.UnSubscribe, observer)) listObserver.Remove(observer);
    }

    /// <summary>Drops the observers without telling them, and refuses later emits and subscriptions.</summary>
    public virtual void Dispose()
    {
        lock (gate)
        {
            if (Defer(Operation.Dispose)) return;
            listObserver.Clear();
            isDisposed = true;
        }
    }

    /// <summary>The delivery itself, and then all that it put off. The caller holds the lock.</summary>
    protected void InternalEmit(T value)
    {
        isEmitting = true;
        foreach (TObserver? observer in listObserver.Places)
        {
            try
            {
                if (observer != null) Deliver(observer, value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        isEmitting = false;

        if (handingActionWhileEmittingQueue) return;
        handingActionWhileEmittingQueue = true;
        while (actionWhileEmittingQueue.TryDequeue(out Request request))
            Log.Guard((subject: this, request), static deferred => deferred.subject.Perform(deferred.request));
        handingActionWhileEmittingQueue = false;
    }

    private protected static TSubject RenewAtReset<TSubject>(TSubject subject) where TSubject : SubjectBase<TObserver, T>
    {
        ProcessState.OnReset(subject.Renew);
        return subject;
    }

    private protected abstract void Deliver(TObserver observer, T value);

    private protected void Publish(T value)
    {
        lock (gate)
        {
            if (RefuseIfDisposed() || Defer(Operation.Emit, value: value)) return;
            if (onlyEmitOnMainThread && !TavixRx.IsMainThread)
            {
                (posted ??= []).Enqueue(value);
                TavixRx.RunAction(deliverPosted ??= DeliverPosted);
            }
            else InternalEmit(value);
        }
    }

    private void DeliverPosted()
    {
        lock (gate)
            if (posted!.TryDequeue(out T? value) && !isDisposed) InternalEmit(value);
    }

    private bool RefuseIfDisposed()
    {
        if (isDisposed) Log.Error(disposedErrorMessage);
        return isDisposed;
    }

    private bool Defer(Operation operation, TObserver? observer = null, T value = default!)
    {
        if (isEmitting) actionWhileEmittingQueue.Enqueue(new Request(operation, observer, value));
        return isEmitting;
    }

    private void Perform(Request request)
    {
        switch (request.Operation)
        {
            case Operation.Emit: Publish(request.Value); break;
            case Operation.Subscribe: Subscribe(request.Observer!); break;
            case Operation.UnSubscribe: UnSubscribe(request.Observer); break;
            case Operation.Dispose: Dispose(); break;
        }
    }

    private void Renew()
    {
        lock (gate)
        {
            listObserver.Clear();
            posted?.Clear();
            isDisposed = false;
        }
    }

    private readonly record struct Request(Operation Operation, TObserver? Observer, T Value);
}
