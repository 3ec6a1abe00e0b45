/*
 * Converts colours to hue, saturation and value and back, carrying the alpha through unchanged.
 * Both directions split the hue circle into six sectors.
 */
namespace Tavix.UI;

/// <summary>A colour by hue, saturation and value, each from 0 to 1, with its alpha.</summary>
public readonly record struct Hsv(float H, float S, float V, float A = 1)
{
    public static Hsv Of(Color color)
    {
        float max = MathF.Max(color.R, MathF.Max(color.G, color.B)), min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        float range = max - min;
        // A grey has no range to divide by, so its hue is 0.
        float hue = range <= 0 ? 0
            : max == color.R ? (color.G - color.B) / range
            : max == color.G ? 2 + (color.B - color.R) / range
            : 4 + (color.R - color.G) / range;
        // Wraps a negative hue: (1, 0, 0.5) gives -0.5 sixths, which becomes about 0.917. Black
        // gets saturation 0 instead of a division by zero.
        return new Hsv((hue / 6 % 1 + 1) % 1, max <= 0 ? 0 : range / max, max, color.A);
    }

    public Color ToColor()
    {
        // Wraps the hue onto one turn, so 1 is the same red as 0 and -0.25 reads as 0.75.
        float h = (H % 1 + 1) % 1 * 6;
        int sector = Math.Min((int)h, 5);
        float f = h - sector, p = V * (1 - S), q = V * (1 - S * f), t = V * (1 - S * (1 - f));
        (float r, float g, float b) = sector switch
        {
            0 => (V, t, p),
            1 => (q, V, p),
            2 => (p, V, t),
            3 => (p, q, V),
            4 => (t, p, V),
            _ => (V, p, q),
        };
        return new Color(r, g, b, A);
    }
}
