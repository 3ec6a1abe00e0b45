using CharacterSystem;
using DataSystem.Money;
using GameDataSystem.MergeBoardData;
using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Fake;
using Tavix.RxSystem;
using Tavix.ToastSystem;
using Throngway.Engine.UI;
using Throngway.Game.Tests;

namespace Throngway.App.Tests;

/// <summary>A level played and won with the shipped settings, and its bonus claimed as soon as the level-end screen opens.</summary>
public sealed class LevelEndClaimTests
{
    [Theory]
    [InlineData(false, 0.5)]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void AClaimRightAfterAWonLevelOpensTheAdWithinASecond(bool automatic, double secondsBeforeClaim)
    {
        using var campaign = new CampaignGame(2, () => MergeBoardDI.SaveCellInfo(1, new CellInfo(CharacterType.Melee, 9)),
            $"{{\"ads\":{{\"automatic\":{(automatic ? "true" : "false")}}}}}");
        campaign.SkipToBoard();
        TestGame game = campaign.Game;
        game.Click(campaign.Hud.buttonFight);
        // With automatic ads an interstitial may come between the battle and the screen; a player closes it.
        game.RunUntil(() =>
        {
            if (AdsManager.Interstitial.IsShowing && AdView is { IsOpening: true, buttonSkip.IsUsable: true } ad) game.Click(ad.buttonSkip);
            return campaign.Screens.LevelWinUI.IsOpened;
        }, 90);

        game.Run(secondsBeforeClaim);
        decimal before = MoneyDI.Coin.Amount;
        game.Click(campaign.LevelEnd.buttonClaim);
        string offered = campaign.LevelEnd.textCoinAds.Text;
        game.Run(1);

        Assert.True(AdView is { IsOpening: true, buttonFinish.IsUsable: true }, "the rewarded ad is not on screen a second after the claim");
        FakeFullScreenAdsUI view = AdView;
        Assert.DoesNotContain(SingleInstance<ToastMultiple>.Current?.GetAllInChildren<Label>() ?? [], told => told.Object.IsActive && told.Text.Length > 0);
        // It is what a tap there meets, so it is drawn over the level-end screen.
        game.Click(view.buttonFinish);
        game.RunUntil(() => campaign.Screens.LevelWinUI.IsClosed);
        Assert.Equal(offered, $"{MoneyDI.Coin.Amount - before}");
    }

    private static FakeFullScreenAdsUI? AdView => SingleInstance<FakeFullScreenAdsUI>.Current;
}
