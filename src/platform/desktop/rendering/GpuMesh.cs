/*
 * The constructor copies a mesh into a vertex and an index buffer and records their layout in a
 * vertex array, so later changes to the mesh are not seen. Draw binds that array, points its
 * instance attributes at a run in the shared InstanceBuffer and draws them all in one call. The
 * instances must have been uploaded, and the shader chosen, beforehand.
 */
using Throngway.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Throngway.Desktop.Rendering;

internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Position and bone, normal and glow, colour. Software GL reads floats faster than anything packed.</summary>
    public const int Attributes = 3;

    private readonly uint array, vertexBuffer, indexBuffer;
    private readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        var data = new Vector4[mesh.Vertices.Length * Attributes];
        int at = 0;
        foreach (Vertex vertex in mesh.Vertices)
        {
            data[at++] = new Vector4(vertex.Position, vertex.Bone);
            data[at++] = new Vector4(vertex.Normal, vertex.Glow);
            data[at++] = vertex.Color.Channels;
        }
        // GL's front faces run counter-clockwise.
        ushort[] indices = [.. mesh.Indices];
        // Swapping the last two corners turns triangle 0, 1, 2 into 0, 2, 1. It works on a copy,
        // and the index count must be a multiple of three.
        for (int i = 0; i < indices.Length; i += 3) (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        indexCount = indices.Length;

        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vector4* start = data) vertexBuffer = Rlgl.LoadVertexBuffer(start, data.Length * sizeof(Vector4), false);
        for (int i = 0; i < Attributes; i++)
        {
            Rlgl.SetVertexAttribute((uint)i, 4, Rlgl.FLOAT, false, Attributes * sizeof(Vector4), i * sizeof(Vector4));
            Rlgl.EnableVertexAttribute((uint)i);
        }
        // Only enables these attributes; their pointers are set in each Draw.
        InstanceBuffer.DeclareAttributes();
        fixed (ushort* start = indices) indexBuffer = Rlgl.LoadVertexBufferElement(start, indices.Length * sizeof(ushort), false);
    }

    public void Draw(InstanceBuffer instances, int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        instances.PointAt(first);
        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
