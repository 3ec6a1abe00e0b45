/*
 * Reads and writes the balance through InventoryDI and keeps no copy of it. Plus and Minus both go
 * through Transact, which checks the amount, lets ChangeBalance write the new balance and returns
 * a record of the outcome. SetAmount and SetDefaultAmount bypass that path, so they emit no
 * transaction.
 */
using GameItemSystem;
using Tavix.RxSystem;

namespace DataSystem.Money;

/// <summary>A currency whose balance is the singleton inventory item of the same id.</summary>
public abstract class MoneyNormal : MoneyBase
{
    protected MoneyNormal() { }

    protected MoneyNormal(Subject<MoneyTransactionData> onTransaction) : base(onTransaction) { }

    public abstract MoneyType MoneyType { get; }

    public override decimal Amount => InventoryDI.GetAmountDecimal(Id);

    public override bool SetAmount(decimal amount, string where, string reason) => InventoryDI.SetAmount(Id, amount, where, reason);

    public override void SetDefaultAmount(decimal amount)
    {
        // Tests for an inventory entry, not for a balance above zero, so an entry that holds 0 is
        // not refilled.
        if (!InventoryDI.ContainsId(Id)) SetAmount(amount, "system", "default");
    }

    public override MoneyTransactionData Plus(decimal amount, string where, string reason) =>
        Transact(MoneyTransactionType.Increase, amount, where, reason);

    public override MoneyTransactionData Minus(decimal amount, string where, string reason) =>
        Transact(MoneyTransactionType.Decrease, amount, where, reason);

    private MoneyTransactionData Transact(MoneyTransactionType type, decimal amount, string where, string reason)
    {
        // The balance changes while this initializer computes the result, so subscribers to the
        // transaction already read the new balance. With 20 held, Minus(30) gives NotEnough and
        // writes nothing; a negative amount gives Error in either direction.
        var record = new MoneyTransactionData
        {
            moneyType = MoneyType,
            transactionType = type,
            amount = amount,
            parameters = new InventoryParameters(where, reason),
            result = amount switch
            {
                0 => MoneyTransactionResult.Success,
                < 0 => MoneyTransactionResult.Error,
                _ when type == MoneyTransactionType.Increase => ChangeBalance(amount, where, reason),
                _ => IsEnoughAmount(amount) ? ChangeBalance(-amount, where, reason) : MoneyTransactionResult.NotEnough,
            },
        };
        // An amount of zero succeeds without a write, and is not announced.
        if (amount != 0 && record.result == MoneyTransactionResult.Success) onTransactionInternal.Emit(record);
        return record;
    }

    /// <summary>
    /// Takes a signed difference: with 100 held, Minus(30) passes -30 and 70 is stored.
    /// </summary>
    private MoneyTransactionResult ChangeBalance(decimal difference, string where, string reason)
    {
        try
        {
            return SetAmount(Amount + difference, where, reason) ? MoneyTransactionResult.Success : MoneyTransactionResult.Error;
        }
        catch (OverflowException exception)
        {
            // A balance too large to store is one more refusal: the caller hears of it through the record.
            Log.Exception(exception);
            return MoneyTransactionResult.Error;
        }
    }
}
