/*
 * Collects a glyph's contours as straight edges and answers which points lie inside them.
 * AddContour flattens the curves and must run before the queries. Crossings lists where the edges
 * meet one height, and IsInside sums those to the right of a point, so one list serves a whole row
 * of points. Rim uses the same pair to drop the edges that lie inside the shape.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Throngway.Engine.Text;

/// <summary>A glyph's shape as straight edges, in atlas pixels. A point is inside when the contours wind around it.</summary>
internal sealed class Outline
{
    private const float CurveTolerance = 0.02f;
    private const float SideProbe = 0.01f;

    private readonly List<(Vector2 From, Vector2 To)> edges = [];
    /// <summary>
    /// Inverted at first, so that the first edge sets both corners; check IsEmpty before using
    /// Bounds.
    /// </summary>
    private Vector2 min = new(float.MaxValue), max = new(float.MinValue);

    public bool IsEmpty => edges.Count == 0;

    public Rect Bounds => Rect.Between(min, max);

    /// <summary>Points off the curve steer quadratic arcs; between two of them lies an implied point on it.</summary>
    public void AddContour(ReadOnlySpan<(Vector2 Position, bool OnCurve)> points)
    {
        for (int i = 0; i < points.Length; i++)
        {
            // The indices wrap round, which closes the contour. A point off the curve draws the
            // whole arc around it, so a point on the curve draws only a straight edge to another
            // such point.
            var (before, here, after) = (points[(i + points.Length - 1) % points.Length], points[i], points[(i + 1) % points.Length]);
            if (!here.OnCurve)
                AddArc(
                    before.OnCurve ? before.Position : (before.Position + here.Position) / 2,
                    here.Position,
                    after.OnCurve ? after.Position : (here.Position + after.Position) / 2);
            else if (after.OnCurve) AddEdge(here.Position, after.Position);
        }
    }

    /// <summary>The winding that each edge adds to the points left of where it crosses the height <paramref name="y"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Crossings(float y, List<(float X, int Winding)> crossings)
    {
        crossings.Clear();
        // An end exactly at this height counts as below it, so a contour passing through a shared
        // corner counts once. Level edges never match, so the division is never by zero.
        foreach ((Vector2 from, Vector2 to) in CollectionsMarshal.AsSpan(edges))
            if (from.Y <= y != to.Y <= y)
                crossings.Add((from.X + (y - from.Y) / (to.Y - from.Y) * (to.X - from.X), to.Y > from.Y ? 1 : -1));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool IsInside(float x, List<(float X, int Winding)> crossings)
    {
        int winding = 0;
        // The order of the crossings does not matter. Two overlapping contours of the same
        // direction give 2, still inside; an opposite one brings 1 back to 0, a hole.
        foreach (var crossing in CollectionsMarshal.AsSpan(crossings))
            if (crossing.X > x) winding += crossing.Winding;
        return winding != 0;
    }

    /// <summary>The edges without the stretches that lie buried where contours overlap, which would show as seams.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<(Vector2 From, Vector2 To)> Rim()
    {
        List<(Vector2, Vector2)> rim = [];
        List<(float, int)> crossings = [];
        List<float> cuts = [];
        foreach ((Vector2 from, Vector2 to) in edges)
        {
            Vector2 along = to - from, side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * SideProbe;
            cuts.Clear();
            cuts.AddRange(0, 1);
            foreach ((Vector2 start, Vector2 end) in CollectionsMarshal.AsSpan(edges))
            {
                // Solves for the shares of both edges at which they meet. From (0,0) to (10,0)
                // against (4,-2) to (4,2), here is 0.4 and there 0.5. Parallel edges divide by
                // zero, and the infinity or NaN fails the range test below.
                float turn = Vector2.Cross(along, end - start);
                float here = Vector2.Cross(start - from, end - start) / turn, there = Vector2.Cross(start - from, along) / turn;
                if (here is > 0.001f and < 0.999f && there is >= 0 and <= 1) cuts.Add(here);
            }
            cuts.Sort();
            for (int i = 1; i < cuts.Count; i++)
            {
                Vector2 a = from + along * cuts[i - 1], b = from + along * cuts[i], middle = (a + b) / 2;
                // A piece goes only if the shape lies on both sides of its middle. Equal cuts, as
                // where two edges cross at one point, give empty pieces.
                if (a != b && !(Contains(middle + side, crossings) && Contains(middle - side, crossings))) rim.Add((a, b));
            }
        }
        return rim;
    }

    private bool Contains(Vector2 point, List<(float, int)> crossings)
    {
        Crossings(point.Y, crossings);
        return IsInside(point.X, crossings);
    }

    private void AddArc(Vector2 from, Vector2 control, Vector2 to)
    {
        // The error of a flattened arc falls with the square of the steps. A bend of length 3
        // gives the root of 37.5, about 6.1, and so 7 steps.
        int steps = 1 + (int)MathF.Sqrt((from - 2 * control + to).Length() / (4 * CurveTolerance));
        Vector2 last = from;
        for (int i = 1; i <= steps; i++)
        {
            float t = (float)i / steps;
            // The last step takes the exact end, so that rounding leaves no gap before the next
            // edge.
            Vector2 next = i == steps ? to : Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            AddEdge(last, next);
            last = next;
        }
    }

    private void AddEdge(Vector2 from, Vector2 to)
    {
        if (from == to) return;
        // Only the start widens the bounds: in a closed contour each end is the start of another
        // edge.
        edges.Add((from, to));
        (min, max) = (Vector2.Min(min, from), Vector2.Max(max, from));
    }
}
