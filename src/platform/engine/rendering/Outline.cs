/*
 * Prepares lists of 2D points for MeshShapes: Lathe needs only the normals, while Extrude also
 * fixes the direction and cuts the caps into triangles. CounterClockwise has to run first there,
 * because Triangulate accepts left turns as ears and the normals point outward only in that order.
 * Triangles are indices into the array passed in, so the caller must build its vertices from that
 * same array.
 */
namespace Throngway.Engine.Rendering;

internal readonly record struct OutlinePoint(Vector2 Point, Vector2 Normal);

/// <summary>The plane geometry behind turned and extruded shapes.</summary>
internal static class Outline
{
    public static Vector2[] CounterClockwise(ReadOnlySpan<Vector2> outline)
    {
        Vector2[] points = [.. outline];
        float area = 0;
        // Sums to twice the signed area: a unit square gives 2 counter-clockwise and -2 clockwise.
        for (int i = 0; i < points.Length; i++) area += Vector2.Cross(points[i], points[(i + 1) % points.Length]);
        if (area < 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Normals point to the right of the way. A corner sharper than the crease appears twice, once for each side.</summary>
    public static List<OutlinePoint> WithNormals(ReadOnlySpan<Vector2> points, bool closed, float creaseDegrees)
    {
        List<OutlinePoint> result = [];
        for (int i = 0, count = points.Length; i < count; i++)
        {
            Vector2 point = points[i];
            Vector2 before = closed || i > 0 ? RightOf(point - points[(i + count - 1) % count]) : Vector2.Zero;
            Vector2 after = closed || i < count - 1 ? RightOf(points[(i + 1) % count] - point) : Vector2.Zero;
            bool atEnd = before == Vector2.Zero || after == Vector2.Zero;
            // An open end has a zero normal on one side and takes the other's whole. With a crease
            // of 50 the dot must exceed about 0.643, so a right angle, at 0, is split.
            if (atEnd || Vector2.Dot(before, after) > MathF.Cos(creaseDegrees * MathUtil.DegreesToRadians))
                result.Add(new OutlinePoint(point, before + after));
            else
                result.AddRange(new OutlinePoint(point, before), new OutlinePoint(point, after));
        }
        return result;
    }

    /// <summary>Cuts ears off a counter-clockwise outline.</summary>
    public static IEnumerable<(int, int, int)> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        for (int at = 0, misses = 0; left.Count >= 3; at = (at + 1) % left.Count)
        {
            (int a, int b, int c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            float turn = Vector2.Cross(points[b] - points[a], points[c] - points[b]);
            // A corner with almost no turn is cut untested, so that points in a straight line
            // cannot use up the misses.
            if (MathF.Abs(turn) < 1e-8f || (turn > 0 && !left.Exists(other => Covers(points[a], points[b], points[c], points[other]))))
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else if (++misses > left.Count)
            {
                throw new ArgumentException("An outline must not cross itself");
            }
        }
    }

    /// <summary>
    /// Corners are compared by value, so a repeated point does not block an ear, but one on an edge
    /// does.
    /// </summary>
    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) => point != a && point != b && point != c
        && Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0 && Vector2.Cross(a - c, point - c) >= 0;

    /// <summary>
    /// A step of (1, 0) gives (0, -1).
    /// </summary>
    private static Vector2 RightOf(Vector2 step) => new Vector3(step.Y, -step.X, 0).Normalized.XY;
}
