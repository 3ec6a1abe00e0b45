/*
 * Builds a plate, two jaws and one trigger box, and leaves the snapping to OneTimeTrap, which
 * receives both jaw transforms and the angle. TouchAnswer on the same object hears the same box
 * and plays its sound and sparks without delay.
 */
using CollectSystem;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>Two toothed jaws that lie open on the road.</summary>
public sealed record JawTrap : RoadThing
{
    private const float Radius = 0.9f, SnapDegrees = 78;
    private const int Teeth = 5;

    public override void Build(RoadSite site)
    {
        site.Object.AddModel(Props.Model("Plate", null, mesh => mesh
            .Paint(Iron).Capsule(new(0, 0.1f, -Radius - 0.1f), new(0, 0.1f, Radius + 0.1f), 0.14f)
            .Paint(Orange, 0.4f).Cylinder(Vector3.Zero, Vector3.UnitY * 0.26f, 0.36f, 12)));
        site.Object.AddMark(Ring(Radius, Red));
        site.Object.WithBox(Vector3.UnitY * 0.25f, new Vector3(1.7f * Radius, 0.5f, Radius)).Add(new OneTimeTrap
        {
            leftTrap = AddJaw(site.Object, -1),
            rightTrap = AddJaw(site.Object, 1),
            trapActivatedAngle = Vector3.UnitZ * SnapDegrees,
        });
        site.Object.Add(new TouchAnswer { Sound = Sounds.EnemyBlade, Effect = site.Object.AddEffect(Effects.Sparks, Vector3.UnitY) });
    }

    /// <summary>
    /// The side is the cache variant because it mirrors the mesh. The jaw's origin lies on the
    /// hinge line, so a turn about Z swings the rim and leaves the hinge in place.
    /// </summary>
    private static Transform AddJaw(SceneObject parent, int side) => parent.AddModel(Props.Model("Jaw", side, mesh =>
    {
        for (int i = 0; i < Teeth; i++)
        {
            mesh.Paint(Red).Capsule(Rim(i), Rim(i + 1), 0.13f, 6, 1);
            mesh.Spike((Rim(i) + Rim(i + 1)) / 2, Vector3.UnitY, 0.55f, 0.17f);
        }

        // Corners 0 to 5 go half round from z = 0.9 to z = -0.9, with both ends on the hinge. The
        // middle tooth, between corners 2 and 3, stands about 0.86 out.
        Vector3 Rim(int corner) => new Vector3(side * float.SinPi((float)corner / Teeth), 0, float.CosPi((float)corner / Teeth)) * Radius;
    }), Vector3.UnitY * 0.12f).Transform;
}
