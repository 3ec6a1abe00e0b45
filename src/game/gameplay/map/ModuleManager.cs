using Throngway.Engine.Splines;

namespace ModuleSystem;

/// <summary>A piece of road with its own spline and a node at each end.</summary>
public abstract class ModuleManager : Component
{
    public SceneObject runningPath = null!;
    public SplineNode startNode = null!;
    public SplineNode endNode = null!;
    public Spline spline = null!;

    public Transform StartNodeTransform => startNode.Transform;

    public Vector3 StartNodePosition => StartNodeTransform.Position;

    public Quaternion StartNodeRotation => StartNodeTransform.Rotation;

    public Vector3 StartNodeLocalPosition => StartNodeTransform.LocalPosition;

    public Transform EndNodeTransform => endNode.Transform;

    public Vector3 EndNodePosition => EndNodeTransform.Position;

    public Quaternion EndNodeRotation => EndNodeTransform.Rotation;

    public Vector3 EndNodeLocalPosition => EndNodeTransform.LocalPosition;

    public int startNodeIndex => 0;

    public int endNodeIndex => spline.Points.Count - 1;

    public void SetNodeLocalData(int pointIndex, NodeLocalData data) => spline.SetPoint(
        pointIndex, new SplinePoint(data.nodePosition, data.nodeTangent1Position, data.nodeTangent2Position, data.nodeNormalPosition));

    /// <summary>The first spline under <see cref="runningPath"/>.</summary>
    public Spline FindRoadSpline() =>
        runningPath.GetInChildren<Spline>() ?? throw new InvalidOperationException($"{this} has no spline on its running path");

    /// <summary>An override calls this first, so that it works with the spline as it is now.</summary>
    protected override void OnStart() => spline = FindRoadSpline();
}
