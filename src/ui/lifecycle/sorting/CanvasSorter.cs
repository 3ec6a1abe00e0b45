using Throngway.Engine.UI;

namespace Tavix.LifeCycle;

/// <summary>Remembers which canvases share a band, and numbers them so that the last to open lies on top.</summary>
internal sealed class CanvasSorter
{
    private readonly Dictionary<(CanvasMode Mode, string? Layer, int Band), List<Canvas>> lists = [];

    public CanvasSorter() => ProcessState.OnReset(lists.Clear);

    public void BringToFront(Canvas canvas, int band, int start)
    {
        CanvasMode mode = Openable.GetCanvasRenderMode(canvas);
        var key = (mode, mode == CanvasMode.Overlay ? null : canvas.SortingLayer.Name, band);
        if (!lists.TryGetValue(key, out List<Canvas>? peers)) lists[key] = peers = [];
        if (!peers.Contains(canvas)) peers.Add(canvas);
        peers.RemoveAll(peer => !peer.IsAlive() || Openable.GetCanvasRenderMode(peer) != mode);

        int next = start;
        foreach (Canvas peer in peers.Where(peer => peer != canvas && peer.Object.IsActive).OrderBy(peer => peer.SortingOrder))
            peer.SortingOrder = peer.Object.IsActiveInHierarchy ? next++ : start;
        canvas.SortingOrder = next;
    }
}
