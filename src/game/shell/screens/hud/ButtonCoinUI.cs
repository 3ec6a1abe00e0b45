using DataSystem.Money;
using GameItemSystem;
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>
/// Shows the coin balance, and follows every transaction even while it is hidden. It follows the coins' stored amount too:
/// a balance that the save put right, such as a negative one set aside, changes with no transaction.
/// </summary>
public sealed class ButtonCoinUI : Component
{
    public Label textCoin = null!;

    protected override void OnStart()
    {
        ShowBalance();
        MoneyDI.Coin.onTransaction.SubscribeUntilDestroy(_ => ShowBalance(), this);
        InventoryDI.OnGameItemChanged.SubscribeUntilDestroy(OnGameItemChanged, this);
    }

    private void OnGameItemChanged(OnGameItemChangedData change)
    {
        if (change.id == MoneyDI.Coin.Id) ShowBalance();
    }

    private void ShowBalance() => textCoin.ShowWhole(MoneyDI.Coin.Amount);
}
