/// <summary>A source of events.</summary>
public interface Observable
{
    /// <summary>Answers what ends the subscription, or null when the source refuses it.</summary>
    Disposable? Subscribe(Observer observer);
}

/// <summary>A source of events that carry a value.</summary>
public interface Observable<T>
{
    /// <inheritdoc cref="Observable.Subscribe"/>
    Disposable? Subscribe(Observer<T> observer);
}
