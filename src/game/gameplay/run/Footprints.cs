namespace CharacterSystem;

/// <summary>The room that a crowd takes up, sorted into a grid so that testing a spot costs the same in any crowd.</summary>
internal sealed class Footprints
{
    private const float CellSize = 1;
    private const int None = -1;

    // Each cell's footprints are a chain through one list, which keeps its memory from one use to the next.
    private readonly Dictionary<Vector2Int, int> newestInCell = [];
    private readonly List<Footprint> footprints = [];

    // A full crowd stacks its newcomers on its pivot: one footprint stands for them all, or every test there walks them all.
    private readonly HashSet<(Vector3 Center, float Radius)> taken = [];

    /// <summary>Empties it and makes room for so many: a crowd that jumps or spreads out then takes no more memory mid-run.</summary>
    public void Clear(int capacity)
    {
        newestInCell.Clear();
        footprints.Clear();
        taken.Clear();
        // A footprint covers about four cells.
        newestInCell.EnsureCapacity(4 * capacity);
        footprints.EnsureCapacity(4 * capacity);
        taken.EnsureCapacity(capacity);
    }

    public void Add(Vector3 center, float radius)
    {
        if (!taken.Add((center, radius))) return;
        (Vector2Int min, Vector2Int max) = (CellOf(center - new Vector3(radius)), CellOf(center + new Vector3(radius)));
        for (int x = min.X; x <= max.X; x++)
        {
            for (int y = min.Y; y <= max.Y; y++)
            {
                var cell = new Vector2Int(x, y);
                footprints.Add(new Footprint(center, radius, NewestIn(cell)));
                newestInCell[cell] = footprints.Count - 1;
            }
        }
    }

    public bool IsFree(Vector3 position)
    {
        for (int i = NewestIn(CellOf(position)); i != None; i = footprints[i].Next)
            if (Vector3.Distance(footprints[i].Center, position) < footprints[i].Radius) return false;
        return true;
    }

    private static Vector2Int CellOf(Vector3 at) => new((int)MathF.Floor(at.X / CellSize), (int)MathF.Floor(at.Z / CellSize));

    private int NewestIn(Vector2Int cell) => newestInCell.TryGetValue(cell, out int index) ? index : None;

    private readonly record struct Footprint(Vector3 Center, float Radius, int Next);
}
