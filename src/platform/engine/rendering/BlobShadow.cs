namespace Throngway.Engine.Rendering;

/// <summary>The soft blot under a figure: one square, which the host rounds off and fades towards its edge.</summary>
public static class BlobShadow
{
    /// <summary>Keeps it clear of the ground's own depth.</summary>
    private const float Lift = 0.03f;

    /// <summary>The fade reaches this much beyond the radius asked for.</summary>
    private const float Spread = 1.25f;

    public static Mesh Mesh { get; } = new MeshBuilder().Quad(new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)).Build("Shadow");

    public static Material Material { get; } = new(Color.Rgb(0x262C66, 0.36f)) { Blend = Blend.Translucent, Lit = false };

    internal static Matrix4x4 At(Vector3 ground, float radius) =>
        Matrix4x4.CreateScale(radius * Spread) with { Translation = ground + Vector3.UnitY * Lift };
}
