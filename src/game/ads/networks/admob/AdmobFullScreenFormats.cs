/*
 * Binds the network's interstitial, rewarded and app-open formats to the ads system. Each cell
 * builds one AdmobFullScreenAd for its format and passes load, show and destroy on to it; the
 * driver reports results back to the cell. The sub-services only create cells.
 */
using Throngway.Services.Ads;

namespace Tavix.AdsSystem.AdsServices.Admob;

// The network's full-screen formats: each cell keeps its format's ad, and each sub-service makes its cells.

public sealed class AdmobInterstitialAdsCell : InterstitialAdsCell
{
    private readonly AdmobFullScreenAd driver;

    public AdmobInterstitialAdsCell() => driver = new(this, AdNetworkFormat.Interstitial);

    /// <summary>
    /// Null until a load succeeds; the driver does not clear it on destroy.
    /// </summary>
    public IFullScreenAd? interstitial => driver.Ad;

    /// <summary>
    /// Nothing to prepare: the ad object first exists when a load completes, and the driver
    /// attaches its handlers then.
    /// </summary>
    protected override void ExecuteInit() { }

    protected override void ExecuteLoad() => driver.Load();

    protected override void ExecuteShow() => driver.Show();

    protected override void ExecuteDestroy() => driver.Destroy();
}

/// <summary>
/// The driver recognises a RewardedAdsCell by its type and only then passes a reward callback to
/// the show call.
/// </summary>
public sealed class AdmobRewardedAdsCell : RewardedAdsCell
{
    private readonly AdmobFullScreenAd driver;

    public AdmobRewardedAdsCell() => driver = new(this, AdNetworkFormat.Rewarded);

    public IFullScreenAd? rewarded => driver.Ad;

    protected override void ExecuteInit() { }

    protected override void ExecuteLoad() => driver.Load();

    protected override void ExecuteShow() => driver.Show();

    protected override void ExecuteDestroy() => driver.Destroy();
}

public sealed class AdmobAppOpenAdsCell : AppOpenAdsCell
{
    private readonly AdmobFullScreenAd driver;

    public AdmobAppOpenAdsCell() => driver = new(this, AdNetworkFormat.AppOpen);

    public IFullScreenAd? appOpen => driver.Ad;

    protected override void ExecuteInit() { }

    protected override void ExecuteLoad() => driver.Load();

    protected override void ExecuteShow() => driver.Show();

    /// <summary>
    /// Also covers a load still under way: the driver releases an ad that arrives after this.
    /// </summary>
    protected override void ExecuteDestroy() => driver.Destroy();
}

public sealed class AdmobInterstitialAdsService : InterstitialAdsService
{
    protected override AdmobInterstitialAdsCell CreateAdsCell() => new();
}

public sealed class AdmobRewardedAdsService : RewardedAdsService
{
    protected override AdmobRewardedAdsCell CreateAdsCell() => new();
}

public sealed class AdmobAppOpenAdsService : AppOpenAdsService
{
    protected override AdmobAppOpenAdsCell CreateAdsCell() => new();
}
