using Throngway.Engine.UI;

namespace ColorPickerSystem;

/// <summary>A button that hands the colour of a swatch to its listeners.</summary>
public sealed class ButtonWithPickColor : Component
{
    public Button button = null!;
    public ButtonPickColor? buttonPickColor;

    public EventList<Color> onClick { get; } = new();

    public void Button_OnClick()
    {
        if (buttonPickColor.IsAlive()) onClick.Invoke(buttonPickColor!.CurrentColor);
    }

    protected override void OnCreate() => button.OnClick.Add(Button_OnClick);
}
