using GameItemSystem;

namespace DataSystem.Money;

/// <summary>One earn or spend, and how it went.</summary>
public sealed class MoneyTransactionData
{
    public MoneyType moneyType = MoneyType.Null;
    public MoneyTransactionType transactionType = MoneyTransactionType.Null;
    public MoneyTransactionResult result = MoneyTransactionResult.Null;

    /// <summary>What was asked for, whatever the result.</summary>
    public decimal amount;

    public InventoryParameters? parameters;

    public string? Where => parameters?.where;

    public string? Reason => parameters?.reason;
}
