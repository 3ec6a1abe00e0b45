/*
 * Builds a bar that turns about an upright post. The mesh, both hit volumes and SelfRotate sit on
 * one model, so they turn together. The sign of site.Side picks the sense of the turn, and the
 * inherited Seconds goes in as its time.
 */
using ObstacleBehaviourSystem;
using Throngway.Content.Data;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A bar that sweeps round a post at the height of a member's chest.</summary>
public sealed record Spinner() : Mover(2.2f)
{
    private const float BarHeight = 0.75f, BarRadius = 0.28f, HubRadius = 0.55f, HubHeight = 1.3f;

    public float Radius { get; init; } = 2.4f;

    public override void Build(RoadSite site)
    {
        site.Object.AddMark(Ring(Radius, Orange));
        // Radius is the cache variant because Shape reads it; without it, a bar of another length
        // would get the first mesh made.
        site.Object.AddModel(Props.Model("Sweeper", Radius, Shape))
            .WithBox(Vector3.UnitY * BarHeight, new Vector3(2 * Radius, 2 * BarRadius, 2 * BarRadius))
            .WithBall(Vector3.UnitY * BarHeight, HubRadius).Deadly()
            .Add(new SelfRotate { swingVector = Vector3.UnitY * site.Side, secondPerSwing = Seconds });
    }

    public override void Check(ContentPlace place)
    {
        base.Check(place);
        place["radius"].Require(Radius >= 1.5f, "must be at least 1.5");
    }

    /// <summary>
    /// The pole ends inside the end ball, whose far side lies exactly at Radius, as the hit box
    /// does. At the least radius of 1.5 the pole runs from 0.3 to 1.
    /// </summary>
    private void Shape(MeshBuilder mesh) => mesh
        .Paint(Iron).Cylinder(Vector3.Zero, Vector3.UnitY * HubHeight, HubRadius, 14, endRadius: HubRadius - 0.1f)
        .Paint(Orange).Dome(Vector3.UnitY * HubHeight, new(HubRadius, 0.4f, HubRadius), 14)
        .BothSides(_ => mesh
            .StripedPole(new(0.3f, BarHeight, 0), new(Radius - 0.5f, BarHeight, 0), BarRadius, bands: 4)
            .Paint(Red).Sphere(new(Radius - 0.42f, BarHeight, 0), 0.42f));
}
