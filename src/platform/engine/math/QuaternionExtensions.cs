namespace Throngway.Engine;

/// <summary>Angles are in degrees. <c>a * b</c> turns by b first.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion turn)
    {
        /// <summary>Each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(turn);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                // Looking straight up or down, yaw and roll are the same turn: it all goes to yaw.
                return level > 1e-4f
                    ? new Vector3(Degrees(-m.M32, level), Degrees(m.M31, m.M33), Degrees(m.M12, m.M22))
                    : new Vector3(Degrees(-m.M32, 0), Degrees(-m.M13, m.M11), 0);
            }
        }

        /// <summary>Turns about Z, then X, then Y.</summary>
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * MathUtil.DegreesToRadians, x * MathUtil.DegreesToRadians, z * MathUtil.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * MathUtil.DegreesToRadians);

        /// <summary>The turn that takes Z to <paramref name="forward"/>, with Y as near to <paramref name="up"/> as can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            Vector3 z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero) x = MathF.Abs(z.X) < 0.9f ? Vector3.Cross(Vector3.Cross(z, Vector3.UnitX), z).Normalized : Vector3.UnitZ;
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    private static float Degrees(float y, float x)
    {
        float degrees = MathF.Atan2(y, x) * MathUtil.RadiansToDegrees;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
