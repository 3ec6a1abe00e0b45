namespace Throngway.Engine.Rendering;

/// <summary>
/// Triangles that never change once made. Their corners run clockwise seen from the front, so that the cross product
/// (b - a) x (c - a) points outwards.
/// </summary>
public sealed class Mesh : Asset
{
    public const int MaxVertices = ushort.MaxValue + 1;

    private readonly Vertex[] vertices;
    private readonly ushort[] indices;

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (vertices.Length > MaxVertices)
            throw new ArgumentException($"A mesh holds at most {MaxVertices} vertices, not {vertices.Length}", nameof(vertices));
        if (indices.Length % 3 != 0 || indices.ContainsAnyExceptInRange(0, vertices.Length - 1) || (vertices.IsEmpty && !indices.IsEmpty))
            throw new ArgumentException("Indices must name vertices of the mesh, three to a triangle", nameof(indices));
        this.vertices = [.. vertices];
        this.indices = new ushort[indices.Length];
        for (int i = 0; i < indices.Length; i++) this.indices[i] = (ushort)indices[i];
        Bounds = MeshBounds.Around(vertices);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<ushort> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public MeshBounds Bounds { get; }

    /// <summary>Drawn instead from <see cref="SimplerFrom"/> units away. It may have a simpler one too.</summary>
    public Mesh? Simpler { get; set; }

    public float SimplerFrom { get; set; } = 30;

    /// <summary>When more are drawn in a frame, only so many of the nearest are in full detail: the rest use <see cref="Simpler"/>.</summary>
    public int? SimplerAfter { get; set; }
}
