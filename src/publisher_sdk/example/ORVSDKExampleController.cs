/*
 * Drives the SDK by hand from test buttons. The init button takes the shared ORVSDKManager,
 * assigns a logging handler to the fields of its delegate and only then starts it. The other
 * buttons forward to that kept manager, and the results come back later through the handlers or,
 * for sign-in, through a callback passed with the call. Small factory methods build the ad
 * handlers, so the formats share one wording. The reset button drops the SDK's shared instances
 * and the kept reference together, after which init must be pressed again.
 */
using System.Globalization;

namespace OrvaneSDK;

/// <summary>
/// The SDK's test panel: each public handler is one button, and every report of the SDK is written to the console. Tokens are
/// never written. Until the init button is pressed, and after the reset button, the other buttons do nothing.
/// </summary>
public class ORVSDKExampleController : Component
{
    /// <summary>
    /// The same unit id goes to the create, show, hide and destroy buttons of a format, so that
    /// they all address one view.
    /// </summary>
    public const string BannerAdUnit = "3f1c9a7e5b2d4860";
    public const string MRecAdUnit = "8a2e6c4b0d9f1357";
    public const string InterstitialAdUnit = "c5d7e9f1a3b50246";
    public const string RewardedAdUnit = "71b3d5f7092a4c6e";

    private static readonly Color OpaqueBlack = new(0, 0, 0, 1);

    /// <summary>
    /// Null before init and after reset, which is what the buttons test. It is set before start-up
    /// has finished, so a button pressed in between does reach the manager, whose own checks then
    /// refuse and log.
    /// </summary>
    private ORVSDKManager? _sdkManager;

    public ORVSDKManager? SdkManager => _sdkManager;

    public void OnInitSDKBtn() => InitOrvaneSDK();

    public void OnResetSDKBtn()
    {
        if (_sdkManager is null) return;
        // The reset does not touch this object's reference. Without clearing it on the next line
        // the buttons would go on driving the old manager.
        ORVSDKManager.ResetInstance();
        _sdkManager = null;
    }

    public void OnReinitAdsBtn() => _sdkManager?.ReinitializeAds();

    public void OnReinitTrackingBtn() => _sdkManager?.ReinitializeTracking();

    /// <summary>
    /// Sends one sample of many tracking calls. Until tracking is up, each of them ends in a logged
    /// warning inside the manager and nothing is queued for later.
    /// </summary>
    public void OnTrackEventBtn()
    {
        if (_sdkManager is not { } sdk) return;
        Log.Info("OnBtnTrackAEvent");
        sdk.SaveUserId("1001");
        sdk.SaveUserProperty(10, 0, "hell");
        // An empty dictionary, not null, stands for an event without parameters.
        sdk.TrackEvent("session_start", []);
        sdk.TrackEvent("item_purchase", new()
        {
            ["user_id"] = "user_12345",
            ["session_id"] = "session_67890",
            ["action_timestamp"] = Now(),
        });
        // This overload names a single tracker, where the calls above leave the choice to the
        // tracking hub.
        sdk.TrackEvent("shop_interaction", new()
        {
            ["user_id"] = "user_12345",
            ["item_name"] = "sword_of_valor",
            ["item_price"] = 2.99,
        }, ORVSDKTracker.Firebase);
        sdk.TrackEvent("achievement_unlocked", new()
        {
            ["user_id"] = "user_12345",
            ["achievement_id"] = "achieve_level_10",
            ["achievement_time"] = Now(),
        }, ORVSDKTracker.Appsflyer);
        sdk.TrackEvent("social_engagement", new()
        {
            ["user_id"] = "user_12345",
            ["social_action"] = "invite_friend",
            ["friend_id"] = "friend_98765",
        }, ORVSDKTracker.Facebook);
        // Both calls below receive this same dictionary instance, so a change made to it during
        // the first would be seen by the second.
        Dictionary<string, object?> ad = new() { ["ad_network"] = "applovin", ["ad_placement"] = "main_menu", ["ad_revenue"] = 0.05 };
        sdk.TrackAdImpression("ad_unit_123", ad, "facebook", ORVSDKMediationNetwork.ApplovinMax, "USD", 0.05);
        sdk.TrackAdRevenueSdk("ad_unit_123", ad, "google", ORVSDKMediationNetwork.ApplovinMax, "USD", 0.05);
        sdk.DefaultTrackLevelStart(1, 2, 0, "hell");
        sdk.DefaultTrackLevelEnd(1, "hell", 2, 0, "normal", 120, ORVSDKResultEnum.Win);
        // Built by hand so that the default ad calls can be tried without any ad having been
        // loaded.
        var info = new ORVSDKAdInfo("ad_unit_id", "network_name", "networkPlacement", "placement", 0.01f, "revenuePrecision", null,
            "creativeIdentifier", "adFormat", 1000, "dspName");
        sdk.DefaultTrackAdImpression(info, 10, "location");
        sdk.DefaultTrackAdRevenueSdk(info, 10, "location");
        sdk.DefaultTrackEarnResource("currency", "gold", 100, "level_complete");
        sdk.DefaultTrackSpendResource("currency", "gold", 50, "upgrade", "shop");
        sdk.DefaultTrackIapRevenueSdk("hell", "USD", "com.example.item001", 1.99f);
        sdk.DefaultTrackTutAction("click_button", 1);
        sdk.DefaultTrackLoadingFinish("main_menu", true, 1500);
    }

