/*
 * Stands in for another window: requests go to it, and its events come back as the avatar's own.
 * The first request subscribes before it is forwarded, so the events of that very request are
 * repeated too.
 */
namespace Tavix.WindowSystem;

/// <summary>Forwards its requests to another window and, from the first of them on, repeats that window's events.</summary>
public sealed class WindowAvatar : Window
{
    public Window originalWindow = null!;

    private bool initialized;

    public override SceneObject GetWindowObject() => originalWindow.Object;

    public override void OpenWithOption(OpenOption option) => Followed().OpenWithOption(option);

    public override void CloseWithOption(CloseOption option) => Followed().CloseWithOption(option);

    private Window Followed()
    {
        if (initialized) return originalWindow;
        // Subscribing again on a later request would repeat each event twice.
        initialized = true;
        WindowEvents events = originalWindow.WindowEvents;
        events.OnOpen.Add(data => Repeat(FireEvent_OnOpen, data));
        events.OnOpened.Add(data => Repeat(FireEvent_OnOpened, data));
        events.OnClose.Add(data => Repeat(FireEvent_OnClose, data));
        events.OnClosed.Add(data => Repeat(FireEvent_OnClosed, data));
        return originalWindow;
    }

    /// <summary>
    /// The states are copied before the event fires, so a listener that asks the avatar sees the
    /// original's present state.
    /// </summary>
    private void Repeat(Action<WindowEventData> fire, WindowEventData data)
    {
        (PreWindowState, Phase) = (originalWindow.PreWindowState, originalWindow.Phase);
        fire(data);
    }
}
