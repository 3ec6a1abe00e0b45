using GameItemSystem;
using Tavix.RxSystem;

/// <summary>Keeps the saved totals of coins and gems earned and spent. The next event reports them.</summary>
public sealed class Tracker_Money : Component
{
    protected override void OnCreate() => InventoryDI.OnGameItemChanged.SubscribeUntilDestroy(OnGameItemChanged, this);

    private static void OnGameItemChanged(OnGameItemChangedData change)
    {
        if (change.id == GameItemIdDefine.coin) OnCoinChanged(change);
        else if (change.id == GameItemIdDefine.gem) OnGemChanged(change);
    }

    private static void OnCoinChanged(OnGameItemChangedData change)
    {
        long gain = change.NewAmount - change.OldAmount;
        if (gain > 0) TrackingDI.Money.CoinEarned += gain;
        else if (gain < 0) TrackingDI.Money.CoinConsumed -= gain;
    }

    private static void OnGemChanged(OnGameItemChangedData change)
    {
        long gain = change.NewAmount - change.OldAmount;
        if (gain > 0) TrackingDI.Money.GemEarned += gain;
        else if (gain < 0) TrackingDI.Money.GemConsumed -= gain;
    }
}
