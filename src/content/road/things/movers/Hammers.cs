/*
 * Builds a stand on each kerb with a hammer as its child, and gives both hammers to a
 * DoubleSlamHammer that swings them. Each hammer is modelled along X from its pivot at the origin,
 * so turning its transform swings the head. The site's Side decides which kerb's hammer comes
 * first in the array.
 */
using ObstacleBehaviourSystem;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A mallet on each kerb. They slam in turn, and leave a lane between them.</summary>
public sealed record Hammers() : Mover(0.5f)
{
    private const float Length = 2.9f, HeadRadius = 0.9f, HalfHead = 1.05f, LiftDegrees = 85;

    public override void Build(RoadSite site) => site.Object.Add(new DoubleSlamHammer
    {
        hammer = [AddHammer(site.Object, -site.Side), AddHammer(site.Object, site.Side)],
        hammerUpRotation = [LiftDegrees, LiftDegrees],
        slamDuration = Seconds,
    });

    private static Transform AddHammer(SceneObject parent, int side)
    {
        // The stand is turned to the road's middle, so everything added to it, warning included,
        // can be laid out along its own X for either kerb.
        SceneObject stand = parent.AddModel(Props.Model("Stand", null, ShapeStand), Vector3.UnitX * side * KerbX).Pointing(-side);
        // Spans what the lowered hammer covers, from the pivot to the head's far edge: 2.9 + 0.9 =
        // 3.8 long, so centred at 1.9.
        stand.AddWarning(Length + HeadRadius, 2 * HeadRadius + 0.3f, (Length + HeadRadius) / 2);
        // Raised by half the head's height, so that a level hammer's head just touches the ground.
        // One box covers the head and a thin one the handle.
        return stand.AddModel(Props.Model("Hammer", null, ShapeHammer), Vector3.UnitY * HalfHead)
            .WithBox(Vector3.UnitX * Length, new Vector3(1.8f * HeadRadius, 2 * HalfHead, 1.6f * HeadRadius))
            .WithBox(Vector3.UnitX * Length / 2, new Vector3(Length, 0.36f, 0.36f)).Deadly().Transform;
    }

    private static void ShapeStand(MeshBuilder mesh) => mesh
        .Paint(Iron).RoundedBox(Vector3.UnitY * 0.4f, new(0.8f, 1.2f, 1.1f), 0.18f)
        .Paint(Orange).Cylinder(new(0, HalfHead, -0.62f), new(0, HalfHead, 0.62f), 0.42f, 12);

    /// <summary>
    /// The orange caps overlap the red drum by 0.05, which closes the seams. Eyes turns each face
    /// about the head's axis before moving it out to Length; in the other order the second face
    /// would land behind the pivot.
    /// </summary>
    private static void ShapeHammer(MeshBuilder mesh) => mesh
        .Paint(Frame).Cylinder(Vector3.Zero, Vector3.UnitX * Length, 0.2f, 8, capped: false)
        .Paint(Red).Cylinder(new(Length, -0.7f, 0), new(Length, 0.7f, 0), HeadRadius - 0.08f, 16, capped: false)
        .Paint(Orange).Cylinder(new(Length, 0.65f, 0), new(Length, HalfHead, 0), HeadRadius, 16)
        .Cylinder(new(Length, -HalfHead, 0), new(Length, -0.65f, 0), HeadRadius, 16)
        .Paint(Color.White).Add(Eyes(0)).Add(Eyes(180));

    // On both sides of the head, since one of the two hammers is turned about.
    private static Mesh Eyes(float yaw) =>
        new MeshBuilder { Transform = Matrix4x4.CreateRotationY(yaw * MathUtil.DegreesToRadians) * Matrix4x4.CreateTranslation(Length, 0, 0) }
            .Glare(new(0, 0, 0.12f - HeadRadius), 0.62f).Build();
}
