using Throngway.Engine.UI;

namespace Tavix.UMPSystem;

/// <summary>Lets the player change an earlier consent choice, with a spinner while the form loads.</summary>
public sealed class ButtonRevokeAdmobUMP : Component
{
    public Button button = null!;

    public void Button_OnClick()
    {
        PopupLoadingConsentFormAdmob? popup = PopupLoadingConsentFormAdmob.StaticOpen();
        AdmobUMP.ShowConsentFormForRevoke().OnFinish(_ => popup.IfAlive()?.Close());
    }

    protected override void OnCreate() => button.OnClick.Add(Button_OnClick);
}
