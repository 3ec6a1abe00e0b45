/*
 * Walks the canvases through CanvasWalker and tests the visited graphics against one screen point.
 * The walk meets lower graphics before higher ones, so the last hit is the topmost and a full list
 * has to be reversed. Cast sets the point and list on one shared instance before the walk and
 * drops the results after it.
 */
namespace Throngway.Engine.UI;

/// <summary>Finds the graphics that stop the pointer at a screen point.</summary>
public sealed class CanvasRaycast : CanvasWalker
{
    private static readonly CanvasRaycast shared = new();

    private List<Graphic>? hits;
    private Graphic? last;
    private Vector2 point;

    private CanvasRaycast() { }

    public static Graphic? Topmost(Vector2 screen) => shared.Cast(screen, null);

    /// <summary>Refills a list that the caller can reuse, topmost first.</summary>
    public static void All(Vector2 screen, List<Graphic> hits)
    {
        hits.Clear();
        shared.Cast(screen, hits);
        hits.Reverse();
    }

    /// <summary>
    /// A state with no clip gives null here, which passes the test.
    /// </summary>
    private protected override bool Matters(in Inherited state) => state.TakesPointer && state.Clip?.Contains(point) != false;

    private protected override void Visit(Graphic graphic, in View view, in Inherited state)
    {
        if (!graphic.RaycastTarget || graphic.Transform is not AnchoredRect area) return;
        if (!area.ScreenToLocal(point, view.Camera, out Vector2 local) || !area.Rect.Contains(local)) return;
        last = graphic;
        hits?.Add(graphic);
    }

    private Graphic? Cast(Vector2 screen, List<Graphic>? into)
    {
        (point, hits) = (screen, into);
        WalkAll();
        (Graphic? topmost, last, hits) = (last, null, null);
        return topmost;
    }
}
