/*
 * Builds two fixed posts and a toothed press between them, all deadly, and gives the press to a
 * MoveUpDown that carries it between Lift and the ground. The model's origin is at the ground, so
 * an offset of 0 is the stamped position. Width sets the posts, the press, its box and the number
 * of teeth.
 */
using ObstacleBehaviourSystem;
using Throngway.Content.Data;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A press that rises between two posts and stamps down again.</summary>
public sealed record LiftingBlock() : Mover(0.9f)
{
    private const float Height = 1.6f, Depth = 1.4f, ToothLength = 0.4f, Lift = 3.8f, PostRadius = 0.14f;

    public float Width { get; init; } = 4;

    public override void Build(RoadSite site)
    {
        site.Object.AddWarning(Width, Depth + 0.6f);
        foreach (int side in (int[])[-1, 1])
        {
            // Set in by the radius, so a post's outer side is at Width / 2. It is Lift + Height =
            // 5.4 tall, as high as the raised press's top.
            site.Object.AddModel(Props.Model("Post", null, ShapePost), Vector3.UnitX * (side * (Width / 2 - PostRadius)))
                .WithBox(Vector3.UnitY * (Lift + Height) / 2, new Vector3(PostRadius, Lift + Height, PostRadius)).Deadly();
        }
        // The box runs from y 0.2 to 1.6, so it leaves out the lower half of the 0.4 long teeth.
        SceneObject block = site.Object.AddModel(Props.Model("Press", Width, ShapePress))
            .WithBox(Vector3.UnitY * (Height + ToothLength / 2) / 2, new Vector3(Width, Height - ToothLength / 2, Depth)).Deadly();
        site.Object.Add(new MoveUpDown { objectToMove = block.Transform, endValues = [Lift, 0], moveDuration = Seconds });
    }

    public override void Check(ContentPlace place)
    {
        base.Check(place);
        // The shape takes fixed amounts off Width, up to 0.9, and fits one tooth per 0.6, so it
        // needs some width to work with.
        place["width"].Require(Width >= 2, "must be at least 2");
    }

    private static void ShapePost(MeshBuilder mesh) => mesh
        .StripedPole(Vector3.Zero, Vector3.UnitY * (Lift + Height), PostRadius, bands: 7, slices: 8)
        .Paint(Orange).Sphere(Vector3.UnitY * (Lift + Height), 0.26f).Paint(Iron).Dome(Vector3.Zero, new Vector3(0.32f));

    /// <summary>
    /// Reads Width, which is why Props.Model is given it along with the name, while the post, the
    /// same at any width, passes null.
    /// </summary>
    private void ShapePress(MeshBuilder mesh)
    {
        float middle = (Height + ToothLength) / 2;
        mesh.Paint(Red).RoundedBox(Vector3.UnitY * middle, new(Width + 0.2f, Height - ToothLength, Depth), 0.22f, 2)
            .Paint(Orange).RoundedBox(Vector3.UnitY * Height, new(Width - 0.9f, 0.2f, Depth - 0.5f), 0.08f)
            .Glare(new(0, middle - 0.05f, -Depth / 2), 0.95f);
        // Rounded down, then spread evenly: Width 4 gives 6 teeth, 0.6 apart from x -1.5 to 1.5.
        // Each is rooted 0.1 inside the body.
        int teeth = (int)(Width / 0.6f);
        for (int i = 0; i < teeth; i++)
            mesh.Spike(new(((i + 0.5f) / teeth - 0.5f) * (Width - 0.4f), ToothLength + 0.1f, 0.28f - Depth / 2), -Vector3.UnitY, 0.55f, 0.26f);
    }
}
