using CollectSystem;
using ModuleSystem;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;
using Throngway.Engine.Splines;

namespace Throngway.Content.Road;

/// <summary>
/// One module of a map's template while it is built. It stands where the connector will put it, so world positions are final.
/// Its spline lies at height 0 whatever the surface does. The X that a piece passes in is mirrored here.
/// </summary>
internal sealed class ModuleSite
{
    /// <summary>How far from the middle a member of a crowd that is wider than the road may run.</summary>
    public const float Overhang = 14;

    private const float HandleShare = 0.4f;

    // A member falls once its middle, not its toe, is over the edge.
    private const float Foothold = 0.35f;

    private const float FatalFall = 3;
    private const float KillZoneDepth = 20;

    private readonly Spline spline;

    /// <param name="start">X and Z of the spline's start; Y is the height of the surface there.</param>
    public ModuleSite(SceneObject map, RoadPiece piece, Vector3 start)
    {
        (Side, Height) = (piece.Mirrored ? -1 : 1, start.Y);
        Vector3 reach = piece.Reach with { X = piece.Reach.X * Side };
        End = start + reach;

        SceneObject root = map.AddChild(piece.GetType().Name, start with { Y = 0 });
        SceneObject path = root.AddChild("Running path");
        spline = AddPath(path.AddChild("Spline"), reach with { Y = 0 });
        Module = root.Add(new ModuleNormal { runningPath = path, spline = spline, startNode = AddNode(0), endNode = AddNode(1) });
        AddKillZone(reach);
    }

    public ModuleManager Module { get; }

    public int Side { get; }

    /// <summary>Of the surface at the start.</summary>
    public float Height { get; }

    /// <summary>The next module's start.</summary>
    public Vector3 End { get; }

    /// <summary>A spline from the object's origin, heading along +Z at both ends.</summary>
    public static Spline AddPath(SceneObject owner, Vector3 end)
    {
        Vector3 handle = Vector3.UnitZ * end.Z * HandleShare;
        return owner.Add(new Spline { Points = [SplinePoint.Smooth(Vector3.Zero, handle), SplinePoint.Smooth(end, handle)] });
    }

    /// <summary>A thin trigger across the road, which each member on the ground meets once.</summary>
    public static void AddTripwire(SceneObject owner, float left, float right) => AddTrigger(owner, new(left, 0, 0), new(right, 1, 0.4f));

    /// <summary>What reaches a kerb goes on beyond it, for the members who hang over.</summary>
    public static (float Left, float Right) WithOverhang(float left, float right) =>
        (left <= -RoadSite.HalfWidth ? -Overhang : left, right >= RoadSite.HalfWidth ? Overhang : right);

    /// <summary>A new object on the surface, facing along the road.</summary>
    public SceneObject Place(string name, float at, float x = 0)
    {
        SplineSample sample = spline.Evaluate(spline.Travel(0, at));
        SceneObject placed = Module.Object.AddChild(name);
        (placed.Transform.Position, placed.Transform.Rotation) = (sample.Beside(new Vector2(x * Side, Height)), sample.Rotation);
        return placed;
    }

    public void Pave(IReadOnlyList<Hole> holes)
    {
        Hole[] cut = [.. holes.Select(hole => hole.OnSide(Side))];
        Paving.Add(spline, Height, cut);
        if (cut.Length > 0) Place("Rims", 0).Add(new MeshRenderer { Mesh = RoadMarks.Rims(cut) });
    }

    public void PaveStep(float lip, float rise)
    {
        Paving.Add(spline, Height, [new Hole(lip, spline.Length)]);
        Paving.Add(spline, Height + rise, [new Hole(0, lip)]);
        Place("Lip", lip).Add(new MeshRenderer { Mesh = RoadMarks.StepLip(rise) });
    }

    /// <summary>Lets whoever walks into a hole fall. It is flat, so that a jump clears it.</summary>
    public SceneObject AddDrop(Hole hole)
    {
        hole = hole.OnSide(Side);
        (float left, float right) = WithOverhang(hole.Left, hole.Right);
        SceneObject drop = Place("Drop", 0);
        AddTrigger(drop, new(left + Foothold, -0.5f, hole.From + Foothold), new(right - Foothold, 0.15f, hole.To - Foothold));
        drop.Add<EnableFallingTriggerable>();
        return drop;
    }

    private static void AddTrigger(SceneObject owner, Vector3 min, Vector3 max) =>
        owner.Add(new BoxCollider { Center = (min + max) / 2, Size = max - min, IsTrigger = true });

    private SplineNode AddNode(int point)
    {
        SplineNode node = spline.Object.AddChild("Node", spline.Points[point].Position).Add<SplineNode>();
        node.Connect(spline, point);
        return node;
    }

    // A falling member is still carried along and steered, perhaps into the next module. So every module has a zone under all of it.
    private void AddKillZone(Vector3 reach)
    {
        float top = Height + MathF.Min(reach.Y, 0) - FatalFall;
        SceneObject zone = Module.Object.AddChild("Kill zone");
        AddTrigger(
            zone,
            new Vector3(MathF.Min(reach.X, 0) - Overhang, top - KillZoneDepth, 0),
            new Vector3(MathF.Max(reach.X, 0) + Overhang, top, reach.Z));
        zone.Add<DestructiveTriggerable>();
    }
}
