using Throngway.Engine.UI;

namespace Tavix.UI;

/// <summary>Picks a colour by hue on a strip and by saturation and value on a square, and shows it in a swatch.</summary>
public sealed class ColorPicker : Component
{
    public SaturationValueField field = null!;
    public HueStrip strip = null!;
    public Image? preview;

    [Authored] private Hsv hsv = new(0, 0, 1);

    // The colour that was set, exactly, until the player picks another: converting it back from its hue would drift.
    [Authored] private Color? given;

    public EventList<Color> OnColorChanged { get; } = new();

    public Color Color => given ?? hsv.ToColor();

    /// <summary>The colour as it is picked, which keeps a hue even where the colour is grey.</summary>
    public Hsv Hsv
    {
        get => hsv;
        set
        {
            if (value == hsv) return;
            (hsv, given) = (value, null);
            Show();
            OnColorChanged.Invoke(Color);
        }
    }

    public void SetColor(Color color)
    {
        // A grey has no hue of its own: keep the one picked last.
        Hsv picked = Hsv.Of(color);
        (hsv, given) = (picked.S <= 0 ? picked with { H = hsv.H } : picked, color);
        Show();
        OnColorChanged.Invoke(color);
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        field.ShowPick();
        strip.ShowPick();
        preview?.Color = Color;
    }
}
