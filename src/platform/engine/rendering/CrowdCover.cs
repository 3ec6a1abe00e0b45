using System.Runtime.InteropServices;

namespace Throngway.Engine.Rendering;

/// <summary>
/// Finds what a crowd hides of itself: the blob shadows that bodies standing between them and the eye cover, and the
/// bodies on a spot where enough others stand already. A body is known by its shadow: it stands on the shadow's centre, so
/// many of its radii tall and wide. Reuse one: once it has grown it makes no garbage.
/// </summary>
internal sealed class CrowdCover
{
    /// <summary>
    /// What casts a blob shadow is taken to be this many of its shadow's radii tall, and this many wide on either side of
    /// its middle. A shadow is hidden when such bodies standing in front of it cover this share of its width.
    /// </summary>
    private const float BodyHeight = 3.5f, BodyHalfWidth = 0.65f, HiddenShare = 0.85f;

    /// <summary>Of the bodies that may cover a shadow: more in front of it than this are not looked at.</summary>
    private const int MostInFront = 24;

    /// <summary>
    /// A crowd that has run out of room stacks its newcomers on one spot. Of those, each in a pose of its own, so many show
    /// every limb that the others could: the others are left out, shadow and all. Spots closer than a thousandth of a unit
    /// are one.
    /// </summary>
    private const int MostOnOneSpot = 8;
    private const float SpotsPerUnit = 1024;

    private readonly List<Caster> casters = [];
    private readonly List<(long Key, int Caster)> spots = [], cells = [];
    private readonly List<bool> stacked = [];
    private readonly List<int> hiddenShadows = [], hiddenBodies = [];
    private float cellSize;

    /// <summary>The entries of the shadows that no one sees, after <see cref="Find"/>.</summary>
    public ReadOnlySpan<int> HiddenShadows => CollectionsMarshal.AsSpan(hiddenShadows);

    /// <summary>The entries of the bodies that others on their spot stand for, after <see cref="Find"/>.</summary>
    public ReadOnlySpan<int> HiddenBodies => CollectionsMarshal.AsSpan(hiddenBodies);

    public void Clear() => casters.Clear();

    /// <param name="shadow">The entry of its shadow, or -1 if that is not drawn.</param>
    /// <param name="body">The entry of its body, or -1 if that is not drawn.</param>
    public void Add(int shadow, int body, Vector3 ground, float radius) => casters.Add(new Caster(shadow, body, ground, radius));

    public void Find(Vector3 eye)
    {
        hiddenShadows.Clear();
        hiddenBodies.Clear();
        if (casters.Count < 2) return;
        LeaveOutStacks();
        Index();
        Span<(float From, float To)> covers = stackalloc (float, float)[MostInFront];
        for (int i = 0; i < casters.Count; i++)
            if (casters[i].Shadow >= 0 && !stacked[i] && Covered(i, eye, covers)) hiddenShadows.Add(casters[i].Shadow);
    }

    /// <summary>Those after the first few on one spot, in the order they were added: the same from one frame to the next.</summary>
    private void LeaveOutStacks()
    {
        spots.Clear();
        stacked.Clear();
        for (int i = 0; i < casters.Count; i++)
        {
            Vector3 ground = casters[i].Ground;
            spots.Add((Key((int)MathF.Round(ground.X * SpotsPerUnit), (int)MathF.Round(ground.Z * SpotsPerUnit)), i));
            stacked.Add(false);
        }
        CollectionsMarshal.AsSpan(spots).Sort();
        for (int first = 0, next = 0; first < spots.Count; first = next)
        {
            while (next < spots.Count && spots[next].Key == spots[first].Key) next++;
            for (int extra = first + MostOnOneSpot; extra < next; extra++)
            {
                (int shadow, int body) = (casters[spots[extra].Caster].Shadow, casters[spots[extra].Caster].Body);
                stacked[spots[extra].Caster] = true;
                if (shadow >= 0) hiddenShadows.Add(shadow);
                if (body >= 0) hiddenBodies.Add(body);
            }
        }
    }

    /// <summary>Whether the bodies in front of the caster cover its shadow's width as far back as it reaches.</summary>
    private bool Covered(int target, Vector3 eye, Span<(float From, float To)> covers)
    {
        Caster caster = casters[target];
        Vector2 away = new(caster.Ground.X - eye.X, caster.Ground.Z - eye.Z);
        float distance = away.Length(), height = eye.Y - caster.Ground.Y;
        if (distance < 1e-3f || height <= 0) return false;
        away /= distance;
        Vector2 side = new(away.Y, -away.X);
        // The ground that a body hides behind itself for each unit of its height, seen from this far and this high.
        float hiddenPerHeight = distance / height, halfWidth = HiddenShare * caster.Radius;
        int count = 0;
        (int column, int row) = CellOf(caster.Ground);
        for (int dx = -1; dx <= 1; dx++)
            for (int dz = -1; dz <= 1; dz++)
                foreach ((long _, int other) in In(column + dx, row + dz))
                {
                    if (other == target || count == covers.Length) continue;
                    Caster front = casters[other];
                    Vector2 offset = new(front.Ground.X - caster.Ground.X, front.Ground.Z - caster.Ground.Z);
                    float nearer = -Vector2.Dot(offset, away);
                    if (nearer <= 0 || nearer + caster.Radius > BodyHeight * front.Radius * hiddenPerHeight) continue;
                    float across = Vector2.Dot(offset, side), half = BodyHalfWidth * front.Radius;
                    // One wholly to the side covers nothing, and would only take the place of one that does.
                    if (MathF.Abs(across) - half < halfWidth) covers[count++] = (across - half, across + half);
                }
        return Covers(covers[..count], halfWidth);
    }

    private void Index()
    {
        float largest = 0;
        foreach (Caster caster in casters) largest = MathF.Max(largest, caster.Radius);
        // Only its own cell and those next to it are searched for what covers a shadow. A body further back that could
        // cover it too is missed, and the shadow drawn: bigger cells find more and cost more.
        cellSize = MathF.Max(largest * BodyHeight * 1.5f, 1e-3f);
        cells.Clear();
        for (int i = 0; i < casters.Count; i++)
        {
            if (stacked[i]) continue;
            (int column, int row) = CellOf(casters[i].Ground);
            cells.Add((Key(column, row), i));
        }
        CollectionsMarshal.AsSpan(cells).Sort();
    }

    private (int Column, int Row) CellOf(Vector3 ground) =>
        ((int)MathF.Floor(ground.X / cellSize), (int)MathF.Floor(ground.Z / cellSize));

    private static long Key(int column, int row) => (long)column << 32 | (uint)row;

    private ReadOnlySpan<(long Key, int Caster)> In(int column, int row)
    {
        long key = Key(column, row);
        ReadOnlySpan<(long Key, int Caster)> all = CollectionsMarshal.AsSpan(cells);
        int first = all.BinarySearch((key, int.MinValue), Comparer<(long, int)>.Default);
        if (first < 0) first = ~first;
        int end = first;
        while (end < all.Length && all[end].Key == key) end++;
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

    private readonly record struct Caster(int Shadow, int Body, Vector3 Ground, float Radius);
}
