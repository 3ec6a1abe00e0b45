/*
 * Plays the merge board's buy buttons inside a whole campaign, through free stock, coins and
 * advertisements. Each test prepares a save, skips to the board, finds a button by name, clicks it
 * or takes an ad, and compares the button, the balance and the cells. SetCoins and TakeAd come
 * from ScreenSteps. Look folds a button's visible groups into one string, so that a single tuple
 * can hold the state after a step.
 */
using CharacterSystem;
using DataSystem.Money;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using LevelSystem;
using Throngway.Engine.UI;
using UI;
using static Throngway.Game.Tests.ScreenSteps;

namespace Throngway.Game.Tests;

public sealed class BuyButtonTests
{
    private const int PremiumFrom = 10, Cells = 15;

    /// <summary>
    /// The ranged stock as the running level holds it; tests fill it through LevelDI before the
    /// start or through LevelManager during play.
    /// </summary>
    private static int Spares => LevelManager.Required.GetCurrentAccumulateCharacterNumber(CharacterType.Range);

    [Fact]
    public void ANormalButtonSpendsItsStockThenCoinsAndThenOffersAnAd()
    {
        using var campaign = new CampaignGame(level: 2, () => LevelDI.SetAccumulateCharacter(CharacterType.Range, 2));
        campaign.SkipToBoard();
        SetCoins(130);
        ButtonAddCharacterMerge buy = Find("Buy Ranged");

        // Each look is read before its click. Two stock fighters leave the balance at 130, and the
        // third click pays 100, which leaves 30, too little for another.
        foreach (string look in (string[])["2 at 0", "1 at 0", "100"])
        {
            Assert.Equal((look, 130), (Look(buy), MoneyDI.Coin.Amount));
            campaign.Game.Click(buy.button);
        }
        Assert.Equal(("ad", 30, 3), (Look(buy), MoneyDI.Coin.Amount, Count(campaign, CharacterType.Range)));

        campaign.TakeAd(buy.button, "Skip");
        Assert.Equal(3, Count(campaign, CharacterType.Range));
        campaign.TakeAd(buy.button);
        Assert.Equal((4, 30), (Count(campaign, CharacterType.Range), MoneyDI.Coin.Amount));
        Assert.Single(campaign.Events("reward_range"));

        // The purchase and the ad each raised the ranged price, from 100 to 710 in all. The two
        // stock fighters had left it at 100, and melee keeps its own price.
        SetCoins(1000);
        Assert.Equal(("710", "100"), (Look(buy), Look(Find("Buy Melee"))));
    }

    [Fact]
    public void AFullBoardTakesNothingAndAnAdsFighterGoesToTheStock()
    {
        using var campaign = new CampaignGame(PremiumFrom);
        campaign.SkipToBoard(Cells);
        ButtonAddCharacterMerge buy = Find("Buy Ranged");

        // Exactly the price, so only the full board can stop the purchase.
        SetCoins(100);
        campaign.Game.Click(buy.button);
        campaign.Game.Click(Find("Buy Premium Ranged").button);
        Assert.Equal((100, "100", "ad"), (MoneyDI.Coin.Amount, Look(buy), Look(Find("Buy Premium Ranged"))));

        // One coin short turns the offer into an ad. With no free cell its fighter is stored, and
        // the next click cannot place it, so the stock stays at 1.
        SetCoins(99);
        campaign.TakeAd(buy.button);
        campaign.Game.Click(buy.button);
        Assert.Equal(("1 at 0", 1), (Look(buy), Spares));
    }

    [Fact]
    public void ASpareArrivesAtTheFirstLevelAndAClickThatCannotPlaceItLeavesTheButtonAsItWas()
    {
        using var campaign = new CampaignGame(level: 2, () => LevelDI.SetAccumulateCharacter(CharacterType.Range, 1));
        // 14 of 15 cells are taken: the first spare fills the last one, and the later click finds
        // none.
        campaign.SkipToBoard(Cells - 1);
        ButtonAddCharacterMerge buy = Find("Buy Ranged");
        buy.level = -1;

        campaign.Game.Click(buy.button);
        Assert.Equal((0, 1), (Spares, Count(campaign, CharacterType.Range)));

        LevelManager.Required.SetCurrentAccumulateCharacter(CharacterType.Range, 2);
        // A marker that a redraw of the price would overwrite, so its survival shows that the
        // failed click left the text alone.
        buy.textPrice.Text = "as it was";
        campaign.Game.Click(buy.button);
        Assert.Equal((2, "as it was"), (Spares, buy.textPrice.Text));
    }

