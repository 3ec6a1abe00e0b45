/*
 * Binds the shared event and callback types to WindowEventData, which carries a window and the
 * optional parameters of a request.
 */
using Tavix.LifeCycle;

namespace Tavix.WindowSystem;

public sealed class WindowEvents : TransitionEvents<WindowEventData>;

public sealed class WindowEventsOnce : TransitionCallbacks<WindowEventData>;

public sealed class WindowEventData(Window window, Hashtable? parameters)
{
    public Window window = window;
    public Hashtable? parameters = parameters;

    public WindowEventData() : this(null!, null) { }

    /// <summary>
    /// The new data shares the same Hashtable; it is not copied.
    /// </summary>
    public static WindowEventData CloneEventData(WindowEventData eventData, Window newWindow) => new(newWindow, eventData.parameters);
}
