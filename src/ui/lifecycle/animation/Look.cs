using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Tavix.LifeCycle;

/// <summary>How opaque a group is and how large its content. Whichever of the two is missing is left out.</summary>
public readonly record struct Look(float Alpha, float Scale = 1)
{
    public static Look Opaque => new(1);

    public static Look Clear => new(0);

    /// <summary>Neither seen nor of any size.</summary>
    public static Look Gone => new(0, 0);

    public void Show(CanvasGroup? group, Transform? content = null)
    {
        group?.Alpha = Alpha;
        content?.LocalScale = new Vector3(Scale);
    }

    /// <summary>From the present values to this look. With a <paramref name="spring"/> the scale follows that curve.</summary>
    public Tween TweenTo(float duration, CanvasGroup? group, Transform? content = null, Curve? spring = null)
    {
        Tween? fade = group is null ? null : Tween.Value(group, () => group.Alpha, Alpha, duration, alpha => group.Alpha = alpha);
        Tween? scale = content?.TweenScale(Scale, duration);
        if (spring != null)
        {
            fade?.SetEase(Ease.InOutSine);
            scale?.SetEase(spring);
        }
        var both = new Sequence((EngineObject?)content ?? group);
        if (fade != null) both.Join(fade);
        if (scale != null) both.Join(scale);
        return both;
    }
}