    public void OnBannerCreateBtn() => _sdkManager?.CreateBanner(BannerAdUnit, OpaqueBlack, ORVSDKBannerPosition.BottomCenter);

    public void OnBannerShowBtn() => _sdkManager?.ShowBanner(BannerAdUnit);

    public void OnBannerHideBtn() => _sdkManager?.HideBanner(BannerAdUnit);

    public void OnBannerDestroyBtn() => _sdkManager?.DestroyBanner(BannerAdUnit);

    public void OnMRecCreateBtn() => _sdkManager?.CreateMRec(MRecAdUnit, OpaqueBlack, ORVSDKMRecPosition.Centered);

    public void OnMRecShowBtn() => _sdkManager?.ShowMRec(MRecAdUnit);

    public void OnMRecHideBtn() => _sdkManager?.HideMRec(MRecAdUnit);

    public void OnMRecDestroyBtn() => _sdkManager?.DestroyMRec(MRecAdUnit);

    public void OnInterstitialLoadBtn() => _sdkManager?.LoadInterstitial(InterstitialAdUnit);

    /// <summary>Only a ready ad: asking the SDK to show one that is not would make it load again.</summary>
    public void OnInterstitialShowBtn()
    {
        // HasInterstitial is also false when ads are not up, in which case the manager has already
        // logged a warning.
        if (_sdkManager is { } sdk && sdk.HasInterstitial(InterstitialAdUnit)) sdk.ShowInterstitial(InterstitialAdUnit);
    }

    public void OnRewardedLoadBtn() => _sdkManager?.LoadRewardedAd(RewardedAdUnit);

    public void OnRewardedShowBtn()
    {
        // Same rule as for interstitials: with no ad ready the press shows nothing, and the load
        // button has to be used first.
        if (_sdkManager is { } sdk && sdk.HasRewardedAd(RewardedAdUnit)) sdk.ShowRewardedAd(RewardedAdUnit);
    }

    /// <summary>
    /// A sign-in needs both ads and tracking up. Otherwise the manager calls back at once with a
    /// failure, which is logged like any other. The discarded argument is deliberately kept out of
    /// the log.
    /// </summary>
    public void OnLoginFacebookBtn() => _sdkManager?.StartLoginFacebook((isSuccess, _, errorMessage) =>
        LogLogin("Facebook", isSuccess, errorMessage, null));

    public void OnLoginGoogleBtn() => _sdkManager?.StartLoginGoogle((isSuccess, userId, _, errorMessage) =>
        LogLogin("Google", isSuccess, errorMessage, "User id: " + userId));

    public void OnLoginAppleBtn() => _sdkManager?.StartLoginApple((isSuccess, _, fullName, _, _, _, _, errorMessage) =>
        LogLogin("Apple", isSuccess, errorMessage, "Fullname: " + fullName));

