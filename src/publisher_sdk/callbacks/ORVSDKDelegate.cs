/*
 * Carries the SDK's reports out to its users as public delegate fields for start-up, push messages
 * and five ad formats. ORVSDKManager creates a holder and raises the three start-up fields through
 * null checks, so a kind with no handler is simply skipped. Each field has a setter method of the
 * same name with a capital O, which assigns and so drops whatever was there before. The fields are
 * not declared as events, so code outside the class can also assign, read or invoke them. Handlers
 * joined with += run in the order they were added, and one that throws keeps the later ones from
 * running for that report.
 */
namespace OrvaneSDK;

/// <summary>
/// Every report of the SDK to its users, one multicast field per kind. Assigning a field replaces its handlers, += appends one and
/// -= takes out its last equal occurrence. The SDK looks the holder up at each report and does not catch a handler's failure.
/// </summary>
public class ORVSDKDelegate
{
    /// <summary>
    /// Takes success, the privacy consent and an error text, which is null on success and may be
    /// null on a failure that came without an exception. Success is the outcome of the step being
    /// reported, which at start-up is the ads; ORVSDKManager.IsSDKInitialized tells whether ads and
    /// tracking are both up.
    /// </summary>
    public Action<bool, bool, string?>? onSDKInitializationEvent;
    /// <summary>
    /// Follows onSDKInitializationEvent with the same success and error text. It comes again, with
    /// true and null, when ReinitializeAds is called while ads are already up.
    /// </summary>
    public Action<bool, string?>? onAdsInitializedEvent;
    /// <summary>
    /// The error text is null when tracking is up and otherwise one fixed message, since the
    /// tracking hub's start yields only a yes or no to the facade.
    /// </summary>
    public Action<bool, string?>? onTrackingInitializedEvent;
    public Action<ORVSDKTokenReceivedEventArgs>? onFCMTokenReceivedEvent;
    public Action<ORVSDKMessageReceivedEventArgs>? onFCMMessageReceivedEvent;
    /// <summary>
    /// In the ad reports the string is the ad unit id, so one handler can serve several units and
    /// tell them apart by it.
    /// </summary>
    public Action<string, ORVSDKAdInfo>? onAppOpenAdLoadedEvent;
    public Action<string, ORVSDKErrorInfo>? onAppOpenAdLoadFailedEvent;
    public Action<string, ORVSDKAdInfo>? onAppOpenAdDisplayedEvent;
    public Action<string, ORVSDKAdInfo>? onAppOpenAdClickedEvent;
    public Action<string, ORVSDKAdInfo>? onAppOpenAdRevenuePaidEvent;
    public Action<string, ORVSDKAdInfo>? onAppOpenAdHiddenEvent;
    /// <summary>
    /// A failed display brings the error and the ad info together, while a failed load brings the
    /// error alone.
    /// </summary>
    public Action<string, ORVSDKErrorInfo, ORVSDKAdInfo>? onAppOpenAdFailedToDisplayEvent;
    /// <summary>
    /// Banners and MRECs report expanding and collapsing where the full-screen formats report being
    /// displayed and hidden, and they have no report of a failed display.
    /// </summary>
    public Action<string, ORVSDKAdInfo>? onBannerAdLoadedEvent;
    public Action<string, ORVSDKErrorInfo>? onBannerAdLoadFailedEvent;
    public Action<string, ORVSDKAdInfo>? onBannerAdClickedEvent;
    public Action<string, ORVSDKAdInfo>? onBannerAdRevenuePaidEvent;
    public Action<string, ORVSDKAdInfo>? onBannerAdExpandedEvent;
    public Action<string, ORVSDKAdInfo>? onBannerAdCollapsedEvent;
    public Action<string, ORVSDKAdInfo>? onMRecAdLoadedEvent;
    public Action<string, ORVSDKErrorInfo>? onMRecAdLoadFailedEvent;
    public Action<string, ORVSDKAdInfo>? onMRecAdClickedEvent;
    public Action<string, ORVSDKAdInfo>? onMRecAdRevenuePaidEvent;
    public Action<string, ORVSDKAdInfo>? onMRecAdExpandedEvent;
    public Action<string, ORVSDKAdInfo>? onMRecAdCollapsedEvent;
    public Action<string, ORVSDKAdInfo>? onInterstitialAdLoadedEvent;
    public Action<string, ORVSDKErrorInfo>? onInterstitialAdLoadFailedEvent;
    public Action<string, ORVSDKAdInfo>? onInterstitialAdDisplayedEvent;
    public Action<string, ORVSDKAdInfo>? onInterstitialAdClickedEvent;
    public Action<string, ORVSDKAdInfo>? onInterstitialAdRevenuePaidEvent;
    public Action<string, ORVSDKAdInfo>? onInterstitialAdHiddenEvent;
    public Action<string, ORVSDKErrorInfo, ORVSDKAdInfo>? onInterstitialAdFailedToDisplayEvent;
    public Action<string, ORVSDKAdInfo>? onRewardedAdLoadedEvent;
    public Action<string, ORVSDKErrorInfo>? onRewardedAdLoadFailedEvent;
    public Action<string, ORVSDKAdInfo>? onRewardedAdDisplayedEvent;
    public Action<string, ORVSDKAdInfo>? onRewardedAdClickedEvent;
    public Action<string, ORVSDKAdInfo>? onRewardedAdRevenuePaidEvent;
    public Action<string, ORVSDKAdInfo>? onRewardedAdHiddenEvent;
    public Action<string, ORVSDKErrorInfo, ORVSDKAdInfo>? onRewardedAdFailedToDisplayEvent;
    /// <summary>
    /// The reward stands between the unit id and the ad info. It is a report apart from
    /// onRewardedAdHiddenEvent, so a handler that grants something belongs here and not on the
    /// hiding of the ad.
    /// </summary>
    public Action<string, ORVSDKReward, ORVSDKAdInfo>? onRewardedAdReceivedRewardEvent;

