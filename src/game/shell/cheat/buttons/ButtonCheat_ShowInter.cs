/*
 * Requests an interstitial under the panel buttons' placement name.
 */
namespace CheatSystem;

public sealed class ButtonCheat_ShowInter : ButtonCheatBase
{
    public override void Button_OnClick() => CheatActions.ShowInterstitial(PanelCheatButton.Where, "show_test");
}
