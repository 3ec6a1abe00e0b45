/*
 * Plays whole levels through CampaignGame, from the run over the board and the battle to the next
 * level, and checks what is shown, saved, paid and reported. The save is prepared in a callback
 * before the game boots; after that the tests drive the campaign as a player would. Where a value
 * has to come from the save, it is read after Restart or through the DI classes. The remaining
 * tests cover reloads, key boxes, ads, results of the wrong level and the release of old maps.
 */
using CharacterSystem;
using CombatSystem;
using DataSystem.Money;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.MergeBoardData;
using LevelSystem;
using ModuleSystem;
using System.Runtime.CompilerServices;
using Tavix.AdsSystem;
using Tavix.RxSystem;
using Throngway.Content.Board;
using Throngway.Content.GameScenes;
using Throngway.Content.Road;
using Throngway.Engine.Rendering;
using UI;

namespace Throngway.Game.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// The weakest melee fighter, as the crowd brings it, and the strongest, which fills cells and
    /// wins battles.
    /// </summary>
    private static readonly CellInfo Recruit = new(CharacterType.Melee, 0), Champion = new(CharacterType.Melee, 9);

    [Theory]
    [InlineData(15, 2, 2, 0)]
    [InlineData(4, 7, 4, 3)]
    [InlineData(0, 3, 0, 3)]
    public void TheCrowdFillsTheFreeCellsAndTheRestBecomeSpares(int freeCells, int crowd, int placed, int spares)
    {
        using var campaign = new CampaignGame(2, () =>
        {
            // Champions take the cells from freeCells up to 14, so just the first ones stay free.
            // With 4 free and a crowd of 7, recruits go to cells 0 to 3 and 3 are left over.
            for (int cell = freeCells; cell < 15; cell++) MergeBoardDI.SaveCellInfo(cell, Champion);
        });

        campaign.SkipToBoard(crowd);

        // The ids are compared in order, so recruits must take the free cells from the first one
        // on.
        Assert.Equal(Enumerable.Range(0, placed), campaign.Board.GetAllCell().Where(cell => cell.GetCellInfo() == Recruit).Select(cell => cell.id));
        // The running level and the save must agree on the number of spares.
        Assert.Equal(spares, LevelManager.Required.GetCurrentAccumulateCharacterNumber(CharacterType.Melee));
        Assert.Equal(spares, LevelDI.GetCurrentAccumulateCharacter(CharacterType.Melee));
        Assert.Equal((GameState.Merge, false), (campaign.Level.gameState, Atmosphere.FogEnabled));
        Assert.Empty(campaign.Events("tut_action"));
    }

    [Theory]
    [InlineData(2, true, 420, 3, 1, 0)]
    [InlineData(10, false, 980, 10, 0, 1)]
    public void ABattleSavesTheArmyAndPaysAndOnlyAWinMovesOn(int level, bool win, int coins, int nextLevel, int keys, int attempts)
    {
        // Cell 1 holds the army's main fighter, which decides the battle; the crowd's recruit goes
        // to cell 0.
        using var campaign = new CampaignGame(level, () => MergeBoardDI.SaveCellInfo(1, win ? Champion : Recruit));
        campaign.SkipToBoard();
        // A key picked up during the level. It is kept on a win and lost on a defeat, as the key
        // counts of the two cases show.
        LevelManager.Required.PlusKey(1);
        decimal before = MoneyDI.Coin.Amount;

        campaign.Fight();
        campaign.DeclineBonus();
        campaign.WaitForLevel();

        Assert.Equal(keys, LevelManager.Required.currentKeyEarned);
        var end = Assert.Single(campaign.Events("level_end"));
        Assert.Equal(win ? ("win", null) : ("lose", "Battle"), ((string?)end["result"], (string?)end["lose_reason"]));
        // Everything below is read after a restart, so it must have reached the save and not just
        // memory.
        campaign.Restart();
        Assert.Equal(coins, MoneyDI.Coin.Amount - before);
        Assert.Equal((nextLevel, keys, attempts), (LevelDI.GetCurrentLevel(), KeyCollectedDI.GetKeyNumber(), LevelDI.GetAttemptNumber()));
        Assert.Equal(Recruit, campaign.Board.GetCell(0)!.GetCellInfo());
    }

    [Fact]
    public void ADeadCrowdFailsTheLevelAfterThreeSecondsAndARetryStartsItAfresh()
    {
        using var campaign = new CampaignGame(2);
        TestGame game = campaign.Game;
        campaign.StartRun();
        game.Run(0.5);

        campaign.Crowd.DestroyCharacters(campaign.Crowd.CharacterNumber, useVfx: true);
        // The two waits bracket the delay: nothing is shown after 2.9 seconds, and the screen must
        // open within one more.
        game.Run(2.9);
        Assert.False(campaign.Screens.levelFailedUI.Object.IsActive);
        game.RunUntil(() => campaign.Screens.levelFailedUI.IsOpened, 1);
        var end = Assert.Single(campaign.Events("level_end"));
        Assert.Equal("OutOfCharacter", (string?)end["lose_reason"]);
        // In milliseconds. The half second of running counts, the wait for the failure screen does
        // not.
        Assert.InRange((long)end["play_duration"]!, 450, 550);

        game.Click(campaign.Screens.levelFailedUI.Require<LevelFailedUI>().buttonRetry);
        campaign.WaitForLevel();
        campaign.StartRun();
        // The level stays the same, and the second start counts as the second attempt.
        Assert.Equal((2, 2), (LevelDI.GetCurrentLevel(), LevelDI.GetAttemptNumber()));
        Assert.NotEqual(0, campaign.Crowd.CharacterNumber);
    }

    [Fact]
    public void AReloadShowsNoHalfBuiltWorldSweepsNoCameraAndFadesTheThemeInAgain()
    {
        using var campaign = new CampaignGame(2);
        TestGame game = campaign.Game;
        // Also empties the sounds, so the theme found at the end must come from the reload.
        Assert.Single(game.Host.TakeSounds(), sound => sound.Contains("Theme"));
        Transform camera = Camera.Main!.Transform;
        Vector3 start = camera.Position;
        campaign.StartRun();
        game.Run(1);

        campaign.Level.RetryLevel();
        game.Step(2);
        // A second retry while the first is still loading must not build a second world.
        campaign.Level.RetryLevel();
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            // Behind a fully opaque curtain anything may happen. In each other frame there must be
            // exactly one road, and the camera must be at its starting place.
            if (World.Find<LevelCurtain>()!.Sheet.Color.A == 1) continue;
            Assert.Single(World.FindAll<ModuleConnector>());
            Assert.InRange(Vector3.Distance(start, camera.Position), 0, 0.5f);
        }

        Assert.False(World.Find<LevelCurtain>()!.Sheet.Object.IsActive);
        Assert.Contains(game.Host.TakeSounds(), sound => sound.Contains("Theme"));
    }

    [Fact]
    public void AReloadThatOutlastsItsPauseArmsTheTapOnlyOnItsWholeLevel()
    {
        using var campaign = new CampaignGame(2);
        campaign.StartRun();
        // Frames this long let the pause after a reload end before the level's load has done its steps.
        campaign.Game.Host.FrameSeconds = 0.3;

        campaign.Level.RetryLevel();
        // The condition runs at each step, so the check inside catches a single frame in which the
        // tap is armed while the level still loads.
        campaign.Game.RunUntil(() =>
        {
            Assert.False(campaign.Hud.isWaitingPlay && campaign.Level.IsLoading);
            return campaign.Hud.isWaitingPlay;
        }, 10);
    }

    [Theory]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    [InlineData(2, false, false)]
    public void ThreeKeysOpenTheLuckyBoxBeforeTheNextLevel(int keys, bool forceStart, bool opensBox)
    {
        // The keys are in the save before the game starts; none are earned here.
        using var campaign = new CampaignGame(2, () => KeyCollectedDI.PlusKey(keys));
        SceneObject? map = campaign.Level.currentMap;

        campaign.Level.StartNextLevel(forceStart);
        campaign.Game.Run(1);

        // The open box holds the next level back, so the old map still lives. Without a box,
        // because keys are missing or the start is forced, the map is gone within the second.
        Assert.Equal((opensBox, opensBox), (campaign.Screens.openBoxUI.IsOpened, map.IsAlive()));
    }

    [Theory]
    [InlineData(0, new[] { "finish_level" })]
    [InlineData(1, new[] { "player_finish_road", "finish_level" })]
    public void RefusedInterstitialsHoldNothingUp(int multiInter, string[] reasons)
    {
        using var campaign = new CampaignGame(
            2, () => MergeBoardDI.SaveCellInfo(1, Champion), $$"""{ "remoteConfig": { "multi_inter": {{multiInter}} } }""");
        List<string?> asked = [];
        // Listens where a request is validated, so it also records requests that are then refused.
        AdsManager.Interstitial.PhaseEvents.OnStartValidate.Subscribe(request => asked.Add(request.parameters.TryGetReason()));

        // Both calls only return if the flow goes on after each refusal. With multi_inter at 1 the
        // end of the road asks as well.
        campaign.SkipToBoard();
        campaign.Fight();

        Assert.Equal(reasons, asked);
    }

    [Fact]
    public void TheResultOfAnotherLevelHasItsAdAndCelebrationButIsNeitherSavedNorShown()
    {
        using var campaign = new CampaignGame(2);
        campaign.SkipToBoard();
        // Set past the board's own writing, so that only the end of the level would write it.
        campaign.Board.GetCell(0)!.SetCellInfo(Champion, false);
        List<string?> asked = [];
        AdsManager.Interstitial.PhaseEvents.OnStartValidate.Subscribe(request => asked.Add(request.parameters.TryGetReason()));

        // The result names level 5 while level 2 is being played.
        GlobalStream.Player.onPlayerCompleteLevel.Emit(new LevelCompleteInfo(true, 5, 0));
        // After half of the wait the ad and the confetti have come, but the mismatch is not yet
        // reported; that happens in the second half.
        campaign.Game.Run(1.5);
        Assert.Equal(["finish_level"], asked);
        Assert.True(CombatController.Required.confetti.IsActive);
        Assert.Empty(campaign.Game.TakeErrors());
        campaign.Game.Run(1.5);

        Assert.Contains("wtf 5 2", Assert.Single(campaign.Game.TakeErrors()));
        // Cell 0 still holds the recruit in the save, although the board itself shows a champion
        // by now.
        Assert.Equal((2, Recruit), (LevelDI.GetCurrentLevel(), MergeBoardDI.GetCellInfo(0)));
        Assert.False(campaign.Screens.LevelWinUI.Object.IsActive);
    }

    [Fact]
    public void AMapThatIsLeftIsCollected()
    {
        // The crowd jumps twice on each road, and what stays of it goes back to the pool for the next level.
        RoadPiece[] road = [new Step(2), new Straight { Length = 30 }, new Step(-2)];
        using var campaign = new CampaignGame(3, () => MergeBoardDI.SaveCellInfo(1, Champion), configure: setup =>
        {
            // Level 3 is the map that is left, level 4 the one played after it. Both need the
            // jumping road.
            foreach (int level in (int[])[3, 4])
                setup.Resources.Add($"Prefab/Maps/Start Map {level}", () => RoadBuilder.Build("Map", road, BattleBoard.Template));
        });

        WeakReference left = WinTheLevel(campaign);
        // Plays the next road too, so that pooled crowd members are used again before the old map
        // is looked for.
        campaign.RunToBoard();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // A second pass, since objects with finalizers are freed only after these have run.
        GC.Collect();

        Assert.False(left.IsAlive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100_000)]
    public void ALevelWithoutAMapOfItsOwnStillHasARoadAndEnemies(int level)
    {
        using var campaign = new CampaignGame(level);

        campaign.SkipToBoard();

        Assert.NotEmpty(campaign.Board.GetListEnemyOnBoard());
    }

    // Apart, so that no local of the test itself holds the map.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WinTheLevel(CampaignGame campaign)
    {
        // Only a weak reference leaves this method, as a strong one would itself keep the map
        // alive.
        var map = new WeakReference(campaign.Level.currentMap);
        campaign.RunToBoard();
        campaign.Fight();
        campaign.DeclineBonus();
        campaign.WaitForLevel();
        // Makes sure that the level really changed, or the test would be watching the map in use.
        Assert.NotSame(map.Target, campaign.Level.currentMap);
        return map;
    }
}
