/*
 * Registers and builds a window with a grid of ad test buttons. Build takes the window and its
 * body from CheatKit, and two local functions create each button and put the matching cheat
 * component on the same object.
 */
using CheatSystem;
using Tavix.WindowSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Content.Cheat;

/// <summary>The window of ad tests, one button each.</summary>
internal static class CheatAdsPopup
{
    public static void Install(GameSetup setup) =>
        setup.Resources.Add($"{WindowManager.rootFolderResource}/{PopupCheatAdsManager.WindowName}", Build);

    /// <summary>
    /// The window's height is a fixed number, not worked out from the buttons, so another row of
    /// them calls for a new height.
    /// </summary>
    private static Window Build()
    {
        (Window window, AnchoredRect body) = CheatKit.AddWindowRoot(PopupCheatAdsManager.WindowName, "Ad tests", 1290, out AnchoredRect root);
        // The local functions share this counter and advance it, so the order of the calls below
        // is the order of the cells.
        int cell = 0;
        Labelled<ButtonCheat_ChangeAdsFakeActiveMode>("Fake ads");
        Labelled<ButtonCheat_ChangeAdsFakeShowMode>("Fake silent");
        Add<ButtonCheat_ShowInter>("Show interstitial");
        Add<ButtonCheat_ShowRewarded>("Show rewarded");
        Add<ButtonCheat_ShowBanner>("Show banner");
        Add<ButtonCheat_HideAllBanner>("Hide banners");
        Add<ButtonCheat_DestroyAllBanner>("Destroy banners");
        Add<ButtonCheat_ShowCollapsibleBanner>("Show collapsible");
        Add<ButtonCheat_HideAllCollapsibleBanner>("Hide collapsible");
        Add<ButtonCheat_DestroyAllCollapsibleBanner>("Destroy collapsible");
        Add<ButtonCheat_HideAllMRec>("Hide MRECs");
        Add<ButtonCheat_OpenAdmobAdInspector>("Ad inspector");
        // This takes the thirteenth cell and leaves the counter at 13. The test mode's row is then
        // (13 + 1) / 2 = 7 steps down; the added 1 rounds a half-filled row up, so 14 buttons
        // would give 7 too.
        Button debugger = body.AddCheatButton(cell++, "Mediation debugger", Palette.Purple);
        debugger.Object.Add(new ButtonCheat_OpenAppLovinMediationDebugger { button = debugger });
        // The test mode's label is long, so it has a row to itself.
        Button testMode = body.AddCheatButton(0, -CheatKit.ButtonHeight / 2 - CheatKit.RowStep * ((cell + 1) / 2), "Test mode", Palette.Purple, 824);
        testMode.Object.Add(new ButtonCheat_ChangeAdmobTestMode { button = testMode, textButton = testMode.Caption });
        root.Add(new PopupCheatAdsManager { window = window });
        return window;

        void Add<T>(string text) where T : ButtonCheatBase, new()
        {
            Button button = body.AddCheatButton(cell++, text, Palette.Purple);
            button.Object.Add(new T { button = button });
        }

        // Differs from Add in also handing over the caption, which a LabelledCheatButton takes as
        // its textButton.
        void Labelled<T>(string text) where T : LabelledCheatButton, new()
        {
            Button button = body.AddCheatButton(cell++, text, Palette.Purple);
            button.Object.Add(new T { button = button, textButton = button.Caption });
        }
    }
}
