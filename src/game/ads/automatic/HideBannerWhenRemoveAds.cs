/*
 * Rechecks the remove-ads item on its own change event and on each inventory change, and hides
 * both banner formats when the player has it.
 */
using GameItemSystem;
using Tavix.RxSystem;

namespace Tavix.AdsSystem;

/// <summary>Takes the banners down once the player has removed ads for good.</summary>
public sealed class HideBannerWhenRemoveAds : Component
{
    protected override void OnCreate()
    {
        AdsDI.onRemoveAdsForeverChanged.SubscribeUntilDestroy(change =>
        {
            if (change.removedAdsForever) Check();
        }, this);
        InventoryDI.OnGameItemChanged.SubscribeUntilDestroy(_ => Check(), this);
    }

    private static void Check()
    {
        // With no AdsManager instance the check is dropped, and a later event has to repeat it.
        if (!AdsDI.IsRemovedAdsForever() || AdsManager.Instance is null) return;
        AdsManager.Banner.HideAll();
        AdsManager.CollapsibleBanner.HideAll();
    }
}
