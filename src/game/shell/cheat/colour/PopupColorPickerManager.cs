using Tavix.UI;
using Tavix.WindowSystem;
using Throngway.Engine.UI;

namespace ColorPickerSystem;

/// <summary>The popup of the colour picker. Both of its buttons close it and keep the colour shown: there is no cancel.</summary>
public sealed class PopupColorPickerManager : Component
{
    public const string WindowName = "popup color picker";

    public Window window = null!;
    public ColorPicker colorPicker = null!;
    public Button buttonClose = null!;
    public Button buttonSelect = null!;

    public Window Window => window;

    /// <summary>Null, with an error in the log, when the window is not packaged.</summary>
    public static PopupColorPickerManager? OpenStatic(Color color)
    {
        PopupColorPickerManager? popup = WindowManager.GetWindow(WindowName)?.Require<PopupColorPickerManager>();
        popup?.Open(color);
        return popup;
    }

    public void Open(Color color)
    {
        window.Open();
        SetColor(color);
    }

    public void SetColor(Color color) => colorPicker.SetColor(color);

    public Color GetPickedColor() => colorPicker.Color;

    protected override void OnCreate()
    {
        buttonClose.OnClick.Add(window.Close);
        buttonSelect.OnClick.Add(window.Close);
    }
}
