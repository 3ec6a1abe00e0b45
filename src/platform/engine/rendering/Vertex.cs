namespace Throngway.Engine.Rendering;

/// <param name="PackedColor">A <see cref="Color.Packed"/> value.</param>
/// <param name="Glow">From 0, lit by the sun, to 1, shining by itself.</param>
/// <param name="Bone">The one bone that moves it when the mesh is drawn in a <see cref="BakedPose"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint PackedColor = uint.MaxValue, float Glow = 0, int Bone = 0)
{
    public Color Color => Color.Unpack(PackedColor);
}
