// The next event as a token. It is cancelled at once when the source is disposed already, and at that event when the owner is gone.
public static partial class SubscribeExtension
{
    public static WaitToken WaitEmit(this Observable observable) => NextEmit(observable, static () => true);

    public static WaitToken<T> WaitEmit<T>(this Observable<T> observable) => NextEmit(observable, static () => true);

    public static WaitToken WaitEmitUntilDestroy(this Observable observable, EngineObject? ownerObject) =>
        NextEmit(observable, ownerObject.IsAlive);

    public static WaitToken<T> WaitEmitUntilDestroy<T>(this Observable<T> observable, EngineObject? ownerObject) =>
        NextEmit(observable, ownerObject.IsAlive);

    private static WaitToken NextEmit(Observable observable, Func<bool> isWanted)
    {
        var waitToken = new WaitToken();
        Disposable? subscription = observable.SubscribeOnce(() =>
        {
            if (isWanted()) waitToken.SetResult();
            else waitToken.Cancel();
        });
        if (subscription is null) waitToken.Cancel();
        return waitToken;
    }

    private static WaitToken<T> NextEmit<T>(Observable<T> observable, Func<bool> isWanted)
    {
        var waitToken = new WaitToken<T>();
        Disposable? subscription = observable.SubscribeOnce(value =>
        {
            if (isWanted()) waitToken.SetResult(value);
            else waitToken.Cancel();
        });
        if (subscription is null) waitToken.Cancel();
        return waitToken;
    }
}
