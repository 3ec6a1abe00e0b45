using System.Runtime.InteropServices;

namespace Throngway.Engine.Rendering;

/// <summary>
/// Finds the blob shadows that no one sees: those whose whole width the bodies standing between them and the eye cover,
/// as far back as they reach. Reuse one: once it has grown it makes no garbage.
/// </summary>
internal sealed class ShadowCover
{
    /// <summary>
    /// What casts a blob shadow is taken to be this many of its shadow's radii tall, and this many wide on either side of
    /// its middle. A shadow is hidden when such bodies standing in front of it cover this share of its width.
    /// </summary>
    private const float BodyHeight = 3.5f, BodyHalfWidth = 0.65f, HiddenShare = 0.85f;

    /// <summary>Of the bodies that may cover a shadow: more in front of it than this are not looked at.</summary>
    private const int MostInFront = 24;

    private readonly List<Shadow> shadows = [];
    private readonly List<(long Cell, int Shadow)> cells = [];
    private readonly List<int> hidden = [];
    private float cellSize;

    public void Clear() => shadows.Clear();

    /// <param name="id">Given back by <see cref="Hidden"/> if this shadow is hidden.</param>
    public void Add(int id, Vector3 ground, float radius) => shadows.Add(new Shadow(id, ground, radius));

    public ReadOnlySpan<int> Hidden(Vector3 eye)
    {
        hidden.Clear();
        if (shadows.Count < 2) return [];
        Index();
        Span<(float From, float To)> covers = stackalloc (float, float)[MostInFront];
        for (int i = 0; i < shadows.Count; i++)
        {
            Shadow shadow = shadows[i];
            Vector2 away = new(shadow.Ground.X - eye.X, shadow.Ground.Z - eye.Z);
            float distance = away.Length(), height = eye.Y - shadow.Ground.Y;
            if (distance < 1e-3f || height <= 0) continue;
            away /= distance;
            Vector2 side = new(away.Y, -away.X);
            // The ground that a body hides behind itself for each unit of its height, seen from this far and this high.
            float hiddenPerHeight = distance / height;
            int count = 0;
            (int column, int row) = CellOf(shadow.Ground);
            for (int dx = -1; dx <= 1; dx++)
                for (int dz = -1; dz <= 1; dz++)
                    foreach ((long _, int other) in In(column + dx, row + dz))
                    {
                        if (other == i || count == covers.Length) continue;
                        Shadow front = shadows[other];
                        Vector2 offset = new(front.Ground.X - shadow.Ground.X, front.Ground.Z - shadow.Ground.Z);
                        float nearer = -Vector2.Dot(offset, away);
                        if (nearer <= 0 || nearer + shadow.Radius > BodyHeight * front.Radius * hiddenPerHeight) continue;
                        float across = Vector2.Dot(offset, side), half = BodyHalfWidth * front.Radius;
                        covers[count++] = (across - half, across + half);
                    }
            if (Covers(covers[..count], HiddenShare * shadow.Radius)) hidden.Add(shadow.Id);
        }
        return CollectionsMarshal.AsSpan(hidden);
    }

    private void Index()
    {
        float largest = 0;
        foreach (Shadow shadow in shadows) largest = MathF.Max(largest, shadow.Radius);
        // Only its own cell and those next to it are searched for what covers a shadow. A body further back that could
        // cover it too is missed, and the shadow drawn: bigger cells find more and cost more.
        cellSize = MathF.Max(largest * BodyHeight * 1.5f, 1e-3f);
        cells.Clear();
        for (int i = 0; i < shadows.Count; i++)
        {
            (int column, int row) = CellOf(shadows[i].Ground);
            cells.Add((Key(column, row), i));
        }
        CollectionsMarshal.AsSpan(cells).Sort();
    }

    private (int Column, int Row) CellOf(Vector3 ground) =>
        ((int)MathF.Floor(ground.X / cellSize), (int)MathF.Floor(ground.Z / cellSize));

    private static long Key(int column, int row) => (long)column << 32 | (uint)row;

    private ReadOnlySpan<(long Cell, int Shadow)> In(int column, int row)
    {
        long key = Key(column, row);
        ReadOnlySpan<(long Cell, int Shadow)> all = CollectionsMarshal.AsSpan(cells);
        int first = all.BinarySearch((key, int.MinValue), Comparer<(long, int)>.Default);
        if (first < 0) first = ~first;
        int end = first;
        while (end < all.Length && all[end].Cell == key) end++;
        return all[first..end];
    }

    /// <summary>Whether the spans together cover everything from -half to half.</summary>
    private static bool Covers(Span<(float From, float To)> spans, float half)
    {
        spans.Sort();
        float reached = -half;
        foreach ((float from, float to) in spans)
        {
            if (from > reached) return false;
            reached = MathF.Max(reached, to);
            if (reached >= half) return true;
        }
        return false;
    }

    private readonly record struct Shadow(int Id, Vector3 Ground, float Radius);
}
