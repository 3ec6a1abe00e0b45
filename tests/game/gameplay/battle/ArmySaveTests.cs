using Throngway.Engine.Physics;
using LevelSystem;
using Tavix.AdsSystem;
using BattleBoardSystem;
using CharacterSystem;
using CombatSystem;
using DataSystem.Money;
using GameDataSystem;
using UI;
using static Throngway.Game.Tests.ScreenSteps;

namespace Throngway.Game.Tests.Battle;

/// <summary>What the player does on the board is written as it is done, with the coins that it moves.</summary>
public sealed class ArmySaveTests : BoardTest
{
    public enum Change { Buy, Sell, Drag, PlaceSpare }

    private const decimal Coins = 1000;

    private static Vector2 SellArea => TestGame.CenterOf(World.Find<CharacterDeleteArea>()!);

    private static int SavedSpares => LevelDI.GetCurrentAccumulateCharacter(CharacterType.Melee);

    /// <param name="coins">What the change adds to the coins: a level-0 melee fighter costs 100, and a melee 4 sells for 100.</param>
    [Theory]
    [InlineData("m1", Change.Buy, 0, "m1 m0", -100, 0)]
    [InlineData("m4 r1", Change.Sell, 0, ". r1", 100, 0)]
    [InlineData("m3 m3", Change.Drag, 0, ". m4", 0, 0)]
    [InlineData("m1", Change.Drag, 0, ". m1", 0, 0)]
    [InlineData("r2", Change.PlaceSpare, 2, "r2 m0", 0, 1)]
    public void A_change_on_the_board_outlives_a_quit_together_with_the_coins_and_the_stock(
        string before, Change change, int spares, string after, int coins, int sparesAfter)
    {
        Stand(before, spares);
        Make(change);
        Assert.Equal(after, Army);

        Campaign.Restart();
        Assert.Equal((after, Coins + coins, sparesAfter), (Army, MoneyDI.Coin.Amount, SavedSpares));
    }

    [Fact]
    public void A_battle_cut_off_by_a_quit_leaves_the_army_and_the_stock_as_they_stood_before_the_fight()
    {
        Boot(enemies: ["M9"]);
        Campaign.SkipToBoard(crowd: 17);
        string army = Army;
        Game.Click(Campaign.Hud.buttonFight);
        Game.RunUntil(() => Board.GetListCharacterOnBoard().Exists(fighter => fighter.Require<CharacterCombat>().IsDeath()), 30);
        Assert.False(Campaign.Screens.LevelWinUI.IsOpened);

        Campaign.Restart();
        Assert.Equal((army, 2), (Army, SavedSpares));
    }

    [Fact]
    public void The_spares_are_in_the_stock_while_the_ad_at_the_end_of_the_road_shows()
    {
        // The road is skipped, so it ends within the interstitial's rest after the boot's app-open ad.
        Boot(settings: """{ "ads": { "automatic": true }, "remoteConfig": { "multi_inter": true, "inter_capping_seconds_from_aoa": 0 } }""");
        Game.RunUntil(() => AdsManager.Interstitial.IsAnyReady(), 30);
        Campaign.StartRun();
        Campaign.Crowd.AddCharacters(Campaign.Crowd.Transform.Position, 17 - Campaign.Crowd.CharacterNumber, CharacterType.Melee, 0);
        Game.Step();
        foreach (Character member in Campaign.Crowd.listCharacter) member.Require<Collider>().Enabled = false;
        Campaign.Level.PauseRunning();
        GlobalStream.Player.onCharacterRoadCompleted.Emit(LevelDI.GetCurrentLevel());
        Game.RunUntil(AdsManager.AnyFullScreenAdsShowing, 30);

        Campaign.Restart();
        Assert.Equal(2, SavedSpares);
    }

    /// <summary>The writer takes its snapshot under the save's lock, so the lock held while the coins move keeps it out.</summary>
    [Theory]
    [InlineData(Change.Buy)]
    [InlineData(Change.Sell)]
    public void The_writer_cannot_take_its_snapshot_between_the_coins_and_the_board(Change change)
    {
        Stand("m4", spares: 0);
        List<bool> snapshotPossible = [];
        MoneyDI.Coin.onTransaction.Subscribe(_ => snapshotPossible.Add(SaveLock.WriterCouldTakeIt()));
        Make(change);
        Assert.Equal([false], snapshotPossible);
    }

    /// <summary>At the board, with this army and stock written as the last attempt would have left them.</summary>
    private void Stand(string army, int spares)
    {
        Boot(prepareSave: () => LevelDI.SetAccumulateCharacter(CharacterType.Melee, spares));
        Campaign.SkipToBoard();
        Place(army);
        Board.SaveMergeBoard(true);
        SetCoins(Coins);
    }

    private void Make(Change change)
    {
        switch (change)
        {
            case Change.Buy or Change.PlaceSpare:
                Game.Click(CampaignGame.Button("Buy Melee").Require<ButtonAddCharacterMerge>().button);
                break;
            case Change.Sell:
                Game.Drag(Campaign.PointOfCell(0), SellArea);
                break;
            case Change.Drag:
                Campaign.DragCell(0, 1);
                break;
        }
    }
}
