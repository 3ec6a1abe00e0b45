/*
 * Tests coins and gems as a layer over the inventory, where each currency is an item with the id
 * "coin" or "gem". Coin and Gem change the stored item and then announce a transaction. Listen
 * writes both kinds of event into one list, so tests can check their order. It has to be called
 * after the game is created and after any preparation whose events should not be counted.
 */
using DataSystem.Money;
using GameItemSystem;
using Tavix.RxSystem;
using static DataSystem.Money.MoneyDI;
using Result = DataSystem.Money.MoneyTransactionResult;

namespace Throngway.Game.Tests;

public sealed class MoneyTests
{
    [Fact]
    public void CoinsAndGemsSurviveARestart()
    {
        using TestGame game = ShippedGame.Start();
        // 100.5 - 30 leaves 70.5. Changing coins through the object and by id must reach the same
        // stored amount.
        Coin.Plus(100.5m, "in_game", "sell_character");
        MinusMoney("coin", 30, "in_game", "add_character");
        PlusMoney("gem", 3, "cheat", "cheat");

        game.Restart();

        Assert.Equal((70.5m, 3m), (GetAmount(MoneyType.Coin), GetAmount(MoneyType.Gem)));
    }

    [Fact]
    public void ATransactionFollowsItsInventoryChangeOnTheSharedSubject()
    {
        using TestGame game = NewGame();
        List<string> events = Listen();

        Coin.Plus(100, "board", "sell");
        Coin.Minus(100, "board", "buy");
        // A default applies where no entry exists: the coin entry is at 0 but present, so nothing
        // happens, while the gem entry is created with 5. That raises an inventory event and no
        // transaction.
        Coin.SetDefaultAmount(50);
        Gem.SetDefaultAmount(5);
        Gem.Plus(1, "box", "gift");

        Assert.Equal(
        [
            "Add coin 0>100 board/sell", "Coin Increase 100 Success board/sell",
            "Amount coin 100>0 board/buy", "Coin Decrease 100 Success board/buy",
            "Add gem 0>5 system/default",
            "Amount gem 5>6 box/gift", "Gem Increase 1 Success box/gift",
        ], events);
    }

    /// <summary>
    /// With 10 coins held, 0 succeeds without a change, a negative amount is an error, and spending
    /// 11 is NotEnough.
    /// </summary>
    [Theory]
    [InlineData(true, 0, Result.Success)]
    [InlineData(true, -5, Result.Error)]
    [InlineData(false, 0, Result.Success)]
    [InlineData(false, -5, Result.Error)]
    [InlineData(false, 11, Result.NotEnough)]
    public void WhatMovesNoMoneyIsAnsweredAndNotAnnounced(bool earn, int amount, Result expected)
    {
        using TestGame game = NewGame();
        Coin.SetAmount(10, "", "");
        List<string> events = Listen();

        Assert.Equal(expected, (earn ? Coin.Plus(amount, "", "") : Coin.Minus(amount, "", "")).result);
        Assert.Equal(10, Coin.Amount);
        Assert.Empty(events);
    }

    [Fact]
    public void WhatTheStoreRefusesIsAnError()
    {
        using TestGame game = InventoryItems.NewGame(new() { id = "coin", isSingleton = false }, new() { id = "gem" });
        // Coins are added through the inventory because setting an amount works for singletons
        // only, and this row is not one.
        InventoryDI.Add("coin", 10, "", "");
        Gem.SetAmount(long.MaxValue, "", "");
        List<string> events = Listen();

        // The two coin calls are refused for not being a singleton, and the gem call overflows a
        // long. All three come back as an Error result, with one logged error each, instead of an
        // exception.
        Assert.All([Coin.Plus(1, "", ""), Coin.Minus(1, "", ""), Gem.Plus(1, "", "")],
            record => Assert.Equal(Result.Error, record.result));

        Assert.Equal(3, game.TakeErrors().Count);
        Assert.Equal((10m, (decimal)long.MaxValue), (Coin.Amount, Gem.Amount));
        Assert.Empty(events);
    }

    [Fact]
    public void AnUnknownCurrencyIsReported()
    {
        using TestGame game = NewGame();

        // Names are matched without regard to case. An unknown name gives Null and logs the name
        // in lower case.
        Assert.Equal(MoneyType.Coin, MoneyExtension.FromString("COIN"));
        Assert.Equal(MoneyType.Null, MoneyExtension.FromString("Energy"));
        Assert.Equal(0, GetAmount(MoneyType.Null));

        Assert.Equal(["Chưa code loại money này: energy", "Not code for money type: Null"], game.TakeErrors());
        // Unlike reading an amount, changing an unknown currency throws.
        Assert.Equal("Not support this money: energy", Assert.ThrowsAny<Exception>(() => PlusMoney("energy", 1, "", "")).Message);
    }

    [Fact]
    public void AmountsAsText()
    {
        // Plain formatting keeps the decimal's own trailing zero, the grouped form drops it, and
        // 1234.567 is rounded to two places.
        Assert.Equal("1234.50", MoneyFormat.Format(1234.50m));
        Assert.Equal("1,234.5<sprite=\"coin\" index=0>", MoneyType.Coin.ToStringWithIcon(1234.50m, true));
        Assert.Equal("<sprite=\"gem\" index=0>1234.57", MoneyType.Gem.ToStringWithIconReverse(1234.567m, false));
    }

    private static TestGame NewGame() => InventoryItems.NewGame(
        new() { id = "coin", amountType = AmountType.Decimal }, new() { id = "gem", amountType = AmountType.Decimal });

    private static List<string> Listen()
    {
        List<string> events = [];
        InventoryDI.OnGameItemChanged.Subscribe(change =>
            events.Add($"{change.changedType} {change.id} {change.OldAmount}>{change.NewAmount} {change.Where}/{change.Reason}"));
        // Subscribing through Coin is enough: the subject is shared, so gem transactions arrive
        // here too.
        Coin.onTransaction.Subscribe(record => events.Add(
            $"{record.moneyType} {record.transactionType} {record.amount} {record.result} {record.Where}/{record.Reason}"));
        return events;
    }
}
