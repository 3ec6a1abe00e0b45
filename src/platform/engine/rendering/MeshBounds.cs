/*
 * Grows a box over vertex positions, whose centre and size then serve culling and height
 * gradients.
 */
namespace Throngway.Engine.Rendering;

/// <summary>The box around a mesh, along the mesh's own axes.</summary>
public readonly record struct MeshBounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static MeshBounds Around(ReadOnlySpan<Vertex> vertices)
    {
        // No vertices give a box of zero size at the origin.
        if (vertices.IsEmpty) return default;
        // Starting from a vertex, not zero, keeps X of 2 and 5 from giving 0 to 5.
        Vector3 min = vertices[0].Position, max = min;
        foreach (Vertex vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new MeshBounds(min, max);
    }
}
