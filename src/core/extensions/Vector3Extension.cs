namespace Tavix.Extensions;

public static class Vector3Extension
{
    /// <summary>The foot of the perpendicular from the point onto the line; a line of no direction gives its point.</summary>
    public static Vector3 ProjectPointOnDirection(Vector3 point, Vector3 pointOnDirection, Vector3 direction)
    {
        Vector3 unit = Unit(direction);
        return pointOnDirection + unit * Vector3.Dot(point - pointOnDirection, unit);
    }

    /// <summary>Degrees from 0 to 180; 0 when either vector has no length.</summary>
    internal static float Angle(Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * MathUtil.RadiansToDegrees;
    }

    /// <summary>Zero for a vector of length 1e-5 or less.</summary>
    internal static Vector3 Unit(Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;

    internal static Vector2 Unit(Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;
}
