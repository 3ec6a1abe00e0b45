/*
 * Adds its configured number of coins on each tap.
 */
namespace CheatSystem;

public sealed class ButtonCheat_AddCoin : ButtonCheatBase
{
    public int numberCoin = 1000000;

    public override void Button_OnClick() => CheatActions.AddCoin(numberCoin);
}
