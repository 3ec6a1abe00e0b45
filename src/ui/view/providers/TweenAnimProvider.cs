/*
 * Defines how a view is opened and closed, with a tween and an instant form for each direction.
 * The two reset hooks put the view in a starting look, so they belong before the tween they
 * prepare.
 */
using Throngway.Engine.Tweens;

namespace Tavix.ViewAnimSystem;

/// <summary>The look of a <see cref="ViewAnimTween"/>. Its tweens start from the present values.</summary>
public abstract class TweenAnimProvider : Component
{
    public bool ignoreTimeScale = true;

    public static void SetIgnoreTimeScaleInternal(TweenAnimProvider provider, bool value) => provider.ignoreTimeScale = value;

    public abstract Tween ExecuteOpen(float duration, Hashtable? parameters);

    public abstract void ExecuteOpenInstant(Hashtable? parameters);

    public abstract Tween ExecuteClose(float duration, Hashtable? parameters);

    public abstract void ExecuteCloseInstant(Hashtable? parameters);

    /// <summary>
    /// Does nothing unless overridden, and the opening tween then starts from whatever the view
    /// shows at that moment.
    /// </summary>
    public virtual void ResetBeforeExecuteOpenWhenViewClosed(Hashtable? parameters) { }

    public virtual void ResetBeforeExecuteCloseWhenViewOpened(Hashtable? parameters) { }
}
