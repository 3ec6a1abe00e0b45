/*
 * Blocks rewarded loads while the network is off, and holds the wait before a rewarded view opens.
 */
namespace Tavix.AdsSystem.AdsServices.Fake;

public sealed class FakeRewardedAdsService : RewardedAdsService
{
    public float displayLatency = 0.5f;

    public override void Load(string placementName)
    {
        if (((FakeAdsService)AdsService).IsFakeActive()) base.Load(placementName);
    }

    protected override FakeRewardedAdsCell CreateAdsCell() => new();
}
