namespace Tavix.Extensions;

public static class QuaternionExtension
{
    /// <summary>The turn that, after <paramref name="from"/> in its own terms, gives <paramref name="to"/>.</summary>
    public static Quaternion CalculateOffset(this Quaternion from, Quaternion to) => Quaternion.Inverse(from) * to;

    public static Quaternion ClampAroundAxisX(this Quaternion q, float minEulerAngel, float maxEulerAngel) =>
        ClampAround(q, 0, minEulerAngel, maxEulerAngel);

    public static Quaternion ClampAroundAxisY(this Quaternion q, float minEulerAngel, float maxEulerAngel) =>
        ClampAround(q, 1, minEulerAngel, maxEulerAngel);

    public static Quaternion ClampAroundAxisZ(this Quaternion q, float minEulerAngel, float maxEulerAngel) =>
        ClampAround(q, 2, minEulerAngel, maxEulerAngel);

    /// <summary>
    /// Limits the angle about one axis, in degrees from -180 to 180, and keeps the rest of the turn. The answer is
    /// normalised. A half turn, whose angle cannot be read by dividing by w, is handled apart, so no NaN comes out.
    /// </summary>
    private static Quaternion ClampAround(Quaternion q, int axis, float min, float max)
    {
        var parts = new Vector4(q.X, q.Y, q.Z, q.W);
        if (parts.W < 0) parts = -parts;
        float angle = 2 * MathF.Atan2(parts[axis], parts.W) * MathUtil.RadiansToDegrees;
        float clamped = angle < min ? min : angle > max ? max : angle;
        if (parts.W > 1e-6f)
        {
            parts /= parts.W;
            parts[axis] = MathF.Tan(clamped / 2 * MathUtil.DegreesToRadians);
        }
        else if (clamped != angle)
        {
            // As w goes to 0 the clamped part of the turn shrinks to nothing beside the rest, if there is a rest.
            parts[axis] = 0;
            if (new Vector3(parts.X, parts.Y, parts.Z).LengthSquared() < 1e-12f)
                return Quaternion.AngleAxis(clamped, Vector3.Zero.WithElement(axis, 1));
        }
        return Quaternion.Normalize(new Quaternion(parts.X, parts.Y, parts.Z, parts.W));
    }
}
