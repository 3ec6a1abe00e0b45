/*
 * Checks the typed password against the configured one and unlocks the menu for the rest of the
 * process. A match sets the shared flag, reveals the button to the menu and tells listeners. Each
 * time the popup is enabled, that button's visibility is read from the flag again.
 */
using Tavix.ToastSystem;
using Tavix.WindowSystem;
using Throngway.Engine.UI;

namespace CheatSystem;

/// <summary>Asks for the password once a process; after that it only offers the way into the menu.</summary>
public sealed class PopupEnableCheat : Component
{
    public const string Success = "Enable cheat success!";
    public const string Refused = "Password error!";

    public Window window = null!;
    public TextInput ipfPassword = null!;
    public Button buttonEnable = null!;
    public Button buttonOpenPopupCheat = null!;

    public void ButtonEnableCheat_OnClick()
    {
        if (!CheatDI.IsPassword(ipfPassword.Text))
        {
            ToastMultiple.Show(Refused);
            return;
        }
        // Only a match clears the box; a refused text stays for correction.
        ipfPassword.Text = "";
        CheatDI.cheatEnabled = true;
        ToastMultiple.Show(Success);
        buttonOpenPopupCheat.Object.SetActive(true);
        // Emitted after the flag is set, so a listener that reads cheatEnabled already finds it
        // true.
        CheatDI.onCheatStateChanged.Emit(true);
    }

    public void ButtonOpenPopupCheat_OnClick()
    {
        WindowManager.OpenWindow(PopupCheatManager.WindowName);
        window.Close();
    }

    protected override void OnCreate()
    {
        ipfPassword.Masked = true;
        buttonEnable.OnClick.Add(ButtonEnableCheat_OnClick);
        buttonOpenPopupCheat.OnClick.Add(ButtonOpenPopupCheat_OnClick);
    }

    protected override void OnEnable() => buttonOpenPopupCheat.Object.SetActive(CheatDI.cheatEnabled);
}
