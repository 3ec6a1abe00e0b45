/*
 * Binds the library's interstitial, rewarded and app-open formats to the ads system. Each cell
 * passes its calls to an AppLovinFullScreenAd, which subscribes on init, loads and shows by the
 * placement's key, and unsubscribes on destroy. The sub-services only create cells.
 */
using Throngway.Services.Mediation;

namespace Tavix.AdsSystem.AdsServices.AppLovin;

// The library's full-screen formats. The cells keep nothing of the library: it keeps each ad by its unit id.

public sealed class AppLovinInterstitialAdsCell : InterstitialAdsCell
{
    private readonly AppLovinFullScreenAd driver;

    public AppLovinInterstitialAdsCell() => driver = new(this, MediationFormat.Interstitial);

    /// <summary>
    /// Has to run before a load: the outcome reaches the cell only through the callbacks subscribed
    /// here.
    /// </summary>
    protected override void ExecuteInit() => driver.Init();

    protected override void ExecuteLoad() => driver.Load();

    protected override void ExecuteShow() => driver.Show();

    protected override void ExecuteDestroy() => driver.Destroy();
}

/// <summary>
/// The reward needs both the Rewarded format, for which the driver subscribes to it, and this base
/// class, to which the driver casts the cell.
/// </summary>
public sealed class AppLovinRewardedAdsCell : RewardedAdsCell
{
    private readonly AppLovinFullScreenAd driver;

    public AppLovinRewardedAdsCell() => driver = new(this, MediationFormat.Rewarded);

    protected override void ExecuteInit() => driver.Init();

    protected override void ExecuteLoad() => driver.Load();

    protected override void ExecuteShow() => driver.Show();

    protected override void ExecuteDestroy() => driver.Destroy();
}

public sealed class AppLovinAppOpenAdsCell : AppOpenAdsCell
{
    private readonly AppLovinFullScreenAd driver;

    public AppLovinAppOpenAdsCell() => driver = new(this, MediationFormat.AppOpen);

    protected override void ExecuteInit() => driver.Init();

    protected override void ExecuteLoad() => driver.Load();

    protected override void ExecuteShow() => driver.Show();

    /// <summary>
    /// Removes the cell's handlers, which would otherwise keep the cell referenced and reacting to
    /// its unit.
    /// </summary>
    protected override void ExecuteDestroy() => driver.Destroy();
}

public sealed class AppLovinInterstitialAdsService : InterstitialAdsService
{
    protected override AppLovinInterstitialAdsCell CreateAdsCell() => new();
}

public sealed class AppLovinRewardedAdsService : RewardedAdsService
{
    protected override AppLovinRewardedAdsCell CreateAdsCell() => new();
}

public sealed class AppLovinAppOpenAdsService : AppOpenAdsService
{
    protected override AppLovinAppOpenAdsCell CreateAdsCell() => new();
}
