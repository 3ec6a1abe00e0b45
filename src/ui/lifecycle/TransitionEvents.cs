namespace Tavix.LifeCycle;

[Authored]
public abstract class TransitionEvents<TData>
{
    public EventList<TData> OnOpen { get; } = new();

    public EventList<TData> OnOpened { get; } = new();

    public EventList<TData> OnClose { get; } = new();

    public EventList<TData> OnClosed { get; } = new();

    internal EventList<TData> this[Phase entered] => entered switch
    {
        Phase.Opening => OnOpen,
        Phase.Opened => OnOpened,
        Phase.Closing => OnClose,
        _ => OnClosed,
    };
}
