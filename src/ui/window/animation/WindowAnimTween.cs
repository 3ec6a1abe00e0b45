/*
 * Treats both directions as a tween towards a Look that the subclass supplies: Closed is required,
 * the rest has defaults. One slot serves opening and closing, so the two directions do not run
 * side by side.
 */
using Tavix.LifeCycle;
using Throngway.Engine.UI;

namespace Tavix.WindowSystem;

/// <summary>Tweens a window between an opened and a closed look.</summary>
public abstract class WindowAnimTween : WindowAnim
{
    public CanvasGroup? canvasGroup;

    private readonly TweenSlot slot = new();

    private protected virtual Transform? Scaled => null;

    private protected virtual Look Opened => Look.Opaque;

    private protected abstract Look Closed { get; }

    /// <summary>
    /// A subclass overrides it when closing at once should end in another look than the closing
    /// tween.
    /// </summary>
    private protected virtual Look ClosedAtOnce => Closed;

    public override void Open(Window window, float duration, bool ignoreTimeScale, Hashtable? parameters, Action? onFinished) =>
        slot.Play(Opened.TweenTo(duration, canvasGroup, Scaled, SpringOf(open: true)), ignoreTimeScale, onFinished);

    public override void Close(Window window, float duration, bool ignoreTimeScale, Hashtable? parameters, Action? onFinished) =>
        slot.Play(Closed.TweenTo(duration, canvasGroup, Scaled, SpringOf(open: false)), ignoreTimeScale, onFinished);

    public sealed override void OpenImmediate(Window window, Hashtable? parameters) => Snap(Opened);

    public sealed override void CloseImmediate(Window window, Hashtable? parameters) => Snap(ClosedAtOnce);

    private protected virtual Curve? SpringOf(bool open) => null;

    private void Snap(Look look)
    {
        // A tween left running would overwrite the look on its next step.
        slot.Stop();
        look.Show(canvasGroup, Scaled);
    }
}
