namespace Throngway.Engine.Physics;

/// <summary>A collider from one enabling to the next disabling. A pooled object comes back as a new entry, and touches anew.</summary>
internal readonly record struct ColliderEntry(Collider Collider, long Serial)
{
    public bool IsCurrent => Collider.Serial == Serial;
}
