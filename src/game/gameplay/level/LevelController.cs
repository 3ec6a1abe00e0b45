/*
 * Holds the phase of the level in gameState and the entry points that change it. A load ends in
 * WaitInput and StartLevel moves on to Run; after that, the three player events subscribed in
 * SingletonStart lead to the board, to a loss on the road or to the battle's result. The player,
 * camera, map environment and tutorials are references that must be set before the first load,
 * while currentMap is replaced by each load.
 */
using BattleBoardSystem;
using CharacterSystem;
using Game;
using GameDataSystem;
using GameDataTable.CharacterCombat;
using PlayerSystem;
using Tavix.AdsSystem;
using Tavix.RxSystem;
using Tavix.SoundSystem;
using Tavix.TrackingSystem;
using UI;

namespace LevelSystem;

/// <summary>
/// Drives a level from its loading to its result, and owns its phase. The timelines are in the other parts of this class:
/// loading, the board, and the two endings.
/// </summary>
public sealed partial class LevelController : Singleton_ManualSpawn<LevelController>
{
    public SceneObject player = null!;
    public CameraFollow cameraController = null!;
    public MapEnvironmentManager mapEnvironmentManager = null!;
    public Tutorial_Guide_BuyMelee tutorialBuyMelee = null!;
    public Tutorial_Guide_Merge tutorialGuideMerge = null!;
    public SoundData? soundLoseRunning, soundLoseBattle, soundStartMerge, soundStartFight, soundWinBattle;
    public SoundData? soundMenu, soundMenuRunBattle;

    /// <summary>
    /// OnFailedLevel starts its timeline only while this is Run, and CharacterManager turns the
    /// crowd only then, so a wrong phase silently disables both.
    /// </summary>
    public GameState gameState = GameState.WaitInput;

    /// <summary>
    /// Null until the first load has passed its first end of frame; ReloadLevel destroys the old
    /// map before the next is made.
    /// </summary>
    [Transient]
    public SceneObject? currentMap;

    [Transient]
    public EndLevelParameters endLevelParameters = new();

    private PlayerController Runner => player.Require<PlayerController>();

    /// <summary>
    /// Begins an attempt on a map that is already loaded. The clock is set to 1 because PauseGame
    /// may have left it at 0, and the fresh parameters make playDuration count from zero for this
    /// attempt.
    /// </summary>
    public void StartLevel()
    {
        Clock.TimeScale = 1;
        Runner.SetFollowing(true);
        gameState = GameState.Run;
        TrackingEvent.Game.StartLevel(LevelDI.GetCurrentLevel());
        LevelDI.IncreaseAttemptNumber();
        LevelDI.IncreaseTimeStartLevel();
        endLevelParameters = new EndLevelParameters();
    }

    /// <summary>
    /// Stops only the movement along the path; the clock and the phase go on.
    /// </summary>
    public void PauseRunning() => player.Require<PathFollower>().SetEnableMove(false);

    public void PauseGame()
    {
        Clock.TimeScale = 0;
        gameState = GameState.WaitInput;
        FadeToMusic(soundMenu);
    }

    public void ContinueGame() => Clock.TimeScale = 1;

    public void ChangeHeightCamera(float offsetAdded, float jumpPower, float duration) =>
        cameraController.DoJump(offsetAdded, jumpPower, duration);

    /// <summary>Screens switch the board's dragging off while they cover it.</summary>
    public void SetEnableMerge(bool flag) => MergeController.Instance?.enableCheckMergeInput = flag;

    public void OnKeyCollected(int numberCollected) => UIController.Required.OnKeyCollected(numberCollected);

    public void OnKeyFull() => UIController.Required.openBoxUI.Open();

    public void OnUnlockNewCharacter(CharacterType ct, int level) =>
        UIController.Required.OnUnlockNewCharacter(ct, level, CharacterTable.GetDamagePerHit(ct, level), CharacterTable.GetHealth(ct, level));

    /// <summary>
    /// LoadSavedLevel puts negative balances right before it returns, so the reward owed from the
    /// last game is paid after that correction. The map itself is still loading then, in a routine.
    /// </summary>
    protected override void SingletonStart()
    {
        LoadSavedLevel();
        LevelRewardPayment.PayWhatTheLastGameOwes();
        GlobalStream.Player.onPlayerDead.SubscribeUntilDestroy(OnPlayerDead, this);
        GlobalStream.Player.onCharacterRoadCompleted.SubscribeUntilDestroy(OnPlayerFinishedRoad, this);
        GlobalStream.Player.onPlayerCompleteLevel.SubscribeUntilDestroy(OnPlayerFinishLevel, this);
    }

    /// <summary>
    /// Counts real time, even at a time scale of 0, in whole milliseconds: a frame of 0.0167 s adds
    /// 16.
    /// </summary>
    protected override void OnFrame() => endLevelParameters.playDuration += (long)(Clock.UnscaledDeltaTime * 1000);

    /// <summary>The timelines go on when the token finishes, whatever became of the ad.</summary>
    private static WaitToken<ShowInterstitialResult> ShowInterstitial(string where, string reason) =>
        AdsManager.Interstitial.Show(where, reason);

    /// <summary>
    /// Without a next track, the present music plays on.
    /// </summary>
    private static void FadeToMusic(SoundData? next)
    {
        if (next is not null) SoundManager.FadePlayBackgroundMusic(next);
    }
}
