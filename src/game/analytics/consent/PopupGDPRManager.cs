using Tavix.WindowSystem;
using Throngway.Engine.UI;
using Throngway.Services;
using Throngway.Services.Web;

namespace Tavix.GdprSystem;

/// <summary>Asks the player to accept the terms and the privacy policy, which its two other buttons open.</summary>
public sealed class PopupGDPRManager : Component
{
    public const string WindowName = "popup gdpr";

    public Window window = null!;
    public Button buttonTermOfService = null!;
    public Button buttonPrivacyPolicy = null!;
    public Button buttonAccept = null!;
    public string privacyPolicyUrl = "";
    public string termOfServiceUrl = "";

    /// <summary>Made by the first opening and kept: a later opening answers it, finished or not.</summary>
    public WaitToken<bool>? wtWaitAccept;

    /// <summary>A faulted token, with an error in the log, when the window is not packaged.</summary>
    public static WaitToken<bool> OpenStatic() =>
        WindowManager.GetWindow(WindowName)?.Require<PopupGDPRManager>().Open()
        ?? WaitToken<bool>.CreateFaulted($"There is no window '{WindowName}'");

    /// <summary>Finishes with true when the player accepts.</summary>
    public WaitToken<bool> Open()
    {
        if (wtWaitAccept != null)
        {
            Log.Error("Popup GDPR đang show rồi");
            return wtWaitAccept;
        }
        wtWaitAccept = new WaitToken<bool>();
        window.Open();
        return wtWaitAccept;
    }

    public void ButtonTermOfService_OnClick() => ServiceRegistry.Get<IUrlOpener>().Open(termOfServiceUrl);

    public void ButtonPrivacyPolicy_OnClick() => ServiceRegistry.Get<IUrlOpener>().Open(privacyPolicyUrl);

    public void ButtonAccept_OnClick()
    {
        if (wtWaitAccept is not { IsUnfinished: true } waiting) return;
        waiting.SetResult(true);
        window.Close();
    }

    protected override void OnCreate()
    {
        buttonTermOfService.OnClick.Add(ButtonTermOfService_OnClick);
        buttonPrivacyPolicy.OnClick.Add(ButtonPrivacyPolicy_OnClick);
        buttonAccept.OnClick.Add(ButtonAccept_OnClick);
    }
}
