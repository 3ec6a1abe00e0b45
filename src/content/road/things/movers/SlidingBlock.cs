/*
 * Builds a rail and a deadly block on it, and gives the block to a MoveLeftRight that carries it
 * from end to end. Travel is the reach to each side of the middle, and sets the rail, the warning,
 * the starting place and both end values.
 */
using ObstacleBehaviourSystem;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A spiked block on a rail across the road.</summary>
public sealed record SlidingBlock() : Mover(1.6f)
{
    private const float Size = 1.8f, SpikeLength = 0.5f;

    /// <summary>To each side.</summary>
    public float Travel { get; init; } = 3.5f;

    public override void Build(RoadSite site)
    {
        // Covers the whole sweep, spikes included: 2 * 3.5 + 1.8 + 2 * 0.5 = 9.8 wide.
        site.Object.AddWarning(2 * Travel + Size + 2 * SpikeLength, Size);
        site.Object.AddModel(Props.Model("Rail", Travel, mesh => mesh.Paint(Iron).Capsule(new(-Travel, 0, 0), new(Travel, 0, 0), 0.14f)));
        // Starts at the second end value, so the first stroke crosses the whole road. The box
        // takes in half the spikes' length at each end.
        SceneObject block = site.Object.AddModel(Props.Model("Block", null, Shape), Vector3.UnitX * (-site.Side * Travel), shadow: 1.3f)
            .WithBox(Vector3.UnitY * Size / 2, new Vector3(Size + SpikeLength, Size, Size)).Deadly();
        site.Object.Add(new MoveLeftRight
        {
            moveObject = block.Transform,
            endValues = [site.Side * Travel, -site.Side * Travel],
            moveDuration = Seconds,
        });
    }

    private static void Shape(MeshBuilder mesh) => mesh
        .Paint(Red).RoundedBox(Vector3.UnitY * (Size / 2 + 0.1f), new Vector3(Size), 0.25f, 2)
        .Glare(new(0, 1.15f, -Size / 2), 0.9f)
        .BothSides(_ =>
        {
            mesh.Paint(Orange).RoundedBox(new(Size / 2 - 0.05f, 1, 0), new(0.25f, Size - 0.25f, Size - 0.25f), 0.1f);
            // Integer division and remainder make a grid of two by two: heights 0.62 and 1.38,
            // depths -0.38 and 0.38.
            for (int i = 0; i < 4; i++) mesh.Spike(new(Size / 2, 0.62f + i / 2 * 0.76f, i % 2 * 0.76f - 0.38f), Vector3.UnitX, SpikeLength, 0.28f);
        });
}
