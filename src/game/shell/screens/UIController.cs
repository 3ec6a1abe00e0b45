using CharacterSystem;
using CheatSystem;
using LevelSystem;
using Tavix.RxSystem;
using Tavix.ViewAnimSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>Stands between the level and its screens: the level tells it what happened, the screens what the player wants.</summary>
public sealed class UIController : Singleton_ManualSpawn<UIController>
{
    /// <summary>The child of the HUD that holds all that it shows.</summary>
    public const string HudContentName = "Content";

    public ViewAnim LevelUI = null!;
    public ViewAnim levelFailedUI = null!;
    public ViewAnim LevelWinUI = null!;
    public ViewAnim openBoxUI = null!;
    public ViewAnim newCharacterPopup = null!;
    public ViewAnim libraryUI = null!;
    public ViewAnim spinUI = null!;
    public ViewAnim coinGiftUI = null!;
    public SceneObject buttonCoinMain = null!;
    public SceneObject coinFlyUI = null!;

    private static LevelController Level => LevelController.Required;

    private LevelUI Hud => LevelUI.Require<LevelUI>();

    public void OnLevelFinished(bool win, float coinEarned)
    {
        LevelWinUI.Open();
        LevelWinUI screen = LevelWinUI.Require<LevelWinUI>();
        screen.SetResult(win);
        screen.SetCoinEarned(coinEarned);
    }

    public void OnFailedLevel() => levelFailedUI.Open();

    public void ResetUI() => Hud.ResetUI();

    public void OnKeyCollected(int numberCollected) => Hud.OnKeyCollected(numberCollected);

    public void GetInput_StartLevel() => Level.StartLevel();

    public void GetInput_PauseRunning() => Level.PauseRunning();

    public void ButtonRetry_OnClick() => Level.StartRoutine(Level.ReloadLevel());

    /// <param name="forceStart">Loads the next level even when the keys would open the lucky box.</param>
    public void ButtonNextLevel_OnClick(bool forceStart) => Level.StartNextLevel(forceStart);

    public void ShowMergeUI() => Hud.SwitchUIMerge();

    public void StartFightUI() => Hud.HideMergeUI();

    public void OnKeyFull() => openBoxUI.Open();

    public void OnUnlockNewCharacter(CharacterType ct, int level, float damage, float health)
    {
        newCharacterPopup.Require<NewCharacterPopup>().SetInfo(ct, level, damage, health);
        Cover(newCharacterPopup);
    }

    public void CloseUnlockNewCharacterUI() => Uncover(newCharacterPopup);

    public void OpenLibrary() => Cover(libraryUI);

    public void CloseLibrary() => Uncover(libraryUI);

    public void OpenSpinUI() => spinUI.Open();

    // Unlike the other covering screens, the coin gift opens before the board's input goes off, and closes before it returns.
    public void OpenCoinGiftUI()
    {
        coinGiftUI.Open();
        Level.SetEnableMerge(false);
    }

    public void CloseCoinGiftUI()
    {
        coinGiftUI.Close();
        GiveBoardInputBack();
    }

    public Vector3 GetCoinGiftButtonPosition() => Hud.GetCoinGiftButtonPosition();

    public void SetEnableCoinGiftButton(bool flag) => Hud.SetEnableCoinGiftButton(flag);

    /// <summary>Only shows the coins arriving: granting them is up to the caller.</summary>
    public void DoCoinFly(float coinStart, float coinEnd, bool loadNextLevel)
    {
        ViewAnim overlay = coinFlyUI.Require<ViewAnim>();
        overlay.Open();
        buttonCoinMain.SetActive(false);
        coinFlyUI.Require<CoinFlyUI>().MakeCoinFly(coinStart, coinEnd, () =>
        {
            buttonCoinMain.SetActive(true);
            overlay.CloseInstant();
            if (loadNextLevel) ButtonNextLevel_OnClick(true);
        });
    }

    public void CheckCheat_HideUI()
    {
        if (CheatDI.hideGameUI is { } hide && LevelUI.Transform.Find(HudContentName) is { } content)
            content.Object.GetOrAdd<CanvasGroup>().Alpha = hide ? 0 : 1;
    }

    public void ActiveRatePopup() => Log.Info("Đã tắt rate");

    protected override void SingletonStart() => CheckCheat_HideUI();

    private static void Cover(ViewAnim popup)
    {
        Level.SetEnableMerge(false);
        popup.Open();
    }

    private static void Uncover(ViewAnim popup)
    {
        GiveBoardInputBack();
        popup.Close();
    }

    // The library also closes before the run, and steering must not then drag the fighters on the board ahead.
    private static void GiveBoardInputBack() => Level.SetEnableMerge(Level.gameState == GameState.Merge);
}
