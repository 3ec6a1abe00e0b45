using Throngway.Engine.UI;

namespace Tavix.LifeCycle;

/// <summary>A window or a view: something that is opening, opened, closing, closed, or has never been asked.</summary>
public abstract class Openable : Component
{
    private bool isTryGetCanvas;
    private Canvas? canvasOfThis;

    public bool IsOpening => Phase == Phase.Opening;

    public bool IsOpened => Phase == Phase.Opened;

    public bool IsClosing => Phase == Phase.Closing;

    public bool IsClosed => Phase == Phase.Closed;

    internal Phase Phase { get; private protected set; } = Phase.Null;

    internal bool IsOpeningOrOpened => IsOpening || IsOpened;

    public static CanvasMode GetCanvasRenderMode(Canvas canvas) => canvas.RenderMode;

    /// <summary>The canvas on this very object, if it has a place of its own in the drawing order.</summary>
    private protected Canvas? SortableCanvas()
    {
        if (!isTryGetCanvas) (isTryGetCanvas, canvasOfThis) = (true, Get<Canvas>());
        return canvasOfThis.IsAlive() && (canvasOfThis.IsRoot || canvasOfThis.OverrideSorting) ? canvasOfThis : null;
    }
}
