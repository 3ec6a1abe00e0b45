using Throngway.Engine.Tweens;

namespace Tavix.Extensions;

/// <summary>What images, sprites and labels share: a colour read and written through two callbacks.</summary>
internal static class ColorBlink
{
    /// <summary>To B, then A, and so on, one step a share of the duration; at the end, or when killed, it is A.</summary>
    public static Sequence Blink(
        EngineObject target, Func<Color> get, Action<Color> set, Color colorA, Color colorB, float duration, float vibrato)
    {
        var sequence = new Sequence(target);
        for (int i = 0; i < vibrato; i++) sequence.Append(To(target, get, set, i % 2 == 0 ? colorB : colorA, duration / vibrato));
        sequence.OnKill(() => set(colorA));
        return sequence;
    }

    public static Tween To(EngineObject target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        Tween.Of(target, get, duration, (from, t) => set(Color.Lerp(from, to, t)));
}
