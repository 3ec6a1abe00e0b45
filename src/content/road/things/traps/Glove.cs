/*
 * Builds a box, a spring and a fist along +X under one arm, which Pointing turns towards the
 * middle of the road. A tripwire in front carries BoxingTrap, which receives the fist, the spring
 * and the end of the punch, and TouchAnswer, which adds sound and a puff on the first touch. The
 * parts of the arm have deadly volumes from the start.
 */
using CollectSystem;
using Throngway.Content.Data;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A boxing glove that springs out of its box towards the middle of the road.</summary>
public sealed record Glove : RoadThing
{
    private const float Height = 0.95f, FistLength = 2, RestingSpring = 0.4f, TripDistance = 6, PunchSeconds = 0.3f;
    private const int Coils = 8;

    public float Reach { get; init; } = 5;

    public override void Build(RoadSite site)
    {
        int inward = this.Inward(site);
        site.Object.AddWarning(Reach, 2, inward * Reach / 2);
        SceneObject arm = site.Object.AddChild("Arm", Vector3.UnitY * Height).Pointing(inward);
        arm.AddModel(Props.Model("Box", null, mesh => mesh
                .Paint(Orange).RoundedBox(new(-0.5f, -0.1f, 0), new(1, 2, 2), 0.25f, 2)
                .Paint(Iron).Cylinder(new(-0.1f, 0, 0), new(0.08f, 0, 0), 0.65f, 14)))
            .WithBox(new(-0.5f, 0, 0), new(1, 1.9f, 2)).Deadly();
        SceneObject spring = arm.AddModel(Props.Model("Spring", null, ShapeSpring)).WithBox(Vector3.UnitX / 2, new(1, 0.8f, 0.8f)).Deadly();
        // The spring and its hit box are one unit long, so this shortens both to 0.4, just where
        // the fist is placed.
        spring.Transform.LocalScale = new Vector3(RestingSpring, 1, 1);
        SceneObject fist = arm.AddModel(Props.Model("Fist", null, ShapeFist), Vector3.UnitX * RestingSpring)
            .WithBall(new(1.15f, 0, 0), 0.85f).WithBall(new(0.3f, 0, 0), 0.55f).Deadly();
        // Four half widths cover the whole road even when the glove stands at its edge.
        SceneObject tripwire = site.Object.AddChild("Tripwire").Touchable(4 * RoadSite.HalfWidth, 0.5f, z: -TripDistance);
        // The fist is about 2 long, so its origin stops that far short of Reach: a reach of 5
        // stretches the spring to 3. The destination is a world X and needs the direction; the
        // scale is a plain length.
        tripwire.Add(new BoxingTrap
        {
            boxing = fist.Transform,
            spring = spring.Transform,
            boxingDestination = site.WorldPosition.X + inward * (Reach - FistLength),
            springScale = Reach - FistLength,
            springDuration = PunchSeconds,
        });
        tripwire.Add(new TouchAnswer { Sound = Sounds.EnemyPunch, Effect = arm.AddEffect(Effects.Puff) });
    }

    public override void Check(ContentPlace place) => place["reach"].Require(Reach > FistLength + 1, $"must be above {FistLength + 1}");

    /// <summary>One unit long: its scale is its length.</summary>
    private static void ShapeSpring(MeshBuilder mesh)
    {
        mesh.Paint(Frame);
        for (int i = 0; i < Coils; i++)
        {
            // Each coil is turned to face along X and squeezed to 0.35 in that direction, since
            // the punch stretches it: at a scale of 3 it comes to 1.05, nearly round.
            using (mesh.Push(Vector3.UnitX * (i + 0.5f) / Coils, new Vector3(0, 0, 90), new Vector3(1, 0.35f, 1)))
                mesh.Torus(Vector3.Zero, 0.36f, 0.09f, 10, 4);
        }
        mesh.Paint(Iron).Cylinder(Vector3.Zero, Vector3.UnitX, 0.12f, 6, capped: false);
    }

    private static void ShapeFist(MeshBuilder mesh) => mesh
        .Paint(Color.White).Cylinder(Vector3.Zero, new(0.45f, 0, 0), 0.58f, 14)
        .Paint(Red).Ellipsoid(new(1.15f, 0, 0), new(0.88f, 0.8f, 0.8f), 14, 8)
        .Capsule(new(0.75f, 0.5f, 0), new(1.2f, 0.85f, 0), 0.32f, 10, 3);
}
