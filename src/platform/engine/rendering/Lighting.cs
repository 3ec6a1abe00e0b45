namespace Throngway.Engine.Rendering;

/// <summary>Soft light that wraps around a shape, from the sun's colour to the ambient one, with a rim at its outline.</summary>
/// <param name="ToSun">A unit vector.</param>
/// <param name="Sun">Multiplies a surface that faces the sun.</param>
/// <param name="Ambient">Multiplies a surface that faces away.</param>
public readonly record struct Lighting(Vector3 ToSun, Color Sun, Color Ambient)
{
    /// <summary>How far past the edge of the lit half the sun reaches.</summary>
    public const float Wrap = 0.45f;

    public const float RimStrength = 0.4f;

    /// <summary>The strength of the broad highlight that makes things look like toys.</summary>
    public const float Gloss = 0.2f;

    /// <summary>How much a colour deepens in the shade, where it would otherwise turn muddy.</summary>
    public const float Richness = 0.4f;

    /// <summary>How much a fully glowing surface is lifted towards white.</summary>
    public const float GlowLift = 0.12f;

    public static Lighting Daylight { get; } =
        new(Vector3.Normalize(new Vector3(-0.4f, 0.72f, -0.57f)), new Color(1.1f, 1.09f, 1.06f), new Color(0.7f, 0.72f, 0.9f));

    /// <summary>The colour of a surface. A host's shader does the same for each vertex.</summary>
    public Vector3 Shade(Vector3 albedo, Vector3 normal, Vector3 toEye, float glow)
    {
        float sunlit = MathUtil.Clamp01((Vector3.Dot(normal, ToSun) + Wrap) / (1 + Wrap));
        float edge = 1 - MathF.Abs(Vector3.Dot(normal, toEye));
        // Level ground is seen at a grazing angle too, but has no outline to light.
        float rim = edge * edge * edge * (1 - MathF.Pow(normal.Y, 8)) * RimStrength;
        float shine = MathF.Pow(MathF.Max(Vector3.Dot(normal, (ToSun + toEye).Normalized), 0), 16) * Gloss;
        Vector3 shade = Ambient.Channels.AsVector3() * Vector3.Lerp(Vector3.One, albedo, Richness);
        Vector3 lit = albedo * Vector3.Lerp(shade, Sun.Channels.AsVector3(), sunlit);
        return Vector3.Lerp(Vector3.Lerp(lit, Vector3.One, rim + shine), albedo + new Vector3(GlowLift), glow);
    }
}
