/*
 * Builds a cannon and its single ball, both deadly, and gives the ball to an ObstacleGun that
 * moves it. The muzzle faces negative z, so the lane, the ball's destination and the model all
 * have to agree on that direction. Range sets the lane's length and the ball's travel together.
 */
using ObstacleBehaviourSystem;
using Throngway.Content.Data;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A cannon that fires down a marked lane at the oncoming crowd.</summary>
public sealed record Gun() : Mover(1.4f)
{
    private const float BarrelHeight = 0.9f, BallRadius = 0.5f;

    public float Range { get; init; } = 14;

    public override void Build(RoadSite site)
    {
        // The lane starts and ends with the ball's front: at Range 14 it runs from z -0.5 to
        // -14.5, and is 0.15 wider than the ball on each side.
        site.Object.AddWarning(2 * BallRadius + 0.3f, Range, z: -Range / 2 - BallRadius);
        site.Object.AddModel(Props.Model("Cannon", null, Shape), shadow: 1.2f).WithBox(new(0, 0.8f, 0.2f), new(1.6f, 1.6f, 2.4f)).Deadly();
        Mesh shot = Props.Model("Cannonball", null, mesh => mesh.Paint(Red, 0.4f).Sphere(Vector3.Zero, BallRadius, 12, 8));
        // The ball waits at the cannon's origin, hidden in the barrel: its radius of 0.5 fits the
        // bore's 0.57, and its front is at z -0.5, behind the muzzle at -1.
        SceneObject ball = site.Object.AddModel(shot, Vector3.UnitY * BarrelHeight).WithBall(Vector3.Zero, BallRadius).Deadly();
        site.Object.Add(new ObstacleGun { bullet = ball.Transform, bulletZDestination = -Range, fireDuration = Seconds });
    }

    public override void Check(ContentPlace place)
    {
        base.Check(place);
        place["range"].RequirePositive(Range);
    }

    private static void Shape(MeshBuilder mesh)
    {
        // The barrel is modelled upright and tipped over, so its local Y becomes negative z.
        using (mesh.Push(Vector3.UnitY * BarrelHeight, new Vector3(-90, 0, 0)))
        {
            mesh.Paint(Red).Capsule(new(0, -0.75f, 0), new(0, 0.4f, 0), 0.68f, 14, 3, endRadius: 0.56f)
                .Cylinder(new(0, 0.3f, 0), new(0, 1, 0), 0.57f, 14, capped: false)
                .Paint(Iron).Disc(Vector3.UnitY, 0.55f, 14)
                .Paint(Orange).Torus(Vector3.UnitY, 0.58f, 0.15f, 14).Torus(-Vector3.UnitY * 0.4f, 0.65f, 0.09f, 14, 5);
        }
        mesh.BothSides(_ => mesh
            .Paint(Iron).Cylinder(new(0.6f, 0.6f, 0.5f), new(0.85f, 0.6f, 0.5f), 0.6f, 14)
            .Paint(Orange).Sphere(new(0.82f, 0.6f, 0.5f), 0.18f, 8, 4));
    }
}
