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

/// <summary>A won level's reward reaches the coins whenever the game is closed between the win and the payment.</summary>
public sealed class UnpaidRewardTests
{
    public enum Moment { Celebration, ScreenShown, AdPlaying, CoinsFlying }

    private const int Level = 4;
    private const decimal Reward = 1180;
    private const string Notice = "Reward for level 4 paid: 1,180 coins";

    [Theory]
    [InlineData(Moment.Celebration)]
    [InlineData(Moment.ScreenShown)]
    [InlineData(Moment.AdPlaying)]
    [InlineData(Moment.CoinsFlying)]
    public void A_reward_that_a_quit_cut_off_is_paid_at_the_next_start_and_only_then(Moment moment)
    {
        using CampaignGame campaign = Win(out decimal before, toTheScreen: moment != Moment.Celebration);
        QuitAt(campaign, moment);
        Assert.Equal(before, MoneyDI.Coin.Amount);

        campaign.Restart();
        Assert.Equal((Level + 1, before + Reward), (LevelDI.GetCurrentLevel(), MoneyDI.Coin.Amount));
        Assert.Contains(Notice, Toasts());
        Assert.Contains(campaign.Game.TakeLog(LogLevel.Info), line => line.Contains("level 4") && line.Contains("1180"));

        campaign.Restart();
        Assert.Equal(before + Reward, MoneyDI.Coin.Amount);
        Assert.DoesNotContain(Notice, Toasts());
    }

    [Fact]
    public void A_reward_that_was_paid_is_not_paid_again_however_soon_the_game_is_closed()
    {
        using CampaignGame campaign = Win(out decimal before);
        List<bool> snapshotPossible = [];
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
    /// At the level-end screen of a won level, or while its fighters celebrate before the screen, with the coins that stood
    /// before.
    /// </summary>
    private static CampaignGame Win(out decimal before, bool toTheScreen = true)
    {
        var campaign = new CampaignGame(Level, () => MergeBoardDI.SaveCellInfo(1, new CellInfo(CharacterType.Melee, 9)));
        campaign.SkipToBoard();
        before = MoneyDI.Coin.Amount;
        if (toTheScreen)
        {
            campaign.Fight();
        }
        else
        {
            campaign.Game.Click(campaign.Hud.buttonFight);
            campaign.Game.RunUntil(() => campaign.Level.gameState == GameState.WaitInput, 60);
        }
        Assert.Equal(Level + 1, LevelDI.GetCurrentLevel());
        return campaign;
    }

    private static void QuitAt(CampaignGame campaign, Moment moment)
    {
        TestGame game = campaign.Game;
        LevelWinUI screen = campaign.LevelEnd;
        switch (moment)
        {
            case Moment.AdPlaying:
                game.RunUntil(AdsManager.Rewarded.IsAnyReady, 30);
                game.Click(screen.buttonClaim);
                game.RunUntil(AdsManager.AnyFullScreenAdsShowing);
                break;
            case Moment.CoinsFlying:
                game.RunUntil(() => screen.buttonNoThanks.IsUsable);
                game.Click(screen.buttonNoThanks);
                game.RunUntil(() => screen.listCoinBonusImage[0].Object.IsActive);
                break;
        }
    }

    private static List<string> Toasts() => [.. World.FindAll<ToastMultiple>().SelectMany(toast => toast.Object.GetAllInChildren<Label>()).Select(label => label.Text)];
}
