namespace Throngway.Engine.Splines;

/// <summary>
/// A path of cubic Bezier segments that moves with its object. A percent runs from 0 to 1 and is a share of the length, so
/// equal steps of it are equal distances. Distances are in world units.
/// </summary>
public sealed class Spline : Component
{
    [Authored] private readonly Dictionary<int, SplineNode> nodes = [];
    [Authored] private SplinePoint[] points = [];
    private ArcTable? table;

    /// <summary>At least two, before the spline is measured or followed.</summary>
    public IReadOnlyList<SplinePoint> Points
    {
        get => points;
        set => (points, table) = ([.. value], null);
    }

    public float Length => (float)Table.Length;

    /// <summary>A new table replaces this one whenever the shape changes.</summary>
    internal ArcTable Table
    {
        get
        {
            if (table is null || table.Scale != Transform.WorldScale) Rebuild();
            return table!;
        }
    }

    public void SetPoint(int index, SplinePoint point) => (points[index], table) = (point, null);

    /// <summary>Measures the path now. Otherwise the first query after a change does.</summary>
    public void Rebuild()
    {
        if (points.Length < 2) throw new InvalidOperationException($"{this} needs at least two points");
        table = new ArcTable(points, Transform.WorldScale);
    }

    /// <summary>The world pose at a percent; beyond an end, that of the end.</summary>
    public SplineSample Evaluate(double percent)
    {
        ArcTable arc = Table;
        SplineSample local = arc.At(percent * arc.Length);
        return new SplineSample(Transform.TransformPoint(local.Position), Transform.Rotation * local.Rotation);
    }

    public double PercentOfPoint(int index) =>
        Table is { Length: > 0 } arc ? arc.DistanceOfPoint(index) / arc.Length : Math.Sign(index);

    /// <summary>The distance along the path between two percents, in either order.</summary>
    public float LengthBetween(double from, double to) => (float)(Math.Abs(to - from) * Table.Length);

    /// <summary>The percent that lies a distance further on (back, if negative). It stops at the ends.</summary>
    public double Travel(double from, float distance) =>
        Math.Clamp(distance == 0 ? from : from + distance / Table.Length, 0, 1);

    public SplineNode? NodeAt(int pointIndex) => nodes.GetValueOrDefault(pointIndex).IfAlive();

    /// <summary>Frees a point from its node, if it has one.</summary>
    public void Disconnect(int pointIndex)
    {
        if (nodes.Remove(pointIndex, out SplineNode? node)) node.Forget(new SplineConnection(this, pointIndex));
    }

    internal void Attach(int pointIndex, SplineNode node)
    {
        if ((uint)pointIndex >= points.Length)
            throw new ArgumentOutOfRangeException(nameof(pointIndex), $"{this} has no point {pointIndex}");
        Disconnect(pointIndex);
        nodes[pointIndex] = node;
    }

    /// <summary>The first point with a node that lies strictly beyond a percent.</summary>
    internal JunctionPass? NextJunction(double after)
    {
        for (int i = 0; i < points.Length; i++)
            if (NodeAt(i) is { } node && PercentOfPoint(i) > after) return new JunctionPass(node, i);
        return null;
    }
}
