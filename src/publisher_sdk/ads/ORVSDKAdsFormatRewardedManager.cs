/*
 * Binds the full-screen logic to the rewarded format and its holder fields; the public methods
 * only pass the unit on to the base.
 */
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>
/// The eighth selector makes the base attach its reward handler as well.
/// </summary>
public class ORVSDKAdsFormatRewardedManager() : ORVSDKAdsFormatFullScreenManager<ORVSDKAdsFormatRewardedManager>(
    MediationFormat.Rewarded, "[Rewarded] - ", new ORVSDKFullScreenFields(
        d => d.onRewardedAdLoadedEvent, d => d.onRewardedAdLoadFailedEvent, d => d.onRewardedAdDisplayedEvent,
        d => d.onRewardedAdFailedToDisplayEvent, d => d.onRewardedAdClickedEvent, d => d.onRewardedAdRevenuePaidEvent,
        d => d.onRewardedAdHiddenEvent, d => d.onRewardedAdReceivedRewardEvent))
{
    public void LoadRewardedAd(string? adUnitId) => Load(adUnitId);

    public void ShowRewardedAd(string? adUnitId) => Show(adUnitId);

    public bool HasRewardedAd(string? adUnitId) => Has(adUnitId);
}
