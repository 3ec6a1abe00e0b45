using Throngway.Engine.UI;

namespace CheatSystem;

/// <summary>A cheat button whose label tells the state that a tap changes, shown when it is enabled and after each tap.</summary>
public abstract class LabelledCheatButton : ButtonCheatBase
{
    public Label textButton = null!;

    public sealed override void Button_OnClick()
    {
        Act();
        RefreshLabel();
    }

    protected abstract void Act();

    protected abstract string Describe();

    protected override void OnEnable() => RefreshLabel();

    private void RefreshLabel() => textButton.Text = Describe();
}
