/*
 * Requests the opposite edit-board state; anything but true turns it on.
 */
namespace CheatSystem;

public sealed class ButtonCheat_EnableDisableEditBattleBoard : ButtonCheatBase
{
    public override void Button_OnClick() => CheatActions.SetEditBattleBoard(CheatDI.enableEditBattleBoard != true);
}
