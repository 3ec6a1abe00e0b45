using CollectSystem;
using Throngway.Content.Data;
using Throngway.Content.Run;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Road;

/// <summary>The road goes on higher or lower, and everybody hops there.</summary>
public sealed record Step(float Rise) : RoadPiece
{
    private const float LowestRise = 1;
    private const float HighestRise = 3;
    private const float HopSeconds = 0.75f;
    private const float HopLength = HopSeconds * PlayerRig.Speed;
    private const float HopHeight = 2;

    public override Vector3 Reach => new(0, Rise, MathF.Ceiling(2 * Clearance + HopLength));

    public override void Check(ContentPlace place) =>
        place["rise"].Require(MathF.Abs(Rise) is >= LowestRise and <= HighestRise, $"must be {LowestRise} to {HighestRise}, up or down");

    internal override void Build(ModuleSite site)
    {
        float lip = Clearance + HopLength * (Rise > 0 ? 0.55f : 0.3f);
        site.PaveStep(lip, Rise);
        SceneObject takeOff = site.Place("Take-off", Clearance);
        takeOff.Add(new MeshRenderer { Mesh = RoadMarks.StepArrows });
        ModuleSite.AddTripwire(takeOff, -ModuleSite.Overhang, ModuleSite.Overhang);
        takeOff.Add(new TriggerHeightChange
        {
            heightOffset = Rise,
            durationToReachThatHeight = HopSeconds,
            // On the way down a step adds the road's height to the power. Taking it off here makes every hop alike.
            jumpPower = Rise > 0 ? HopHeight : HopHeight - site.Height,
            soundJump = Sounds.Jump,
        });
    }
}
