using CollectSystem;
using Throngway.Content.Data;
using Throngway.Content.Run;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Road;

/// <summary>The road breaks off behind a jump pad. Whoever misses the pad falls.</summary>
/// <param name="Width">Of the pad.</param>
/// <param name="X">Of the pad's middle.</param>
public sealed record Gap(float Width = 2 * RoadSite.HalfWidth, float X = 0) : RoadPiece
{
    private const float JumpSeconds = 1.3f;
    private const float JumpLength = JumpSeconds * PlayerRig.Speed;
    private const float JumpHeight = 4;

    // Road under each end of the jump.
    private const float Footing = 2;

    public override Vector3 Reach => new(0, 0, MathF.Ceiling(2 * Clearance + JumpLength));

    public override void Check(ContentPlace place) => Hole.CheckLane(place, X, Width);

    internal override void Build(ModuleSite site)
    {
        var gap = new Hole(Clearance + Footing, Clearance + JumpLength - Footing - 0.7f);
        site.Pave([gap]);
        site.AddDrop(gap);

        SceneObject pad = site.Place("Jump pad", Clearance, X);
        float x = X * site.Side;
        (float left, float right) = ModuleSite.WithOverhang(x - Width / 2, x + Width / 2);
        pad.Add(new MeshRenderer { Mesh = RoadMarks.JumpPad(Width) });
        ModuleSite.AddTripwire(pad, left - x, right - x);
        pad.Add(new JumpBooster { jumpHeight = JumpHeight, jumpDuration = JumpSeconds, soundJump = Sounds.Jump });
    }
}
