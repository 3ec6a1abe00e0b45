using Throngway.Engine.Splines;

namespace PlayerSystem;

/// <summary>Carries the spline follower across junctions, from each road module onto the next.</summary>
public sealed class PathFollower : Component
{
    /// <summary>Left empty, it is the follower on this object.</summary>
    public SplineFollower splineFollower = null!;

    private SplineNode? lastJunctionNode;

    public void ResetOffset() => splineFollower.LateralOffset = 0;

    public void SetEnableMove(bool flag) => splineFollower.IsFollowing = flag;

    public void InitSplineFollower()
    {
        splineFollower ??= Require<SplineFollower>();
        splineFollower.JunctionPassed.Add(OnJunction);
    }

    // A node's first connection leads to its last, and every later one back to the first.
    public void OnJunction(JunctionPass pass)
    {
        if (pass.Node == lastJunctionNode) return;
        lastJunctionNode = pass.Node;
        IReadOnlyList<SplineConnection> connections = pass.Node.Connections;
        if (connections.Count <= 1) return;

        var arrival = new SplineConnection(splineFollower.Spline!, pass.PointIndex);
        for (int i = 0; i < connections.Count; i++)
        {
            if (connections[i] != arrival) continue;
            if (i == 0) break;
            SwitchSpline(arrival, connections[0]);
            return;
        }
        SwitchSpline(connections[0], connections[^1]);
    }

    public void SwitchSpline(SplineConnection from, SplineConnection to)
    {
        float pastNode = from.Spline.LengthBetween(from.Spline.PercentOfPoint(from.PointIndex), splineFollower.Percent);
        splineFollower.Spline = to.Spline;
        splineFollower.PlaceAt(to.Spline.Travel(to.Spline.PercentOfPoint(to.PointIndex), pastNode));
    }

    protected override void OnCreate() => InitSplineFollower();

    protected override void OnDestroy() => splineFollower.JunctionPassed.Remove(OnJunction);
}
