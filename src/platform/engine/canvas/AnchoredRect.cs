using Throngway.Engine.Rendering;

namespace Throngway.Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle hung from two anchors, which are fractions of its parent's rectangle. With
/// the anchors together it has a fixed size; with them apart it stretches with the parent.
/// </summary>
public sealed class AnchoredRect : Transform
{
    [Authored] private Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, pivot = Anchor.Center;
    [Authored] private Vector2 sizeDelta = new(100), size = new(100);
    [Authored] private Vector2 anchoredPosition;

    // Where the anchors hold the pivot in the parent's space, and the local position that last followed from that.
    [Authored] private Vector2 origin, placedAt;

    private AnchoredRect() { }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The fraction of the rectangle that sits at its position, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors. It follows a position that was set in any other way.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY == placedAt ? anchoredPosition : LocalPosition.XY - origin;
        set => Arrange(value);
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, LocalPosition.Z);
        set
        {
            LocalPosition = LocalPosition with { Z = value.Z };
            AnchoredPosition = value.XY;
        }
    }

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - (anchorMax - anchorMin) * ParentRect.Size;
    }

    /// <summary>In its own space, where the pivot is zero.</summary>
    public Rect Rect => new(-pivot * size, size);

    /// <summary>The camera that this rectangle is seen through; none on an overlay, whose world units are pixels.</summary>
    public Camera? Camera => GetInParents<Canvas>()?.RenderCamera;

    public Vector2 ScreenCenter => ToScreen(Camera, TransformPoint(new Vector3(Rect.Center, 0)));

    /// <summary>The upright box around the corners, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            Camera? camera = Camera;
            Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
            for (int i = 0; i < 4; i++)
            {
                Vector2 corner = ToScreen(camera, WorldCorner(i));
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            }
            return Rect.Between(min, max);
        }
    }

    internal Rect ParentRect => Parent is AnchoredRect parent ? parent.Rect : default;

    /// <summary>Makes a live root, or a child that is live or template as its parent is.</summary>
    public static AnchoredRect Create(string name, Transform? parent = null) => Make(name, parent, asTemplate: false);

    /// <summary>Makes the root of a template.</summary>
    public static AnchoredRect Template(string name) => Make(name, null, asTemplate: true);

    /// <summary>The screen point of a world point; without a camera, of a point on an overlay.</summary>
    public static Vector2 ToScreen(Camera? camera, Vector3 world) => (camera?.WorldToScreenPoint(world) ?? world).XY;

    /// <summary>A centred child of 100 by 100.</summary>
    public AnchoredRect AddChild(string name) => Create(name, this);

    public T Add<T>() where T : Component, new() => Object.Add<T>();

    public T Add<T>(T component) where T : Component => Object.Add(component);

    /// <summary>Gives it a fixed size, with its centre at an offset from one <see cref="Anchor"/> of the parent.</summary>
    public AnchoredRect Place(Vector2 anchor, float x, float y, float width, float height)
    {
        (anchorMin, anchorMax, pivot, sizeDelta) = (anchor, anchor, Anchor.Center, new Vector2(width, height));
        Arrange(new Vector2(x, y));
        return this;
    }

    /// <summary>Gives it a fixed size at an offset from the parent's centre.</summary>
    public AnchoredRect Place(float x, float y, float width, float height) => Place(Anchor.Center, x, y, width, height);

    /// <summary>Like <c>Place</c>, but the offset is that of its own matching corner or edge, from which it then grows.</summary>
    public AnchoredRect Dock(Vector2 anchor, float x, float y, float width, float height)
    {
        Place(anchor, x, y, width, height).Pivot = anchor;
        return this;
    }

    /// <summary>Makes it fill its parent, less a margin.</summary>
    public AnchoredRect Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    public AnchoredRect Stretch(float left, float bottom, float right, float top) =>
        Stretch(Vector2.Zero, Vector2.One, left, bottom, right, top);

    /// <summary>Makes it fill the span between two anchors, less margins. A negative margin reaches outwards.</summary>
    public AnchoredRect Stretch(Vector2 from, Vector2 to, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (anchorMin, anchorMax, sizeDelta) = (from, to, -new Vector2(left + right, bottom + top));
        Arrange(new Vector2(left, bottom) + pivot * sizeDelta);
        return this;
    }

    /// <summary>Corners 0 to 3 run clockwise from the lower left.</summary>
    public Vector3 WorldCorner(int index) =>
        TransformPoint(new Vector3(index < 2 ? Rect.Min.X : Rect.Max.X, index is 0 or 3 ? Rect.Min.Y : Rect.Max.Y, 0));

    /// <summary>Where a screen point meets this rectangle's plane, in its own space. False if it does not.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local) => ScreenToLocal(screen, Camera, out local);

    public bool ScreenToLocal(Vector2 screen, Camera? camera, out Vector2 local)
    {
        local = default;
        ref readonly Matrix4x4 pose = ref LocalToWorld;
        Vector3 normal = Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3());
        if (normal == Vector3.Zero) return false;
        Ray ray = camera?.ScreenPointToRay(screen) ?? new Ray(new Vector3(screen, 0), Vector3.UnitZ);
        float distance = Vector3.Dot(Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        if (!float.IsFinite(distance) || (camera != null && distance < 0)) return false;
        local = InverseTransformPoint(ray.At(distance)).XY;
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out Vector2 local) && Rect.Contains(local);

    private protected override void OnParentChanged(Transform? former) => Arrange(AnchoredPosition);

    private static AnchoredRect Make(string name, Transform? parent, bool asTemplate) =>
        (AnchoredRect)new SceneObject(name, parent, new AnchoredRect(), asTemplate).Transform;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Arrange(AnchoredPosition);
    }

    private void Arrange(Vector2 position, bool reshaped = true)
    {
        Rect parent = ParentRect;
        Vector2 span = (anchorMax - anchorMin) * parent.Size;
        reshaped |= size != span + sizeDelta;
        size = span + sizeDelta;
        origin = parent.Min + anchorMin * parent.Size + pivot * span;
        (anchoredPosition, placedAt) = (position, origin + position);
        if (LocalPosition.XY != placedAt) LocalPosition = new Vector3(placedAt, LocalPosition.Z);
        if (!reshaped) return;
        foreach (Transform child in Children)
            if (child is AnchoredRect rect) rect.Arrange(rect.AnchoredPosition, reshaped: false);
    }
}
