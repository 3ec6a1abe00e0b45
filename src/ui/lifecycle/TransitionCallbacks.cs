namespace Tavix.LifeCycle;

/// <summary>Callbacks that run at the next firing of their event and are then dropped.</summary>
public abstract class TransitionCallbacks<TData>
{
    public Action<TData>? OnOpen, OnOpened, OnClose, OnClosed;

    internal void Fire(Phase entered, TData data)
    {
        ref Action<TData>? slot = ref SlotOf(entered);
        Action<TData>? callback = slot;
        // Emptied first, so that a callback that causes its own event again does not recurse.
        slot = null;
        Log.Guard(data, callback);
        slot = null;
    }

    private ref Action<TData>? SlotOf(Phase entered)
    {
        switch (entered)
        {
            case Phase.Opening: return ref OnOpen;
            case Phase.Opened: return ref OnOpened;
            case Phase.Closing: return ref OnClose;
            default: return ref OnClosed;
        }
    }
}
