namespace Throngway.Engine.Physics;

/// <summary>Under an uneven scale it stays round and takes the larger.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override bool ReachesCircle(Vector2 point, float radius)
    {
        Vector2 scale = PlaneScale;
        float reach = Radius * MathF.Max(scale.X, scale.Y) + radius;
        return Vector2.DistanceSquared(WorldCenter, point) <= reach * reach;
    }
}
