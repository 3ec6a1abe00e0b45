/*
 * Joins a map's separate modules into one continuous road. ConnectAllModules goes through
 * neighbouring pairs in order, so each module is snapped to one that already stands in its final
 * place, and then merged with it at a shared node. The splines are rebuilt after the joins, and
 * the board is attached last, to the end of the finished road.
 */
using BattleBoardSystem;
using Throngway.Engine.Splines;

namespace ModuleSystem;

/// <summary>The root of a map. It lays the modules end to start as one road, with the battle board after the last.</summary>
public sealed class ModuleConnector : Component
{
    /// <summary>
    /// In road order, with at least one entry: the start and end splines and the board's place are
    /// read from the first and last.
    /// </summary>
    public ModuleManager[] listModule = [];
    public SceneObject? battleBoardPrefab;

    /// <summary>Set by <see cref="ConnectAllModules"/>, on a map that has a board.</summary>
    public BattleBoardManager battleBoard = null!;

    public ModuleManager[] ListModule => listModule;

    /// <summary>
    /// The turn that, multiplied onto the right of the first rotation, gives the second: from a yaw
    /// of 30 to one of 90 it is 60.
    /// </summary>
    public static Quaternion CalculateRotationOffset(Quaternion from, Quaternion to) => Quaternion.Inverse(from) * to;

    public Spline GetStartSpline() => listModule[0].spline;

    public Spline GetEndSpline() => listModule[^1].spline;

    public void ConnectAllModules()
    {
        for (int i = 1; i < listModule.Length; i++)
        {
            SnapPosition(listModule[i - 1], listModule[i]);
            MergeModule(listModule[i - 1], listModule[i]);
        }
        if (listModule.Length > 1)
            foreach (Spline spline in listModule[0].GetAllInChildren<Spline>())
                if (spline != listModule[0].spline) spline.Rebuild();
        // Waits for all the joins, since each one rewrites a point in both neighbours.
        foreach (ModuleManager module in listModule) module.spline.Rebuild();
        if (battleBoardPrefab.IsAlive()) AddBattleBoard(battleBoardPrefab);
    }

    public void RebuildMeshes(IEnumerable<SplineMesh> meshes)
    {
        foreach (SplineMesh mesh in meshes) mesh.Rebuild();
    }

    private static void SnapPosition(ModuleManager first, ModuleManager second) =>
        Snap(second.Transform, second.StartNodeTransform, first.EndNodeTransform);

    /// <summary>Turns and moves a piece until its entry lies on the target.</summary>
    private static void Snap(Transform piece, Transform entry, Transform target)
    {
        // Turning comes first because it swings the entry around the piece's origin; the next line
        // then reads the entry's new position and closes the gap that is left.
        piece.Rotation *= CalculateRotationOffset(entry.Rotation, target.Rotation);
        piece.Position += target.Position - entry.Position;
    }

    private static void MergeModule(ModuleManager first, ModuleManager second)
    {
        // Both points are read before the nodes are relinked and written back afterwards, so each
        // side keeps its own tangents and normal whatever the relinking does to them.
        NodeLocalData end = NodeData(first.spline.Points[first.endNodeIndex], first.EndNodeLocalPosition);
        NodeLocalData start = NodeData(second.spline.Points[second.startNodeIndex], second.StartNodeLocalPosition);
        second.spline.Disconnect(second.startNodeIndex);
        // The first module's end node now serves both splines, so the second's own start node is
        // switched off.
        second.startNode.Object.SetActive(false);
        first.endNode.Connect(second.spline, second.startNodeIndex);
        first.SetNodeLocalData(first.endNodeIndex, end);
        second.SetNodeLocalData(second.startNodeIndex, start);
    }

    /// <summary>
    /// The position comes from the node's local transform, not from the point; the tangents and
    /// normal come from the point.
    /// </summary>
    private static NodeLocalData NodeData(SplinePoint point, Vector3 nodePosition) =>
        new(nodePosition, point.TangentIn, point.TangentOut, point.Normal);

    private void AddBattleBoard(SceneObject template)
    {
        battleBoard = template.Instantiate(Transform).Require<BattleBoardManager>();
        Snap(battleBoard.Transform, battleBoard.GetStartPoint(), listModule[^1].EndNodeTransform);
        battleBoard.RebuildStartPath();
    }
}
