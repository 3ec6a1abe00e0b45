/*
 * Hangs an axe from a frame over the road and lets SelfSwing move it between -48 and 48 degrees.
 * The model's origin is the pivot, so Shape and both hit boxes measure downwards from there. Shape
 * uses Crescent twice, for the steel blade and for a smaller, thicker red one that shows through
 * it.
 */
using ObstacleBehaviourSystem;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A crescent axe that swings across the road.</summary>
public sealed record Swinger() : Mover(1)
{
    private const float PivotHeight = 4.3f, BladeCenter = 2.85f, BladeRadius = 1.25f, SwingDegrees = 48;
    private const int EdgePoints = 11;

    public override void Build(RoadSite site)
    {
        site.Object.AddGantry(PivotHeight, -X * site.Side);
        // At full swing the edge reaches about 3.4 to the side, just within half the patch's width
        // of 7.
        site.Object.AddWarning(7, 1.2f);
        site.Object.AddModel(Props.Model("Axe", null, Shape), Vector3.UnitY * PivotHeight)
            .WithBox(-Vector3.UnitY * (BladeCenter + 0.3f * BladeRadius), new Vector3(1.8f * BladeRadius, 0.6f * BladeRadius, 0.3f))
            .WithBox(-Vector3.UnitY * (BladeCenter + 0.5f * BladeRadius), new Vector3(BladeRadius, BladeRadius, 0.3f)).Deadly()
            .Add(new SelfSwing
            {
                minAngle = -SwingDegrees,
                maxAngle = SwingDegrees,
                swingVector = Vector3.UnitZ * site.Side,
                secondPerSwing = Seconds,
            });
    }

    private static void Shape(MeshBuilder mesh)
    {
        Vector3 center = -Vector3.UnitY * BladeCenter;
        mesh.Paint(Orange).Sphere(Vector3.Zero, 0.36f).Sphere(center - Vector3.UnitY * 0.2f, 0.3f)
            .Paint(Iron).Cylinder(Vector3.Zero, center - Vector3.UnitY * 0.2f, 0.13f, 8, capped: false)
            .Paint(Steel).Extrude(center, Crescent(BladeRadius), 0.1f)
            .Paint(Red).Extrude(center, Crescent(BladeRadius * 0.55f), 0.26f);
    }

    /// <summary>
    /// The shares run from 0.48 to 1.02 and pass 0.75, straight down, at the middle point, so both
    /// tips end slightly above the centre. The last point, a quarter radius below the centre,
    /// hollows the top.
    /// </summary>
    private static Vector2[] Crescent(float radius) =>
        [.. Enumerable.Range(0, EdgePoints).Select(i => Around(0.48f + 0.54f * i / (EdgePoints - 1)) * radius), new(0, -0.25f * radius)];
}
