using BattleBoardSystem;
using DataSystem.Money;
using GameDataSystem;
using LevelSystem;
using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Fake;
using Tavix.RxSystem;
using Tavix.ToastSystem;
using UI;

namespace CheatSystem;

/// <summary>
/// What the menu's buttons do, written once for the several buttons that share an action. Each action first makes sure that
/// what it works on is there: when it is not, it logs an error and changes nothing.
/// </summary>
public static class CheatActions
{
    public const int MinLevel = 1, MaxLevel = 50;
    public const string InvalidLevel = "Please select a valid level";
    public const string LevelOutOfRange = "Level must be in a range of [1, 50]";
    public const string NoAdsManager = "AdsManager instance not exist";
    public const string NoFakeAds = "FakeAdsService not exist";

    /// <summary>Saves the typed level and reloads into it. A text that is no whole number from 1 to 50 leaves the save alone.</summary>
    public static void SelectLevel(string text)
    {
        if (!int.TryParse(text.Trim(), System.Globalization.NumberStyles.AllowLeadingSign, null, out int level))
            ToastMultiple.Show(InvalidLevel);
        else if (level < MinLevel || level > MaxLevel) ToastMultiple.Show(LevelOutOfRange);
        else if (Present(LevelController.Instance, "The level controller") is { } controller)
        {
            LevelDI.SetCurrentLevel(level);
            controller.RetryLevel();
        }
    }

    /// <summary>Turns enemy editing on or off for this board and every later one.</summary>
    public static void SetEditBattleBoard(bool enable)
    {
        if (Present(World.Find<BattleBoardManager>(includeInactive: true), "The battle board") is not { } board) return;
        CheatDI.enableEditBattleBoard = enable;
        foreach (ButtonCheat_AddEnemyCharacter button in World.FindAll<ButtonCheat_AddEnemyCharacter>(includeInactive: true))
            button.Object.SetActive(enable);
        if (enable) board.EnableEditEnemy();
        else board.DisableEditEnemy();
    }

    public static void SetHideGameUI(bool hide)
    {
        if (Present(UIController.Instance, "The screen hub") is not { } hub) return;
        CheatDI.hideGameUI = hide;
        hub.CheckCheat_HideUI();
    }

    public static void ToggleCheatUiInGame()
    {
        if (Present(World.Find<CheatUiInGame>(includeInactive: true), "The in-game cheat overlay") is { } overlay)
            overlay.SetActiveCheatUiInGame(!CheatDI.enableCheatUiInGame);
    }

    public static void ShowCameraModifier(bool show) =>
        Present(World.Find<CameraModifier>(includeInactive: true), "The camera editor")?.Object.SetActive(show);

    public static void AddCoin(int amount) => MoneyDI.Coin.Plus(amount, "cheat", "cheat");

    /// <summary>The manager, or null after an error in the log.</summary>
    public static AdsManager? Ads() => Present(AdsManager.Instance, NoAdsManager, asIs: true);

    /// <summary>The fake network under the ads manager, or null after an error in the log.</summary>
    public static FakeAdsService? FakeAds() =>
        Ads() is { } manager ? Present(manager.GetInChildren<FakeAdsService>(includeInactive: true), NoFakeAds, asIs: true) : null;

    /// <summary>Under the conditions of the player's interstitials, but for the one that turns automatic ads off; logs how it ended.</summary>
    public static void ShowInterstitial(string where, string reason)
    {
        if (Ads() is not null) Report("Show Inter Result: ", AdsManager.Interstitial.Show(where, reason));
    }

    public static void ShowRewarded(string where, string reason)
    {
        if (Ads() is not null) Report("Show Rewarded Result: ", AdsManager.Rewarded.Show(where, reason));
    }

    /// <summary>Runs the action on one format of panels, when there is an ads manager.</summary>
    public static void OnPanels(Func<AdsManager, SubAdsManager_Panel> format, Action<SubAdsManager_Panel> action)
    {
        if (Ads() is { } manager) action(format(manager));
    }

    public static T? Present<T>(T? found, string what, bool asIs = false) where T : class
    {
        if (found is null) Log.Error(asIs ? what : $"{what} is not in the scene: the cheat changes nothing");
        return found;
    }

    private static void Report<TResult>(string prefix, WaitToken<TResult> token) where TResult : struct, Enum =>
        token.OnFinish(done => Log.Info(prefix + (done.HasResulted ? done.Result.ToString() : "none")));
}
