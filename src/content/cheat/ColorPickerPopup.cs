/*
 * Builds the colour picker's window on the shared cheat popup and registers its builder with the
 * game's resources. One ColorPicker ties the parts together: it holds the two surfaces and the
 * preview, each surface points back to it, and the window's manager receives it with the close and
 * select buttons.
 */
using ColorPickerSystem;
using Tavix.UI;
using Tavix.WindowSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Content.Cheat;

/// <summary>The window of the colour picker: a square of shades, a strip of hues and the picked colour.</summary>
internal static class ColorPickerPopup
{
    private const float FieldSize = 600, StripWidth = 110, MarkerSize = 56;

    public static void Install(GameSetup setup) =>
        setup.Resources.Add($"{WindowManager.rootFolderResource}/{PopupColorPickerManager.WindowName}", Build);

    private static Window Build()
    {
        (Window window, AnchoredRect body) = CheatKit.AddWindowRoot(PopupColorPickerManager.WindowName, "Pick a colour", 1080, out AnchoredRect root);
        var picker = new ColorPicker();
        picker.field = Surface<SaturationValueField>("Shades", -70, FieldSize);
        picker.strip = Surface<HueStrip>("Hues", FieldSize / 2 + 20, StripWidth);
        picker.preview = body.AddImage("Picked", Surfaces.Rounded).Place(Anchor.Top, -200, -FieldSize - 110, 360, 110);
        body.Add(picker);
        // The panel is found by its object name, so renaming it breaks this lookup. It runs before
        // Select is added, so the search cannot return that button.
        Button close = root.Transform.Find("Panel")!.GetInChildren<Button>()!;
        Button select = body.AddCheatButton(200, -FieldSize - 110, "Select", Palette.Green, 360);
        root.Add(new PopupColorPickerManager { window = window, colorPicker = picker, buttonClose = close, buttonSelect = select });
        return window;

        // The well is 16 larger than its surface and the stretch of 8 on each side takes that off
        // again, so Shades measures 616 - 16 = 600. The picker must exist before the first call.
        T Surface<T>(string name, float x, float width) where T : PickerSurface, new()
        {
            AnchoredRect frame = body.AddWell($"{name} Frame").Place(Anchor.Top, x, -FieldSize / 2 - 20, width + 16, FieldSize + 16);
            T surface = frame.AddChild(name).Stretch(8).Add(new T { picker = picker });
            surface.marker = surface.Area.AddImage("Marker", Surfaces.Frame).Place(0, 0, MarkerSize, MarkerSize).Area;
            return surface;
        }
    }
}