    /// <summary>
    /// Replaces, never appends: after onSDKInitializationEvent += a, a call with b leaves only b.
    /// Null clears the field, and later reports of this kind are then skipped. The other setters
    /// work in the same way.
    /// </summary>
    public void OnSDKInitializationEvent(Action<bool, bool, string?>? handler) => onSDKInitializationEvent = handler;

    public void OnAdsInitializedEvent(Action<bool, string?>? handler) => onAdsInitializedEvent = handler;

    public void OnTrackingInitializedEvent(Action<bool, string?>? handler) => onTrackingInitializedEvent = handler;

    public void OnFCMTokenReceivedEvent(Action<ORVSDKTokenReceivedEventArgs>? handler) => onFCMTokenReceivedEvent = handler;

    public void OnFCMMessageReceivedEvent(Action<ORVSDKMessageReceivedEventArgs>? handler) => onFCMMessageReceivedEvent = handler;

    /// <summary>
    /// To listen beside handlers already set, use += on the field, because this call would remove
    /// them.
    /// </summary>
    public void OnAppOpenAdLoadedEvent(Action<string, ORVSDKAdInfo>? handler) => onAppOpenAdLoadedEvent = handler;

    public void OnAppOpenAdLoadFailedEvent(Action<string, ORVSDKErrorInfo>? handler) => onAppOpenAdLoadFailedEvent = handler;

    public void OnAppOpenAdDisplayedEvent(Action<string, ORVSDKAdInfo>? handler) => onAppOpenAdDisplayedEvent = handler;

    public void OnAppOpenAdClickedEvent(Action<string, ORVSDKAdInfo>? handler) => onAppOpenAdClickedEvent = handler;

    public void OnAppOpenAdRevenuePaidEvent(Action<string, ORVSDKAdInfo>? handler) => onAppOpenAdRevenuePaidEvent = handler;

    public void OnAppOpenAdHiddenEvent(Action<string, ORVSDKAdInfo>? handler) => onAppOpenAdHiddenEvent = handler;

    public void OnAppOpenAdFailedToDisplayEvent(Action<string, ORVSDKErrorInfo, ORVSDKAdInfo>? handler) => onAppOpenAdFailedToDisplayEvent = handler;

    public void OnBannerAdLoadedEvent(Action<string, ORVSDKAdInfo>? handler) => onBannerAdLoadedEvent = handler;

    public void OnBannerAdLoadFailedEvent(Action<string, ORVSDKErrorInfo>? handler) => onBannerAdLoadFailedEvent = handler;

