namespace Tavix.AdsSystem;

// What a network answers for a format that it lacks. They make no cell, so they are never ready and every show fails.

public sealed class InterstitialAdsService_NotSupport : InterstitialAdsService
{
    public override void Load(string placementName) => AdsLogger.NotSupportAdsFormat(AdsService.ServiceId, AdsFormat);

    protected override Routine? ExecutePreloadAllAds() => null;

    protected override InterstitialAdsCell? CreateAdsCell() => null;
}

public sealed class RewardedAdsService_NotSupport : RewardedAdsService
{
    public override void Load(string placementName) => AdsLogger.NotSupportAdsFormat(AdsService.ServiceId, AdsFormat);

    protected override Routine? ExecutePreloadAllAds() => null;

    protected override RewardedAdsCell? CreateAdsCell() => null;
}

public sealed class AppOpenAdsService_NotSupport : AppOpenAdsService
{
    public override void Load(string placementName) => AdsLogger.NotSupportAdsFormat(AdsService.ServiceId, AdsFormat);

    protected override Routine? ExecutePreloadAllAds() => null;

    protected override AppOpenAdsCell? CreateAdsCell() => null;
}
