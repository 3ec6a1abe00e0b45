/*
 * Passes native loads to the base class only while the network is active; otherwise Load silently
 * does nothing.
 */
namespace Tavix.AdsSystem.AdsServices.Fake;

public sealed class FakeNativeAdsService : NativeAdsService
{
    public float loadingDuration = 2;

    public override void Load(string placementName)
    {
        if (FakeAdsService.IsActive(AdsService)) base.Load(placementName);
    }

    protected override FakeNativeAdsCell CreateAdsCell() => new();
}