    public void OnBannerAdClickedEvent(Action<string, ORVSDKAdInfo>? handler) => onBannerAdClickedEvent = handler;

    public void OnBannerAdRevenuePaidEvent(Action<string, ORVSDKAdInfo>? handler) => onBannerAdRevenuePaidEvent = handler;

    public void OnBannerAdExpandedEvent(Action<string, ORVSDKAdInfo>? handler) => onBannerAdExpandedEvent = handler;

    public void OnBannerAdCollapsedEvent(Action<string, ORVSDKAdInfo>? handler) => onBannerAdCollapsedEvent = handler;

    public void OnMRecAdLoadedEvent(Action<string, ORVSDKAdInfo>? handler) => onMRecAdLoadedEvent = handler;

    public void OnMRecAdLoadFailedEvent(Action<string, ORVSDKErrorInfo>? handler) => onMRecAdLoadFailedEvent = handler;

    public void OnMRecAdClickedEvent(Action<string, ORVSDKAdInfo>? handler) => onMRecAdClickedEvent = handler;

    public void OnMRecAdRevenuePaidEvent(Action<string, ORVSDKAdInfo>? handler) => onMRecAdRevenuePaidEvent = handler;

    public void OnMRecAdExpandedEvent(Action<string, ORVSDKAdInfo>? handler) => onMRecAdExpandedEvent = handler;

    public void OnMRecAdCollapsedEvent(Action<string, ORVSDKAdInfo>? handler) => onMRecAdCollapsedEvent = handler;

    /// <summary>
    /// Safe to call with null to stop listening, as the field itself is nullable.
    /// </summary>
    public void OnInterstitialAdLoadedEvent(Action<string, ORVSDKAdInfo>? handler) => onInterstitialAdLoadedEvent = handler;

    public void OnInterstitialAdLoadFailedEvent(Action<string, ORVSDKErrorInfo>? handler) => onInterstitialAdLoadFailedEvent = handler;

    public void OnInterstitialAdDisplayedEvent(Action<string, ORVSDKAdInfo>? handler) => onInterstitialAdDisplayedEvent = handler;

    public void OnInterstitialAdClickedEvent(Action<string, ORVSDKAdInfo>? handler) => onInterstitialAdClickedEvent = handler;

    public void OnInterstitialAdRevenuePaidEvent(Action<string, ORVSDKAdInfo>? handler) => onInterstitialAdRevenuePaidEvent = handler;

    public void OnInterstitialAdHiddenEvent(Action<string, ORVSDKAdInfo>? handler) => onInterstitialAdHiddenEvent = handler;

    public void OnInterstitialAdFailedToDisplayEvent(Action<string, ORVSDKErrorInfo, ORVSDKAdInfo>? handler) => onInterstitialAdFailedToDisplayEvent = handler;

    public void OnRewardedAdLoadedEvent(Action<string, ORVSDKAdInfo>? handler) => onRewardedAdLoadedEvent = handler;

    public void OnRewardedAdLoadFailedEvent(Action<string, ORVSDKErrorInfo>? handler) => onRewardedAdLoadFailedEvent = handler;

    public void OnRewardedAdDisplayedEvent(Action<string, ORVSDKAdInfo>? handler) => onRewardedAdDisplayedEvent = handler;

    public void OnRewardedAdClickedEvent(Action<string, ORVSDKAdInfo>? handler) => onRewardedAdClickedEvent = handler;

    public void OnRewardedAdRevenuePaidEvent(Action<string, ORVSDKAdInfo>? handler) => onRewardedAdRevenuePaidEvent = handler;

    public void OnRewardedAdHiddenEvent(Action<string, ORVSDKAdInfo>? handler) => onRewardedAdHiddenEvent = handler;

    public void OnRewardedAdFailedToDisplayEvent(Action<string, ORVSDKErrorInfo, ORVSDKAdInfo>? handler) => onRewardedAdFailedToDisplayEvent = handler;

    /// <summary>
    /// The handler must take the reward as its second argument; the other rewarded setters have no
    /// such argument.
    /// </summary>
    public void OnRewardedAdReceivedRewardEvent(Action<string, ORVSDKReward, ORVSDKAdInfo>? handler) => onRewardedAdReceivedRewardEvent = handler;
}
