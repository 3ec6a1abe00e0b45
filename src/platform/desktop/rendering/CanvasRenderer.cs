/*
 * Each frame, Draw gathers the canvases into one list, uploads its vertices and indices through
 * Begin, then issues one indexed draw for each batch with that batch's depth test, clip, texture
 * and shader. The constructor sends a dummy triangle down the same path. Attribute pointers carry
 * over from batch to batch, so Begin must come before the first batch and GlState.Restore after
 * the last.
 */
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;
using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Throngway.Desktop.Rendering;

/// <summary>Draws every canvas over the world, whose depth must still be in the framebuffer: one upload, a call a batch.</summary>
internal sealed unsafe class CanvasRenderer : IDisposable
{
    /// <summary>The fields of a <see cref="CanvasVertex"/>: how many numbers each has, and whether they are bytes.</summary>
    private static readonly (int Count, bool Packed)[] attributes = [(4, false), (2, false), (4, true), (4, true), (2, false)];

    private readonly CanvasDrawList list = new();
    private readonly StreamBuffer<CanvasVertex> vertices = new();
    private readonly StreamBuffer<ushort> indices = new(holdsIndices: true);
    private readonly GpuCache<Texture, GpuTexture> pictures = new(texture => new GpuTexture(texture, isPicture: true));
    private readonly GpuCache<Texture, GpuTexture> fields = new(texture => new GpuTexture(texture, isPicture: false));
    private readonly CanvasShader plain = new(), picture = new("PICTURE"), field = new("FIELD");
    private readonly uint array = Rlgl.LoadVertexArray();
    /// <summary>
    /// The vertex that the attribute pointers now start from. Indices of 16 bits reach only 65,536
    /// vertices, so a batch can count from a base of its own.
    /// </summary>
    private int baseVertex;

    public CanvasRenderer() => WarmUp();

    public void Draw(Letterbox viewport)
    {
        list.Collect();
        if (!list.Batches.IsEmpty)
        {
            Begin(list.Vertices, list.Indices);
            foreach (ref readonly CanvasBatch batch in list.Batches) Draw(batch, batch.IndexCount, viewport);
            GlState.Restore();
        }
        // Runs even when nothing was drawn, so that unused textures still age and are freed.
        pictures.EndFrame();
        fields.EndFrame();
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[vertices, indices, pictures, fields, plain, picture, field]) part.Dispose();
        Rlgl.UnloadVertexArray(array);
    }

    private static void SetClip(Rect? clip, Letterbox viewport)
    {
        if (clip is not { } box)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        // Clamping the far corner to the rounded near one keeps the size from going negative: a
        // box from x -50 to -10 gets a width of 0.
        Vector2 min = Vector2.Round(Vector2.Clamp(box.Min, Vector2.Zero, viewport.Size));
        Vector2 size = Vector2.Round(Vector2.Clamp(box.Max, min, viewport.Size)) - min;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>Has the driver finish compiling now, by drawing a triangle of no size in every state.</summary>
    private void WarmUp()
    {
        // All three indices name the one vertex, so no pixel is covered.
        Begin([new CanvasVertex { Position = Vector4.UnitW }], [0, 0, 0]);
        var texture = new Texture(4, 4);
        foreach (bool depthTested in (bool[])[false, true])
        {
            Draw(new CanvasBatch(null, false, depthTested, null, 0), 3, default);
            Draw(new CanvasBatch(texture, false, depthTested, null, 0), 3, default);
            Draw(new CanvasBatch(texture, true, depthTested, null, 0), 3, default);
        }
        GlState.Restore();
    }

    private void Begin(ReadOnlySpan<CanvasVertex> frameVertices, ReadOnlySpan<ushort> frameIndices)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        // Bound before the uploads, because GL records the index buffer in whichever vertex array
        // is bound.
        Rlgl.EnableVertexArray(array);
        vertices.Upload(frameVertices);
        indices.Upload(frameIndices);
        // Needed after each upload, since a buffer that grows gets a new id and the old pointers
        // would still name the freed one.
        PointAt(0);
    }

    private void Draw(in CanvasBatch batch, int indexCount, Letterbox viewport)
    {
        if (batch.BaseVertex != baseVertex) PointAt(batch.BaseVertex);
        if (batch.IsDepthTested) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();
        SetClip(batch.Clip, viewport);
        if (batch.Texture is { } texture) (batch.IsDistanceField ? fields : pictures).Get(texture).Bind();
        (batch.Texture is null ? plain : batch.IsDistanceField ? field : picture).Use();
        Rlgl.DrawVertexArrayElements(batch.FirstIndex, indexCount, null);
    }

    /// <summary>
    /// By the table, the fields begin at bytes 0, 16, 24, 28 and 32 of a vertex, so its order and
    /// sizes must match CanvasVertex and the shader's locations.
    /// </summary>
    private void PointAt(int vertex)
    {
        baseVertex = vertex;
        Rlgl.EnableVertexBuffer(vertices.Id);
        int offset = vertex * sizeof(CanvasVertex);
        for (uint i = 0; i < attributes.Length; i++)
        {
            (int count, bool packed) = attributes[i];
            Rlgl.EnableVertexAttribute(i);
            Rlgl.SetVertexAttribute(i, count, packed ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, packed, sizeof(CanvasVertex), offset);
            offset += packed ? count : count * sizeof(float);
        }
    }
}
