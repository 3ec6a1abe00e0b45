/*
 * Turns the active canvases into one back-to-front run of graphics. WalkAll fits the canvases, has
 * Sort list those that are sorted on their own, then calls Walk on each, which goes down the tree
 * and hands graphics to Visit. Fade, pointer and clip travel down as Inherited values, and a
 * subclass's Matters decides where a branch ends. Sort and WalkAll share the entries list, so a
 * walk must not start inside another.
 */
using System.Runtime.InteropServices;
using Throngway.Engine.Rendering;

namespace Throngway.Engine.UI;

/// <summary>Visits the graphics of all canvases from back to front. Drawing and the pointer share it, so they always agree.</summary>
public abstract class CanvasWalker
{
    // Children may reach outside a world canvas, so it is culled as if it were this many times its size.
    private const float CullingSlack = 2;

    private readonly List<Entry> entries = [];

    private protected CanvasWalker() { }

    /// <summary>False skips an object with all that is under it.</summary>
    private protected abstract bool Matters(in Inherited state);

    private protected abstract void Visit(Graphic graphic, in View view, in Inherited state);

    private protected void WalkAll()
    {
        // Fitting comes first, since the depths, matrices and mask boxes read later depend on the
        // pose and size of each canvas.
        Canvas.FitAll();
        Sort();
        View view = default;
        foreach (Entry entry in entries)
        {
            Camera? camera = entry.Canvas.RenderCamera;
            // The view is worked out again only when the mode or camera changes; an all-zero
            // matrix means that there is none yet.
            if (view.WorldToClip == default || view.Mode != entry.Mode || view.Camera != camera) view = ViewOf(entry.Mode, camera);
            // Set for each entry, because canvases that share a view can differ in IsOverWorld.
            view = view with { IsHiddenByWorld = entry.Mode == CanvasMode.World && !entry.Canvas.IsOverWorld };
            Walk(entry.Canvas.Transform, entry.Canvas, view, Above(entry.Canvas.Transform));
        }
        entries.Clear();
    }

    private static View ViewOf(CanvasMode mode, Camera? camera)
    {
        // Without a camera, positions are pixels: on a screen 1000 wide, x = 750 becomes 750 * 2 /
        // 1000 - 1 = 0.5.
        Matrix4x4 toClip = camera?.ViewProjection
            ?? Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Application.ScreenSize, 0)) * Matrix4x4.CreateTranslation(-1, -1, 0);
        // Only world canvases have a depth; the others must not be lost to their camera's far plane.
        if (mode != CanvasMode.World) (toClip.M13, toClip.M23, toClip.M33, toClip.M43) = (0, 0, 0, 0);
        return new View(mode, camera, toClip, mode == CanvasMode.World);
    }

    // A canvas that is sorted on its own still fades with its parents, but escapes their masks.
    private static Inherited Above(Transform transform) =>
        transform.Parent is { } parent ? Above(parent).Through(parent.Object) with { Clip = null } : new Inherited(1, true, null);

    private static bool IsInView(AnchoredRect area, Camera camera, out float depth)
    {
        // Tests a sphere about the centre: a rectangle of 300 by 400 at unit scale has its corner
        // 250 away, so the radius is 500. The sides are compared at the sphere's far end and
        // widened by the radius, which can keep a canvas that is just out of view.
        Vector3 center = area.TransformPoint(new Vector3(area.Rect.Center, 0));
        float radius = Vector3.Distance(center, area.WorldCorner(0)) * CullingSlack;
        Vector3 seen = camera.Transform.InverseTransformDirection(center - camera.Transform.Position);
        depth = seen.Z;
        return camera.VisibleLayers.Contains(area.Object.Layer) && depth + radius > camera.Near && depth - radius < camera.Far
            && Vector2.LessThanOrEqualAll(Vector2.Abs(seen.XY), camera.HalfExtentAt(depth + radius) + new Vector2(radius));
    }

    private void Sort()
    {
        entries.Clear();
        Camera? main = Camera.Main;
        foreach (Canvas canvas in Canvas.Active)
        {
            // A nested canvas that does not override the sorting gets no entry; Walk reaches it
            // through the tree above it.
            if (!Matters(new Inherited(1, canvas.TakesPointer, null)) || !(canvas.OverrideSorting || canvas.IsRoot)) continue;
            CanvasMode mode = canvas.RenderMode;
            float depth = 0;
            if (mode == CanvasMode.World && (main is null || !IsInView(canvas.Area, main, out depth))) continue;
            // Compared from left to right. The negated mode puts world (-2) before camera (-1) and
            // overlay (0), and the negated depth puts a canvas at 10 before one at 5. The count
            // settles ties by order of enabling, which the unstable sort would not keep.
            entries.Add(new Entry(canvas, mode, (-(int)mode, canvas.SortingLayer.Rank, canvas.SortingOrder, -depth, entries.Count)));
        }
        CollectionsMarshal.AsSpan(entries).Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private void Walk(Transform node, Canvas top, in View view, in Inherited above)
    {
        SceneObject owner = node.Object;
        // A nested canvas with its own sorting is walked from its own entry; going into it here
        // too could visit its graphics twice.
        if (owner != top.Object && owner.Get<Canvas>() is { OverrideSorting: true }) return;
        Inherited state = above.Through(owner);
        if (!Matters(state)) return;
        for (int i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i] is Graphic { IsActiveAndEnabled: true } graphic) Visit(graphic, view, state);
        foreach (Transform child in node.Children)
            if (child.Object.IsActive) Walk(child, top, view, state);
    }

    /// <param name="IsHiddenByWorld">Whether what stands in front of it hides it.</param>
    private protected readonly record struct View(CanvasMode Mode, Camera? Camera, Matrix4x4 WorldToClip, bool IsHiddenByWorld);

    /// <summary>What groups, masks and canvases hand down the tree.</summary>
    private protected readonly record struct Inherited(float Alpha, bool TakesPointer, Rect? Clip)
    {
        public Inherited Through(SceneObject owner)
        {
            (float alpha, bool takesPointer, Rect? clip) = this;
            for (int i = 0; i < owner.Components.Count; i++)
            {
                switch (owner.Components[i])
                {
                    // The default state has zero alpha and takes no pointer, so the draw list
                    // skips the whole branch.
                    case Canvas { Enabled: false }: return default;
                    case Canvas canvas: takesPointer &= canvas.TakesPointer; break;
                    case CanvasGroup { Enabled: true } group:
                        (alpha, takesPointer) = (alpha * group.Alpha, takesPointer && group.BlocksRaycasts);
                        break;
                    case ClipMask { Enabled: true } mask:
                        // With no clip yet, the mask's box stands alone. Boxes from x 0 to 100 and
                        // 150 to 200 would meet in 150 to 100, a width of -50, which ends the
                        // branch.
                        Rect box = mask.Area.ScreenRect, outer = clip ?? box;
                        clip = Rect.Between(Vector2.Max(box.Min, outer.Min), Vector2.Min(box.Max, outer.Max));
                        if (clip is { Width: <= 0 } or { Height: <= 0 }) return default;
                        break;
                }
            }
            return new Inherited(alpha, takesPointer, clip);
        }
    }

    private readonly record struct Entry(Canvas Canvas, CanvasMode Mode, (int Pass, int Layer, int Order, float Nearness, int Age) Order);
}
