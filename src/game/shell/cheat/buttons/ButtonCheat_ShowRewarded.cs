/*
 * Requests a rewarded ad under the panel buttons' placement name.
 */
namespace CheatSystem;

public sealed class ButtonCheat_ShowRewarded : ButtonCheatBase
{
    public override void Button_OnClick() => CheatActions.ShowRewarded(PanelCheatButton.Where, "show_test");
}