    public void OnDebugScreenShowBtn() => _sdkManager?.ShowDebugScreen();

    /// <summary>
    /// Throws on purpose, and only after init, so that the handling of an uncaught exception can be
    /// tried.
    /// </summary>
    public void OnACrashForceBtn()
    {
        if (_sdkManager is null) return;
        throw new InvalidOperationException("test exception please ignore");
    }

    /// <summary>
    /// Assigns with = and not +=, so pressing init twice still gives one line per report. It also
    /// removes handlers that others had put on the same holder.
    /// </summary>
    private void InitOrvaneSDK()
    {
        _sdkManager = ORVSDKManager.SharedInstance();
        // The handlers belong to the holder found now. If sdkDelegate is replaced later, they stay
        // on the old holder and no longer hear from the SDK.
        ORVSDKDelegate holder = _sdkManager.sdkDelegate;
        holder.onSDKInitializationEvent = (isSuccess, _, error) =>
            Log.Info(isSuccess ? "SDK Initialized Successfully!" : "SDK Initialized Failure: " + error);
        holder.onAdsInitializedEvent = (isSuccess, error) =>
            Log.Info(isSuccess ? "Ads Initialized Successfully!" : "Ads Initialization Failed: " + error);
        holder.onTrackingInitializedEvent = (isSuccess, error) =>
            Log.Info(isSuccess ? "Tracking Initialized Successfully!" : "Tracking Initialization Failed: " + error);
        // Only the arrival is logged; the argument with the token is dropped.
        holder.onFCMTokenReceivedEvent = _ => Log.Info("FCM Token Received");
        holder.onFCMMessageReceivedEvent = message => Log.Info(Format("FCM Message Received: {0}", message.Message));

        const string appOpen = "App Open", banner = "Banner", mRec = "MREC", interstitial = "Interstitial", rewarded = "Rewarded";
        holder.onAppOpenAdLoadedEvent = AdEvent(appOpen, "Loaded");
        holder.onAppOpenAdLoadFailedEvent = LoadFailed(appOpen);
        holder.onAppOpenAdDisplayedEvent = AdEvent(appOpen, "Displayed");
        holder.onAppOpenAdClickedEvent = AdEvent(appOpen, "Clicked");
        holder.onAppOpenAdRevenuePaidEvent = RevenuePaid(appOpen);
        holder.onAppOpenAdHiddenEvent = AdEvent(appOpen, "Hidden");
        holder.onAppOpenAdFailedToDisplayEvent = DisplayFailed(appOpen);
        holder.onBannerAdLoadedEvent = AdEvent(banner, "Loaded");
        holder.onBannerAdLoadFailedEvent = LoadFailed(banner);
        holder.onBannerAdClickedEvent = AdEvent(banner, "Clicked");
        holder.onBannerAdRevenuePaidEvent = RevenuePaid(banner);
        holder.onBannerAdExpandedEvent = AdEvent(banner, "Expanded");
        holder.onBannerAdCollapsedEvent = AdEvent(banner, "Collapsed");
        holder.onMRecAdLoadedEvent = AdEvent(mRec, "Loaded");
        holder.onMRecAdLoadFailedEvent = LoadFailed(mRec);
        holder.onMRecAdClickedEvent = AdEvent(mRec, "Clicked");
        holder.onMRecAdRevenuePaidEvent = RevenuePaid(mRec);
        holder.onMRecAdExpandedEvent = AdEvent(mRec, "Expanded");
        holder.onMRecAdCollapsedEvent = AdEvent(mRec, "Collapsed");
        holder.onInterstitialAdLoadedEvent = AdEvent(interstitial, "Loaded");
        holder.onInterstitialAdLoadFailedEvent = LoadFailed(interstitial);
        holder.onInterstitialAdDisplayedEvent = AdEvent(interstitial, "Displayed");
        holder.onInterstitialAdClickedEvent = AdEvent(interstitial, "Clicked");
        holder.onInterstitialAdRevenuePaidEvent = RevenuePaid(interstitial);
        holder.onInterstitialAdHiddenEvent = AdEvent(interstitial, "Hidden");
        holder.onInterstitialAdFailedToDisplayEvent = DisplayFailed(interstitial);
        holder.onRewardedAdLoadedEvent = AdEvent(rewarded, "Loaded");
        holder.onRewardedAdLoadFailedEvent = LoadFailed(rewarded);
        holder.onRewardedAdDisplayedEvent = AdEvent(rewarded, "Displayed");
        holder.onRewardedAdClickedEvent = AdEvent(rewarded, "Clicked");
        holder.onRewardedAdRevenuePaidEvent = RevenuePaid(rewarded);
        holder.onRewardedAdHiddenEvent = AdEvent(rewarded, "Hidden");
        holder.onRewardedAdFailedToDisplayEvent = DisplayFailed(rewarded);
        holder.onRewardedAdReceivedRewardEvent = (unit, reward, info) => Log.Info(Format(
            "Rewarded Ad Received Reward - AdUnitId: {0}, Reward: {1} (Amount: {2}), AdInfo: {3}", unit, reward.Label, reward.Amount, info));
        // Must come last: when the SDK is already up, InitSDK reports before it returns, and
        // handlers assigned afterwards would miss that.
        _sdkManager.InitSDK();
    }

