/*
 * Hangs two deadly balls from a gantry and gives them to a DoublePendulum that swings them. Each
 * ball's model has its origin at the pivot, so turning its transform about Z swings the ball on
 * its rod. The balls' order and the sign of the angle both follow the site's Side, and have to
 * change together.
 */
using ObstacleBehaviourSystem;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>Two wrecking balls that knock each other outwards.</summary>
public sealed record Pendulums() : Mover(0.55f)
{
    /// <summary>
    /// The pivot's height leaves 0.15 between the ground and a ball at rest.
    /// </summary>
    private const float Radius = 0.78f, Length = 3.2f, PivotHeight = Length + Radius + 0.15f, SwingDegrees = 70;

    public override void Build(RoadSite site)
    {
        site.Object.AddGantry(PivotHeight, -X * site.Side);
        site.Object.AddWarning(7, 2 * Radius);
        site.Object.Add(new DoublePendulum
        {
            pendulums = [AddBall(site, -site.Side), AddBall(site, site.Side)],
            swingDuration = Seconds,
            pendulumUpZAngle = site.Side * SwingDegrees,
        });
    }

    /// <summary>
    /// Pivots one radius to each side of the middle put the centres 1.56 apart, so the hanging
    /// balls just touch.
    /// </summary>
    private static Transform AddBall(RoadSite site, int side) => site.Object
        .AddModel(Props.Model("Ball", null, Shape), new Vector3(side * Radius, PivotHeight, 0))
        .WithBall(-Vector3.UnitY * Length, Radius).Deadly().Transform;

    private static void Shape(MeshBuilder mesh) => mesh
        .Paint(Orange).Sphere(Vector3.Zero, 0.34f).Cylinder(new(0, Radius - Length - 0.1f, 0), new(0, Radius - Length + 0.25f, 0), 0.24f)
        .Paint(Iron).Cylinder(Vector3.Zero, -Vector3.UnitY * Length, 0.09f, 6, capped: false)
        .Paint(Red).Sphere(-Vector3.UnitY * Length, Radius, 16, 10)
        .Glare(new(0, 0.15f - Length, 0.06f - Radius), 0.6f);
}
