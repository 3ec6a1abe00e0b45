using DataSystem.Money;
using Tavix.AdsSystem;
using Tavix.ViewAnimSystem;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

/// <summary>The shipped game at its second level, past the tutorials, with more coins than a float counts exactly.</summary>
public abstract class RewardScreenTest : IDisposable
{
    protected const decimal Balance = 987_654_321;

    private protected readonly CampaignGame campaign = new(level: 2);

    protected RewardScreenTest() => MoneyDI.Coin.SetAmount(Balance, "test", "test");

    protected TestGame Game => campaign.Game;

    protected static decimal Gained => MoneyDI.Coin.Amount - Balance;

    public void Dispose()
    {
        campaign.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(ViewAnim view)
    {
        view.Open();
        Game.RunUntil(() => view.IsOpened);
    }

    /// <summary>Asks for an ad, and ends it with one of its buttons: "Finish" or "Skip".</summary>
    protected void WatchAd(Button offer, string ending)
    {
        Game.RunUntil(AdsManager.Rewarded.IsAnyReady);
        Game.Click(offer);
        Game.RunUntil(() => World.FindAll<Button>().Exists(button => button.Name == ending && button.IsUsable));
        Game.Run(0.5);
        Game.Click(CampaignGame.Button(ending));
        Game.RunUntil(() => !AdsManager.Rewarded.IsShowing);
        Game.Run(0.3);
    }

    /// <summary>Waits for a level to begin loading, and then to be ready.</summary>
    protected void WaitForNextLevel()
    {
        Game.RunUntil(() => campaign.Level.IsLoading);
        campaign.WaitForLevel();
    }
}
