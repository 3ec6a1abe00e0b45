/*
 * Moves a value along a smooth curve through given points. The constructor samples the curve and
 * stores the distance covered up to each sample. Show turns the progress into a distance, finds
 * the two samples around it and passes a point between them to the callback. The start is the
 * first point given, not where the target stands.
 */
namespace Throngway.Engine.Tweens;

/// <summary>
/// Along a Catmull-Rom curve through the points, at an even speed: each segment is measured as a few straight pieces. Beyond
/// the first and the last point the path is taken to go on straight, which gives the ends their direction.
/// </summary>
internal sealed class PathTween : Tween
{
    private const int SamplesPerSegment = 10;
    private const Ease DefaultEase = Ease.OutQuad;

    private readonly Vector3[] samples;
    private readonly float[] distances;
    private readonly Action<Vector3> set;

    /// <exception cref="ArgumentException">There are no points.</exception>
    public PathTween(EngineObject? target, ReadOnlySpan<Vector3> points, float duration, Action<Vector3> set) : base(target, DefaultEase)
    {
        if (points.IsEmpty) throw new ArgumentException("A path needs a point", nameof(points));
        (this.set, Duration) = (set, MathF.Max(0, duration));
        // A single point gives no segments and one sample, and Show then stays on it.
        int segments = points.Length - 1;
        samples = new Vector3[segments * SamplesPerSegment + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (int segment = 0; segment < segments; segment++)
        {
            // Mirrors the neighbour through the end point: from 0 and 3 it makes -3.
            Vector3 before = segment > 0 ? points[segment - 1] : 2 * points[0] - points[1];
            Vector3 after = segment + 2 < points.Length ? points[segment + 2] : 2 * points[^1] - points[^2];
            for (int step = 1; step <= SamplesPerSegment; step++)
            {
                // Segments share their end samples, so three points make 21 samples, and segment 1
                // starts writing at 11.
                int index = segment * SamplesPerSegment + step;
                samples[index] = CatmullRom(before, points[segment], points[segment + 1], after, step / (float)SamplesPerSegment);
                distances[index] = distances[index - 1] + Vector3.Distance(samples[index - 1], samples[index]);
            }
        }
    }

    private float Length => distances[^1];

    private protected override void Show(float progress)
    {
        if (Length <= 0)
        {
            set(samples[^1]);
            return;
        }
        // Easing that overshoots is held at the ends of the path.
        float distance = Math.Clamp(progress, 0, 1) * Length;
        int index = Array.BinarySearch(distances, distance);
        if (index >= 0)
        {
            set(samples[index]);
            return;
        }
        // A miss returns the complement of the first larger entry. As the distances start at 0,
        // that is never the first one. With 0, 2, 6 and a distance of 3, the share is a quarter of
        // the second piece.
        int next = Math.Min(~index, samples.Length - 1), previous = next - 1;
        float span = distances[next] - distances[previous];
        set(Vector3.Lerp(samples[previous], samples[next], span > 0 ? (distance - distances[previous]) / span : 1));
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
