/*
 * Closes the game at several moments between a battle's end and the payment of its reward, and
 * checks that the coins arrive exactly once. Finish plays level 4 to a win or a loss and hands
 * back the coins held before; QuitAt then drives the game on to the chosen moment, and Restart
 * does the closing. A reward still owed is paid at the next start with a toast and a log line, and
 * a further restart must add nothing.
 */
using CharacterSystem;
using DataSystem.Money;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using LevelSystem;
using Tavix.AdsSystem;
using Tavix.ToastSystem;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Game.Tests;

/// <summary>A level's reward reaches the coins whenever the game is closed between the battle's end and the payment.</summary>
public sealed class UnpaidRewardTests
{
    /// <summary>
    /// Listed in the order in which a won battle passes through them.
    /// </summary>
    public enum Moment { Celebration, ScreenShown, AdPlaying, CoinsFlying }

    private const int Level = 4;
    private const decimal Reward = 1180;
    private const string Notice = "Reward for level 4 paid: 1,180 coins";

    /// <summary>A lost battle pays a fifth of a win's reward.</summary>
    private const decimal LostReward = 236;
    /// <summary>
    /// 1180 / 5 = 236, the amount a loss pays.
    /// </summary>
    private const string LostNotice = "Reward for level 4 paid: 236 coins";

    [Theory]
    [InlineData(Moment.Celebration, true)]
    [InlineData(Moment.ScreenShown, true)]
    [InlineData(Moment.AdPlaying, true)]
    [InlineData(Moment.CoinsFlying, true)]
    [InlineData(Moment.Celebration, false)]
    [InlineData(Moment.ScreenShown, false)]
    [InlineData(Moment.CoinsFlying, false)]
    public void A_reward_that_a_quit_cut_off_is_paid_at_the_next_start_and_only_then(Moment moment, bool won)
    {
        using CampaignGame campaign = Finish(won, out decimal before, toTheScreen: moment != Moment.Celebration);
        QuitAt(campaign, moment);
        // Unchanged coins prove that the quit really comes before the payment.
        Assert.Equal(before, MoneyDI.Coin.Amount);
        (int level, decimal reward, string notice) = won ? (Level + 1, Reward, Notice) : (Level, LostReward, LostNotice);

        campaign.Restart();
        Assert.Equal((level, before + reward), (LevelDI.GetCurrentLevel(), MoneyDI.Coin.Amount));
        Assert.Contains(notice, Toasts());
        // The log holds the bare digits, 1180, where the toast writes 1,180.
        Assert.Contains(campaign.Game.TakeLog(LogLevel.Info), line => line.Contains("level 4") && line.Contains($"{reward}"));

        // A second start shows that the debt was cleared along with the payment, and not merely
        // paid.
        campaign.Restart();
        Assert.Equal(before + reward, MoneyDI.Coin.Amount);
        Assert.DoesNotContain(notice, Toasts());
    }

    [Fact]
    public void A_reward_that_was_paid_is_not_paid_again_however_soon_the_game_is_closed()
    {
        using CampaignGame campaign = Finish(won: true, out decimal before);
        List<bool> snapshotPossible = [];
        // Runs inside the transaction, so it tells whether a save could be written between the
        // change of the coins and the clearing of the debt. It has to be subscribed before the
        // click that pays.
        MoneyDI.Coin.onTransaction.Subscribe(_ => snapshotPossible.Add(SaveLock.WriterCouldTakeIt()));
        campaign.Game.RunUntil(() => campaign.LevelEnd.buttonNoThanks.IsUsable);
        campaign.Game.Click(campaign.LevelEnd.buttonNoThanks);
        campaign.Game.RunUntil(() => MoneyDI.Coin.Amount != before, 10);
        // A kill finds on the disk what a snapshot found: the coins and the debt written in one pass.
        Assert.Equal([false], snapshotPossible);

        campaign.Restart();
        Assert.Equal((Level + 1, before + Reward), (LevelDI.GetCurrentLevel(), MoneyDI.Coin.Amount));
        Assert.DoesNotContain(Notice, Toasts());
    }

    /// <summary>
    /// At the level-end screen of a battle that was won or lost, or in the pause between the battle and the screen, with the
    /// coins that stood before.
    /// </summary>
    private static CampaignGame Finish(bool won, out decimal before, bool toTheScreen = true)
    {
        // A level 9 fighter wins the battle; a level 0 one, with the crowd cut to 1 below, loses
        // it.
        var campaign = new CampaignGame(Level, () => MergeBoardDI.SaveCellInfo(1, new CellInfo(CharacterType.Melee, won ? 9 : 0)));
        campaign.SkipToBoard(crowd: won ? null : 1);
        before = MoneyDI.Coin.Amount;
        if (toTheScreen)
        {
            campaign.Fight();
        }
        else
        {
            // Stops at WaitInput, ahead of the level-end screen that Fight would go on to.
            campaign.Game.Click(campaign.Hud.buttonFight);
            campaign.Game.RunUntil(() => campaign.Level.gameState == GameState.WaitInput, 60);
        }
        // A win moves the level on to 5 before anything is paid, so the debt has to remember that
        // it belongs to level 4.
        Assert.Equal(won ? Level + 1 : Level, LevelDI.GetCurrentLevel());
        return campaign;
    }

    private static void QuitAt(CampaignGame campaign, Moment moment)
    {
        TestGame game = campaign.Game;
        LevelWinUI screen = campaign.LevelEnd;
        // Celebration and ScreenShown need no case, because Finish has already stopped at those
        // points.
        switch (moment)
        {
            case Moment.AdPlaying:
                // The claim button is clicked only once an ad is ready, so that the click leads to
                // one being shown.
                game.RunUntil(AdsManager.Rewarded.IsAnyReady, 30);
                game.Click(screen.buttonClaim);
                game.RunUntil(AdsManager.AnyFullScreenAdsShowing);
                break;
            case Moment.CoinsFlying:
                game.RunUntil(() => screen.buttonNoThanks.IsUsable);
                game.Click(screen.buttonNoThanks);
                // The first coin image turning active marks the start of the flight, when the
                // coins are not yet credited.
                game.RunUntil(() => screen.listCoinBonusImage[0].Object.IsActive);
                break;
        }
    }

    private static List<string> Toasts() => [.. World.FindAll<ToastMultiple>().SelectMany(toast => toast.Object.GetAllInChildren<Label>()).Select(label => label.Text)];
}
