namespace Throngway.Engine.Splines;

public readonly record struct SplineConnection(Spline Spline, int PointIndex);

/// <summary>A node that a follower has come to, and the point of the follower's spline that is connected to it.</summary>
public readonly record struct JunctionPass(SplineNode Node, int PointIndex);

/// <summary>Marks spline points as one junction. It only records the link: it never moves the points.</summary>
public sealed class SplineNode : Component
{
    [Authored] private readonly List<SplineConnection> connections = [];

    /// <summary>In the order in which they were made.</summary>
    public IReadOnlyList<SplineConnection> Connections => connections;

    /// <summary>A point has one node at most, so it leaves the one it had. <see cref="Spline.Disconnect"/> undoes this.</summary>
    public void Connect(Spline spline, int pointIndex)
    {
        spline.Attach(pointIndex, this);
        connections.Add(new SplineConnection(spline, pointIndex));
    }

    internal void Forget(SplineConnection connection) => connections.Remove(connection);
}
