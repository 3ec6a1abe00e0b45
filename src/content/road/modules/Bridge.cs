using ObstacleBehaviourSystem.ItemWithButton;
using Throngway.Content.Data;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Road;

/// <summary>A chasm with a drawbridge on its far side, which comes down over it when somebody steps on the button before it.</summary>
/// <param name="ButtonX">Of the floor button.</param>
/// <param name="Width">Of the leaf.</param>
/// <param name="X">Of its middle.</param>
public sealed record Bridge(float ButtonX, float Width = 2 * RoadSite.HalfWidth, float X = 0) : RoadPiece
{
    private const float ButtonAt = 7;
    /// <summary>
    /// Raised, the leaf stands almost upright on its hinge at the far edge: the crowd sees the open chasm in front of it, and
    /// the leaf's underside standing where neither a step's face nor a jump pad could be. Short of upright, so that it comes
    /// down the way it went up.
    /// </summary>
    private const float RaisedAngle = -85;

    /// <summary>Slow enough to be seen falling into place: the crowd needs longer than this from the button to the edge.</summary>
    private const float SwingSeconds = 0.7f;

    // Button, line and leaf in one colour and one mark, so that the button reads as what lowers the leaf.
    private static readonly Tone Switch = Palette.Purple;

    // Far enough from the button for the back of a long crowd to press it before the front goes over the edge.
    private static readonly Hole Chasm = new(19, 29);

    public override Vector3 Reach => new(0, 0, Chasm.To + Clearance);

    public override void Check(ContentPlace place)
    {
        Hole.CheckLane(place, X, Width);
        place["buttonX"].Require(MathF.Abs(ButtonX) <= RoadSite.HalfWidth - 1, "is too near the kerb");
    }

    internal override void Build(ModuleSite site)
    {
        site.Pave([Chasm]);
        Mesh leaf = RoadMarks.BridgeLeaf(Width, Chasm.To - Chasm.From, Switch);
        SceneObject bridge = site.Place("Bridge", Chasm.From, X);
        bridge.Add(new BridgeWithButton
        {
            triggerDeathNotActivated = [site.AddDrop(Chasm)],
            triggerDeathActivated = Array.ConvertAll(Chasm.Beside(X, Width), site.AddDrop),
            bridges = [AddLeaf(site.Place("Hinge", Chasm.To, X), leaf)],
            rotationActivated = 0,
            appearDuration = SwingSeconds,
        });

        SceneObject button = site.Place("Button", ButtonAt, ButtonX);
        button.AddChild("Cable").Add(new MeshRenderer { Mesh = RoadMarks.Cable(Chasm.From - ButtonAt, Switch) });
        FloorButton.AddTo(button, Switch, [bridge]);
    }

    // The leaf is modelled from its hinge along +Z, so the hinge turns it to reach back over the chasm.
    private static Transform AddLeaf(SceneObject hinge, Mesh mesh)
    {
        hinge.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        Transform leaf = hinge.AddChild("Leaf").Add(new MeshRenderer { Mesh = mesh }).Transform;
        leaf.LocalEulerAngles = new Vector3(RaisedAngle, 0, 0);
        return leaf;
    }
}
