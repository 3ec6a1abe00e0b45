/*
 * Stands a column on a plinth, with a tripwire in front whose PerpendicularTrap receives the
 * column's transform and the angle of its fall. Inward gives 1 or -1 and steers the warning patch,
 * the angle and the place of the puff, so these must keep using the same value.
 */
using CollectSystem;
using Throngway.Content.Data;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A column that topples towards the middle of the road as the crowd nears.</summary>
public sealed record Pillar : RoadThing
{
    private const float Radius = 0.6f, TripDistance = 9, FallSeconds = 0.6f;

    public float Height { get; init; } = 5;

    public override void Build(RoadSite site)
    {
        int inward = this.Inward(site);
        site.Object.AddWarning(Height, 2 * Radius + 0.4f, inward * Height / 2);
        site.Object.AddModel(Props.Model("Plinth", null, mesh => mesh.Paint(Iron).RoundedBox(Vector3.UnitY * 0.25f, new(1.1f, 0.7f, 1.7f), 0.2f)));
        // The pivot is one radius up, so that the fallen column lies on the road and not half in
        // it. The box runs from -Radius to Height about that pivot, over both end balls: 5.6 long
        // for a height of 5.
        SceneObject column = site.Object.AddModel(Props.Model("Column", Height, Shape), Vector3.UnitY * Radius)
            .WithBox(Vector3.UnitY * (Height - Radius) / 2, new Vector3(1.8f * Radius, Height + Radius, 1.8f * Radius)).Deadly();
        SceneObject tripwire = site.Object.AddChild("Tripwire").Touchable(4 * RoadSite.HalfWidth, 0.5f, z: -TripDistance);
        // A turn of -90 about Z carries +Y to +X, so the sign of inward makes the top fall along
        // the warning patch.
        tripwire.Add(new PerpendicularTrap { trap = column.Transform, zRotationWhenFall = -90 * inward, fallDuration = FallSeconds });
        // The wait is 0.51 of the 0.6 seconds, so that sound and puff come as the column lands.
        tripwire.Add(new TouchAnswer
        {
            Delay = FallSeconds * 0.85f,
            Sound = Sounds.EnemyPunch,
            Effect = site.Object.AddEffect(Effects.Puff, new Vector3(inward * (Height - 1), 0.3f, 0)),
        });
    }

    public override void Check(ContentPlace place) => place["height"].RequirePositive(Height);

    private void Shape(MeshBuilder mesh) => mesh
        .StripedPole(Vector3.Zero, Vector3.UnitY * (Height - Radius), Radius, bands: 5, slices: 14)
        .Paint(Orange).Sphere(Vector3.Zero, Radius + 0.04f, 14).Sphere(Vector3.UnitY * (Height - Radius), Radius + 0.04f, 14);
}
