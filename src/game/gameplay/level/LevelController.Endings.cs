using CombatSystem;
using Game;
using GameDataSystem;
using Tavix.SaveGameSystem;
using UI;

namespace LevelSystem;

// The two ways in which an attempt ends: the crowd dies on the road, or the battle is decided.
public sealed partial class LevelController
{
    public const float timeWaitEndLevelRun = 3;
    public const float timeWaitEndLevelFight = 1;

    /// <summary>The level of a battle whose result is saved while its level-end screen has not opened yet.</summary>
    private int? decidedLevel;

    /// <summary>
    /// The level that the player is playing: the saved one, except from a battle's end to its level-end screen, where the save
    /// has moved on already and the screen has yet to say that the level was won.
    /// </summary>
    public int LevelInPlay => decidedLevel ?? LevelDI.GetCurrentLevel();

    public void OnFailedLevel()
    {
        TrackingEvent.Game.LoseLevel(LevelDI.GetCurrentLevel(), LoseReason.OutOfCharacter, endLevelParameters);
        if (gameState != GameState.Run) return;
        soundLoseRunning?.Play();
        StartRoutine(FailedLevelTimeline(timeWaitEndLevelRun));
    }

    private void OnPlayerDead() => OnFailedLevel();

    private IEnumerator FailedLevelTimeline(float waitTime)
    {
        gameState = GameState.WaitInput;
        Runner.SetFollowing(false);
        yield return Wait.RealSeconds(waitTime);
        yield return ShowInterstitial("in_game", "failed_level_run");
        Board.SaveArmy();
        UIController.Required.levelFailedUI.Open();
    }

    private void OnPlayerFinishLevel(LevelCompleteInfo info)
    {
        (info.win ? soundWinBattle : soundLoseBattle)?.Play();
        if (info.win) TrackingEvent.Game.WinLevel(LevelDI.GetCurrentLevel(), endLevelParameters);
        else TrackingEvent.Game.LoseLevel(LevelDI.GetCurrentLevel(), LoseReason.Battle, endLevelParameters);
        StartRoutine(PlayerFinishLevelTimeline(info));
    }

    private IEnumerator PlayerFinishLevelTimeline(LevelCompleteInfo info)
    {
        gameState = GameState.WaitInput;
        // The result of another level (the developer menu changed it during the battle) is neither saved nor shown.
        bool isThisLevel = info.level == LevelDI.GetCurrentLevel();
        if (isThisLevel)
        {
            // At once, not after the celebration: a game closed while the fighters cheer keeps the win and its reward.
            SaveGame.Default.InOnePass(() => SaveResult(info));
            decidedLevel = info.level;
        }
        yield return Wait.RealSeconds(timeWaitEndLevelFight);
        yield return ShowInterstitial("in_game", "finish_level");
        if (info.win) CombatController.Required.DoCharacterCelebrate();
        yield return Wait.RealSeconds(timeWaitEndLevelFight);

        if (!isThisLevel)
        {
            Log.Error($"wtf {info.level} {LevelDI.GetCurrentLevel()}");
            yield break;
        }
        decidedLevel = null;
        UIController.Required.OnLevelFinished(info.win, LevelRewardPayment.RewardOf(info.level, info.win));
    }

    /// <summary>
    /// One unit for the save's writer: the result goes together with the debt of its reward, which the level-end screen clears
    /// as it pays, so that a game closed before the payment pays it at its next start.
    /// </summary>
    private void SaveResult(LevelCompleteInfo info)
    {
        Board.SaveArmy();
        LevelDI.SetUnpaidReward(info.level, lost: !info.win);
        if (!info.win) return;
        LevelManager.Required.SaveKeyEarned();
        LevelDI.ResetAttemptNumber();
        LevelDI.SetCurrentLevel(info.level + 1);
    }
}
