/*
 * Builds a slot and a toothed blade that spins in it, with the lower part below the road. The
 * blade is one shared mesh of radius 1, scaled by Radius, while the slot is shaped for each
 * Radius. The deadly boxes belong to the site's object and not to the blade, so they stay upright
 * while it spins.
 */
using ObstacleBehaviourSystem;
using Throngway.Content.Data;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A blade that spins in a slot across the road.</summary>
public sealed record Saw : RoadThing
{
    private const int Teeth = 14;
    private const float TurnSeconds = 1.1f, AxleHeight = 0.25f;

    public float Radius { get; init; } = 1.5f;

    public override void Build(RoadSite site)
    {
        site.Object.AddModel(Props.Model("Slot", Radius, mesh => mesh
            .Paint(Orange).RoundedBox(Vector3.UnitY * 0.05f, new(2 * Radius + 0.3f, 0.3f, 1), 0.12f)
            .Paint(Iron).Box(Vector3.UnitY * 0.2f, new(2 * Radius, 0.04f, 0.4f))));
        SceneObject blade = site.Object.AddModel(Props.Model("Blade", null, Shape), Vector3.UnitY * AxleHeight);
        blade.Transform.LocalScale = new Vector3(Radius);
        blade.Add(new SelfRotate { swingVector = -Vector3.UnitZ, secondPerSwing = TurnSeconds });
        // Two boxes stand in for the half disc that shows.
        site.Object.WithBox(Vector3.UnitY * Radius * 0.3f, new Vector3(1.8f * Radius, 0.6f * Radius, 0.3f))
            .WithBox(Vector3.UnitY * Radius * 0.55f, new Vector3(Radius, 1.1f * Radius, 0.3f)).Deadly();
    }

    public override void Check(ContentPlace place) => place["radius"].RequirePositive(Radius);

    private static void Shape(MeshBuilder mesh)
    {
        // Points come in pairs on one angle, at 0.76 and then 1, because i / 2 drops the
        // remainder: 2 and 3 share 1/14 of a turn, and 4 begins the next at 2/14. Each tooth so
        // gets a straight front and a slanting back.
        Vector2[] outline = [.. Enumerable.Range(0, 2 * Teeth).Select(i => Around((float)(i / 2) / Teeth) * (i % 2 == 0 ? 0.76f : 1))];
        mesh.Paint(Red).Extrude(Vector3.Zero, outline, 0.08f)
            .Paint(Steel).Cylinder(new(0, 0, -0.06f), new(0, 0, 0.06f), 0.62f, 20)
            .Paint(Iron).Cylinder(new(0, 0, -0.12f), new(0, 0, 0.12f), 0.2f);
        // These keep the iron paint of the hub. At 0.07 to each side they stand just clear of the
        // steel disc, which ends at 0.06.
        for (int i = 0; i < 4; i++) mesh.Cylinder(new(Around(i / 4f) * 0.42f, -0.07f), new(Around(i / 4f) * 0.42f, 0.07f), 0.08f, 8);
    }
}
