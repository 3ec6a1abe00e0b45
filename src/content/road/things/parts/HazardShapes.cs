using Throngway.Content.Kit;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Road.Things;

/// <summary>The colours and shapes that make all hazards one family: red bodies, orange bands, steel points.</summary>
internal static class HazardShapes
{
    public const float KerbX = RoadSite.HalfWidth + 0.35f;

    private const float StripeWidth = 0.45f;

    public static readonly Color Red = Palette.EnemyRed, DarkRed = Palette.EnemyRed.Dark, Orange = Palette.EnemyOrange;

    // Dark enough to stand out against the pale road.
    public static readonly Color Steel = Color.Rgb(0x8E9BC9), Frame = Palette.Steel.Dark, Iron = Color.Rgb(0x454B78);

    private static readonly Color warning = Palette.EnemyOrange.Main with { A = 0.4f };

    /// <summary>A striped patch for the ground.</summary>
    public static Mesh Warning(float width, float length) => Props.Model("Warning", (width, length), mesh =>
    {
        (float w, float l) = (width / 2, length / 2);
        mesh.Paint(warning with { A = 0.14f }).Quad(new(-w, 0, -l), new(-w, 0, l), new(w, 0, l), new(w, 0, -l)).Paint(warning);
        // Each stripe is the part of the patch between two diagonals, which enter at the near or left edge.
        for (float from = 0; from < width + length; from += 3 * StripeWidth)
        {
            float to = MathF.Min(from + StripeWidth, width + length);
            mesh.Quad(Start(from), End(from), End(to), Start(to));
        }

        Vector3 Start(float d) => new(-w + MathF.Min(d, width), 0, -l + MathF.Max(0, d - width));
        Vector3 End(float d) => new(-w + MathF.Max(0, d - length), 0, -l + MathF.Min(d, length));
    });

    /// <summary>A round patch for the ground, with a stronger rim.</summary>
    public static Mesh Ring(float radius, Color color) => Props.Model("Ring", (radius, color), mesh => mesh
        .Paint(color with { A = 0.22f }).Disc(Vector3.Zero, radius - 0.14f, 28)
        .Paint(color with { A = 0.75f }).Disc(Vector3.Zero, radius, 28, holeRadius: radius - 0.14f));

    public static Mesh Gantry(float height) => Props.Model("Gantry", height, mesh => mesh
        .Paint(Frame).Capsule(new(-KerbX, height, 0), new(KerbX, height, 0), 0.2f)
        .BothSides(_ => mesh
            .Paint(Frame).Cylinder(new(KerbX, 0, 0), new(KerbX, height, 0), 0.22f, capped: false)
            .Paint(Orange).Sphere(new(KerbX, height, 0), 0.38f).RoundedBox(new(KerbX, 0.3f, 0), new(0.7f, 0.9f, 1), 0.15f)));

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Spike(Vector3 foot, Vector3 direction, float length, float radius) =>
            mesh.Paint(Steel).Cone(foot, foot + direction.Normalized * length, radius, 7, capped: false);

        /// <summary>A pole in bands of red and white.</summary>
        public MeshBuilder StripedPole(Vector3 from, Vector3 to, float radius, int bands, int slices = 10)
        {
            for (int i = 0; i < bands; i++)
            {
                (Vector3 start, Vector3 end) = (Vector3.Lerp(from, to, (float)i / bands), Vector3.Lerp(from, to, (i + 1f) / bands));
                mesh.Paint(i % 2 == 0 ? Red : Color.White).Cylinder(start, end, radius, slices, capped: i == 0 || i == bands - 1);
            }
            return mesh;
        }

        /// <summary>Glaring eyes on a surface that faces the oncoming crowd.</summary>
        public MeshBuilder Glare(Vector3 center, float size)
        {
            using (mesh.Push(center, scale: new Vector3(size)))
            {
                return mesh.BothSides(_ => mesh
                    .Paint(Color.White, 0.5f).Ellipsoid(new(0.42f, 0, 0), new(0.3f, 0.3f, 0.1f), 10, 4)
                    .Paint(Palette.Ink).Ellipsoid(new(0.36f, -0.03f, -0.07f), new(0.14f, 0.16f, 0.07f), 8, 4)
                    .Capsule(new(0.13f, 0.16f, -0.1f), new(0.74f, 0.4f, -0.1f), 0.08f, 6, 1));
            }
        }
    }

    /// <summary>The point of a unit circle, a share of the way round.</summary>
    public static Vector2 Around(float share) => new(float.CosPi(2 * share), float.SinPi(2 * share));
}
