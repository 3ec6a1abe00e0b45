namespace Throngway.Engine.Physics;

/// <summary>
/// A collider in world space: everything within a radius of a core box. A box has no radius, a capsule's core is a line
/// along Y and a sphere's is a point, so one distance test serves every pair but two boxes.
/// </summary>
internal readonly struct Shape
{
    private const int MostHalvings = 20;
    private const int MostSweepSamples = 256;
    private const float Miss = float.PositiveInfinity;

    private readonly Vector3 center, right, up, forward, half;
    private readonly float radius;

    public Shape(Vector3 center, Quaternion rotation, Vector3 half, float radius)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        (right, up, forward) = (axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
        (this.center, this.half, this.radius) = (center, half, radius);
        Vector3 reach = Vector3.Abs(right) * half.X + Vector3.Abs(up) * half.Y + Vector3.Abs(forward) * half.Z + new Vector3(radius);
        Extent = new Extent(center - reach, center + reach);
    }

    public Extent Extent { get; }

    private bool HasLineCore => half.X == 0 && half.Z == 0;

    public bool Overlaps(in Shape other) => OverlapsAt(center, other);

    /// <summary>Whether it met the other anywhere along the <paramref name="travel"/> that brought it here.</summary>
    public bool SweptThrough(in Shape other, Vector3 travel)
    {
        if (travel == Vector3.Zero) return Overlaps(other);
        // Samples half its thickness apart overlap one another, so not even a flat sheet slips between them.
        float stride = radius + MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        int samples = (int)Math.Clamp(MathF.Ceiling(travel.Length() / stride), 1, MostSweepSamples);
        for (int i = 0; i < samples; i++)
            if (OverlapsAt(center - travel * i / samples, other)) return true;
        return false;
    }

    /// <summary>How far along the ray it is entered: infinity for a miss, and for a ray that starts inside.</summary>
    public float DistanceAlong(Ray ray)
    {
        Vector3 origin = ToLocal(ray.Origin - center), direction = ToLocal(ray.Direction);
        if (BeyondCore(origin).Length() <= radius) return Miss;
        if (radius == 0) return EnterBox(origin, direction);

        float side = EnterBall(origin with { Y = 0 }, direction with { Y = 0 });
        if (side != Miss && MathF.Abs(origin.Y + direction.Y * side) <= half.Y) return side;
        return MathF.Min(EnterBall(origin - half, direction), EnterBall(origin + half, direction));
    }

    private bool OverlapsAt(Vector3 at, in Shape other)
    {
        float reach = radius + other.radius;
        if (HasLineCore) return other.CoreIsNear(at - other.center, up, half.Y, reach);
        if (other.HasLineCore) return CoreIsNear(other.center - at, other.up, other.half.Y, reach);
        return BoxesOverlap(other.center - at, other);
    }

    // The distance to a box has one minimum along a line, so each round can drop the half that leads away from it.
    private bool CoreIsNear(Vector3 lineMiddle, Vector3 lineDirection, float halfLength, float reach)
    {
        Vector3 point = ToLocal(lineMiddle), direction = ToLocal(lineDirection);
        for (int i = 0; i < MostHalvings; i++)
        {
            Vector3 away = BeyondCore(point);
            float gap = away.Length() - reach;
            if (gap <= 0) return true;
            if (gap > halfLength) return false;
            halfLength /= 2;
            point -= direction * MathF.CopySign(halfLength, Vector3.Dot(away, direction));
        }
        return false;
    }

    // Two boxes are apart only if their shadows are, on an axis of either or on one square to an edge of each.
    private bool BoxesOverlap(Vector3 offset, in Shape other)
    {
        ReadOnlySpan<Vector3> own = [right, up, forward], theirs = [other.right, other.up, other.forward];
        for (int i = 0; i < 3; i++)
        {
            if (ApartAlong(own[i], offset, other) || ApartAlong(theirs[i], offset, other)) return false;
            foreach (Vector3 edge in theirs)
                if (ApartAlong(Vector3.Cross(own[i], edge), offset, other)) return false;
        }
        return true;
    }

    private bool ApartAlong(Vector3 axis, Vector3 offset, in Shape other) =>
        MathF.Abs(Vector3.Dot(offset, axis)) > ShadowOn(axis) + other.ShadowOn(axis);

    private float ShadowOn(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), half);

    private float EnterBox(Vector3 origin, Vector3 direction)
    {
        float enter = 0, leave = Miss;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half[axis]) return Miss;
                continue;
            }
            float farFace = MathF.CopySign(half[axis], direction[axis]);
            enter = MathF.Max(enter, (-farFace - origin[axis]) / direction[axis]);
            leave = MathF.Min(leave, (farFace - origin[axis]) / direction[axis]);
        }
        return enter <= leave ? enter : Miss;
    }

    private float EnterBall(Vector3 origin, Vector3 direction)
    {
        float pace = direction.LengthSquared();
        if (pace == 0) return Miss;
        float closest = -Vector3.Dot(origin, direction) / pace;
        float depth = radius * radius - (origin + direction * closest).LengthSquared();
        if (depth < 0) return Miss;
        float enter = closest - MathF.Sqrt(depth / pace);
        return enter >= 0 ? enter : Miss;
    }

    private Vector3 BeyondCore(Vector3 local) => local - Vector3.ClampNative(local, -half, half);

    private Vector3 ToLocal(Vector3 vector) => new(Vector3.Dot(vector, right), Vector3.Dot(vector, up), Vector3.Dot(vector, forward));
}
