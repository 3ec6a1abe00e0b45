namespace Tavix.RxSystem;

/// <summary>
/// A value that announces every assignment, also of the value it already holds. Subscribing does not deliver the current
/// value. A copy of the holder takes the value over, with a subject of its own.
/// </summary>
[Authored]
public class VariableRx<T> where T : struct
{
    [Authored]
    private T value;

    private readonly Subject<T> subject = new();

    public VariableRx() { }

    public VariableRx(T value) => this.value = value;

    /// <summary>Stored at once on the assigning thread; the emission follows the rules of the subject.</summary>
    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            subject.Emit(value);
        }
    }

    public Disposable? Subscribe(Action<T> callBack) => subject.Subscribe(callBack);

    public Disposable? SubscribeOnce(Action<T> callBack) => subject.SubscribeOnce(callBack);

    public Disposable? SubscribeUntilDestroy(Action<T> callBack, EngineObject? ownerObject) =>
        subject.SubscribeUntilDestroy(callBack, ownerObject);

    public Disposable? SubscribeOnceUntilDestroy(Action<T> callBack, EngineObject? ownerObject) =>
        subject.SubscribeOnceUntilDestroy(callBack, ownerObject);
}
