using DataSystem.Money;
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>Shows the coin balance, and follows every transaction even while it is hidden.</summary>
public sealed class ButtonCoinUI : Component
{
    public Label textCoin = null!;

    protected override void OnStart()
    {
        ShowBalance();
        MoneyDI.Coin.onTransaction.SubscribeUntilDestroy(_ => ShowBalance(), this);
    }

    private void ShowBalance() => textCoin.ShowWhole(MoneyDI.Coin.Amount);
}
