/// <summary>Subscriptions that their owner ends together. It serves any thread, and can be filled again after a dispose.</summary>
public class Disposables : Disposable
{
    private readonly PlaceSet<Disposable> listDisposable = new();
    private readonly Lock objectLock = new();

    public int Count
    {
        get
        {
            lock (objectLock) return listDisposable.Count;
        }
    }

    public bool Add(Disposable? disposable)
    {
        if (disposable is null) return false;
        lock (objectLock) return listDisposable.Add(disposable);
    }

    public bool Remove(Disposable? disposable)
    {
        lock (objectLock) return listDisposable.Remove(disposable);
    }

    public bool Contains(Disposable? disposable)
    {
        lock (objectLock) return listDisposable.Contains(disposable);
    }

    /// <summary>A member must not change this set while it is disposed. If one throws, every member stays.</summary>
    public virtual void Dispose()
    {
        lock (objectLock)
        {
            foreach (Disposable? member in listDisposable.Places) member?.Dispose();
            listDisposable.Clear();
        }
    }
}

public static class DisposableExtension
{
    public static T AddTo<T>(this T disposable, Disposables disposables) where T : Disposable?
    {
        disposables.Add(disposable);
        return disposable;
    }
}
