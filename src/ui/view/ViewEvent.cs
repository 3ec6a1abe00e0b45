/*
 * Binds the shared event and callback types to ViewEventData, which carries the view and the
 * request's parameters. A clone names another view but shares the same parameters table.
 */
using Tavix.LifeCycle;

namespace Tavix.ViewAnimSystem;

public sealed class ViewEvent : TransitionEvents<ViewEventData>;

public sealed class ViewAction : TransitionCallbacks<ViewEventData>;

public sealed class ViewEventData(ViewAnim viewAnim, Hashtable? parameters)
{
    public ViewAnim viewAnim = viewAnim;
    public Hashtable? parameters = parameters;

    public ViewEventData() : this(null!, null) { }

    public static ViewEventData CloneEventData(ViewEventData eventData, ViewAnim newViewAnim) => new(newViewAnim, eventData.parameters);
}
