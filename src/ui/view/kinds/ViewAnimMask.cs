/*
 * Stands in for another view. Requests pass through Followed, which on its first call subscribes
 * to the four phase events of that view; each handler then copies the phase and fires the mask's
 * own event, which also finishes its waits. Nothing is animated here, so the Execute methods
 * throw.
 */
using Tavix.LifeCycle;

namespace Tavix.ViewAnimSystem;

/// <summary>Forwards its requests to another view and, from the first of them on, repeats that view's events.</summary>
public sealed class ViewAnimMask : ViewAnim
{
    public ViewAnim m_viewAnimToMask = null!;

    private bool initted;

    public override SceneObject GetViewObject() => m_viewAnimToMask.Object;

    public override void OpenWithOption(OpenOption option) => Followed().OpenWithOption(option);

    public override void CloseWithOption(CloseOption option) => Followed().CloseWithOption(option);

    protected override void ExecuteOpen(float duration, Hashtable? parameters, Action? onFinished) => throw NoAnimation();

    protected override void ExecuteClose(float duration, Hashtable? parameters, Action? onFinished) => throw NoAnimation();

    protected override void ExecuteOpenInstant(Hashtable? parameters) => throw NoAnimation();

    protected override void ExecuteCloseInstant(Hashtable? parameters) => throw NoAnimation();

    private NotSupportedException NoAnimation() => new($"{this} forwards its requests and has no animation of its own");

    private ViewAnim Followed()
    {
        if (initted) return m_viewAnimToMask;
        // Guards the subscriptions below: adding them again would fire each of the mask's events
        // twice.
        initted = true;
        Repeat(Phase.Opening, OnOpen);
        Repeat(Phase.Opened, OnOpened);
        Repeat(Phase.Closing, OnClose);
        Repeat(Phase.Closed, OnClosed);
        return m_viewAnimToMask;
    }

    private void Repeat(Phase entered, Action<ViewEventData> fire) => m_viewAnimToMask.ViewEvent[entered].Add(data =>
    {
        // Set before firing, so that a listener that asks the mask for its status sees the phase
        // being announced.
        Phase = entered;
        fire(data);
    });
}
