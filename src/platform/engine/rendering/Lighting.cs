namespace Throngway.Engine.Rendering;

/// <summary>Soft light that wraps around a shape, from the sun's colour to the ambient one, with a rim at its outline.</summary>
/// <param name="ToSun">A unit vector.</param>
/// <param name="Sun">Multiplies a surface that faces the sun.</param>
/// <param name="Ambient">Multiplies a surface that faces away.</param>
public readonly record struct Lighting(Vector3 ToSun, Color Sun, Color Ambient)
{
    /// <summary>How far past the edge of the lit half the sun reaches.</summary>
    public const float Wrap = 0.45f;

    public const float RimStrength = 0.3f;

    /// <summary>How much a fully glowing surface is lifted towards white.</summary>
    public const float GlowLift = 0.12f;

    public static Lighting Daylight { get; } =
        new(Vector3.Normalize(new Vector3(-0.45f, 0.8f, -0.4f)), new Color(1.07f, 1.05f, 1), new Color(0.56f, 0.6f, 0.8f));

    /// <summary>The colour of a surface. A host's shader does the same for each vertex.</summary>
    public Vector3 Shade(Vector3 albedo, Vector3 normal, Vector3 toEye, float glow)
    {
        float sunlit = MathUtil.Clamp01((Vector3.Dot(normal, ToSun) + Wrap) / (1 + Wrap));
        float edge = 1 - MathF.Abs(Vector3.Dot(normal, toEye));
        // Level ground is seen at a grazing angle too, but has no outline to light.
        float rim = edge * edge * edge * (1 - normal.Y * normal.Y) * RimStrength;
        Vector3 lit = albedo * Vector3.Lerp(new(Ambient.R, Ambient.G, Ambient.B), new(Sun.R, Sun.G, Sun.B), sunlit);
        return Vector3.Lerp(Vector3.Lerp(lit, Vector3.One, rim), albedo + new Vector3(GlowLift), glow);
    }
}
