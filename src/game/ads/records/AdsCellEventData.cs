namespace Tavix.AdsSystem;

/// <summary>Something that a network reported about one of its ads.</summary>
public abstract class AdsCellEventData(
    AdsService adsService, AdsPlacement adsPlacement, AdsUnitInfo? adsUnitInfo, AdsParameters? parameters)
    : AdsEventData(parameters)
{
    public readonly AdsService adsService = adsService;
    public readonly AdsPlacement adsPlacement = adsPlacement;
    public readonly AdsUnitInfo? adsUnitInfo = adsUnitInfo;

    public bool IsFakeAds => adsService.IsFakeService;
}

public sealed class OnAdsLoadedData(
    AdsService service, AdsPlacement placement, double loadDuration, AdsUnitInfo? info, AdsParameters? parameters)
    : AdsCellEventData(service, placement, info, parameters)
{
    /// <summary>Seconds from the start of the load.</summary>
    public readonly double loadDuration = loadDuration;
}

public sealed class OnAdsDisplayedData(AdsService service, AdsPlacement placement, AdsUnitInfo? info, AdsParameters? parameters)
    : AdsCellEventData(service, placement, info, parameters);

public sealed class OnAdsClickedData(AdsService service, AdsPlacement placement, AdsUnitInfo? info, AdsParameters? parameters)
    : AdsCellEventData(service, placement, info, parameters);

public sealed class OnEarnedRewardData(AdsService service, AdsPlacement placement, AdsUnitInfo? info, AdsParameters? parameters)
    : AdsCellEventData(service, placement, info, parameters);

public class OnAdsClosedData(
    AdsService service, AdsPlacement placement, double displayDuration, AdsUnitInfo? info, AdsParameters? parameters)
    : AdsCellEventData(service, placement, info, parameters)
{
    /// <summary>Seconds from the start of the show.</summary>
    public readonly double displayDuration = displayDuration;
}

public sealed class OnRewardedClosedData(
    AdsService service, AdsPlacement placement, double displayDuration, bool isEarnedReward, AdsUnitInfo? info, AdsParameters? parameters)
    : OnAdsClosedData(service, placement, displayDuration, info, parameters)
{
    /// <summary>What the network said. An ad that was watched to its end is rewarded without it.</summary>
    public readonly bool isEarnedReward = isEarnedReward;
}
