namespace Throngway.Content.Road;

/// <summary>Where a thing is built, in a map's template.</summary>
/// <param name="Object">The thing's own empty object: on the road's surface, with Z along the road.</param>
/// <param name="Side">1, or -1 in a mirrored module. The object's X is mirrored already; a thing's own left and right are not.</param>
public readonly record struct RoadSite(SceneObject Object, int Side = 1)
{
    public const float HalfWidth = 5;

    /// <summary>Where the object will be in the running level, for parts that move in world space.</summary>
    public Vector3 WorldPosition => Object.Transform.Position;
}
