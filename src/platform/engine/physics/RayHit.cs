/*
 * Holds a raycast's nearest hit; after a miss, its Collider is null.
 */
namespace Throngway.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
