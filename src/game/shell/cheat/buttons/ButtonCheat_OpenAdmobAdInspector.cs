/*
 * Opens the ad network's inspector on a tap; its callback logs only when it is handed an error.
 */
using Throngway.Services;
using Throngway.Services.Ads;

namespace CheatSystem;

public sealed class ButtonCheat_OpenAdmobAdInspector : ButtonCheatBase
{
    public override void Button_OnClick() => ServiceRegistry.Get<IAdNetwork>().OpenAdInspector(error =>
    {
        if (error != null) Log.Info($"Open Admob TestSuite error: {error.Code} - {error.Message}");
    });
}
