/*
 * Ties the shared panel logic of SubAdsManager_Panel to three formats: each class names its format
 * and picks the matching sub-service of a network, and the two must agree because shows, hides,
 * preloads and repairs run through that sub-service.
 */
namespace Tavix.AdsSystem;

public sealed class BannerAdsManager : SubAdsManager_Panel
{
    public override AdsFormat AdsFormat => AdsFormat.Banner;

    public override PanelAdsService GetPanelAdsService(AdsService adsService) => adsService.Banner;
}

public sealed class MRecAdsManager : SubAdsManager_Panel
{
    public override AdsFormat AdsFormat => AdsFormat.MRec;

    public override PanelAdsService GetPanelAdsService(AdsService adsService) => adsService.MRec;
}

/// <summary>Whether the banner collapses is up to each network.</summary>
public sealed class CollapsibleBannerAdsManager : SubAdsManager_Panel
{
    public override AdsFormat AdsFormat => AdsFormat.CollapsibleBanner;

    public override PanelAdsService GetPanelAdsService(AdsService adsService) => adsService.CollapsibleBanner;
}
