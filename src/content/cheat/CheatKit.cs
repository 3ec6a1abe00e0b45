using Tavix.WindowSystem;
using Throngway.Content.Kit;
using Throngway.Engine.UI;

namespace Throngway.Content.Cheat;

/// <summary>What the developer's windows are made of: compact buttons in two columns, text boxes, and a closable popup.</summary>
internal static class CheatKit
{
    public const float ButtonWidth = 400, ButtonHeight = 112, RowStep = 128, TextSize = 36;
    private const float ColumnX = 212, InputSize = 44;

    /// <summary>A dimmed popup under a ribbon; its close button shuts the window.</summary>
    public static (Window Window, AnchoredRect Body) AddWindowRoot(string windowName, string title, float height, out AnchoredRect root)
    {
        root = Widgets.Screen(windowName);
        root.AddDimmer();
        PopupParts popup = root.AddPopup(title, width: 960, height: height, closable: true, ribbon: Palette.Purple);
        Window window = Popups.AddWindow(root, popup.Panel);
        popup.Close!.OnClick.AddAuthored(window.Close);
        return (window, popup.Body);
    }

    extension(AnchoredRect parent)
    {
        /// <summary>The button of one cell of a grid of two columns, counted from the top left.</summary>
        public Button AddCheatButton(int cell, string text, Tone? tone = null) =>
            parent.AddCheatButton(cell % 2 == 0 ? -ColumnX : ColumnX, -ButtonHeight / 2 - RowStep * (cell / 2), text, tone);

        public Button AddCheatButton(float x, float y, string text, Tone? tone = null, float width = ButtonWidth, float height = ButtonHeight) =>
            parent.AddButton(text, tone ?? Palette.Blue, text, textSize: TextSize).Place(Anchor.Top, x, y, width, height);

        /// <summary>A text box in a well, a little lower than a button of the same height. Its object is named after the box.</summary>
        public TextInput AddInput(string name, string placeholder, float x, float y, float width, float height = ButtonHeight)
        {
            AnchoredRect well = parent.AddWell(name).Place(Anchor.Top, x, y, width, height - 12);
            well.Get<Image>()!.RaycastTarget = true;
            TextInput input = TextInput.AddTo(well, InputSize, placeholder);
            input.TextLabel.Color = Color.White;
            return input;
        }
    }
}
