/*
 * Builds a hazard from two deadly parts around one centre: a core ball, and a set of spikes whose
 * transform ImmobileSphere receives. Build takes both meshes from Props.Model, which shapes each
 * once and shares it. The spikes have a damage ball of their own, so the core's ball does not
 * depend on them.
 */
using ObstacleBehaviourSystem;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A ball sunk in the road, whose spikes draw in now and then.</summary>
public sealed record SpikeBall : RoadThing
{
    private const float CoreRadius = 0.85f, SpikeRadius = 1.6f, CenterHeight = 0.55f;

    public override void Build(RoadSite site)
    {
        Vector3 center = Vector3.UnitY * CenterHeight;
        site.Object.AddMark(Ring(SpikeRadius, Orange));
        site.Object.AddModel(Props.Model("Core", null, mesh => mesh.Paint(Red).Sphere(Vector3.Zero, CoreRadius, 16, 10)), center)
            .WithBall(Vector3.Zero, CoreRadius).Deadly();
        SceneObject spikes = site.Object.AddModel(Props.Model("Quills", null, ShapeSpikes), center);
        site.Object.Add(new ImmobileSphere
        {
            spike = spikes.Transform,
            // Under the spikes, so that it grows with them.
            spikeDamage = spikes.AddChild("Points").WithBall(Vector3.Zero, SpikeRadius - 0.2f).Deadly(),
            spikeInDuration = 0.9f,
            spikeOutDuration = 0.3f,
        });
    }

    private static void ShapeSpikes(MeshBuilder mesh)
    {
        // Each pair is a number of spikes and the height mixed into their direction: 0 lies flat,
        // 0.9 climbs about 42 degrees, and 100 leaves a single spike almost upright.
        foreach ((int count, float rise) in (ReadOnlySpan<(int, float)>)[(8, 0), (6, 0.9f), (1, 100)])
        {
            for (int i = 0; i < count; i++)
            {
                Vector2 round = Around((i + 0.5f) / count);
                Vector3 way = new Vector3(round.X, rise, round.Y).Normalized;
                // A foot at 0.9 and a length of 0.7 put each tip 1.6 from the centre, which is
                // SpikeRadius.
                mesh.Paint(Orange).Cylinder(way * 0.7f, way * 0.95f, 0.3f, 7).Spike(way * 0.9f, way, SpikeRadius - 0.9f, 0.24f);
            }
        }
    }
}
