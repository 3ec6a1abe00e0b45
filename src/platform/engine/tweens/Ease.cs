namespace Throngway.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InBounce,
    OutBounce,

    /// <summary>One flash: there at an even pace.</summary>
    Flash,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a share <paramref name="t"/> of the time.</summary>
    public static float Evaluate(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InSine => Reversed(Ease.OutSine, t),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InBounce => Reversed(Ease.OutBounce, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Reversed(Ease ease, float t) => 1 - ease.Evaluate(1 - t);

    // A fall, then three hops, each half as long as the one before.
    private static float Bounce(float x)
    {
        (float middle, float halfWidth) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfWidth * halfWidth + (x - middle) * (x - middle);
    }
}
