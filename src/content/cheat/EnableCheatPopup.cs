using CheatSystem;
using Tavix.WindowSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Content.Cheat;

/// <summary>The window that asks for the developer's password.</summary>
internal static class EnableCheatPopup
{
    public static void Install(GameSetup setup) =>
        setup.Resources.Add($"{WindowManager.rootFolderResource}/{ButtonOpenEnableCheat.WindowName}", Build);

    private static Window Build()
    {
        (Window window, AnchoredRect body) = CheatKit.AddWindowRoot(ButtonOpenEnableCheat.WindowName, "Developer", 760, out AnchoredRect root);
        body.AddText("Prompt", "Password", 52).Place(Anchor.Top, 0, -40, 760, 70);
        TextInput password = body.AddInput("Password", "Type the password", 0, -140, 760);
        root.Add(new PopupEnableCheat
        {
            window = window,
            ipfPassword = password,
            // One above the other, so that the first is centred while the second waits for the password.
            buttonEnable = body.AddCheatButton(0, -290, "Enable", Palette.Green, 560),
            buttonOpenPopupCheat = body.AddCheatButton(0, -290 - CheatKit.RowStep, "Open menu", Palette.Gold, 560),
        });
        return window;
    }
}
