/*
 * Registers a builder for the pass phrase view and assembles the view from a dimmer, a popup, an
 * input and a confirm button. The resource path joins the view manager's root folder to
 * AskPassUI's own view name, so a change to either constant carries over here.
 */
using Tavix.ViewAnimSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Cheat;

/// <summary>The view that asks for the debug pass phrase.</summary>
internal static class AskPassView
{
    public static void Install(GameSetup setup) => setup.Resources.Add($"{ViewManager.rootFolderResource}/{AskPassUI.ViewName}", Build);

    private static ViewAnim Build()
    {
        AnchoredRect root = Widgets.Screen(AskPassUI.ViewName);
        root.AddDimmer();
        PopupParts popup = root.AddPopup("Debug", width: 960, height: 660, ribbon: Palette.Purple);
        ViewAnim view = Popups.AddView(root, popup.Panel, SortingLayers.Popups);
        TextInput phrase = popup.Body.AddInput("Pass Phrase", "Pass phrase", 0, -60, 760);
        Button confirm = popup.Body.AddCheatButton(0, -220, "Confirm", Palette.Green);
        // Added last, because it takes the view, the input and the button as references.
        root.Add(new AskPassUI { viewAnim = view, inputField = phrase, buttonConfirm = confirm });
        return view;
    }
}
