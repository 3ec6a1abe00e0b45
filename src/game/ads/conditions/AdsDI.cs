using GameItemSystem;
using Tavix.RxSystem;

namespace Tavix.AdsSystem;

public readonly record struct RemoveAdsForeverChangedData(bool removedAdsForever);

/// <summary>What the ads system needs to know of the player's inventory.</summary>
public static class AdsDI
{
    /// <summary>For the code that grants or takes the item to emit.</summary>
    public static readonly Subject<RemoveAdsForeverChangedData> onRemoveAdsForeverChanged =
        Subject<RemoveAdsForeverChangedData>.ProcessWide();

    public static bool IsRemovedAdsForever() => InventoryDI.HasInInventory(GameItemIdDefine.remove_ads_forever);
}
