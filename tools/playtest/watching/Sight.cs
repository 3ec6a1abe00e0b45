/*
 * Turns the state of the game's singletons, screens and ads into one Stage, and gives short ways
 * to the objects that players and watchers use. CurrentStage asks from the outside in: ads, then
 * loading, then an open screen, then the phase of the level. The shortcuts from Level to Steering
 * need their instances to exist, so they are for use once the stage is past Loading.
 */
using LevelSystem;
using PlayerSystem;
using Tavix.AdsSystem.AdsServices.Fake;
using Tavix.RxSystem;
using Tavix.SceneTransitionerSystem;
using Tavix.ViewAnimSystem;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Playtest;

/// <summary>What there is to see in the scene. Nothing here changes the game.</summary>
internal static class Sight
{
    public static LevelController Level => LevelController.Instance!;

    public static UIController Screens => UIController.Instance!;

    public static LevelUI Hud => Screens.LevelUI.Require<LevelUI>();

    public static LevelWinUI LevelEnd => Screens.LevelWinUI.Require<LevelWinUI>();

    public static LuckyBoxUIManager LuckyBox => Screens.openBoxUI.Require<LuckyBoxUIManager>();

    public static LuckySpinUI Spin => Screens.spinUI.Require<LuckySpinUI>();

    public static CoinGiftUIManager Gift => Screens.coinGiftUI.Require<CoinGiftUIManager>();

    public static PlayerMoveHorizontal Steering => Level.player.Require<PlayerMoveHorizontal>();

    // Asking these two for their instance would create it.
    public static FakeFullScreenAdsUI? Ad => SingleInstance<FakeFullScreenAdsUI>.Current is { IsActiveAndEnabled: true } ad ? ad : null;

    public static FakeAppOpenAdsUI? AppOpenAd => SingleInstance<FakeAppOpenAdsUI>.Current is { IsActiveAndEnabled: true } ad ? ad : null;

    /// <summary>
    /// The order matters: OpenScreen and LevelPhase use the two instances without a check, which
    /// holds only because the loading test before them has found both. An ad outranks even loading.
    /// </summary>
    public static Stage CurrentStage =>
        Ad != null || AppOpenAd != null ? Stage.Ad
        : SceneTransitioner.Current != null || LevelController.Instance == null || UIController.Instance == null ? Stage.Loading
        : OpenScreen ?? LevelPhase;

    private static Stage? OpenScreen =>
        IsUp(Screens.coinFlyUI.Require<ViewAnim>()) ? Stage.CoinFly
        : IsUp(Screens.newCharacterPopup) ? Stage.NewFighter
        : IsUp(Screens.coinGiftUI) ? Stage.Gift
        : IsUp(Screens.libraryUI) ? Stage.Library
        : IsUp(Screens.spinUI) ? Stage.Spin
        : IsUp(Screens.openBoxUI) ? Stage.LuckyBox
        : IsUp(Screens.levelFailedUI) ? Stage.Failed
        : IsUp(Screens.LevelWinUI) ? (LevelEnd.titleWhenWin.IsActive ? Stage.Victory : Stage.Defeat)
        : null;

    /// <summary>
    /// The tutorials are tested before the plain board, so that a board with a tutorial's canvas
    /// showing is not reported as Board. A phase whose condition fails, such as WaitInput while the
    /// level still loads, falls through to Between.
    /// </summary>
    private static Stage LevelPhase => Level.gameState switch
    {
        GameState.WaitInput when Hud.isWaitingPlay && !Level.IsLoading => Stage.Waiting,
        GameState.Run => Stage.Running,
        GameState.Merge when Level.tutorialBuyMelee.canvas.IsActiveAndEnabled => Stage.BuyTutorial,
        GameState.Merge when Level.tutorialGuideMerge.canvas.IsActiveAndEnabled => Stage.MergeTutorial,
        GameState.Merge when Hud.groupUIBattle.IsActive => Stage.Board,
        GameState.Fight => Stage.Fight,
        _ => Stage.Between,
    };

    /// <summary>Shown, usable and with nothing lying over its middle.</summary>
    public static bool CanPress(Button button) =>
        button is { IsActiveAndEnabled: true, IsUsable: true }
        && CanvasRaycast.Topmost(button.Area.ScreenCenter)?.Transform.IsWithin(button.Transform) == true;

    /// <summary>
    /// A closing view still counts, so the stage behind it is not reported until the view has gone.
    /// </summary>
    private static bool IsUp(ViewAnim view) => view.IsOpening || view.IsOpened || view.IsClosing;
}
