/*
 * Registers the builder of the no-connection window as a resource. Install passes Build itself,
 * not a finished window, under the window manager's root folder. The path and the name of the root
 * both come from PopupNoInternetManager.WindowName, so they change together.
 */
using NoInternetSystem;
using Tavix.WindowSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Content.Screens;

/// <summary>The window that waits for a connection.</summary>
internal static class NoInternetPopup
{
    public static void Install(GameSetup setup) =>
        setup.Resources.Add($"{WindowManager.rootFolderResource}/{PopupNoInternetManager.WindowName}", Build);

    private static Window Build()
    {
        AnchoredRect root = Widgets.Screen(PopupNoInternetManager.WindowName);
        root.AddDimmer();
        PopupParts popup = root.AddPopup("No Internet", height: 940, ribbon: Palette.Red);
        Window window = Popups.AddWindow(root, popup.Panel);
        popup.Body.AddIcon("Sign", Icons.NoSignal, 300).At(Anchor.Top, 0, -150);
        popup.Body.AddText("Message", "Check your connection.\nThe game goes on\nas soon as it is back.", 54, wrap: true)
            .Place(Anchor.Bottom, 0, 300, 740, 220);
        AnchoredRect spinner = popup.Body.AddIcon("Spinner", Icons.Spinner, 150).At(Anchor.Bottom, 0, 95).Area;
        // The manager takes the spinner's rectangle rather than its image, which lets it move the
        // icon without touching the picture.
        root.Add(new PopupNoInternetManager { window = window, loadingIcon = spinner });
        return window;
    }
}
