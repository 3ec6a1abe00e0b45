/*
 * Connects the buttons of the developer menu to the shared cheat actions. On creation each button
 * is paired with its handler, and a handler does little more than call CheatActions with fixed
 * arguments. The checks for missing objects, the log entries and the lasting switches are
 * therefore found there and in CheatDI, not here. Opening this window by name is left to the
 * password popup.
 */
using Tavix.AdsSystem.AdsServices.Fake;
using Tavix.WindowSystem;
using Throngway.Engine.UI;

namespace CheatSystem;

/// <summary>The developer menu's main window.</summary>
public sealed class PopupCheatManager : Component
{
    public const string WindowName = "popup cheat";
    public const string Where = "popup cheat", Reason = "test";

    private const int CoinsGranted = 1000000;

    public Window window = null!;
    public Button buttonEnableFakeAds = null!;
    public Button buttonUseSilentAds = null!;
    public Button buttonShowInter = null!;
    public Button buttonShowRewarded = null!;
    public Button buttonHideBanner = null!;
    public Button buttonHideUI = null!;
    public Button buttonShowUI = null!;
    public Button buttonAddCoin = null!;
    public Button buttonShowCameraModifier = null!;
    public Button buttonHideCameraModifier = null!;
    public Button buttonSelectLevel = null!;
    public Button buttonEnableEditBattleBoard = null!;
    public Button buttonDisableEditBattleBoard = null!;
    public Button buttonEnableCheatUiInGame = null!;
    public TextInput ipfLevel = null!;

    /// <summary>
    /// Changes only when the fake network is active; how its ads show is a separate setting.
    /// Without an ads manager or a fake network, the helper logs an error and nothing changes.
    /// </summary>
    public void EnableFakeAds()
    {
        if (CheatActions.FakeAds() is { } fake) fake.activeMode = FakeAdsActiveMode.OnAll;
    }

    /// <summary>
    /// Sets the show mode alone, so it does not by itself switch the fake network on.
    /// </summary>
    public void ButtonUseSilentAds_OnClick()
    {
        if (CheatActions.FakeAds() is { } fake) fake.showMode = FakeAdsShowMode.Silent;
    }

    public void ShowInter() => CheatActions.ShowInterstitial(Where, Reason);

    public void ShowRewarded() => CheatActions.ShowRewarded(Where, Reason);

    public void HideBanner() => CheatActions.OnPanels(ads => ads.banner, banner => banner.HideAll());

    public void ButtonHideUI_OnClick() => CheatActions.SetHideGameUI(true);

    /// <summary>
    /// Stores false rather than clearing the switch to null, which would mean that the cheat has no
    /// say.
    /// </summary>
    public void ButtonShowUI_OnClick() => CheatActions.SetHideGameUI(false);

    public void ButtonAddCoin_OnClick() => CheatActions.AddCoin(CoinsGranted);

    public void ButtonShowCameraModifier_OnClick() => CheatActions.ShowCameraModifier(true);

    public void ButtonHideCameraModifier_OnClick() => CheatActions.ShowCameraModifier(false);

    /// <summary>
    /// The text goes on unchecked, as SelectLevel does the parsing: 12 is saved and reloaded, 0 or
    /// 51 gets the range message, and an empty box gets the invalid message.
    /// </summary>
    public void ButtonSelectLevel_OnClick() => CheatActions.SelectLevel(ipfLevel.Text);

    public void ButtonEnableEditBattleBoard_OnClick() => CheatActions.SetEditBattleBoard(true);

    public void ButtonDisableEditBattleBoard_OnClick() => CheatActions.SetEditBattleBoard(false);

    /// <summary>
    /// A toggle, despite its name: a second tap hides the overlay that the first one showed.
    /// </summary>
    public void ButtonEnableCheatUiInGame_OnClick() => CheatActions.ToggleCheatUiInGame();

    protected override void OnCreate()
    {
        // A new button needs a pair here as well as its field, or taps on it do nothing. A field
        // left null throws in this loop, and the pairs after it stay unconnected.
        foreach ((Button button, Action handler) in (ReadOnlySpan<(Button, Action)>)
        [
            (buttonEnableFakeAds, EnableFakeAds), (buttonUseSilentAds, ButtonUseSilentAds_OnClick), (buttonShowInter, ShowInter),
            (buttonShowRewarded, ShowRewarded), (buttonHideBanner, HideBanner), (buttonHideUI, ButtonHideUI_OnClick),
            (buttonShowUI, ButtonShowUI_OnClick), (buttonAddCoin, ButtonAddCoin_OnClick),
            (buttonShowCameraModifier, ButtonShowCameraModifier_OnClick), (buttonHideCameraModifier, ButtonHideCameraModifier_OnClick),
            (buttonSelectLevel, ButtonSelectLevel_OnClick), (buttonEnableEditBattleBoard, ButtonEnableEditBattleBoard_OnClick),
            (buttonDisableEditBattleBoard, ButtonDisableEditBattleBoard_OnClick), (buttonEnableCheatUiInGame, ButtonEnableCheatUiInGame_OnClick),
        ])
        {
            button.OnClick.Add(handler);
        }
        ipfLevel.Filter = TextFilter.Integer;
    }
}
