namespace Throngway.Engine.UI;

/// <summary>Picks a value along its width, rising to the right.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Authored] private float current;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>Its right anchor follows the value.</summary>
    public AnchoredRect? Fill { get; set; }

    /// <summary>Its anchors follow the value across its parent, which is then the track.</summary>
    public AnchoredRect? Handle { get; set; }

    /// <summary>For every change, by the player or by code.</summary>
    public EventList<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => float.Clamp(current, MinValue, MaxValue);
        set
        {
            float before = Value;
            current = float.Clamp(value, MinValue, MaxValue);
            Show();
            if (current != before) OnValueChanged.Invoke(current);
        }
    }

    public float NormalizedValue
    {
        get => MathUtil.InverseLerp(MinValue, MaxValue, Value);
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (AcceptsPress) OnPress(pointer);
    }

    protected override void OnEnable() => Show();

    protected override void OnPress(PointerEvent pointer)
    {
        AnchoredRect track = Handle?.Parent as AnchoredRect ?? Area;
        if (track.ScreenToLocal(pointer.Position, out Vector2 local))
            NormalizedValue = MathUtil.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, local.X);
    }

    private void Show()
    {
        float share = NormalizedValue;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
