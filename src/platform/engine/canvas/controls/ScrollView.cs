namespace Throngway.Engine.UI;

/// <summary>
/// Moves a content rectangle behind its parent, the viewport, by drag and wheel. The viewport wants a <see cref="ClipMask"/>,
/// and a graphic (a clear one will do) so that the gaps in the content can be dragged too.
/// </summary>
public sealed class ScrollView : CanvasElement, IPressHandler, IDragHandler, IWheelHandler
{
    private const float WheelStep = 120;
    private const float OverscrollGive = 0.35f;
    private const float RestSpeed = 5, RestDistance = 0.1f;

    // Rates of exponential decay, a second.
    private const float Friction = 3, OverscrollBraking = 30, SpringBack = 14, VelocityResponse = 20;

    private bool isDragging;
    private Vector2 grabPoint, grabOffset, lastOffset, velocity;

    public AnchoredRect Content { get; set; } = null!;

    public AnchoredRect Viewport => Content.Parent!.Object.Area;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>0 shows the content's left edge and 1 its right; values outside lie beyond the ends.</summary>
    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition(0);
        set => SetNormalizedPosition(0, value);
    }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition(1);
        set => SetNormalizedPosition(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Overhang => Content.Size * Content.LocalScale.XY - Viewport.Size;

    // From the content's lower left corner to the viewport's.
    private Vector2 Offset
    {
        get => Viewport.Rect.Min - (Content.LocalPosition.XY + Content.Rect.Min * Content.LocalScale.XY);
        set => Content.AnchoredPosition += Offset - value;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => velocity = Vector2.Zero;

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        isDragging = Viewport.ScreenToLocal(pointer.PressPosition, out grabPoint);
        Vector2 inside = Confine(Offset);
        (grabOffset, lastOffset, velocity) = (inside + (Offset - inside) / OverscrollGive, Offset, Vector2.Zero);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!isDragging || !Viewport.ScreenToLocal(pointer.Position, out Vector2 point)) return;
        Vector2 wanted = grabOffset - (point - grabPoint) * Axes;
        Offset = Vector2.Lerp(Confine(wanted), wanted, OverscrollGive);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => isDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        velocity = Vector2.Zero;
        Offset = Confine(Offset + (Vertical ? Vector2.UnitY : -Axes) * notches * WheelStep);
    }

    protected override void OnDisable() => (isDragging, velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        float seconds = Clock.UnscaledDeltaTime;
        if (seconds <= 0) return;
        if (isDragging)
        {
            velocity = Vector2.Lerp((Offset - lastOffset) / seconds, velocity, MathF.Exp(-VelocityResponse * seconds));
            lastOffset = Offset;
            return;
        }
        Vector2 moved = Offset + velocity * seconds, inside = Confine(moved), beyond = moved - inside;
        if (velocity == Vector2.Zero && beyond == Vector2.Zero) return;
        bool isBeyond = beyond.Length() > RestDistance;
        velocity = velocity.Length() < RestSpeed ? Vector2.Zero : velocity * MathF.Exp(-(isBeyond ? OverscrollBraking : Friction) * seconds);
        Offset = isBeyond ? inside + beyond * MathF.Exp(-SpringBack * seconds) : inside;
    }

    // Content that fits rests where its pivot meets the same fraction of the viewport.
    private Vector2 Confine(Vector2 offset)
    {
        Vector2 rest = Vector2.Min(Overhang, Vector2.Zero) * Content.Pivot;
        return Vector2.Lerp(offset, Vector2.Clamp(offset, rest, rest + Vector2.Max(Overhang, Vector2.Zero)), Axes);
    }

    private float NormalizedPosition(int axis) => Overhang[axis] > 0 ? Offset[axis] / Overhang[axis] : 0;

    private void SetNormalizedPosition(int axis, float position)
    {
        // The caller may have filled the content in this very frame.
        CanvasLayout.Rebuild(Content);
        velocity[axis] = 0;
        Offset = Offset.WithElement(axis, Overhang[axis] * (Overhang[axis] > 0 ? position : Content.Pivot[axis]));
    }
}
