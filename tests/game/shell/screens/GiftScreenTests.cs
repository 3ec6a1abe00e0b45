/*
 * Follows the coin gift from its own opening, through a refusal and the button that offers it
 * again, to the payment for a finished ad. Both tests start at level 8 with a raised start count,
 * wait for the screen to open by itself, and use ScreenSteps to close it or take the ad. The
 * amount follows the ranged price, which the first test raises between two openings.
 */
using BattleBoardSystem;
using CharacterSystem;
using DataSystem.Money;
using GameDataSystem;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Game.Tests;

public sealed class GiftScreenTests
{
    [Fact]
    public void ADeclinedGiftFliesToItsButtonAndPaysOnceForAFinishedAd()
    {
        using var campaign = new CampaignGame(level: 8, () =>
        {
            LevelDI.IncreaseTimeStartLevel();
            LevelDI.IncreasePrice(CharacterType.Range);
        });
        CoinGiftUIManager screen = campaign.Screens.coinGiftUI.Require<CoinGiftUIManager>();
        SceneObject button = campaign.Hud.buttonCoinGift.Object;
        campaign.SkipToBoard();
        campaign.Game.RunUntil(() => screen.viewAnim.IsOpened);
        Assert.Equal(("4K", false), (screen.textCoin.Text, MergeController.Required.enableCheckMergeInput));

        campaign.Close(screen.viewAnim, screen.buttonClose);
        Vector2 lastSeen = default;
        // The condition runs again and again until the button appears, so lastSeen ends as the
        // gift's last place before that, which must lie within the button.
        campaign.Game.RunUntil(() =>
        {
            if (!button.IsActive) lastSeen = CampaignGame.ScreenPointOf(campaign.Board.coinGift.gift.Position);
            return button.IsActive;
        });
        Assert.True(button.Area.ContainsScreenPoint(lastSeen));
        Assert.True(MergeController.Required.enableCheckMergeInput);

        // A second raise before reopening shows that the amount is worked out anew: 4K at first,
        // 7100 now.
        LevelDI.IncreasePrice(CharacterType.Range);
        campaign.Open(screen.viewAnim, campaign.Hud.buttonCoinGift);
        // A skipped ad pays nothing and leaves the screen open for another try.
        campaign.TakeAd(screen.buttonWatchAds, "Skip");
        Assert.Equal((true, 0), (screen.viewAnim.IsOpened, MoneyDI.Coin.Amount));

        campaign.TakeAd(screen.buttonWatchAds);
        campaign.Game.RunUntil(() => campaign.Screens.buttonCoinMain.IsActive);
        Assert.Equal((true, 7100, false), (screen.viewAnim.IsClosed, MoneyDI.Coin.Amount, button.IsActive));
        Assert.True(MergeController.Required.enableCheckMergeInput);
    }

    [Fact]
    public void AnAdWatchedToItsEndPaysEvenIfTheScreenWentMeanwhile()
    {
        using var campaign = new CampaignGame(level: 8, LevelDI.IncreaseTimeStartLevel);
        CoinGiftUIManager screen = campaign.Screens.coinGiftUI.Require<CoinGiftUIManager>();
        campaign.SkipToBoard();
        campaign.Game.RunUntil(() => screen.viewAnim.IsOpened);

        // The screen is destroyed while the ad shows, yet the gift is paid: 1000 here, as no price
        // was raised.
        campaign.TakeAd(screen.buttonWatchAds, meanwhile: () => screen.Object.Destroy());
        Assert.False(screen.IsAlive());
        Assert.Equal(1000, MoneyDI.Coin.Amount);
    }
}
