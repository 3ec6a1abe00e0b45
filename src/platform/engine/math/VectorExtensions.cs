/*
 * Adds direction, plane and stepping helpers to Vector3; MoveTowards relies on Normalized for its
 * heading.
 */
namespace Throngway.Engine;

public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        // The result's Y holds the vector's Z.
        public Vector2 XZ => new(vector.X, vector.Z);

        // Landing within one step prevents overshoot: 0 to 10 by 4 gives 4, 8, 10.
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;
    }
}
