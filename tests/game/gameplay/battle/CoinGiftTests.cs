/*
 * Plays the coin gift from its schedule to its end: whether it is due at a level, how the box
 * drops and opens its offer, and how a started fight calls it off. Each test boots a campaign
 * through BoardTest, writing the level starts into the save before the game reads it. OpenOffer is
 * the shared way to an open offer; the flight tests go on from there.
 */
using GameDataSystem;
using LevelSystem;

namespace Throngway.Game.Tests.Battle;

public sealed class CoinGiftTests : BoardTest
{
    private bool IsBoxShown => Board.coinGift.gift.Object.IsActive;

    [Theory]
    [InlineData(7, 6, 4, false)]
    [InlineData(8, 6, 4, true)]
    [InlineData(8, 7, 4, false)]
    [InlineData(8, 2, 0, true)]
    [InlineData(8, 6, 0, false)]
    public void The_gift_follows_its_schedule(int level, int starts, int step, bool isDue)
    {
        // Under $$ the single braces are literal JSON and only {{step}} is filled in. The starts
        // are counted in the boot callback.
        Boot(level, () => CountStarts(starts), settings: $$"""{ "remoteConfig": { "coin_gift_level_attempt_step": {{step}} } }""");
        Assert.Equal(isDue, Board.coinGift.CheckConditionShowGift());
    }

    [Fact]
    public void The_box_drops_opens_its_offer_and_flies_to_the_button()
    {
        OpenOffer();
        Campaign.Screens.CloseCoinGiftUI();
        Board.coinGift.MoveToUI();
        Game.Run(0.7);
        Near.Equal(TestGame.CenterOf(Campaign.Hud.buttonCoinGift), CampaignGame.ScreenPointOf(Board.coinGift.gift.Position), 30);
        Game.RunUntil(() => Campaign.Hud.buttonCoinGift.Object.IsActive);
        Assert.True(Board.coinGift.isHidden);
        Assert.False(IsBoxShown);
    }

    [Theory]
    [InlineData(0.2, false)]
    [InlineData(0.7, true)]
    public void A_fight_calls_off_a_gift_that_is_yet_to_land(double secondsBeforeFight, bool isFalling)
    {
        // At 0.2 seconds the box has not appeared yet, at 0.7 it is in the air. Either way the
        // fight must leave no box and no offer.
        Boot(8, () => CountStarts(1));
        Campaign.StartRun();
        Campaign.Level.PauseRunning();
        GlobalStream.Player.onCharacterRoadCompleted.Emit(8);
        Game.RunUntil(() => Campaign.Hud.groupUIBattle.IsActive);
        Game.Run(secondsBeforeFight);
        Assert.Equal(isFalling, IsBoxShown);

        Campaign.Level.StartFight();
        Game.Run(1.5);
        Assert.False(IsBoxShown);
        Assert.False(Campaign.Screens.coinGiftUI.IsOpened);
    }

    [Fact]
    public void A_fight_during_the_flight_leaves_the_button_off()
    {
        OpenOffer();
        Board.coinGift.MoveToUI();
        Campaign.Level.StartFight();
        Game.Run(1);
        Assert.False(Campaign.Hud.buttonCoinGift.Object.IsActive);
    }

    private static void CountStarts(int starts)
    {
        for (int i = 0; i < starts; i++) LevelDI.IncreaseTimeStartLevel();
    }

    private void OpenOffer()
    {
        Arrive("m0", 8, () => CountStarts(1));
        // The offer opens by itself once the box has landed, so the wait needs no click.
        Game.RunUntil(() => Campaign.Screens.coinGiftUI.IsOpened);
        Assert.True(IsBoxShown);
    }
}
