/*
 * Timed transitions ignore the duration and call onFinished before they return, while the instant
 * forms have nothing to do. Showing and hiding the object is left to the base class.
 */
namespace Tavix.ViewAnimSystem;

/// <summary>A view without animation: each transition ends inside its call.</summary>
public sealed class ViewAnimInstant : ViewAnim
{
    protected override void ExecuteOpen(float duration, Hashtable? parameters, Action? onFinished) => onFinished?.Invoke();

    protected override void ExecuteClose(float duration, Hashtable? parameters, Action? onFinished) => onFinished?.Invoke();

    protected override void ExecuteOpenInstant(Hashtable? parameters) { }

    protected override void ExecuteCloseInstant(Hashtable? parameters) { }
}
