/*
 * Takes over when the crowd reaches the end of the road. OnPlayerFinishedRoad sends one member to
 * each empty cell, and the callback of the last walker in the list, or the method itself when
 * nobody walks, starts WaitMergeTimeline, which puts the spares in stock and opens merging.
 * StartFight closes merging again and hands the level to CombatController. Each step records its
 * phase in gameState.
 */
using BattleBoardSystem;
using CharacterSystem;
using CombatSystem;
using GameDataSystem.MergeBoardData;
using ModuleSystem;
using Throngway.Engine.Rendering;
using UI;

namespace LevelSystem;

// From the end of the road to the start of the fight.
public sealed partial class LevelController
{
    /// <summary>The board at the end of the present map.</summary>
    public BattleBoardManager Board => currentMap!.Require<ModuleConnector>().battleBoard;

    public void StartFight()
    {
        soundStartFight?.Play();
        gameState = GameState.Fight;
        SetEnableMerge(false);
        MergeController.Required.ClearBoard();
        CombatController.Required.StartFight();
        UIController.Required.StartFightUI();
    }

    private void OnPlayerFinishedRoad(int level)
    {
        gameState = GameState.Merge;
        Atmosphere.FogEnabled = false;
        BattleBoardManager board = Board;
        cameraController.LookAtBattleBoard(board.Transform);

        List<Character> crowd = player.GetInChildren<CharacterManager>()!.listCharacter;
        var emptyCells = board.GetListEmptyCell();
        // With 7 members and 5 empty cells, 5 walk and 2 are spares; with 3 members, all walk and
        // 2 cells stay empty.
        int walkers = Math.Min(crowd.Count, emptyCells.Count);
        bool hasSpares = crowd.Count > walkers;
        for (int i = 0; i < walkers; i++)
        {
            (Character member, int cellId, bool isLast) = (crowd[i], emptyCells[i].id, i == walkers - 1);
            // The callback can run after the loop has moved on, so it uses the locals declared in
            // this pass; capturing i would show it the counter's later value.
            member.Require<IMove>().MoveToPositionCallback(emptyCells[i].Transform.Position, () =>
            {
                member.willMoveToBoard = true;
                member.Destroy(false);
                board.ChangeArmy(() => board.SetCellInFo(cellId, new CellInfo(member.characterType, member.level)));
                if (isLast) StartWaitMerge(crowd, hasSpares);
            });
        }
        // An empty crowd or a full board gives no callback, so merging would never open without
        // this call.
        if (walkers == 0) StartWaitMerge(crowd, hasSpares);
    }

    private void StartWaitMerge(List<Character> crowd, bool hasSpares) => StartRoutine(WaitMergeTimeline(crowd, hasSpares));

    private IEnumerator WaitMergeTimeline(List<Character> crowd, bool hasSpares)
    {
        Runner.SetFollowing(false);
        // Before the ad, so that a quit while it shows keeps the spares.
        if (hasSpares) Board.ChangeArmy(() => MoveSparesToStock(crowd));
        if (GameConfig.multiInter) yield return ShowInterstitial("game_play", "player_finish_road");
        soundStartMerge?.Play();

        SetEnableMerge(true);
        MergeController.Required.UpdateMergeableCells();
        Board.DropGift();
        UIController.Required.ShowMergeUI();

        // The merge guide is checked only after the wait for the buying tutorial is over.
        yield return tutorialBuyMelee.CheckAndStartTutorial();
        tutorialGuideMerge.CheckAndStartTutorial();
    }

    private static void MoveSparesToStock(List<Character> crowd)
    {
        (int melee, int range) = (0, 0);
        foreach (Character member in crowd)
        {
            // A flagged member already fills a cell, and counting it here as well would double it.
            if (member.willMoveToBoard) continue;
            member.Object.SetActive(false);
            if (member.characterType == CharacterType.Melee) melee++;
            else if (member.characterType == CharacterType.Range) range++;
        }
        LevelManager.Required.AddAccumulateCharacter(CharacterType.Melee, melee);
        LevelManager.Required.AddAccumulateCharacter(CharacterType.Range, range);
    }
}
