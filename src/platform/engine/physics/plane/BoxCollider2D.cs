namespace Throngway.Engine.Physics;

/// <summary>A rectangle that turns with its object about Z.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override bool ReachesCircle(Vector2 point, float radius)
    {
        Vector2 half = Size * PlaneScale / 2, right = Transform.Right.XY;
        right = right.LengthSquared() > 1e-12f ? Vector2.Normalize(right) : Vector2.UnitX;
        Vector2 offset = point - WorldCenter, up = new(-right.Y, right.X);
        // The nearest point of the rectangle, in its own axes.
        Vector2 local = new(Vector2.Dot(offset, right), Vector2.Dot(offset, up));
        return Vector2.DistanceSquared(local, Vector2.Clamp(local, -half, half)) <= radius * radius;
    }
}
