/*
 * Builds tweens that animate a fill image's colour, alpha and fill amount from their present
 * values. The gradient version chains colour tweens into one sequence, a segment for each key
 * after the start.
 */
using Throngway.Engine.Tweens;

namespace Tavix.UI;

public static class NineSliceFillImageExtensions
{
    public static Tween DOColor(this NineSliceFillImage target, Color endValue, float duration) =>
        Tween.Of(target, () => target.Color, duration, (start, t) => target.Color = Color.Lerp(start, endValue, t));

    /// <summary>
    /// Replaces only the alpha of the colour present at each step, so changes made to the other
    /// channels meanwhile are kept.
    /// </summary>
    public static Tween DOFade(this NineSliceFillImage target, float endValue, float duration) =>
        Tween.Value(target, () => target.Color.A, endValue, duration, alpha => target.Color = target.Color with { A = alpha });

    public static Tween DOFillAmount(this NineSliceFillImage target, float endValue, float duration) =>
        Tween.Value(target, () => target.FillAmount, MathUtil.Clamp01(endValue), duration, amount => target.FillAmount = amount);

    /// <summary>Passes through the gradient's colours; the last is reached at the very end, whatever its time.</summary>
    public static Sequence DOGradientColor(this NineSliceFillImage target, Gradient gradient, float duration)
    {
        var sequence = new Sequence(target);
        float reached = 0;
        for (int i = 0; i < gradient.ColorKeys.Count; i++)
        {
            (Color color, float time) = gradient.ColorKeys[i];
            // A first key at time 0 has no segment to run in, so its colour is set during this
            // call, before the sequence plays.
            if (i == 0 && time <= 0)
            {
                target.Color = color;
                continue;
            }
            if (i == gradient.ColorKeys.Count - 1) time = 1;
            // Keys at 0, 0.25 and 1 over 2 seconds give segments of 0.5 and 1.5 seconds.
            sequence.Append(target.DOColor(color, (time - reached) * duration).SetEase(Ease.Linear));
            reached = time;
        }
        return sequence;
    }
}
