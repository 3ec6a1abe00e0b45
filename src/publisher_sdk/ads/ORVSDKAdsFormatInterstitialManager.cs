/*
 * Binds the full-screen logic to the interstitial format and its holder fields; loading, showing,
 * reloading and retrying all happen in the base classes.
 */
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>
/// No reward selector is passed, so the base attaches no reward handler.
/// </summary>
public class ORVSDKAdsFormatInterstitialManager() : ORVSDKAdsFormatFullScreenManager<ORVSDKAdsFormatInterstitialManager>(
    MediationFormat.Interstitial, "[Interstitial] - ", new ORVSDKFullScreenFields(
        d => d.onInterstitialAdLoadedEvent, d => d.onInterstitialAdLoadFailedEvent, d => d.onInterstitialAdDisplayedEvent,
        d => d.onInterstitialAdFailedToDisplayEvent, d => d.onInterstitialAdClickedEvent, d => d.onInterstitialAdRevenuePaidEvent,
        d => d.onInterstitialAdHiddenEvent))
{
    public void LoadInterstitial(string? adUnitId) => Load(adUnitId);

    public void ShowInterstitial(string? adUnitId) => Show(adUnitId);

    public bool HasInterstitial(string? adUnitId) => Has(adUnitId);
}
