using Tavix.RxSystem;

namespace DataSystem.Money;

/// <summary>A currency: a balance to read, earn, spend and set.</summary>
public abstract class MoneyBase(Subject<MoneyTransactionData> onTransaction)
{
    protected readonly Subject<MoneyTransactionData> onTransactionInternal = onTransaction;

    protected MoneyBase() : this(new Subject<MoneyTransactionData>()) { }

    public abstract string Id { get; }

    public abstract decimal Amount { get; }

    /// <summary>Every earn and spend that was stored. Currencies may share it: tell them apart by the record's money type.</summary>
    public Observable<MoneyTransactionData> onTransaction => onTransactionInternal;

    /// <summary>Makes no transaction. False when the store refused the amount.</summary>
    public abstract bool SetAmount(decimal amount, string where, string reason);

    /// <summary>Sets the balance of a player who has never had one.</summary>
    public abstract void SetDefaultAmount(decimal amount);

    public abstract MoneyTransactionData Plus(decimal amount, string where, string reason);

    public abstract MoneyTransactionData Minus(decimal amount, string where, string reason);

    public bool IsEnoughAmount(decimal amount) => Amount >= amount;
}
