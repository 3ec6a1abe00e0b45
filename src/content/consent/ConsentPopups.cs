/*
 * Registers builders for two consent popups and composes each from the shared widgets: a screen, a
 * dimmer, a ribboned popup and a window around its panel. Each builder ends by adding a component
 * to the root, which receives the window and the parts it works with. The two differ in what they
 * return and in the path they are registered under.
 */
using Tavix.GdprSystem;
using Tavix.UMPSystem;
using Tavix.WindowSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Content.Consent;

/// <summary>The consent popups: a spinner while a consent form loads, and the game's own request to accept the terms.</summary>
internal static class ConsentPopups
{
    public static void Install(GameSetup setup)
    {
        setup.Resources.Add(PopupLoadingConsentFormAdmob.ResourcePath, BuildLoading);
        setup.Resources.Add($"{WindowManager.rootFolderResource}/{PopupGDPRManager.WindowName}", BuildGdpr);
    }

    /// <summary>
    /// Returns the component and not the window, since it is registered under that component's own
    /// resource path. The window goes on the Loading sorting layer, and the component gets the
    /// spinner's rect to work with.
    /// </summary>
    private static PopupLoadingConsentFormAdmob BuildLoading()
    {
        AnchoredRect root = Widgets.Screen("Popup Loading Consent Form Admob");
        root.AddDimmer();
        PopupParts popup = root.AddPopup("Privacy", width: 760, height: 640, ribbon: Palette.Blue);
        Window window = Popups.AddWindow(root, popup.Panel, SortingLayers.Loading);
        AnchoredRect spinner = popup.Body.AddIcon("Spinner", Icons.Spinner, 170).At(Anchor.Top, 0, -140).Area;
        popup.Body.AddText("Message", "Loading your\nprivacy options", 50, wrap: true).Place(Anchor.Bottom, 0, 60, 600, 160);
        return root.Add(new PopupLoadingConsentFormAdmob { window = window, loadingIcon = spinner });
    }

    /// <summary>
    /// Returns the window, like the other builders registered under the window manager's root
    /// folder; the manager component is reached through the root it sits on.
    /// </summary>
    private static Window BuildGdpr()
    {
        AnchoredRect root = Widgets.Screen(PopupGDPRManager.WindowName);
        root.AddDimmer();
        PopupParts popup = root.AddPopup("Your Privacy", height: 1260, ribbon: Palette.Green);
        Window window = Popups.AddWindow(root, popup.Panel);
        AnchoredRect body = popup.Body;
        body.AddIcon("Lock", Icons.Lock, 220).At(Anchor.Top, 0, -160);
        body.AddText("Message", "We keep your game on this device\nand use data to show ads and\nmake the game better. Please read\nand accept our terms.", 46, wrap: true)
            .Place(Anchor.Top, 0, -460, 780, 300);
        // The two document buttons share a row: 370 wide and centred at -196 and 196, they leave a
        // gap of 22 between them. Accept sits below, wider and with larger text.
        root.Add(new PopupGDPRManager
        {
            window = window,
            buttonTermOfService = body.AddButton("Terms of Service", Palette.Blue, "Terms of Service", textSize: 44)
                .Place(Anchor.Bottom, -196, 250, 370, 130),
            buttonPrivacyPolicy = body.AddButton("Privacy Policy", Palette.Blue, "Privacy Policy", textSize: 44)
                .Place(Anchor.Bottom, 196, 250, 370, 130),
            buttonAccept = body.AddButton("Accept", Palette.Green, "Accept", textSize: 64).Place(Anchor.Bottom, 0, 40, 520, 170),
        });
        return window;
    }
}
