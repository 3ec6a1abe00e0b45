namespace Throngway.Engine.Navigation;

/// <summary>
/// Finds a way round those that stand, by flooding a grid laid over the surface. Steering alone would strand a walker in a
/// pocket or on the closed side of a ring.
/// </summary>
internal sealed class RoutePlanner
{
    private const float CellsPerRadius = 2;
    private const int MostCellsAcross = 160;

    // The flood starts from all that is in plain view this many cells around, since the walker's own cell may be blocked.
    private const int StartCells = 4;

    // When shut out, a place to wait must be this much nearer to the goal for each unit walked to it.
    private const float WalkCost = 0.1f;

    private const int Unseen = -1, Blocked = -2, Start = -3;

    private readonly int[] cameFrom = new int[MostCellsAcross * MostCellsAcross];
    private readonly Queue<(int Cell, int Steps)> frontier = new(MostCellsAcross * 8);
    private Vector2 corner;
    private float cellSize;
    private int columns, rows;

    /// <summary>How close a route can be relied on to come to something solid.</summary>
    public static float Tolerance(Walker walker) => CellSizeFor(walker) * 1.5f;

    /// <summary>
    /// Gives the next place to walk straight to, on a way that ends within <paramref name="near"/> of the goal. If there is no
    /// such way it answers false, and the place is on the way to where the walker should wait.
    /// </summary>
    public bool Plan(Walker walker, Vector2 goal, float near, List<Walker> all, out Vector2 waypoint)
    {
        LayGrid(walker);
        foreach (Walker other in all)
            if (other != walker && other.IsObstacle) Block(other.Position, other.Radius + walker.Radius);
        Seed(walker, all);

        bool found = Flood(goal, near, out int cell);
        while (cell >= 0 && !walker.CanWalkStraightTo(CenterOf(cell), all)) cell = cameFrom[cell];
        waypoint = cell >= 0 ? CenterOf(cell) : walker.Position;
        return found;
    }

    private static float CellSizeFor(Walker walker) => MathF.Max(
        MathF.Max(walker.Radius / CellsPerRadius, Walker.Slack),
        2 * MathF.Max(walker.Room.X, walker.Room.Y) / (MostCellsAcross - 1));

    private void LayGrid(Walker walker)
    {
        cellSize = CellSizeFor(walker);
        Vector2 span = Vector2.Truncate(2 * walker.Room / cellSize);
        (columns, rows, corner) = ((int)span.X + 1, (int)span.Y + 1, -span * cellSize / 2);
        Array.Fill(cameFrom, Unseen, 0, columns * rows);
        frontier.Clear();
    }

    private void Block(Vector2 center, float radius)
    {
        // Widened so that the line between two free neighbours never cuts the disc.
        float reach = MathF.Sqrt(radius * radius + cellSize * cellSize / 4);
        (int left, int top, int right, int bottom) = CellsAround(center, reach);
        for (int row = top; row <= bottom; row++)
            for (int cell = row * columns + left; cell <= row * columns + right; cell++)
                if (Vector2.Distance(CenterOf(cell), center) < reach) cameFrom[cell] = Blocked;
    }

    private void Seed(Walker walker, List<Walker> all)
    {
        Vector2 inside = Vector2.Clamp(walker.Position, -walker.Room, walker.Room);
        (int left, int top, int right, int bottom) = CellsAround(inside, StartCells * cellSize);
        for (int row = top; row <= bottom; row++)
            for (int cell = row * columns + left; cell <= row * columns + right; cell++)
                if (cameFrom[cell] == Unseen && walker.CanWalkStraightTo(CenterOf(cell), all)) Visit(cell, Start, 0);
    }

    private bool Flood(Vector2 goal, float near, out int end)
    {
        end = Unseen;
        float leastCost = float.PositiveInfinity;
        while (frontier.TryDequeue(out (int Cell, int Steps) next))
        {
            (int cell, int steps) = next;
            float distance = Vector2.Distance(CenterOf(cell), goal), cost = distance + steps * cellSize * WalkCost;
            if (distance <= near || cost < leastCost) (end, leastCost) = (cell, cost);
            if (distance <= near) return true;

            (int row, int column) = Math.DivRem(cell, columns);
            if (column > 0) Visit(cell - 1, cell, steps + 1);
            if (column < columns - 1) Visit(cell + 1, cell, steps + 1);
            if (row > 0) Visit(cell - columns, cell, steps + 1);
            if (row < rows - 1) Visit(cell + columns, cell, steps + 1);
        }
        return false;
    }

    private void Visit(int cell, int from, int steps)
    {
        if (cameFrom[cell] != Unseen) return;
        cameFrom[cell] = from;
        frontier.Enqueue((cell, steps));
    }

    private (int Left, int Top, int Right, int Bottom) CellsAround(Vector2 center, float reach)
    {
        Vector2 low = (center - new Vector2(reach) - corner) / cellSize, high = (center + new Vector2(reach) - corner) / cellSize;
        return (Math.Max(0, (int)low.X), Math.Max(0, (int)low.Y), Math.Min(columns - 1, (int)high.X), Math.Min(rows - 1, (int)high.Y));
    }

    private Vector2 CenterOf(int cell) => corner + new Vector2(cell % columns, cell / columns) * cellSize;
}
