using Throngway.Engine.Physics;

namespace Throngway.Playtest;

/// <summary>A collider at one moment: all within a radius of a turned box. One that is switched off is not there.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius, bool IsThere)
{
    private static readonly float[] BodyHeights = [0.25f, 0.75f, 1.25f];

    /// <summary>How far it reaches from its centre along each world axis.</summary>
    public Vector3 Reach => new Vector3(Radius) + Vector3.Abs(Rotation * Vector3.UnitX) * Half.X
        + Vector3.Abs(Rotation * Vector3.UnitY) * Half.Y + Vector3.Abs(Rotation * Vector3.UnitZ) * Half.Z;

    public static Volume Of(Collider collider)
    {
        Transform transform = collider.Transform;
        Vector3 scale = Vector3.Abs(transform.WorldScale);
        (Vector3 half, float radius) = collider switch
        {
            BoxCollider box => (box.Size * scale / 2, 0),
            CapsuleCollider pill => (Vector3.UnitY * MathF.Max(0, pill.Height / 2 - pill.Radius) * scale.Y, pill.Radius * scale.X),
            SphereCollider ball => (Vector3.Zero, ball.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))),
            _ => throw new NotSupportedException($"No volume for {collider.GetType().Name}"),
        };
        return new Volume(transform.TransformPoint(collider.Center), transform.Rotation, half, radius, collider.IsActiveAndEnabled);
    }

    /// <summary>Whether a member of that radius, with its feet there, touches it.</summary>
    public bool Touches(Vector3 feet, float radius)
    {
        foreach (float height in BodyHeights)
        {
            Vector3 local = Quaternion.Conjugate(Rotation) * (feet + Vector3.UnitY * height - Center);
            if (Vector3.Max(Vector3.Abs(local) - Half, Vector3.Zero).Length() <= Radius + radius) return true;
        }
        return false;
    }

    public float DifferenceFrom(in Volume other) =>
        Vector3.Distance(Center, other.Center) + 1 - MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) + (IsThere == other.IsThere ? 0 : 1);
}
