using System.Runtime.InteropServices;

namespace Throngway.Engine.UI;

/// <summary>Every canvas as triangles, back to front, for a host to draw over the world. Keep one and refill it each frame.</summary>
public sealed class CanvasDrawList : CanvasWalker
{
    private readonly CanvasPainter painter = new();

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(painter.Vertices);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(painter.Indices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(painter.Batches);

    public void Collect()
    {
        painter.Clear();
        WalkAll();
    }

    private protected override bool Matters(in Inherited state) => state.Alpha > 0;

    private protected override void Visit(Graphic graphic, in View view, in Inherited state)
    {
        painter.Begin(graphic.Transform.LocalToWorld * view.WorldToClip, state.Alpha, view.IsHiddenByWorld, state.Clip);
        try
        {
            graphic.Paint(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
