/*
 * Checks the saved counters behind the tracking properties: app starts, campaign levels and
 * streaks, and money earned and spent. The tests call the counting methods directly and read the
 * totals back, restarting the game where a value has to survive. Time is controlled by setting the
 * host's StartedAt.
 */
using Throngway.Content;
using static DataSystem.Money.MoneyDI;
using static TrackingDI;

namespace Throngway.Game.Tests;

public sealed class CounterTests
{
    [Fact]
    public void StartsAreCountedByTheTimeAndByTheCalendarDay()
    {
        using TestGame game = ShippedGame.Start();
        DateTimeOffset noon = game.Host.StartedAt;
        Assert.False(OpenApp.IsIn24hFromFirstTimeOpenApp());

        (int Hours, int Days, int Retention, bool InFirst24h)[] starts =
            [(0, 1, 0, true), (11, 1, 0, true), (13, 2, 1, true), (25, 2, 1, false), (1, 2, 0, true), (72, 3, 3, false)];
        // Hours count from the first start. At +13 the calendar day has changed though 24 hours
        // have not passed: day 2, retention 1. At +1 the clock has gone back, so retention is 0
        // again while the day count stays 2. At +72 the day count is 3, not 4, because only days
        // with a start are counted.
        foreach (var (index, start) in starts.Index())
        {
            game.Restart();
            game.Host.StartedAt = noon.AddHours(start.Hours);
            OpenApp.IncreaseNumberOfTimeOpenApp();

            Assert.Equal(index + 1, OpenApp.NumberOfTimeOpenApp);
            Assert.Equal(start, (start.Hours, OpenApp.NumberOfDayOpenApp, OpenApp.GetRetention(), OpenApp.IsIn24hFromFirstTimeOpenApp()));
        }
        Assert.Equal(noon.DateTime, OpenApp.FirstTimeOpenApp);
    }

    [Fact]
    public void AnotherLevelStartsItsCountsAfreshWhileStreaksRunOn()
    {
        using TestGame game = ShippedGame.Start();
        CampaignMode.StartLevel(3);
        CampaignMode.WinLevel(3);
        CampaignMode.StartLevel(4);
        CampaignMode.WinLevel(4);
        // Level 4 has one start of its own, while the win streak has grown to 2 over both levels.
        Assert.Equal((4, 1, 0, 2, 0), Campaign());

        // Losing a level that was never started still moves the counts to it, with 0 starts and 2
        // losses, and ends the win streak.
        CampaignMode.LoseLevel(5);
        CampaignMode.LoseLevel(5);
        Assert.Equal((5, 0, 2, 0, 2), Campaign());

        CampaignMode.StartLevel(6);
        CampaignMode.WinLevel(6);
        Assert.Equal((6, 1, 0, 1, 0), Campaign());

        static (int, int, int, int, int) Campaign() =>
            (CampaignMode.Level, CampaignMode.NumberStart, CampaignMode.NumberLose, CampaignMode.WinStreak, CampaignMode.LoseStreak);
    }

    [Fact]
    public void MoneyIsTotalledByCurrencyAcrossRestarts()
    {
        using TestGame game = ShippedGame.Start(AnalyticsObjects.AddTo);
        Coin.Plus(150, "board", "sell");
        Gem.Plus(5, "box", "gift");
        game.Restart();
        Coin.Minus(40, "board", "buy");
        Gem.Minus(2, "box", "open");
        // An item that is not a currency must leave the four totals alone.
        GameItemSystem.InventoryDI.Add("remove_ads_forever", "shop", "buy");
        game.Restart();

        Assert.Equal((150, 40, 5, 2), (Money.CoinEarned, Money.CoinConsumed, Money.GemEarned, Money.GemConsumed));

        // A total that would pass what it holds stops at its largest, rather than turn into a debt.
        Money.CoinEarned = long.MaxValue - 100;
        // 150 on top of a total 100 below the maximum would pass it by 50 and wrap round to a
        // negative number.
        Coin.Plus(150, "board", "sell");
        Assert.Equal(long.MaxValue, Money.CoinEarned);
    }
}
