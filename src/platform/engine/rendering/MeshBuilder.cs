using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Throngway.Engine.Rendering;

/// <summary>
/// Makes a mesh from shapes (see <see cref="MeshShapes"/>). Whatever is added takes the current transform, colour, glow and bone.
/// <code>
/// var hat = new MeshBuilder().Paint(red).Cone(Vector3.Zero, Vector3.UnitY, 0.4f);
/// using (hat.Push(Vector3.UnitY, euler: new(0, 0, 30))) hat.Paint(gold, glow: 1).Sphere(Vector3.Zero, 0.1f);
/// Mesh mesh = hat.Build("Hat");
/// </code>
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool mirrored;

    /// <summary>May scale unevenly or mirror: normals and winding stay right.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            normalTransform = Matrix4x4.Invert(value, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : value;
            mirrored = value.GetDeterminant() < 0;
        }
    } = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;

    public float Glow { get; set; }

    public int Bone { get; set; }

    /// <summary>Gives each triangle a normal of its own: for gems, rocks and pyramids.</summary>
    public bool Faceted { get; set; }

    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    public MeshBuilder Paint(Color color, float glow = 0)
    {
        (Color, Glow) = (color, glow);
        return this;
    }

    public MeshBuilder OnBone(int bone)
    {
        Bone = bone;
        return this;
    }

    /// <summary>Works in a nested space until the scope ends, which also restores the colour, glow, bone and faceting.</summary>
    [OverloadResolutionPriority(1)]
    public Scope Push(Vector3 position = default, Vector3 euler = default, Vector3? scale = null) => Push(
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler))
        * Matrix4x4.CreateTranslation(position));

    public Scope Push(in Matrix4x4 local)
    {
        var scope = new Scope(this);
        Transform = local * Transform;
        return scope;
    }

    /// <summary>Runs <paramref name="half"/> as it is, with side 1, and mirrored in X, with side -1.</summary>
    public MeshBuilder BothSides(Action<int> half)
    {
        using (Push()) half(1);
        using (Push(scale: new Vector3(-1, 1, 1))) half(-1);
        return this;
    }

    /// <summary>Answers the vertex's index. A colour given here replaces the current one.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color? color = null)
    {
        vertices.Add(new Vertex(
            Vector3.Transform(position, Transform), Vector3.TransformNormal(normal, normalTransform).Normalized,
            (color ?? Color).Packed, Glow, Bone));
        return vertices.Count - 1;
    }

    /// <summary>Corners run clockwise seen from the front. One without area, as at the pole of a sphere, is left out.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        if (mirrored) (b, c) = (c, b);
        Vector3 facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-16f) return this;
        foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
        {
            if (Faceted) vertices.Add(vertices[corner] with { Normal = Vector3.Normalize(facing) });
            indices.Add(Faceted ? vertices.Count - 1 : corner);
        }
        return this;
    }

    public MeshBuilder Quad(int a, int b, int c, int d) => Triangle(a, b, c).Triangle(a, c, d);

    [OverloadResolutionPriority(1)]
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Quad(a, b, c, c);

    /// <summary>A flat face, clockwise seen from the front.</summary>
    [OverloadResolutionPriority(1)]
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross((c - a).Normalized, (d - b).Normalized);
        return Quad(Vertex(a, normal), Vertex(b, normal), Vertex(c, normal), Vertex(d, normal));
    }

    /// <summary>Adds a finished mesh on the current bone, with its colours multiplied by the current one.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
        {
            int added = Vertex(vertex.Position, vertex.Normal, vertex.Color * Color);
            vertices[added] = vertices[added] with { Glow = MathF.Max(Glow, vertex.Glow) };
        }
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Colours what <paramref name="shapes"/> adds by its height in the finished mesh.</summary>
    public MeshBuilder Gradient(Color bottom, Color top, Action shapes)
    {
        int first = vertices.Count;
        shapes();
        Span<Vertex> added = CollectionsMarshal.AsSpan(vertices)[first..];
        (Vector3 min, Vector3 max) = MeshBounds.Around(added);
        foreach (ref Vertex vertex in added)
            vertex = vertex with { PackedColor = Color.Lerp(bottom, top, MathUtil.InverseLerp(min.Y, max.Y, vertex.Position.Y)).Packed };
        return this;
    }

    /// <summary>Equal vertices are merged and unused ones dropped, since each costs time in every frame.</summary>
    public Mesh Build(string name = "")
    {
        Dictionary<Vertex, int> placeOf = new(vertices.Count);
        List<Vertex> kept = new(vertices.Count);
        int[] corners = new int[indices.Count];
        for (int i = 0; i < corners.Length; i++)
        {
            Vertex vertex = vertices[indices[i]];
            ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(placeOf, vertex, out bool known);
            if (!known)
            {
                place = kept.Count;
                kept.Add(vertex);
            }
            corners[i] = place;
        }
        return new Mesh(CollectionsMarshal.AsSpan(kept), corners) { Name = name };
    }

    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly (Matrix4x4, Color, float, int, bool) saved =
            (builder.Transform, builder.Color, builder.Glow, builder.Bone, builder.Faceted);

        public void Dispose() => (builder.Transform, builder.Color, builder.Glow, builder.Bone, builder.Faceted) = saved;
    }
}
