using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Tavix.Extensions;

public static class ImageExtension
{
    public static void SetAlpha(this Image image, float alpha) => image.Color = image.Color with { A = alpha };

    /// <summary>Starts towards <paramref name="colorB"/>, alternates, and always ends on <paramref name="colorA"/>.</summary>
    public static Sequence DoBlinkColor(this Image image, Color colorA, Color colorB, float duration, float vibrato) =>
        ColorBlink.Blink(image, () => image.Color, color => image.Color = color, colorA, colorB, duration, vibrato);
}
