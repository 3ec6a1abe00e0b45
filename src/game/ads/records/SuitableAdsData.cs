namespace Tavix.AdsSystem;

/// <summary>The network and the placement chosen for a show.</summary>
public sealed class SuitableAdsData(AdsService adsService, string placementName)
{
    public AdsService adsService = adsService;
    public string placementName = placementName;

    public SuitableAdsData() : this(null!, "") { }

    public string AdsServiceId => adsService.ServiceId;
}
