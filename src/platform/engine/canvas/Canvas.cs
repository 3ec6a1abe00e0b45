using Throngway.Engine.Rendering;

namespace Throngway.Engine.UI;

public enum CanvasMode
{
    /// <summary>Fills the screen, over everything else. Its world units are pixels.</summary>
    Overlay,

    /// <summary>Fills the view of its camera. It is drawn over the world and under the overlays.</summary>
    Camera,

    /// <summary>Stands in the world, where things in front can hide it.</summary>
    World,
}

/// <summary>
/// Draws the graphics under it in tree order. A canvas inside another takes that one's mode, camera and, unless it
/// overrides the sorting, place in the order.
/// </summary>
public sealed class Canvas : CanvasElement
{
    private static readonly List<Canvas> active = [];

    static Canvas() => ProcessState.OnReset(active.Clear);

    public CanvasMode Mode { get; set; }

    /// <summary>For the camera mode, which is an overlay without one. A world canvas is seen through the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of its camera a camera canvas stands.</summary>
    public float PlaneDistance { get; set; } = 100;

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    /// <summary>
    /// A world canvas that nothing in the world hides: it keeps its place and size, and is drawn over all that the world
    /// drew. It applies to a root canvas, or to one that overrides the sorting.
    /// </summary>
    public bool IsOverWorld { get; set; }

    /// <summary>False lets the pointer pass through everything under this canvas.</summary>
    public bool TakesPointer { get; set; } = true;

    public Canvas Root => Transform.Parent?.GetInParents<Canvas>()?.Root ?? this;

    public bool IsRoot => Root == this;

    /// <summary>The mode that it is really drawn in.</summary>
    public CanvasMode RenderMode => Root switch
    {
        { Mode: CanvasMode.Camera } root when !root.Camera.IsAlive() => CanvasMode.Overlay,
        var root => root.Mode,
    };

    public Camera? RenderCamera => RenderMode switch
    {
        CanvasMode.Camera => Root.Camera,
        CanvasMode.World => Camera.Main,
        _ => null,
    };

    /// <summary>Pixels to a unit of a canvas that fills the screen.</summary>
    public float ScaleFactor => Root.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(Application.ScreenSize) : 1;

    /// <summary>In the order in which they were enabled.</summary>
    internal static List<Canvas> Active => active;

    internal static void FitAll()
    {
        foreach (Canvas canvas in active) canvas.Fit();
    }

    /// <summary>Makes a root canvas cover the screen or its camera's view.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World || !IsRoot) return;
        Vector2 screen = Application.ScreenSize;
        float scale = ScaleFactor;
        (Area.Pivot, Area.Size) = (Anchor.Center, screen / scale);
        (Vector3 position, Quaternion rotation) = (new Vector3(screen / 2, 0), Quaternion.Identity);
        if (RenderCamera is { } camera)
        {
            (position, rotation) = (camera.Transform.Position + camera.Transform.Forward * PlaneDistance, camera.Transform.Rotation);
            scale *= 2 * camera.HalfExtentAt(PlaneDistance).Y / screen.Y;
        }
        Vector3 localScale = new Vector3(scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
        // Writing an unchanged pose would make the whole tree work out its matrices again.
        if (Transform.Position == position && Transform.Rotation == rotation && Transform.LocalScale == localScale) return;
        (Transform.Position, Transform.Rotation, Transform.LocalScale) = (position, rotation, localScale);
    }

    protected override void OnEnable()
    {
        Fit();
        active.Add(this);
    }

    protected override void OnDisable() => active.Remove(this);
}
