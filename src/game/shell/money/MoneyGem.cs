/*
 * Ties the balance logic of MoneyNormal to the gem item, and words the toast for too few gems.
 */
using GameItemSystem;
using Tavix.RxSystem;

namespace DataSystem.Money;

public sealed class MoneyGem : MoneyNormal
{
    /// <summary>
    /// Gets a subject of its own, so its transactions do not reach MoneyDI.onTransaction.
    /// </summary>
    public MoneyGem() { }

    public MoneyGem(Subject<MoneyTransactionData> onTransaction) : base(onTransaction) { }

    public override string Id => GameItemIdDefine.gem;

    public override MoneyType MoneyType => MoneyType.Gem;

    public void NotifyTransactionData(MoneyTransactionData transactionInfo, bool notifyWhenSuccess) =>
        TransactionToast.Show(transactionInfo.result, notifyWhenSuccess, "You don't have enough gems");
}