    /// <summary>
    /// The name parts are joined into the format string before it is filled, so they must not
    /// contain braces. AdEvent("Banner", "Loaded") called with unit "u1" logs "Banner Ad Loaded -
    /// AdUnitId: u1, AdInfo: " and then the info.
    /// </summary>
    private static Action<string, ORVSDKAdInfo> AdEvent(string format, string name) =>
        (unit, info) => Log.Info(Format(format + " Ad " + name + " - AdUnitId: {0}, AdInfo: {1}", unit, info));

    /// <summary>Each paid impression goes to the trackers as well.</summary>
    private Action<string, ORVSDKAdInfo> RevenuePaid(string format)
    {
        // Built once when the handler is wired, whereas _sdkManager below is read at each report.
        // After a reset, a late report is therefore still logged but no longer tracked. That read
        // is also why this factory is not static like the others.
        Action<string, ORVSDKAdInfo> line = AdEvent(format, "Revenue Paid");
        return (unit, info) =>
        {
            line(unit, info);
            _sdkManager?.DefaultTrackAdImpression(info, 10, "screen_a");
            _sdkManager?.DefaultTrackAdRevenueSdk(info, 10, "screen_a");
        };
    }

    /// <summary>
    /// Placeholders {1} and {2} take the message and code out of the error, so its own text form
    /// does not matter.
    /// </summary>
    private static Action<string, ORVSDKErrorInfo> LoadFailed(string format) => (unit, error) =>
        Log.Info(Format(format + " Ad Load Failed - AdUnitId: {0}, Error: {1} (Code: {2})", unit, error.Message, error.Code));

    private static Action<string, ORVSDKErrorInfo, ORVSDKAdInfo> DisplayFailed(string format) => (unit, error, info) =>
        Log.Info(Format(format + " Ad Failed to Display - AdUnitId: {0}, Error: {1} (Code: {2}), AdInfo: {3}", unit, error.Message,
            error.Code, info));

    /// <summary>
    /// The detail is written only on success, and null means there is none, as for Facebook. On
    /// failure a null error message leaves the text after the colon empty.
    /// </summary>
    private static void LogLogin(string service, bool isSuccess, string? errorMessage, string? detail)
    {
        if (isSuccess)
        {
            Log.Info($"Login {service} success");
            if (detail != null) Log.Info(detail);
            return;
        }
        Log.Info($"Login {service} failure");
        Log.Info("Error message: " + errorMessage);
    }

    /// <summary>
    /// Format "o" on a UTC time gives sortable text with seven fractional digits and a closing Z,
    /// the same under every system culture.
    /// </summary>
    private static string Now() => Clock.Now.UtcDateTime.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture keeps numbers alike on every device: 0.05 is written "0.05" even where
    /// the system uses a decimal comma. A null value becomes empty text.
    /// </summary>
    private static string Format(string format, params object?[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
