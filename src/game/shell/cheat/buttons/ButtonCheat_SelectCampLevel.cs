/*
 * Hands the level field's text to CheatActions.SelectLevel as a string.
 */
using Throngway.Engine.UI;

namespace CheatSystem;

public sealed class ButtonCheat_SelectCampLevel : ButtonCheatBase
{
    public TextInput ipfLevel = null!;

    public override void Button_OnClick() => CheatActions.SelectLevel(ipfLevel.Text);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The filter concerns typing only; an empty field is still passed on.
        ipfLevel.Filter = TextFilter.Integer;
    }
}
