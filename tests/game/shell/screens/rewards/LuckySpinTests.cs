/*
 * Turns the prize wheel by ad and by the free button, and holds what the screen shows against what
 * is paid. The tests open the view directly, without finishing a level, and mostly take the ad
 * button becoming usable again as the end of a spin. Winnings are read as Gained for coins and
 * Stock for fighters, and the stock must also agree with the level's accumulateDict, even after a
 * Restart.
 */
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.LuckSpin;
using LevelSystem;
using UI;

namespace Throngway.Game.Tests;

public sealed class LuckySpinTests : RewardScreenTest
{
    private LuckySpinUI Screen => campaign.Screens.spinUI.Require<LuckySpinUI>();

    /// <summary>
    /// Adds both fighter types, so a test need not know which of them a slot paid.
    /// </summary>
    private static int Stock =>
        LevelDI.GetCurrentAccumulateCharacter(CharacterType.Melee) + LevelDI.GetCurrentAccumulateCharacter(CharacterType.Range);

    [Fact]
    public void EverySpinPaysThePrizeThatStopsAtTheTop()
    {
        Open(Screen.viewAnim);
        HashSet<ItemNameType> kindsWon = [];
        for (int spin = 1; spin <= 8; spin++)
        {
            (decimal gained, int stock) = (Gained, Stock);
            WatchAd(Screen.buttonSpinAds, "Finish");
            // The wheel is turning now, so neither click may take hold: the screen must stay open
            // for the next round, and the free spin is still unspent after the loop.
            Game.Click(Screen.buttonClose);
            Game.Click(Screen.buttonFreeSpin);
            Game.RunUntil(() => Screen.buttonSpinAds.Interactable, 20);

            // The slot whose icon stands highest is the one that won; the check on X then proves
            // that it stopped in line with the wheel's centre, not between two slots.
            SpinSlotUI top = Screen.listSlot.MaxBy(slot => slot.imageItem.Area.Position.Y)!;
            int shown = int.Parse(top.textAmount.Text);
            Assert.Equal(Screen.spinWheel.Position.X, top.imageItem.Area.Position.X, 0.5);
            // A coin slot that shows 50 must give (50, 0), any other slot that shows 2 must give
            // (0, 2).
            Assert.Equal(top.itemNameType == ItemNameType.Coin ? (shown, 0) : (0, shown), ((int)(Gained - gained), Stock - stock));
            Assert.Equal(Stock, LevelManager.Required.accumulateDict.Values.Sum());
            Assert.Equal($"{Balance + Gained}", Screen.textCoin.Text);
            kindsWon.Add(top.itemNameType);
        }

        // Two different kinds mean that at least one spin paid something other than coins.
        Assert.Equal(2, kindsWon.Count);
        Assert.True(Screen.buttonFreeSpin.Interactable);
        Assert.Equal(8, campaign.Events("reward_spin").Count);
        Assert.Equal(GameState.WaitInput, campaign.Level.gameState);
    }

    [Fact]
    public void TheFreeSpinStaysSpentOverARestartAndReturnsWhenItsCountdownEnds()
    {
        Open(Screen.viewAnim);
        Game.Click(Screen.buttonFreeSpin);
        Assert.Matches("10:00|09:59", Screen.timeTilNextSpin.textTime.Text);
        Game.Run(2.1);
        // After 2.1 s about 597.9 of the 600 seconds are left, which reads as 09:57 or 09:58
        // depending on rounding.
        Assert.Matches("09:5[78]", Screen.timeTilNextSpin.textTime.Text);

        campaign.Restart();
        Open(Screen.viewAnim);
        Assert.False(Screen.buttonFreeSpin.Interactable);

        Screen.viewAnim.CloseInstant();
        // Puts the last free spin 597 seconds back, so 3 of its 600 seconds remain and the 3.5 s
        // run below passes the end.
        LuckySpinDI.LastTimeFreeSpin = Clock.Now.DateTime.AddSeconds(3 - 600);
        Open(Screen.viewAnim);
        Assert.Equal((false, true), (Screen.freeSpinAvailable.IsActive, Screen.freeSpinUnavailable.IsActive));
        Game.Run(3.5);
        Assert.Equal((true, true), (Screen.freeSpinAvailable.IsActive, Screen.buttonFreeSpin.Interactable));
    }

    [Fact]
    public void FightersWonOnTheWheelAreInTheStockAfterAQuit()
    {
        Open(Screen.viewAnim);
        for (int spin = 1; spin <= 20 && Stock == 0; spin++)
        {
            WatchAd(Screen.buttonSpinAds, "Finish");
            Game.RunUntil(() => Screen.buttonSpinAds.Interactable, 20);
        }
        int won = Stock;
        // Without a win the comparison after the restart would hold trivially, as 0 equals 0.
        Assert.NotEqual(0, won);

        campaign.Restart();
        Assert.Equal((won, won), (Stock, LevelManager.Required.accumulateDict.Values.Sum()));
    }

    [Fact]
    public void NeitherASkippedAdNorAClickOnTheClosingScreenSpins()
    {
        Open(Screen.viewAnim);
        WatchAd(Screen.buttonSpinAds, "Skip");
        Assert.True(Screen.buttonSpinAds.Interactable);

        Game.Click(Screen.buttonClose);
        // Lands while the view is closing; the free spin must still be there when it opens again.
        Game.Click(Screen.buttonFreeSpin);
        Game.RunUntil(() => Screen.viewAnim.IsClosed);
        Open(Screen.viewAnim);

        Assert.True(Screen.buttonFreeSpin.Interactable);
        Assert.Equal((0, 0), (Gained, Stock));
    }

    [Fact]
    public void ASlotOfNoKindThatPaysLeavesTheScreenFreeAfterItsSpin()
    {
        Open(Screen.viewAnim);
        foreach (SpinSlotUI slot in Screen.listSlot) slot.itemNameType = ItemNameType.Null;
        WatchAd(Screen.buttonSpinAds, "Finish");
        // Waits a fixed time, because the button coming back is the very thing under test.
        Game.Run(Screen.spinDuration + 0.5);

        Assert.Equal((false, true, 0, 0), (Screen.overlayBlockTouch.IsActive, Screen.buttonSpinAds.Interactable, Gained, Stock));
        Game.Click(Screen.buttonClose);
        Game.RunUntil(() => Screen.viewAnim.IsClosed);
    }
}
