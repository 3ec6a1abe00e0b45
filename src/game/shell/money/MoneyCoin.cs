/*
 * Ties the balance logic of MoneyNormal to the coin item, and words the toast for too few coins.
 */
using GameItemSystem;
using Tavix.RxSystem;

namespace DataSystem.Money;

public sealed class MoneyCoin : MoneyNormal
{
    /// <summary>
    /// Gets a subject of its own, so its transactions do not reach MoneyDI.onTransaction.
    /// </summary>
    public MoneyCoin() { }

    public MoneyCoin(Subject<MoneyTransactionData> onTransaction) : base(onTransaction) { }

    public override string Id => GameItemIdDefine.coin;

    public override MoneyType MoneyType => MoneyType.Coin;

    public void NotifyTransactionData(MoneyTransactionData transactionInfo, bool notifyWhenSuccess) =>
        TransactionToast.Show(transactionInfo.result, notifyWhenSuccess, "You don't have enough coins");
}
