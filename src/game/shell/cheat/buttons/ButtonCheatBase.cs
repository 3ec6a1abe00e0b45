using Throngway.Engine.UI;

namespace CheatSystem;

/// <summary>A button of the developer menu that does one thing. Without a button of its own it takes the one on its object.</summary>
public abstract class ButtonCheatBase : Component
{
    public Button button = null!;

    public abstract void Button_OnClick();

    protected override void OnCreate()
    {
        button ??= Require<Button>();
        button.OnClick.Add(Button_OnClick);
    }
}
