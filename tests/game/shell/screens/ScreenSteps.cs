using DataSystem.Money;
using Tavix.AdsSystem;
using Tavix.ViewAnimSystem;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

/// <summary>Steps that the tests of the campaign's screens share.</summary>
internal static class ScreenSteps
{
    /// <summary>Makes a transaction, so that the screens hear of it.</summary>
    public static void SetCoins(decimal amount)
    {
        decimal missing = amount - MoneyDI.Coin.Amount;
        if (missing > 0) MoneyDI.Coin.Plus(missing, "test", "test");
        if (missing < 0) MoneyDI.Coin.Minus(-missing, "test", "test");
    }

    extension(CampaignGame campaign)
    {
        public void Open(ViewAnim view, Button by)
        {
            campaign.Game.Click(by);
            campaign.Game.RunUntil(() => view.IsOpened);
        }

        public void Close(ViewAnim view, Button by)
        {
            campaign.Game.Click(by);
            campaign.Game.RunUntil(() => view.IsClosed);
        }

        /// <summary>Presses the offer, and then the ad's button of this name; <paramref name="meanwhile"/> runs while the ad shows.</summary>
        public void TakeAd(Button offer, string ending = "Finish", Action? meanwhile = null)
        {
            TestGame game = campaign.Game;
            game.RunUntil(AdsManager.Rewarded.IsAnyReady, 30);
            game.Click(offer);
            game.RunUntil(() => World.FindAll<Button>().Exists(button => button.Name == ending));
            meanwhile?.Invoke();
            game.Run(1.2);
            game.Click(CampaignGame.Button(ending));
            game.RunUntil(() => !AdsManager.AnyFullScreenAdsShowing());
            game.Run(1);
        }
    }
}
