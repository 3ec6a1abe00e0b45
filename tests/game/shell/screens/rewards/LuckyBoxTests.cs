/*
 * Plays the nine-box reward screen on the headless game through clicks and rewarded ads. Show
 * grants three keys, leaves the level and waits for the screen to open; OpenBoxes spends the keys,
 * and a finished ad brings more. Coins are read as Gained, the rise over the base class's Balance,
 * and keys through KeyCollectedDI, so the checks in a test build on what its earlier steps earned
 * and spent.
 */
using GameDataSystem.KeyCollectedData;
using LevelSystem;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Game.Tests;

public sealed class LuckyBoxTests : RewardScreenTest
{
    private LuckyBoxUIManager Screen => campaign.Screens.openBoxUI.Require<LuckyBoxUIManager>();

    [Fact]
    public void TwoAdsOpenAllNineBoxesAndAcceptingPaysNothingMore()
    {
        Show();
        // Only the boxes are sorted, so this also needs the prize list itself to come in ascending
        // order.
        Assert.Equal(LevelManager.Required.GetListLuckyBoxPrize(), Screen.listBox.Select(box => box.coin).Order());
        Assert.Equal("500", Screen.textMaxPrize.Text);
        Assert.False(Screen.buttonAccept.Object.IsActive);

        // The second click on box 0 must cost no key and box 3 finds none left, so three boxes
        // pay.
        OpenBoxes(0, 0, 1, 2, 3);
        Assert.Equal((decimal)Screen.listBox.Take(3).Sum(box => box.coin), Gained);
        Assert.Contains(World.FindAll<Label>(), label => label.Text == "You don't have any key left");
        WatchAd(Screen.buttonMoreKey, "Skip");
        Assert.Equal(0, KeyCollectedDI.GetKeyNumber());

        WatchAd(Screen.buttonMoreKey, "Finish");
        // With new keys in hand no further ad is offered; after the ninth box none is offered
        // either, as nothing is left to open.
        Assert.False(Screen.buttonMoreKey.Interactable);
        OpenBoxes(3, 4, 5);
        WatchAd(Screen.buttonMoreKey, "Finish");
        OpenBoxes(6, 7, 8);
        Assert.False(Screen.buttonMoreKey.Interactable);

        Game.Click(Screen.buttonAccept);
        WaitForNextLevel();
        // Each box paid when it opened, so accepting must leave the sum of the nine prizes
        // unchanged.
        Assert.Equal((decimal)LevelManager.Required.GetListLuckyBoxPrize().Sum(), Gained);
        Label counter = campaign.Screens.coinFlyUI.Require<CoinFlyUI>().textCoinBar;
        // Floats near this balance lie 64 apart, so the counter's text is allowed to be a little
        // off while the stored amount must be exact.
        Assert.InRange(decimal.Parse(counter.Text) - Balance, Gained - 150, Gained + 150);
        Assert.Equal(2, campaign.Events("reward_key").Count);
    }

    [Fact]
    public void AcceptingWithThreeKeysGoesOnAndTheNextShowingIsFresh()
    {
        Show();
        OpenBoxes(0, 1, 2);
        WatchAd(Screen.buttonMoreKey, "Finish");
        Game.Click(Screen.buttonAccept);
        // Once the way on is taken a box must no longer open, which the three keys still held
        // below confirm.
        Game.Click(Screen.listBox[4]);
        WaitForNextLevel();
        Assert.True(Screen.viewAnim.IsClosed);
        Assert.Equal(3, KeyCollectedDI.GetKeyNumber());

        Show();
        Assert.DoesNotContain(Screen.listBox, box => box.isOpened);
        Assert.False(Screen.buttonAccept.Object.IsActive);
        Assert.Equal($"{Balance + Gained}", Screen.textCoinBar.Text);
    }

    // With four boxes the last key leaves one closed, and only the box still opening keeps the count at two.
    [Fact]
    public void ABoxThatIsStillOpeningCountsAsClosedForTheWayOn()
    {
        Screen.listBox.RemoveRange(4, Screen.listBox.Count - 4);
        Show();
        OpenBoxes(0, 1, 2);

        Assert.False(Screen.buttonMoreKey.Interactable);
        Game.Click(Screen.buttonAccept);
        WaitForNextLevel();
    }

    [Fact]
    public void AKeyOnTheRoadSlidesTheIndicatorInAndOutAndIsNotSavedYet()
    {
        KeyCollectedDI.PlusKey(1);
        LevelManager.Required.ResetKeyEarned();
        KeyCollectedIndicator indicator = campaign.Hud.keyCollectedIndicator;
        campaign.StartRun();
        campaign.Level.PauseRunning();

        campaign.Screens.OnKeyCollected(1);
        Game.Run(1);
        // The indicator comes in from the left edge: fully in when its left side is past 0, fully
        // out when its right side is below 0.
        Assert.True(indicator.Area.ScreenRect.Min.X > 0);
        Assert.Equal([false, false, true], indicator.listKeyUI.Select(key => key.isLocked));
        // The level counts on from the saved key, 1 + 1 = 2, while the saved number stays at 1.
        Assert.Equal((2, 1), (LevelManager.Required.currentKeyEarned, KeyCollectedDI.GetKeyNumber()));
        Game.RunUntil(() => indicator.Area.ScreenRect.Max.X < 0);

        // A run that ends while it is shown must not leave it standing for the next one.
        campaign.Screens.OnKeyCollected(1);
        Game.Run(1);
        indicator.Object.SetActive(false);
        indicator.Object.SetActive(true);
        Assert.True(indicator.Area.ScreenRect.Max.X < 0);
    }

    private void Show()
    {
        KeyCollectedDI.PlusKey(3);
        campaign.Screens.ButtonNextLevel_OnClick(false);
        Game.RunUntil(() => Screen.viewAnim.IsOpened);
    }

    private void OpenBoxes(params int[] boxes)
    {
        foreach (int box in boxes) Game.Click(Screen.listBox[box]);
        // Runs once after the last click, not after each, so the last box may still be opening
        // when this returns.
        Game.Run(0.5);
    }
}
