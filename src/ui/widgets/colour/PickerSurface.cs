using Throngway.Engine.UI;

namespace Tavix.UI;

/// <summary>A painted part of a <see cref="ColorPicker"/> that a press or a drag picks on. Its marker's anchors show the pick.</summary>
public abstract class PickerSurface : Graphic, IPressHandler, IDragHandler
{
    public ColorPicker picker = null!;

    /// <summary>A child whose anchors follow the picked point, from 0 to 1 across the surface.</summary>
    public AnchoredRect? marker;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => PickAt(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => PickAt(pointer);

    /// <summary>Moves the marker to the point of the picker's colour that this surface shows.</summary>
    public void ShowPick()
    {
        if (marker is null) return;
        Vector2 share = ShareOf(picker.Hsv);
        (marker.AnchorMin, marker.AnchorMax) = (share, share);
    }

    protected abstract Vector2 ShareOf(Hsv hsv);

    protected abstract Hsv Pick(Hsv hsv, Vector2 share);

    private void PickAt(PointerEvent pointer)
    {
        Rect box = Area.Rect;
        if (!Area.ScreenToLocal(pointer.Position, out Vector2 local) || box.Width <= 0 || box.Height <= 0) return;
        Vector2 share = Vector2.Clamp((local - box.Min) / box.Size, Vector2.Zero, Vector2.One);
        picker.Hsv = Pick(picker.Hsv, share);
    }
}
