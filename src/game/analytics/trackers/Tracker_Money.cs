using GameItemSystem;
using Tavix.RxSystem;

/// <summary>Keeps the saved totals of coins and gems earned and spent. The next event reports them.</summary>
public sealed class Tracker_Money : Component
{
    protected override void OnCreate() => InventoryDI.OnGameItemChanged.SubscribeUntilDestroy(OnGameItemChanged, this);

    public static void OnGameItemChanged(OnGameItemChangedData change)
    {
        if (change.id == GameItemIdDefine.coin) OnCoinChanged(change);
        else if (change.id == GameItemIdDefine.gem) OnGemChanged(change);
    }

    public static void OnCoinChanged(OnGameItemChangedData change)
    {
        decimal gain = Gain(change);
        if (gain > 0) TrackingDI.Money.CoinEarned = Added(TrackingDI.Money.CoinEarned, gain);
        else if (gain < 0) TrackingDI.Money.CoinConsumed = Added(TrackingDI.Money.CoinConsumed, -gain);
    }

    public static void OnGemChanged(OnGameItemChangedData change)
    {
        decimal gain = Gain(change);
        if (gain > 0) TrackingDI.Money.GemEarned = Added(TrackingDI.Money.GemEarned, gain);
        else if (gain < 0) TrackingDI.Money.GemConsumed = Added(TrackingDI.Money.GemConsumed, -gain);
    }

    // A balance may pass what a total holds, which then stops at its largest rather than wrap into a debt. Fractions are cut, as before.
    private static decimal Gain(OnGameItemChangedData change) =>
        decimal.Truncate(Amount(change.newGameItemData)) - decimal.Truncate(Amount(change.oldGameItemData));

    private static decimal Amount(GameItemData? data) => data?.AmountDecimal ?? 0;

    private static long Added(long total, decimal gain) => long.CreateSaturating(total + gain);
}
