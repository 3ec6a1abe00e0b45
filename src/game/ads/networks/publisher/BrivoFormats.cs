using OrvaneSDK;

namespace Tavix.AdsSystem.AdsServices.Brivo;

// The publisher SDK's full-screen formats and the three sub-services. The cells keep nothing of the SDK: it keeps each ad by
// its unit id.

public sealed class BrivoInterstitialAdsCell : InterstitialAdsCell
{
    private readonly BrivoFullScreenAd driver;

    public BrivoInterstitialAdsCell() => driver = new(this, isRewarded: false);

    /// <summary>The SDK's shared facade, taken when the cell is initialised.</summary>
    public ORVSDKManager? orvSdkManager => driver.OrvSdkManager;

    protected override void ExecuteInit() => driver.Init();

    protected override void ExecuteLoad() => driver.Load();

    protected override void ExecuteShow() => driver.Show();

    protected override void ExecuteDestroy() => driver.Destroy();
}

public sealed class BrivoRewardedAdsCell : RewardedAdsCell
{
    private readonly BrivoFullScreenAd driver;

    public BrivoRewardedAdsCell() => driver = new(this, isRewarded: true);

    /// <summary>The SDK's shared facade, taken when the cell is initialised.</summary>
    public ORVSDKManager? orvSdkManager => driver.OrvSdkManager;

    protected override void ExecuteInit() => driver.Init();

    protected override void ExecuteLoad() => driver.Load();

    protected override void ExecuteShow() => driver.Show();

    protected override void ExecuteDestroy() => driver.Destroy();
}

public sealed class BrivoBannerAdsService : BannerAdsService
{
    protected override BrivoBannerAdsCell CreateAdsCell() => new();
}

public sealed class BrivoInterstitialAdsService : InterstitialAdsService
{
    protected override BrivoInterstitialAdsCell CreateAdsCell() => new();
}

public sealed class BrivoRewardedAdsService : RewardedAdsService
{
    protected override BrivoRewardedAdsCell CreateAdsCell() => new();
}
