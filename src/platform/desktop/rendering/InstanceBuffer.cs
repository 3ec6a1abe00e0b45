using Throngway.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Throngway.Desktop.Rendering;

/// <summary>All the instances of a frame, uploaded at once. Each draw reads its own run of them.</summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private readonly StreamBuffer<DrawInstance> buffer = new();

    /// <summary>Floats in each field of a <see cref="DrawInstance"/>.</summary>
    private static ReadOnlySpan<int> Fields => [4, 4, 4, 4, 1];

    /// <summary>Once for each vertex array, while it is bound.</summary>
    public static void DeclareAttributes()
    {
        for (uint i = 0; i < Fields.Length; i++)
        {
            Rlgl.EnableVertexAttribute(GpuMesh.Attributes + i);
            Rlgl.SetVertexAttributeDivisor(GpuMesh.Attributes + i, 1);
        }
    }

    public void Upload(ReadOnlySpan<DrawInstance> instances) => buffer.Upload(instances);

    public void PointAt(int first)
    {
        Rlgl.EnableVertexBuffer(buffer.Id);
        int offset = first * sizeof(DrawInstance);
        for (int i = 0; i < Fields.Length; offset += Fields[i++] * sizeof(float))
            Rlgl.SetVertexAttribute((uint)(GpuMesh.Attributes + i), Fields[i], Rlgl.FLOAT, false, sizeof(DrawInstance), offset);
    }

    public void Dispose() => buffer.Dispose();
}
