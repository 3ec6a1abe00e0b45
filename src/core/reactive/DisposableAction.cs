/// <summary>Runs its callback at the first dispose. A callback that throws is tried again at the next.</summary>
public class DisposableAction(Action? action) : Disposable
{
    public virtual void Dispose()
    {
        action?.Invoke();
        action = null;
    }
}
