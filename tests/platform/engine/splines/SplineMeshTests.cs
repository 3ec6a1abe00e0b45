/*
 * Checks the solid that SplineMesh sweeps along a spline from a cross-section. Triangles reads the
 * built mesh back as vertex triples, Facing gives a triangle's outward direction from its winding,
 * and Volume sums signed volumes, so that holes and flipped faces show up as a wrong total.
 * Colours mark which part of the profile, or which cap, a vertex belongs to.
 */
using Throngway.Engine.Rendering;
using Throngway.Engine.Splines;

namespace Throngway.Engine.Tests;

public sealed class SplineMeshTests : IDisposable
{
    /// <summary>
    /// The slab's 10 by 1 plus two kerbs of 1 by 1.
    /// </summary>
    private const float RoadArea = 12;

    private static readonly Color Pale = new(1, 1, 0), Stripe = new(0, 1, 0), Kerb = new(1, 0, 0), Cap = new(0, 0, 1);

    // A slab 10 wide and 1 thick, with a kerb of 1 by 1 on each side.
    private static readonly ProfileEdge[] Road =
    [
        new(new(-5, -1), Kerb), new(new(-5, 1), Kerb), new(new(-4, 1), Kerb), new(new(-4, 0), Pale, Stripe),
        new(new(4, 0), Kerb), new(new(4, 1), Kerb), new(new(5, 1), Kerb), new(new(5, -1), Kerb),
    ];

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABendIsAClosedSolidThatFacesOutwards(bool clockwise)
    {
        Spline spline = new SceneObject("module").Add(new Spline { Points = TestRoad.Bend(20) });
        // The same outline is listed in both directions, since the faces must point outwards
        // either way.
        SplineMesh road = spline.Object.Add(new SplineMesh { Spline = spline, Profile = clockwise ? Road : [.. Road.Reverse()] });
        road.Rebuild();

        List<(Vertex A, Vertex B, Vertex C)> triangles = Triangles(road);
        // Area times centre-line length holds in a bend as well, because the profile is
        // symmetrical about the spline: what the outer side gains, the inner side loses.
        Assert.Equal(RoadArea * spline.Length, Volume(triangles), 0.5);
        Assert.All(triangles, each => Near.Equal(each.A.Normal, Facing(each).Normalized, tolerance: 0.06f));
    }

    [Fact]
    public void StretchesLeaveCappedGapsUnlessToldNotToAndStripesKeepTheirRhythm()
    {
        Spline spline = new SceneObject("module").Add(new Spline { Points = TestRoad.Straight(20) });
        SplineMesh road = spline.Object.Add(new SplineMesh
        {
            Spline = spline,
            Profile = Road,
            StripeLength = 4,
            CapColor = Cap,
            Stretches = [new(-3, 6), new(13, Offset: new Vector2(0, 2)), new(25, 30)],
        });
        road.Rebuild();

        // The first stretch is cut to 0 to 6, the second runs from 13 to the end at 20, and the
        // third lies beyond the road and adds nothing. That leaves 6 + 7 = 13 of length.
        Assert.Equal(RoadArea * 13, Volume(Triangles(road)), 0.01);
        // Colours alternate every 4 from the start of the spline, not of the stretch: pale to 4,
        // stripe to 8, pale to 12, stripe to 16, pale to 20. The gap from 6 to 13 merely cuts
        // pieces out of that pattern.
        Assert.Equal([0, 4, 16, 20], Coordinates(Pale, position => position.Z));
        Assert.Equal([4, 6, 13, 16], Coordinates(Stripe, position => position.Z));
        Assert.Equal([0, 6, 13, 20], Coordinates(Cap, position => position.Z));
        Assert.Equal([0, 2], Coordinates(Pale, position => position.Y));

        road.Capped = false;
        road.Rebuild();
        Assert.Empty(Coordinates(Cap, position => position.Z));
        Assert.Equal([0, 4, 16, 20], Coordinates(Pale, position => position.Z));

        // Lists the distinct positions along one axis of the vertices in a colour, in ascending
        // order and rounded so that float noise does not split equal values.
        float[] Coordinates(Color color, Func<Vector3, float> axis) =>
        [
            .. road.Renderer.Mesh!.Vertices.ToArray().Where(vertex => vertex.Color == color)
                .Select(vertex => MathF.Round(axis(vertex.Position), 2)).Distinct().Order(),
        ];
    }

    [Fact]
    public void ACopyBuildsItselfOnItsOwnSplineAndAgainOnlyWhenThatChanges()
    {
        SceneObject template = TestRoad.Template(TestRoad.Bend(10), TestRoad.Straight(20));
        Spline authored = template.GetAllInChildren<Spline>()[1];
        // The mesh object sits off its spline on purpose: the built road must follow the spline
        // and not this offset.
        authored.Object.AddChild("road", new Vector3(3, 2, 1)).Add(new SplineMesh { Spline = authored, Profile = Road });
        Spline spline = TestRoad.Assemble(template)[1];
        SplineMesh road = spline.GetInChildren<SplineMesh>()!;

        game.Step();
        Mesh built = road.Renderer.Mesh!;
        // After joining, the copy runs along X from 10 to 30 at Z = 10. Its local X points to -Z,
        // so the largest local corner, 5 to the side and 1 up, lands at (30, 1, 5).
        Near.Equal(new Vector3(30, 1, 5), road.Transform.TransformPoint(built.Bounds.Max));
        game.Step();
        Assert.Same(built, road.Renderer.Mesh);

        spline.Points = TestRoad.Straight(30);
        game.Step();
        // The changed points are picked up by the next frame without a call to Rebuild.
        Assert.Equal(RoadArea * 30, Volume(Triangles(road)), 0.01);
    }

    private static List<(Vertex A, Vertex B, Vertex C)> Triangles(SplineMesh road)
    {
        Mesh mesh = road.Renderer.Mesh!;
        return [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3).Select(each => (each[0], each[1], each[2]))];
    }

    /// <summary>
    /// The cross product is twice the triangle's area in length, which is why Volume divides by 6
    /// to get a tetrahedron.
    /// </summary>
    private static Vector3 Facing((Vertex A, Vertex B, Vertex C) triangle) =>
        Vector3.Cross(triangle.B.Position - triangle.A.Position, triangle.C.Position - triangle.A.Position);

    // Summed from a point in the plane of no face, so that any hole or flipped triangle shows.
    private static double Volume(List<(Vertex A, Vertex B, Vertex C)> triangles) =>
        triangles.Sum(each => Vector3.Dot(each.A.Position + new Vector3(7), Facing(each)) / 6.0);
}
