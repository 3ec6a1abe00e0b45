using System.Globalization;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Tavix.Extensions;

/// <summary>The plain counts run on game time; the formatted ones on real time, so that they go on while the game stands.</summary>
public static class TextLabelExtension
{
    public static void SetAlpha(this Label label, float alpha) => label.Color = label.Color with { A = alpha };

    /// <summary>Starts towards <paramref name="colorB"/>, alternates, and always ends on <paramref name="colorA"/>.</summary>
    public static Sequence DoBlinkColor(this Label label, Color colorA, Color colorB, float duration, float vibrato) =>
        ColorBlink.Blink(label, () => label.Color, color => label.Color = color, colorA, colorB, duration, vibrato);

    /// <summary>Whole numbers, rounded to the nearest.</summary>
    public static Tween DoTextNumber(this Label label, int from, int to, float duration) => Count(label, from, to, duration,
        value => label.Text = ((int)MathF.Round(value)).ToString(CultureInfo.CurrentCulture));

    public static Tween DoTextNumber(this Label label, float from, float to, float duration) =>
        Count(label, from, to, duration, value => label.Text = value.ToString(CultureInfo.CurrentCulture));

    /// <summary>The value, cut to a whole number, fills <paramref name="format"/>: 9.99 shows as 9.</summary>
    public static Tween DoTextNumber(this Label label, string format, int from, int to, float duration) =>
        Count(label, from, to, duration, value => label.Text = string.Format(CultureInfo.CurrentCulture, format, (int)value)).Unscaled();

    public static Tween DoTextNumber(this Label label, string format, float from, float to, float duration) =>
        Count(label, from, to, duration, value => label.Text = string.Format(CultureInfo.CurrentCulture, format, value)).Unscaled();

    private static Tween Count(Label label, float from, float to, float duration, Action<float> show) =>
        Tween.Value(label, from, to, duration, show).SetEase(Ease.Linear);
}
