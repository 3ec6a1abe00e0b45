/*
 * Refuses a show while the inventory holds the remove-ads-forever item.
 */
namespace Tavix.AdsSystem;

public sealed class AdsCondition_RemovedAdsForever : AdsCondition
{
    public override bool CanShow(CallerData callerData) => !AdsDI.IsRemovedAdsForever();
}
