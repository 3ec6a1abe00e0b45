/*
 * Compares two colours channel by channel, alpha as well, by absolute difference; one channel
 * beyond the tolerance, or NaN, is enough to make the answer false.
 */
namespace Tavix.Extensions;

public static class ColorExtension
{
    private const float DefaultEpsilon = 0.0001f;

    /// <summary>Each channel within <paramref name="epsilon"/>, the bound included.</summary>
    public static bool IsApproximately(this Color color, Color otherColor, float epsilon = DefaultEpsilon) =>
        MathF.Abs(color.R - otherColor.R) <= epsilon && MathF.Abs(color.G - otherColor.G) <= epsilon
        && MathF.Abs(color.B - otherColor.B) <= epsilon && MathF.Abs(color.A - otherColor.A) <= epsilon;
}
