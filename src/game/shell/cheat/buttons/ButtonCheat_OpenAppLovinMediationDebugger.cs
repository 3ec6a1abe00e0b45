/*
 * Looks the mediation service up in the registry at each tap, not when the button is created.
 */
using Throngway.Engine.UI;
using Throngway.Services;
using Throngway.Services.Mediation;

namespace CheatSystem;

/// <summary>Opens the mediation library's debugger.</summary>
public class ButtonCheat_OpenAppLovinMediationDebugger : Component
{
    public Button button = null!;

    public void Button_OnClick() => ServiceRegistry.Get<IMediation>().ShowMediationDebugger();

    protected override void OnCreate()
    {
        // A button that was already assigned is kept.
        button ??= Require<Button>();
        button.OnClick.Add(Button_OnClick);
    }
}
