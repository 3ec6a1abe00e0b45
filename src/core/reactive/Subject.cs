using Tavix.RxSystem;

/// <summary>An event without a payload.</summary>
public class Subject(bool onlyEmitOnMainThread) : SubjectBase<Observer, Unit>(onlyEmitOnMainThread), ISubject
{
    public Subject() : this(onlyEmitOnMainThread: true) { }

    /// <summary>A subject for a static field: it is as new again after a process reset.</summary>
    public static Subject ProcessWide() => RenewAtReset(new Subject());

    public virtual void Emit() => Publish(Unit.Default);

    protected void InternalEmit() => InternalEmit(Unit.Default);

    private protected override void Deliver(Observer observer, Unit value) => observer.Emit();
}

/// <summary>An event that carries a value.</summary>
public class Subject<T>(bool onlyEmitOnMainThread) : SubjectBase<Observer<T>, T>(onlyEmitOnMainThread), ISubject<T>
{
    public Subject() : this(onlyEmitOnMainThread: true) { }

    /// <inheritdoc cref="Subject.ProcessWide"/>
    public static Subject<T> ProcessWide() => RenewAtReset(new Subject<T>());

    public virtual void Emit(T value) => Publish(value);

    private protected override void Deliver(Observer<T> observer, T value) => observer.Emit(value);
}
