/*
 * Requests the opposite game-UI state; anything but true hides it.
 */
namespace CheatSystem;

public sealed class ButtonCheat_ShowHideGameUI : ButtonCheatBase
{
    public override void Button_OnClick() => CheatActions.SetHideGameUI(CheatDI.hideGameUI != true);
}
