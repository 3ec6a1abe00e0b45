using Throngway.Engine.Rendering;
using Throngway.Engine.Tweens;

namespace Tavix.Extensions;

/// <summary>A flat picture drawn in the scene is a renderer whose tint gives its colour.</summary>
public static class SpriteExtension
{
    public static void SetAlpha(this MeshRenderer sprite, float alpha) => sprite.Tint = sprite.Tint with { A = alpha };

    /// <summary>Starts towards <paramref name="colorB"/>, alternates, and always ends on <paramref name="colorA"/>.</summary>
    public static Sequence DoBlinkColor(this MeshRenderer sprite, Color colorA, Color colorB, float duration, float vibrato) =>
        ColorBlink.Blink(sprite, () => sprite.Tint, color => sprite.Tint = color, colorA, colorB, duration, vibrato);
}
