/*
 * Gathers the shapes of successive graphics into shared vertex, index and batch lists. Clear
 * starts a new collection and Begin each graphic; texture, outline and parameters set after that
 * apply to the shapes that follow. A batch is opened only when a shape arrives, so a change of
 * state that draws nothing adds none, and neighbours with equal state share one.
 */
using System.Runtime.InteropServices;
using Throngway.Engine.Rendering;

namespace Throngway.Engine.UI;

/// <summary>A corner of a shape, in the space of the graphic that paints it.</summary>
public readonly record struct PaintPoint(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Takes the shapes of one graphic after another. Each starts with no texture, no outline and zero parameters.</summary>
public sealed class CanvasPainter
{
    private const int MaxVerticesPerBase = ushort.MaxValue + 1;

    /// <summary>
    /// The state that the next shape needs. Its FirstIndex and IndexCount stay zero, which the
    /// comparison in OpenBatch relies on.
    /// </summary>
    private CanvasBatch wanted;
    private bool batchIsCurrent;
    private Matrix4x4 localToClip;
    private float alpha;
    private uint outline;

    internal CanvasPainter() { }

    /// <summary>Goes into the vertices that follow; see <see cref="CanvasVertex"/>.</summary>
    public Vector2 Parameters { get; set; }

    internal List<CanvasVertex> Vertices { get; } = [];

    internal List<ushort> Indices { get; } = [];

    internal List<CanvasBatch> Batches { get; } = [];

    public void UseTexture(Texture? texture, bool isDistanceField = false) =>
        (wanted, batchIsCurrent) = (wanted with { Texture = texture, IsDistanceField = isDistanceField }, false);

    /// <summary>
    /// Packed at once with the present fade, so it must follow Begin, which also resets it.
    /// </summary>
    public void UseOutline(Color color) => outline = Pack(color);

    public void Quad(Rect area, Rect uv, Color color) => Quad(area, uv, color, color);

    public void Quad(Rect area, Rect uv, Color bottom, Color top)
    {
        (Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax) = (area.Min, area.Max, uv.Min, uv.Max);
        Polygon(
            new PaintPoint(min, uvMin, bottom),
            new PaintPoint(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), bottom),
            new PaintPoint(max, uvMax, top),
            new PaintPoint(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), top));
    }

    /// <summary>A triangle, a quad or any fan about the first point. It shows from both sides.</summary>
    public void Polygon(params ReadOnlySpan<PaintPoint> points)
    {
        if (points.Length < 3) return;
        // Indices must fit 16 bits: with base 0 and 65534 vertices, a quad would make 65538, so
        // the base moves to 65534 and its indices start again from 0.
        if (Vertices.Count + points.Length - wanted.BaseVertex > MaxVerticesPerBase)
            (wanted.BaseVertex, batchIsCurrent) = (Vertices.Count, false);
        if (!batchIsCurrent) OpenBatch();
        int first = Vertices.Count - wanted.BaseVertex;
        foreach (ref readonly PaintPoint point in points)
            Vertices.Add(new CanvasVertex(Vector4.Transform(point.Position, localToClip), point.Uv, Pack(point.Color), outline, Parameters));
        // Five points give the triangles 0 1 2, 0 2 3 and 0 3 4, counted from first.
        for (int i = 2; i < points.Length; i++) Indices.AddRange((ushort)first, (ushort)(first + i - 1), (ushort)(first + i));
        // Batches are structs, so the count is raised through a span; the list's indexer would
        // return a copy.
        CollectionsMarshal.AsSpan(Batches)[^1].IndexCount += 3 * (points.Length - 2);
    }

    internal void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Batches.Clear();
        // Begin carries the base vertex over from one graphic to the next, so it has to return to
        // zero here along with the emptied vertices.
        wanted = default;
    }

    internal void Begin(in Matrix4x4 toClip, float fade, bool isDepthTested, Rect? clip)
    {
        (localToClip, alpha, outline, Parameters) = (toClip, fade, 0, Vector2.Zero);
        (wanted, batchIsCurrent) = (new CanvasBatch(null, false, isDepthTested, clip, wanted.BaseVertex), false);
    }

    private uint Pack(Color color) => (color with { A = color.A * alpha }).Packed;

    private void OpenBatch()
    {
        batchIsCurrent = true;
        // The last batch is extended if it differs only in its index range. Fade and outline don't
        // split batches, as they are stored in the vertices.
        if (Batches is [.., var last] && last with { FirstIndex = 0, IndexCount = 0 } == wanted) return;
        Batches.Add(wanted with { FirstIndex = Indices.Count });
    }
}
