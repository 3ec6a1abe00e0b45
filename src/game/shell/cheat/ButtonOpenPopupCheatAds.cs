/*
 * Opens the ad test window on a tap, by the name its own component declares as a constant.
 */
using Tavix.WindowSystem;
using Throngway.Engine.UI;

namespace CheatSystem;

public sealed class ButtonOpenPopupCheatAds : Component
{
    public Button button = null!;

    public void Button_OnClick() => WindowManager.OpenWindow(PopupCheatAdsManager.WindowName);

    protected override void OnCreate() => button.OnClick.Add(Button_OnClick);
}
