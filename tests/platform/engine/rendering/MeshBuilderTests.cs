/*
 * Checks built meshes by geometry instead of by listing vertices. Each entry of `solids` pairs a
 * recipe with the volume known from its formula; the main test builds it in a moved, turned and
 * scaled space, and adds up the volume its triangles enclose. The other tests cover vertex counts,
 * nested scopes and the indices a mesh accepts.
 */
using Throngway.Engine.Rendering;

namespace Throngway.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    private const float Pi = MathF.PI;

    /// <summary>
    /// Concave at (1, 1), with a spare point at (1, 0) in the middle of a straight edge. Its area
    /// is 2 + 2 = 4, so a slab 2 thick holds 8.
    /// </summary>
    private static readonly Vector2[] ell = [new(0, 0), new(1, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// The rounded box adds up a core of 1 * 2 * 3 = 6, face slabs of 11, quarter cylinders along
    /// the edges of 1.5 Pi, and eight corners that make one ball of Pi / 6. The ball entry asks for
    /// a radius of 5 on a box of size 2 and expects it to be held to 1.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["rounded box"] = (mesh => mesh.RoundedBox(Vector3.One, new(2, 3, 4), 0.5f, 16), 6 + 11 + 1.5f * Pi + Pi / 6),
        ["box rounded to a ball"] = (mesh => mesh.RoundedBox(default, new(2), 5, 12), 4 * Pi / 3),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Vector3.One, new(1, 2, 3), 48, 24), 8 * Pi),
        ["dome on a disc"] = (DomeOnDisc, 2 * Pi / 3),
        ["slanted capsule"] = (mesh => mesh.Capsule(Vector3.One, new(4, 1, 5), 1, 48, 12), 5 * Pi + 4 * Pi / 3),
        ["cylinder pointing down"] = (mesh => mesh.Cylinder(default, new(0, -2, 0), 1, 48), 2 * Pi),
        ["cone"] = (mesh => mesh.Cone(default, new(0, 0, 3), 1, 48), Pi),
        ["torus"] = (mesh => mesh.Torus(Vector3.One, 2, 0.5f, 48, 48), Pi * Pi),
        ["stepped lathe"] = (mesh => mesh.Lathe(default, [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 48), 5 * Pi),
        ["concave slab"] = (mesh => mesh.Extrude(default, ell, 2), 8),
        ["concave slab, clockwise"] = (mesh => mesh.Extrude(default, [.. ell.Reverse()], 2), 8),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirroredAndStretched(string name)
    {
        // The negative X scale mirrors the solid, which would turn its triangles inside out if
        // their winding were not flipped.
        foreach (Vector3 scale in (Vector3[])[Vector3.One, new(-3, 1, 0.5f)])
        {
            var builder = new MeshBuilder();
            // Far from the origin, a hole in the surface spoils the volume.
            using (builder.Push(new(9, 7, 8), new(20, 30, 40), scale)) solids[name].Add(builder);
            Mesh mesh = builder.Build();

            float volume = 0;
            foreach (ushort[] triangle in mesh.Indices.ToArray().Chunk(3))
            {
                Vertex[] corners = [.. triangle.Select(index => mesh.Vertices[index])];
                var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
                // The signed volume of the tetrahedron between the origin and the triangle. Over a
                // closed surface facing outwards these add up to the volume; facing inwards, the
                // sum would be negative.
                volume += Vector3.Dot(corners[0].Position, facing) / 6;
                // Normals of curved surfaces lean away from the flat triangle, but must stay on
                // its outer side.
                Assert.All(corners, corner => Assert.InRange(Vector3.Dot(corner.Normal, Vector3.Normalize(facing)), 0.85f, 1.001f));
            }
            // Compared as a ratio, so the tolerance is 2 percent for any size; flat facets hold
            // slightly less than the true curve.
            Assert.Equal(1, volume / (solids[name].Volume * MathF.Abs(scale.X * scale.Y * scale.Z)), 0.02f);
        }
    }

    [Fact]
    public void PolesAndSeamsCostNoExtraVerticesOrTriangles()
    {
        Mesh sphere = new MeshBuilder().Sphere(Vector3.One, 0.05f, 8, 6).Build();
        // One vertex for each pole and five rings of eight between them. The caps have 8 triangles
        // each and the four bands 16 each: 80.
        Assert.Equal((8 * 5 + 2, 2 * 8 * 5), (sphere.Vertices.Length, sphere.TriangleCount));
        Mesh box = new MeshBuilder().RoundedBox(default, Vector3.One, 0.1f).Build();
        Assert.Equal((24, 44), (box.Vertices.Length, box.TriangleCount));
    }

    [Fact]
    public void AScopeNestsItsSpaceAndGivesBackThePaintAndBone()
    {
        var builder = new MeshBuilder().Paint(Color.Black).OnBone(1);
        using (builder.Push(new(10, 0, 0), new(0, 90, 0)))
        using (builder.Push(new(0, 0, 2)))
            builder.Paint(Color.White, glow: 1).OnBone(2).Box(default, Vector3.One);
        Vertex[] vertices = [.. builder.Box(default, Vector3.One).Build().Vertices];

        // The outer scope's quarter turn points the inner step of 2 along Z to X, giving 10 + 2 =
        // 12. The first 24 vertices are the box made inside the scopes.
        Near.Equal(new Vector3(12, 0, 0), MeshBounds.Around(vertices.AsSpan(0, 24)).Center);
        Near.Equal(Vector3.Zero, MeshBounds.Around(vertices.AsSpan(24)).Center);
        Assert.Equal([(Color.White, 1f, 2), (Color.Black, 0f, 1)], vertices.Select(each => (each.Color, each.Glow, each.Bone)).Distinct());
    }

    [Fact]
    public void AMeshThatTheGpuWouldMisreadIsRefused()
    {
        // Three vertices allow the indices 0 to 2, so 3 points past the end. In the next case the
        // indices are fine and only the vertex count is too high.
        Assert.Throws<ArgumentException>(() => new Mesh(new Vertex[3], [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new Mesh(new Vertex[Mesh.MaxVertices + 1], [0, 1, 2]));
    }

    private static void DomeOnDisc(MeshBuilder mesh)
    {
        mesh.Dome(default, Vector3.One, 48, 12);
        // Turned over so that it faces down and closes the dome; it has the same 48 sides, so the
        // rims meet.
        using (mesh.Push(euler: new(180, 0, 0))) mesh.Disc(default, 1, 48);
    }
}
