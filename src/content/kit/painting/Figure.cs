namespace Throngway.Content.Kit;

/// <summary>
/// A flat shape as its signed distance: negative inside. A distance may be too small but never too large, since the painter
/// skips that far. Y points up, and angles are degrees anticlockwise.
/// </summary>
public readonly record struct Figure(Func<Vector2, float> Distance)
{
    public static Figure Circle(float x, float y, float radius) => new(p => (p - new Vector2(x, y)).Length() - radius);

    public static Figure Ring(float x, float y, float radius, float width) => Circle(x, y, radius).Stroke(width);

    public static Figure Box(float x, float y, float width, float height, float radius = 0) => new(p =>
    {
        float across = MathF.Abs(p.X - x) - width / 2 + radius, up = MathF.Abs(p.Y - y) - height / 2 + radius;
        return (across > 0 && up > 0 ? MathF.Sqrt(across * across + up * up) : MathF.Max(across, up)) - radius;
    });

    public static Figure Capsule(float x1, float y1, float x2, float y2, float radius) =>
        new(p => MathF.Sqrt(SquaredToSegment(p, new Vector2(x1, y1), new Vector2(x2, y2))) - radius);

    /// <summary>From x and y of each corner in turn.</summary>
    public static Figure Polygon(params float[] corners) => Polygon([.. corners.Chunk(2).Select(each => new Vector2(each))]);

    /// <summary>About the origin, with a point straight up.</summary>
    public static Figure Star(int points, float outer, float inner) =>
        Polygon([.. Enumerable.Range(0, 2 * points).Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner))]);

    /// <summary>A slice of a disc about the origin, at most half of it.</summary>
    public static Figure Wedge(float radius, float from, float to)
    {
        Vector2 before = Direction(from - 90), after = Direction(to + 90);
        return Circle(0, 0, radius) & new Figure(p => MathF.Max(Vector2.Dot(p, before), Vector2.Dot(p, after)));
    }

    /// <summary>Everything higher than a line.</summary>
    public static Figure Above(float y) => new(p => y - p.Y);

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Figure operator |(Figure a, Figure b) => new(p => MathF.Min(a.Distance(p), b.Distance(p)));

    public static Figure operator &(Figure a, Figure b) => new(p => MathF.Max(a.Distance(p), b.Distance(p)));

    public static Figure operator -(Figure a, Figure b) => new(p => MathF.Max(a.Distance(p), -b.Distance(p)));

    /// <summary>Growing rounds the corners; a negative amount shrinks.</summary>
    public Figure Grow(float by) => With(distance => p => distance(p) - by);

    /// <summary>A band along the edge.</summary>
    public Figure Stroke(float width) => With(distance => p => MathF.Abs(distance(p)) - width / 2);

    public Figure Move(float x, float y) => With(distance => p => distance(p - new Vector2(x, y)));

    public Figure Scale(float by) => With(distance => p => distance(p / by) * by);

    public Figure Rotate(float degrees)
    {
        Vector2 turn = Direction(degrees);
        return With(distance => p => distance(new Vector2(p.X * turn.X + p.Y * turn.Y, p.Y * turn.X - p.X * turn.Y)));
    }

    /// <summary>The right half, and its reflection on the left.</summary>
    public Figure Mirror() => With(distance => p => distance(new Vector2(MathF.Abs(p.X), p.Y)));

    private static Figure Polygon(Vector2[] corners) => new(p =>
    {
        (float nearest, bool inside, Vector2 last) = (float.MaxValue, false, corners[^1]);
        foreach (Vector2 next in corners)
        {
            nearest = MathF.Min(nearest, SquaredToSegment(p, last, next));
            if (last.Y > p.Y != next.Y > p.Y && p.X < last.X + (p.Y - last.Y) / (next.Y - last.Y) * (next.X - last.X)) inside = !inside;
            last = next;
        }
        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    });

    private static float SquaredToSegment(Vector2 p, Vector2 from, Vector2 to)
    {
        float x = p.X - from.X, y = p.Y - from.Y, alongX = to.X - from.X, alongY = to.Y - from.Y;
        float share = (x * alongX + y * alongY) / (alongX * alongX + alongY * alongY);
        share = share > 1 ? 1 : share > 0 ? share : 0;
        (x, y) = (x - alongX * share, y - alongY * share);
        return x * x + y * y;
    }

    private Figure With(Func<Func<Vector2, float>, Func<Vector2, float>> change) => new(change(Distance));
}
