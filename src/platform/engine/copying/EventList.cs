using System.Reflection;

namespace Throngway.Engine;

internal interface IAuthoredListeners
{
    object Copy(ObjectCopier copier);
}

/// <summary>Listeners in two groups: authored ones, which copies of the object inherit, then those added at run time.</summary>
public abstract class ListenerList<TListener> : IAuthoredListeners where TListener : Delegate
{
    private readonly List<TListener> listeners = [];
    private int authoredCount;

    public void Add(TListener listener) => listeners.Add(listener);

    /// <summary>Takes a component's method, or a lambda that captures nothing: a closure could not follow a copy.</summary>
    public void AddAuthored(TListener listener)
    {
        const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (listener.Target is { } target and not EngineObject && target.GetType().GetFields(AnyField).Length > 0)
            throw new ArgumentException("An authored listener must be a component's method or capture nothing", nameof(listener));
        listeners.Insert(authoredCount++, listener);
    }

    public void Remove(TListener listener)
    {
        int index = listeners.IndexOf(listener, authoredCount);
        if (index >= 0) listeners.RemoveAt(index);
    }

    /// <summary>Removes the run-time listeners.</summary>
    public void Clear() => listeners.RemoveRange(authoredCount, listeners.Count - authoredCount);

    object IAuthoredListeners.Copy(ObjectCopier copier)
    {
        var copy = (ListenerList<TListener>)Activator.CreateInstance(GetType())!;
        for (; copy.authoredCount < authoredCount; copy.authoredCount++) copy.listeners.Add(copier.Remap(listeners[copy.authoredCount]));
        return copy;
    }

    private protected void Invoke<TArgument>(TArgument argument, Action<TListener, TArgument> call)
    {
        using var snapshot = new Snapshot<TListener>(listeners);
        foreach (TListener listener in snapshot.Items)
            if (listener.Target is not EngineObject { IsDestroyed: true }) call(listener, argument);
    }
}

public sealed class EventList : ListenerList<Action>
{
    public void Invoke() => Invoke(0, static (listener, _) => listener());
}

public sealed class EventList<T> : ListenerList<Action<T>>
{
    public void Invoke(T value) => Invoke(value, static (listener, argument) => listener(argument));
}
