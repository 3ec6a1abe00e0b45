/*
 * Holds a colour as four floats and converts it to and from packed bytes and hex text. Nothing
 * clamps the channels on construction, so products and Lerp can leave 0 to 1 until ToByte clamps
 * them for Packed and ToHex. Packed and Unpack keep red in the lowest byte while Rgb expects it
 * above green and blue, so their numbers are not interchangeable.
 */
using System.Globalization;

namespace Throngway.Engine;

/// <summary>Channels from 0 to 1; alpha is not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>One byte a channel, with red lowest: the order of textures and vertices in memory.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public readonly Vector4 Channels => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Color Unpack(uint packed) =>
        new((byte)packed / 255f, (byte)(packed >> 8) / 255f, (byte)(packed >> 16) / 255f, (packed >> 24) / 255f);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (text.StartsWith('#')) text = text[1..];
        color = default;
        // On failure the caller gets the default colour, whose alpha is 0, not 1.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint value)) return false;
        // For 11223380 the shift leaves 112233 for Rgb, and the low byte 80 is 128, an alpha of
        // about 0.502.
        color = text.Length == 6 ? Rgb(value) : Rgb(value >> 8, (byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>RRGGBBAA.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    private static uint ToByte(float channel) => (uint)MathF.Round(MathUtil.Clamp01(channel) * 255);
}
