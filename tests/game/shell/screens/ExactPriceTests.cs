using CharacterSystem;
using DataSystem.Money;
using GameDataSystem.MergeBoardData;
using Tavix.SaveGameSystem;
using UI;
using static Throngway.Game.Tests.ScreenSteps;

namespace Throngway.Game.Tests;

/// <summary>Whether a buy button finds a balance enough for its price.</summary>
public sealed class ExactPriceTests
{
    // 16,777,219 coins round up to 16,777,220 as a float: compared as floats, the fighter came and the coins stayed.
    [Fact]
    public void ABalanceOneCoinShortOfALargePriceBuysNothingEvenWhereItRoundsUpToItAsAFloat()
    {
        const float price = 16_777_220;
        using var campaign = new CampaignGame(level: 2, () =>
            SaveGame.Default["campaignMode"]["accumulateCharacterPrice"][CharacterTypeExtension.ToString(CharacterType.Range)].FloatValue = price);
        campaign.SkipToBoard();
        SetCoins(16_777_219);
        Assert.Equal(price, (float)MoneyDI.Coin.Amount);
        ButtonAddCharacterMerge buy = CampaignGame.Button("Buy Ranged").Require<ButtonAddCharacterMerge>();
        int fighters = Ranged();

        campaign.Game.Click(buy.button);

        Assert.Equal((16_777_219m, fighters), (MoneyDI.Coin.Amount, Ranged()));
        Assert.True(buy.watchAdGroup.IsActive);

        int Ranged() => campaign.Board.GetAllCell().Count(cell => cell.GetCellInfo() == new CellInfo(CharacterType.Range, 0));
    }
}
