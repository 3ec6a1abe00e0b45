/*
 * Tweens an anchored rectangle's Y, keeping whatever X it has at each step.
 */
using Throngway.Engine.UI;

namespace Throngway.Engine.Tweens;

public static class CanvasTweens
{
    public static Tween TweenAnchoredY(this AnchoredRect target, float to, float duration) => Tween.Value(
        target, () => target.AnchoredPosition.Y, to, duration, y => target.AnchoredPosition = target.AnchoredPosition with { Y = y });
}
