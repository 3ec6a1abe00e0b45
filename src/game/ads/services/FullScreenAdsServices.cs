/*
 * Ties each full-screen format to its result enumeration, its sealed AdsFormat value and its own
 * cell type, which leaves an adapter just CreateAdsCell to implement while the base classes load,
 * track and show the cells.
 */
namespace Tavix.AdsSystem;

public abstract class InterstitialAdsService : FullScreenAdsService<ShowInterstitialResult>
{
    public sealed override AdsFormat AdsFormat => AdsFormat.Interstitial;

    protected abstract override InterstitialAdsCell? CreateAdsCell();
}

public abstract class RewardedAdsService : FullScreenAdsService<ShowRewardedResult>
{
    public sealed override AdsFormat AdsFormat => AdsFormat.Rewarded;

    protected abstract override RewardedAdsCell? CreateAdsCell();
}

public abstract class AppOpenAdsService : FullScreenAdsService<ShowAppOpenResult>
{
    public sealed override AdsFormat AdsFormat => AdsFormat.AppOpen;

    protected abstract override AppOpenAdsCell? CreateAdsCell();
}
