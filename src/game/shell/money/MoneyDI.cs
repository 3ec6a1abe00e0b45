/*
 * Routes money calls to the coin or the gem object, by item id or by MoneyType. Both objects are
 * built on one subject, so a single subscription hears the earnings and spendings of both. The
 * balances themselves are held by the inventory, not here.
 */
using GameItemSystem;
using Tavix.RxSystem;
using Tavix.SaveGameSystem;

namespace DataSystem.Money;

/// <summary>The game's two currencies. For the main thread.</summary>
public static class MoneyDI
{
    /// <summary>The transactions of both currencies.</summary>
    public static readonly Subject<MoneyTransactionData> onTransaction = Subject<MoneyTransactionData>.ProcessWide();

    /// <summary>
    /// Must stay below onTransaction: static fields are initialised in textual order, and above it
    /// both currencies would be given null.
    /// </summary>
    public static readonly MoneyCoin Coin = new(onTransaction);
    public static readonly MoneyGem Gem = new(onTransaction);

    /// <summary>
    /// Goes by the item table's type, whereas MoneyOf knows two ids only.
    /// </summary>
    public static bool IsMoneyId(string id) => GameItemTable.GetType(id) == GameItemType.Money;

    public static MoneyTransactionData PlusMoney(string gameItemID, decimal amount, string where, string reason) =>
        MoneyOf(gameItemID).Plus(amount, where, reason);

    public static MoneyTransactionData MinusMoney(string gameItemID, decimal amount, string where, string reason) =>
        MoneyOf(gameItemID).Minus(amount, where, reason);

    /// <summary>No spending takes a balance below zero, so a negative one comes from a damaged save.</summary>
    public static void SetAsideNegativeBalances()
    {
        // Zero is left alone. The replacement is written with SetAmount, so no transaction is
        // emitted for it.
        foreach (MoneyBase money in (MoneyBase[])[Coin, Gem])
            if (money.Amount is < 0 and var held)
                SavedValue.SetAside(
                    InventoryDI.SingletonAmountNode(money.Id), $"a balance of {money.Id}", held, 0m, sound => money.SetAmount(sound, "system", "set_aside"));
    }

    public static decimal GetAmount(MoneyType moneyType)
    {
        if (moneyType == MoneyType.Coin) return Coin.Amount;
        if (moneyType == MoneyType.Gem) return Gem.Amount;
        Log.Error($"Not code for money type: {moneyType}");
        return 0;
    }

    public static void NotifyMoneyTransactionData(MoneyTransactionData transactionInfo, bool notifyWhenSuccess)
    {
        if (transactionInfo.moneyType == MoneyType.Coin) Coin.NotifyTransactionData(transactionInfo, notifyWhenSuccess);
        else if (transactionInfo.moneyType == MoneyType.Gem) Gem.NotifyTransactionData(transactionInfo, notifyWhenSuccess);
        else Log.Error($"Chưa code loại MoneyType này: {transactionInfo.moneyType}");
    }

    /// <summary>
    /// Throws for an unknown id, while GetAmount logs an unknown type and returns 0.
    /// </summary>
    private static MoneyBase MoneyOf(string id) =>
        id == Coin.Id ? Coin : id == Gem.Id ? Gem : throw new NotSupportedException($"Not support this money: {id}");
}
