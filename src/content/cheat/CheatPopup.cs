/*
 * Registers a builder for the cheat window under the window manager's resource folder, and lays
 * the window out when that builder runs. CheatKit supplies the popup frame and the two-column
 * grid. Build fills the body and hands the level box and most buttons to one PopupCheatManager on
 * the root, while the last two buttons carry components of their own.
 */
using CheatSystem;
using Tavix.WindowSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Cheat;

/// <summary>The developer menu's main window.</summary>
internal static class CheatPopup
{
    public static void Install(GameSetup setup) =>
        setup.Resources.Add($"{WindowManager.rootFolderResource}/{PopupCheatManager.WindowName}", Build);

    private static Window Build()
    {
        (Window window, AnchoredRect body) = CheatKit.AddWindowRoot(PopupCheatManager.WindowName, "Cheats", 1420, out AnchoredRect root);
        // The level row takes the place of cells 0 and 1, so the grid starts at cell 2. The box
        // covers x from -412 to -132 and its button from -120 to 400, which leaves a gap of 12.
        TextInput level = body.AddInput("Level", "Level", -272, -56, 280);
        var menu = new PopupCheatManager
        {
            window = window,
            ipfLevel = level,
            buttonSelectLevel = body.AddCheatButton(CheatKit.ButtonWidth / 2 - 60, -CheatKit.ButtonHeight / 2, "Go to level", Palette.Green, 520),
            buttonAddCoin = body.AddCheatButton(2, "+1,000,000 coins", Palette.Gold),
            buttonEnableCheatUiInGame = body.AddCheatButton(3, "Cheat overlay"),
            buttonHideUI = body.AddCheatButton(4, "Hide HUD"),
            buttonShowUI = body.AddCheatButton(5, "Show HUD"),
            buttonShowCameraModifier = body.AddCheatButton(6, "Show camera editor"),
            buttonHideCameraModifier = body.AddCheatButton(7, "Hide camera editor"),
            buttonEnableEditBattleBoard = body.AddCheatButton(8, "Edit enemies"),
            buttonDisableEditBattleBoard = body.AddCheatButton(9, "Stop editing enemies"),
            buttonEnableFakeAds = body.AddCheatButton(10, "Fake ads on", Palette.Purple),
            buttonUseSilentAds = body.AddCheatButton(11, "Silent fake ads", Palette.Purple),
            buttonShowInter = body.AddCheatButton(12, "Show interstitial", Palette.Purple),
            buttonShowRewarded = body.AddCheatButton(13, "Show rewarded", Palette.Purple),
            buttonHideBanner = body.AddCheatButton(14, "Hide banners", Palette.Purple),
        };
        // Cell 15 is the right column of row 7; cell 16 stands alone in row 8, centred at -56 -
        // 128 * 8 = -1080. Another row has to fit the window height of 1420 given above.
        Button moreAds = body.AddCheatButton(15, "More ad tests", Palette.Purple);
        moreAds.Object.Add(new ButtonOpenPopupCheatAds { button = moreAds });
        body.AddCheatButton(16, "Debug pass").Object.Add<ButtonShowDebug>();
        root.Add(menu);
        return window;
    }
}
