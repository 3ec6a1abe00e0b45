namespace Tavix.AdsSystem;

// The three panel formats share their cell; each raises its events on its own format manager.

public abstract class BannerAdsCell : PanelAdsCell
{
    public sealed override AdsFormat AdsFormat => AdsFormat.Banner;

    public sealed override PanelEvents Events => AdsManager.Banner.Events;
}

public abstract class MRecAdsCell : PanelAdsCell
{
    public sealed override AdsFormat AdsFormat => AdsFormat.MRec;

    public sealed override PanelEvents Events => AdsManager.MRec.Events;
}

public abstract class CollapsibleBannerAdsCell : PanelAdsCell
{
    public sealed override AdsFormat AdsFormat => AdsFormat.CollapsibleBanner;

    public sealed override PanelEvents Events => AdsManager.CollapsibleBanner.Events;
}