    [Fact]
    public void ANormalButtonShortOfCoinsKeepsWhetherItCanBePressed()
    {
        using var campaign = new CampaignGame(level: 2);
        campaign.SkipToBoard();
        ButtonAddCharacterMerge buy = Find("Buy Ranged");

        buy.button.Interactable = false;
        SetCoins(10);
        Assert.Equal(("ad", false), (Look(buy), buy.button.Interactable));
        SetCoins(100);
        Assert.Equal(("100", true), (Look(buy), buy.button.Interactable));
    }

    [Fact]
    public void AnAdWatchedToItsEndPlacesItsFighterAndRaisesThePriceEvenIfTheButtonWentMeanwhile()
    {
        using var campaign = new CampaignGame(level: 2);
        campaign.SkipToBoard();
        ButtonAddCharacterMerge buy = Find("Buy Ranged");

        // The reward must arrive without the button that asked for it: one fighter on the board
        // and one price step.
        campaign.TakeAd(buy.button, meanwhile: () => buy.Object.Destroy());
        Assert.False(buy.IsAlive());
        Assert.Equal(1, Count(campaign, CharacterType.Range));
        Assert.Equal(LevelDI.defaultPrice + LevelDI.priceStep, LevelDI.GetAccumulatePrice(CharacterType.Range));
    }

    [Fact]
    public void APremiumButtonOffersOneAdABoardAndHasItsOwnPrice()
    {
        using var campaign = new CampaignGame(PremiumFrom);
        campaign.SkipToBoard();
        ButtonAddCharacterMerge buy = Find("Buy Premium Melee");

        campaign.TakeAd(buy.button);
        Assert.Equal(("240K", false, 1), (Look(buy), buy.button.Interactable, Count(campaign, CharacterType.Melee, buy.level)));

        // Seven coins over the price, so the remainder shows that exactly 240,000 were taken.
        SetCoins(240_007);
        campaign.Game.Click(buy.button);
        Assert.Equal(("360K", 7, 2), (Look(buy), MoneyDI.Coin.Amount, Count(campaign, CharacterType.Melee, buy.level)));
        Assert.Equal(LevelDI.defaultPrice, LevelDI.GetAccumulatePrice(CharacterType.Melee));

        // Going to the fight and back renews the ad, although 7 coins are far below the price.
        campaign.Screens.StartFightUI();
        campaign.Screens.ShowMergeUI();
        Assert.Equal(("ad", true), (Look(buy), buy.button.Interactable));
    }

    [Fact]
    public void ThePremiumButtonsArriveWithTheirLevelAndCoverNothing()
    {
        using var campaign = new CampaignGame(PremiumFrom - 1);
        campaign.SkipToBoard();
        Assert.Equal(2, World.FindAll<ButtonAddCharacterMerge>().Count);

        // The level rises while the board is already showing, so the two premium buttons must join
        // the normal ones without a new campaign.
        LevelDI.SetCurrentLevel(PremiumFrom);
        SetCoins(999_999_999);
        campaign.Screens.SetEnableCoinGiftButton(true);
        campaign.Game.Step();

        Assert.Equal(4, World.FindAll<ButtonAddCharacterMerge>().Count);
        List<Graphic> hits = [];
        foreach (Button button in campaign.Hud.GetAllInChildren<Button>())
            for (int corner = 0; corner < 4; corner++)
            {
                // A point 99% of the way from the centre to a corner lies just inside the button;
                // a single hit there means that nothing else catches the press.
                CanvasRaycast.All(Vector2.Lerp(button.Area.ScreenCenter, button.Area.WorldCorner(corner).XY, 0.99f), hits);
                Assert.Same(button.Object, Assert.Single(hits).Object);
            }
    }

    private static ButtonAddCharacterMerge Find(string name) => CampaignGame.Button(name).Require<ButtonAddCharacterMerge>();

    private static int Count(CampaignGame campaign, CharacterType type, int level = 0) =>
        campaign.Board.GetAllCell().Count(cell => cell.GetCellInfo() == new CellInfo(type, level));

    /// <summary>
    /// A stock of 2 beside the price text 0 reads "2 at 0". A price and an ad shown together would
    /// read "100ad" and fail the comparison.
    /// </summary>
    private static string Look(ButtonAddCharacterMerge buy) =>
        (buy.surplusCharacterGroup.IsActive ? $"{buy.textSurplusNumber.Text} at " : "")
        + (buy.priceGroup.IsActive ? buy.textPrice.Text : "") + (buy.watchAdGroup.IsActive ? "ad" : "");
}
