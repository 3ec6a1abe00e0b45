using Throngway.Engine.UI;

namespace Tavix.RxSystem;

/// <summary>Waits for a number of clicks on a button, or until the button is gone.</summary>
public sealed class WaitForButtonClick : WaitCondition
{
    private readonly int required;
    private readonly Button? button;
    private int progress;

    public WaitForButtonClick(Button? button, int required = 1)
    {
        (this.button, this.required) = (button, required);
        if (button.IsAlive()) button.OnClick.Add(Button_OnClick);
        else Log.Error("Button to wait is null!");
    }

    public override bool KeepWaiting => button.IsAlive() && progress < required;

    private void Button_OnClick()
    {
        if (++progress >= required && button.IsAlive()) button.OnClick.Remove(Button_OnClick);
    }
}
