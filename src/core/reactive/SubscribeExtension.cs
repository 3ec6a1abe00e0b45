/// <summary>
/// Subscribes plain callbacks. Every form answers null when it is refused. One that is bound to an owner ends at the first
/// event, frame or scene load after the owner is destroyed; the callback never sees that event.
/// </summary>
public static partial class SubscribeExtension
{
    public static Disposable? Subscribe(this Observable observable, Action onEmit) =>
        observable.Subscribe(new ObserverAction(onEmit));

    public static Disposable? Subscribe<T>(this Observable<T> observable, Action<T> onEmit) =>
        observable.Subscribe(new ObserverAction<T>(onEmit));

    public static Disposable? SubscribeOnce(this Observable observable, Action onEmit) =>
        Listen(observable, onEmit, new Lease(once: true));

    public static Disposable? SubscribeOnce<T>(this Observable<T> observable, Action<T> onEmit) =>
        Listen(observable, onEmit, new Lease(once: true));

    public static Disposable? SubscribeUntilDestroy(this Observable observable, Action onEmit, EngineObject? ownerObject) =>
        Listen(observable, onEmit, Lease.Of(ownerObject, once: false));

    public static Disposable? SubscribeUntilDestroy<T>(this Observable<T> source, Action<T> onEmit, EngineObject? ownerObject) =>
        Listen(source, onEmit, Lease.Of(ownerObject, once: false));

    public static Disposable? SubscribeOnceUntilDestroy(this Observable observable, Action onEmit, EngineObject? ownerObject) =>
        Listen(observable, onEmit, Lease.Of(ownerObject, once: true));

    public static Disposable? SubscribeOnceUntilDestroy<T>(this Observable<T> source, Action<T> onEmit, EngineObject? ownerObject) =>
        Listen(source, onEmit, Lease.Of(ownerObject, once: true));

    private static Disposable? Listen(Observable observable, Action onEmit, Lease? lease) =>
        lease?.Begin(observable.Subscribe(() =>
        {
            if (lease.Admit()) onEmit();
        }));

    private static Disposable? Listen<T>(Observable<T> observable, Action<T> onEmit, Lease? lease) =>
        lease?.Begin(observable.Subscribe(value =>
        {
            if (lease.Admit()) onEmit(value);
        }));

    /// <summary>The terms of one subscription: which events reach its callback, and when it ends.</summary>
    private sealed class Lease(bool once, EngineObject? ownerObject = null)
    {
        private Disposable? disposable;

        // Disposing is not enough: a source puts that off behind the emits that earlier observers have asked for.
        private volatile bool ended;

        public static Lease? Of(EngineObject? ownerObject, bool once)
        {
            if (ownerObject.IsAlive()) return new Lease(once, ownerObject);
            Log.Error("Cannot subscribe with object null!");
            return null;
        }

        public Disposable? Begin(Disposable? subscription)
        {
            if (ownerObject != null) TavixRx.DisposeWhenObjectDestroyed(subscription, ownerObject);
            Interlocked.Exchange(ref disposable, subscription);
            // An event on another thread may have come before there was anything to dispose.
            if (ended) End();
            return subscription;
        }

        public bool Admit()
        {
            if (ended) return false;
            bool orphaned = ownerObject != null && !ownerObject.IsAlive();
            if (once || orphaned) End();
            return !orphaned;
        }

        private void End()
        {
            ended = true;
            Disposable? subscription = Interlocked.Exchange(ref disposable, null);
            if (ownerObject != null) TavixRx.CancelDisposeWhenObjectDestroyed(subscription);
            subscription?.Dispose();
        }
    }
}
