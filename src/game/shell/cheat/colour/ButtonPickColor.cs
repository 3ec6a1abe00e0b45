using Throngway.Engine.UI;

namespace ColorPickerSystem;

/// <summary>A colour swatch. A tap opens the picker on its colour, and the swatch takes what was picked when the picker closes.</summary>
public sealed class ButtonPickColor : Component
{
    public Button button = null!;
    public Image image = null!;
    public Routine? timeLineCr;

    public Color CurrentColor
    {
        get => image.Color;
        set => image.Color = value;
    }

    public void Button_OnClick()
    {
        if (timeLineCr != null)
        {
            Log.Error("Đang show rồi");
            return;
        }
        if (PopupColorPickerManager.OpenStatic(CurrentColor) is { } popup) timeLineCr = StartRoutine(TakeColorWhenClosed(popup));
    }

    protected override void OnCreate() => button.OnClick.Add(Button_OnClick);

    private IEnumerator TakeColorWhenClosed(PopupColorPickerManager popup)
    {
        while (!popup.Window.IsClosing && !popup.Window.IsClosed) yield return null;
        CurrentColor = popup.GetPickedColor();
        timeLineCr = null;
    }
}
