/*
 * Finds points along a half line and where it meets a plane.
 */
namespace Throngway.Engine;

/// <summary>A half line; the direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    public bool HitsPlane(Vector3 point, Vector3 normal, out float distance)
    {
        float approach = Vector3.Dot(Direction, normal);
        // A nearly parallel ray gets -1, so it misses just as a plane behind the origin does.
        distance = MathF.Abs(approach) < 1e-7f ? -1 : Vector3.Dot(point - Origin, normal) / approach;
        return distance >= 0;
    }
}
