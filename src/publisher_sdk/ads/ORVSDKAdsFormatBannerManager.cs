/*
 * Joins the shared panel logic to the banner fields of the callback holder; the public methods
 * only forward to the base, which checks, calls the mediation library and logs.
 */
using Throngway.Services.Mediation;

namespace OrvaneSDK;

public class ORVSDKAdsFormatBannerManager() : ORVSDKAdsFormatPanelManager<ORVSDKAdsFormatBannerManager>(MediationFormat.Banner, "[Banner] - ",
    new ORVSDKPanelFields(d => d.onBannerAdLoadedEvent, d => d.onBannerAdLoadFailedEvent, d => d.onBannerAdClickedEvent,
        d => d.onBannerAdRevenuePaidEvent, d => d.onBannerAdExpandedEvent, d => d.onBannerAdCollapsedEvent))
{
    public void CreateBanner(string? adUnitId, Color backgroundColor, MediationViewPosition position) =>
        Create(adUnitId, backgroundColor, position, paintBackground: true);

    public void ShowBanner(string? adUnitId) => Show(adUnitId);

    public void HideBanner(string? adUnitId) => Hide(adUnitId);

    public void DestroyBanner(string? adUnitId) => Destroy(adUnitId);

    /// <summary>
    /// The log line leaves the error out; the holder's handler still receives it.
    /// </summary>
    private protected override string LoadFailedText(ORVSDKErrorInfo error) => "Load thất bại";
}
