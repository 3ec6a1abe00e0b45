/*
 * Turns a few looks into every transition of a view, so that a subclass has to supply only Closed.
 * The tweens move towards Opened or Closed, the instant forms show a look at once, and the resets
 * show the look that a tween should start from. A reset therefore has to run before its tween,
 * which reads the present values.
 */
using Tavix.LifeCycle;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Tavix.ViewAnimSystem.TweenAnimProviders;

/// <summary>A provider that is described by the looks at the ends of its two transitions.</summary>
public abstract class LookProvider : TweenAnimProvider
{
    public CanvasGroup? canvasGroup;

    protected virtual Transform? Scaled => null;

    protected virtual Look BeforeOpening => Closed;

    protected virtual Look Opened => Look.Opaque;

    protected abstract Look Closed { get; }

    /// <summary>
    /// Apart from Closed because a closing tween may end on a look, such as an enlarged one, that
    /// an instant close should not leave behind.
    /// </summary>
    protected virtual Look ClosedAtOnce => Closed;

    public sealed override Tween ExecuteOpen(float duration, Hashtable? parameters) =>
        Opened.TweenTo(duration, canvasGroup, Scaled, SpringOf(open: true)).Unscaled(ignoreTimeScale);

    public sealed override Tween ExecuteClose(float duration, Hashtable? parameters) =>
        Closed.TweenTo(duration, canvasGroup, Scaled, SpringOf(open: false)).Unscaled(ignoreTimeScale);

    public sealed override void ExecuteOpenInstant(Hashtable? parameters) => Opened.Show(canvasGroup, Scaled);

    public sealed override void ExecuteCloseInstant(Hashtable? parameters) => ClosedAtOnce.Show(canvasGroup, Scaled);

    public sealed override void ResetBeforeExecuteOpenWhenViewClosed(Hashtable? parameters) => BeforeOpening.Show(canvasGroup, Scaled);

    public sealed override void ResetBeforeExecuteCloseWhenViewOpened(Hashtable? parameters) => Opened.Show(canvasGroup, Scaled);

    protected virtual Curve? SpringOf(bool open) => null;
}
