/*
 * Flattens a Bezier path into samples and a parallel list of running distances, which never
 * decrease. The constructor adds one segment per pair of neighbouring points and notes the
 * distance at each point; At then searches the distances and blends the two samples around the one
 * asked for. It needs at least two points, or there is no sample to find.
 */
namespace Throngway.Engine.Splines;

/// <summary>A Bezier path cut into short straight pieces, so that a distance along it is a look-up. Poses stay local.</summary>
internal sealed class ArcTable
{
    private const float PieceLength = 0.25f;
    private const int FewestPieces = 16;

    private readonly List<SplineSample> samples = [];
    private readonly List<double> distances = [];
    private readonly double[] pointDistances;

    /// <summary>Distances and directions are those of the path stretched by <paramref name="scale"/>.</summary>
    public ArcTable(ReadOnlySpan<SplinePoint> points, Vector3 scale)
    {
        Scale = scale;
        pointDistances = new double[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            AddSegment(points[i - 1], points[i]);
            pointDistances[i] = Length;
        }
    }

    public Vector3 Scale { get; }

    public double Length { get; private set; }

    public double DistanceOfPoint(int index) => pointDistances[index];

    public SplineSample At(double distance)
    {
        // After clamping, a miss lies strictly between two entries, so next is at least 1 and the
        // division below is never by zero. With distances 0, 0.25 and 0.5, asking for 0.3 gives
        // next = 2 and t = 0.2.
        int found = distances.BinarySearch(Math.Clamp(distance, 0, Length));
        if (found >= 0) return samples[found];
        int next = ~found;
        (SplineSample a, SplineSample b) = (samples[next - 1], samples[next]);
        float t = (float)((distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
        return new SplineSample(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Lerp(a.Rotation, b.Rotation, t));
    }

    private void AddSegment(SplinePoint from, SplinePoint to)
    {
        (Vector3 first, Vector3 middle, Vector3 last) =
            (from.TangentOut - from.Position, to.TangentIn - from.TangentOut, to.Position - to.TangentIn);
        // The control polygon is never shorter than its curve, so pieces average at most
        // PieceLength: a hull of 10 gives 40, while a hull of 2 would give 8 and is raised to 16.
        float hull = (first * Scale).Length() + (middle * Scale).Length() + (last * Scale).Length();
        int pieces = Math.Max(FewestPieces, (int)MathF.Ceiling(hull / PieceLength));
        // Starting at 0 repeats the joint with the previous segment at no added length, so a
        // corner keeps both its directions.
        for (int i = 0; i <= pieces; i++)
        {
            float t = i / (float)pieces, u = 1 - t;
            Vector3 position = u * u * u * from.Position + 3 * u * t * (u * from.TangentOut + t * to.TangentIn)
                + t * t * t * to.Position;
            Vector3 heading = u * u * first + 2 * u * t * middle + t * t * last;
            // A handle that lies on its point gives no direction there: the curve leaves toward the other handle.
            if (heading.Normalized == Vector3.Zero)
                heading = middle.Normalized == Vector3.Zero ? to.Position - from.Position : middle;
            if (i > 0) Length += ((position - samples[^1].Position) * Scale).Length();
            var rotation = Quaternion.LookRotation(heading * Scale, Vector3.Lerp(from.Normal, to.Normal, t));
            samples.Add(new SplineSample(position, rotation));
            distances.Add(Length);
        }
    }
}
