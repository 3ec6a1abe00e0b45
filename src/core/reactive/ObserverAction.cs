/// <summary>An observer around a plain callback.</summary>
public class ObserverAction(Action action) : Observer
{
    public virtual void Emit() => action();
}

/// <inheritdoc cref="ObserverAction"/>
public class ObserverAction<T>(Action<T> action) : Observer<T>
{
    public virtual void Emit(T value) => action(value);
}
