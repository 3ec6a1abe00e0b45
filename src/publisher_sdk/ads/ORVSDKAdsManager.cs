/*
 * Starts the ad mediation library and holds ad calls back until it is up. InitAds reads the
 * configuration, records the start in pending and calls the library; the answer arrives through
 * OnSdkInitialized and Ready, or TimeOut ends the wait. Whichever comes first clears pending, so
 * the other finds that start gone. A successful Ready sets _isInitialized, which Up checks before
 * it lets a banner, medium-rectangle, interstitial or rewarded call through to its manager. The
 * state is not locked, so InitAds and the ad calls belong on the main thread.
 */
using Throngway.Services;
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>
/// The SDK's ads hub over the mediation library: it starts the library once the configuration holds a key, starts app-open
/// ads when the configuration asks for them, and passes the facade's ad calls to the five formats once the library is up.
/// </summary>
public class ORVSDKAdsManager
{
    /// <summary>How long a start waits for the library before it reports a failure, so that nobody waits for ever.</summary>
    public const float StartTimeoutSeconds = 15;

    public const string EmptyKeyMessage = "Invalid SDK key: AppLovin SDK key is empty";

    private const string Tag = "[AdsManager] - ";

    private bool _isInitialized;
    /// <summary>
    /// The five format instances are fetched once, when the hub is made. Resetting a format alone
    /// would leave the hub calling the old one, so ResetInstance lets them all go together with the
    /// hub.
    /// </summary>
    private readonly ORVSDKAdsFormatAppOpenManager _appOpenManager = ORVSDKAdsFormatAppOpenManager.SharedInstance();
    private readonly ORVSDKAdsFormatBannerManager _bannerManager = ORVSDKAdsFormatBannerManager.SharedInstance();
    private readonly ORVSDKAdsFormatMRecManager _mrecManager = ORVSDKAdsFormatMRecManager.SharedInstance();
    private readonly ORVSDKAdsFormatInterstitialManager _interstitialManager = ORVSDKAdsFormatInterstitialManager.SharedInstance();
    private readonly ORVSDKAdsFormatRewardedManager _rewardedAdsManager = ORVSDKAdsFormatRewardedManager.SharedInstance();

    // The start that waits for the library's answer; each start is answered once, by the library or by the time-out.
    private Start? pending;
    /// <summary>
    /// The library that already has OnSdkInitialized attached: a new start after a failed one must
    /// not attach it twice, and a reset needs it to detach.
    /// </summary>
    private IMediation? listenedTo;

    /// <summary>The end of a start: whether ads are up, the user's consent as the mediation library knows it, and the error.</summary>
    public delegate void OnPrivacyCompleted(bool isSuccess, bool isConsent, Exception? error);

    public static ORVSDKAdsManager SharedInstance() => ORVSDKSingleton<ORVSDKAdsManager>.sharedInstance;

    public static void ResetInstance()
    {
        ORVSDKAdsFormatAppOpenManager.ResetInstance();
        ORVSDKAdsFormatBannerManager.ResetInstance();
        ORVSDKAdsFormatMRecManager.ResetInstance();
        ORVSDKAdsFormatInterstitialManager.ResetInstance();
        ORVSDKAdsFormatRewardedManager.ResetInstance();
        // The old hub is taken off the event before it is let go; otherwise the library would keep
        // it alive and still call it.
        if (ORVSDKSingleton<ORVSDKAdsManager>.instance is { listenedTo: { } mediation } old) mediation.SdkInitialized -= old.OnSdkInitialized;
        ORVSDKSingleton<ORVSDKAdsManager>.ResetInstance();
    }

    public bool IsInitialized => _isInitialized;

    /// <summary>
    /// Looked up at each use, unlike in the format managers, which look it up once in their
    /// constructors; the library must be registered before those are made, or they attach no
    /// handlers.
    /// </summary>
    private static IMediation? Mediation => ServiceRegistry.Find<IMediation>();

    private static bool Consent => Mediation?.HasUserConsent ?? false;

    public void InitAds(OnPrivacyCompleted? onCompleted)
    {
        if (_isInitialized)
        {
            ORVSDKLogger.LogWarning(Tag + "Đã khởi tạo trước đó: Không thực hiện lại!");
            onCompleted?.Invoke(true, Consent, null);
            return;
        }
        // A second start while the library has not answered the first waits for that same answer.
        if (pending is { } running)
        {
            running.Join(onCompleted);
            return;
        }
        var start = new Start(onCompleted);
        try
        {
            start.Config = ORVSDKConfigObject.GetPlatformConfigObject().applovin_configs;
            if (string.IsNullOrEmpty(start.Config.sdk_key))
            {
                ORVSDKLogger.LogError(Tag + "SDK key không hợp lệ: AppLovin SDK key trống, không thể khởi tạo Ads!");
                // The start is not pending yet, so a later InitAds call reads the configuration
                // afresh.
                start.Complete(false, false, new InvalidOperationException(EmptyKeyMessage));
                return;
            }
            ORVSDKLogger.Log(Tag + "Đang khởi tạo AppLovin SDK...");
            IMediation mediation = Mediation ?? throw new InvalidOperationException("No ad mediation library is installed");
            // Set before InitializeSdk, because the library may answer inside that call and Ready
            // drops an answer when no start is pending.
            pending = start;
            if (listenedTo != mediation)
            {
                listenedTo = mediation;
                mediation.SdkInitialized += OnSdkInitialized;
            }
            mediation.SetCreativeDebuggerEnabled(true);
            mediation.SetVerboseLogging(true);
            mediation.InitializeSdk();
            // If the answer already came inside InitializeSdk, pending is empty and no timer is
            // needed.
            if (pending == start) TavixRx.RunActionDelayUnscaledTime(() => TimeOut(start), StartTimeoutSeconds);
        }
        // A failure of the caller's own completion is the caller's; the start is not answered twice.
        catch (Exception exception) when (!start.IsAnswered)
        {
            if (pending == start) pending = null;
            // Ready may have run inside InitializeSdk and set this before something threw, for
            // instance StartAppOpen; ads then count as down.
            _isInitialized = false;
            ORVSDKLogger.LogError(Tag + "Khởi tạo thất bại: " + exception.Message);
            start.Complete(false, false, exception);
        }
    }

    public void ShowDebugScreen()
    {
        if (!_isInitialized)
        {
            ORVSDKLogger.LogWarning(Tag + "Chưa khởi tạo: Không thể hiển thị Debugger!");
            return;
        }
        Mediation?.ShowMediationDebugger();
        ORVSDKLogger.Log(Tag + "Hiển thị: Mediation Debugger");
    }

    /// <summary>
    /// Passed on without the Up check, so the app-open manager hears of pauses before ads are up
    /// too.
    /// </summary>
    public void OnPauseChanged(bool paused) => _appOpenManager.OnPauseChanged(paused);

    public void CreateBanner(string? adUnitId, Color backgroundColor, MediationViewPosition position)
    {
        if (Up("tạo banner")) _bannerManager.CreateBanner(adUnitId, backgroundColor, position);
    }

    public void ShowBanner(string? adUnitId)
    {
        if (Up("hiển thị banner")) _bannerManager.ShowBanner(adUnitId);
    }

    public void HideBanner(string? adUnitId)
    {
        if (Up("ẩn banner")) _bannerManager.HideBanner(adUnitId);
    }

    public void DestroyBanner(string? adUnitId)
    {
        if (Up("hủy banner")) _bannerManager.DestroyBanner(adUnitId);
    }

    public void CreateMRec(string? adUnitId, Color backgroundColor, MediationViewPosition position)
    {
        if (Up("tạo MREC")) _mrecManager.CreateMRec(adUnitId, backgroundColor, position);
    }

    public void ShowMRec(string? adUnitId)
    {
        if (Up("hiển thị MREC")) _mrecManager.ShowMRec(adUnitId);
    }

    public void HideMRec(string? adUnitId)
    {
        if (Up("ẩn MREC")) _mrecManager.HideMRec(adUnitId);
    }

    public void DestroyMRec(string? adUnitId)
    {
        if (Up("hủy MREC")) _mrecManager.DestroyMRec(adUnitId);
    }

    public void LoadInterstitial(string? adUnitId)
    {
        if (Up("load interstitial")) _interstitialManager.LoadInterstitial(adUnitId);
    }

    public void ShowInterstitial(string? adUnitId)
    {
        if (Up("hiển thị interstitial")) _interstitialManager.ShowInterstitial(adUnitId);
    }

    public bool HasInterstitial(string? adUnitId) => Up("kiểm tra interstitial") && _interstitialManager.HasInterstitial(adUnitId);

    public void LoadRewardedAd(string? adUnitId)
    {
        if (Up("load rewarded ad")) _rewardedAdsManager.LoadRewardedAd(adUnitId);
    }

    public void ShowRewardedAd(string? adUnitId)
    {
        if (Up("hiển thị rewarded ad")) _rewardedAdsManager.ShowRewardedAd(adUnitId);
    }

    public bool HasRewardedAd(string? adUnitId) => Up("kiểm tra rewarded ad") && _rewardedAdsManager.HasRewardedAd(adUnitId);

    private bool Up(string what)
    {
        if (!_isInitialized) ORVSDKLogger.LogWarning(Tag + "Chưa khởi tạo: Không thể " + what + "!");
        return _isInitialized;
    }

    // The library answers where it likes; the hub, its formats and the facade work on the main thread.
    private void OnSdkInitialized(MediationConfiguration configuration)
    {
        if (TavixRx.IsMainThread) Ready(configuration);
        else TavixRx.RunAction(() => Ready(configuration));
    }

    private void Ready(MediationConfiguration configuration)
    {
        // Drops an answer nobody waits for, such as one that comes after the time-out; ads then
        // stay down until a later start succeeds.
        if (pending is not { } start) return;
        // Cleared before the completion runs, so a handler that calls InitAds again after a
        // failure begins a new start instead of joining this one.
        pending = null;
        if (!configuration.IsSuccessfullyInitialized)
        {
            ORVSDKLogger.LogError(Tag + "Khởi tạo thất bại: AppLovin SDK không khởi tạo được");
            start.Complete(false, false, new InvalidOperationException("The ad mediation library failed to start"));
            return;
        }
        // Set before the completion runs, so that its handlers can already make ad calls.
        _isInitialized = true;
        ORVSDKLogger.Log(Tag + "Khởi tạo thành công: AppLovin SDK");
        if (start.Config.app_open_enable && !string.IsNullOrEmpty(start.Config.app_open_ad_unit_id))
        {
            _appOpenManager.StartAppOpen(start.Config.app_open_ad_unit_id);
            ORVSDKLogger.Log(Tag + "Khởi tạo App Open: Với AdUnitId: " + start.Config.app_open_ad_unit_id);
        }
        start.Complete(true, Consent, null);
    }

    private void TimeOut(Start start)
    {
        // Timers are not cancelled. If start A fails at 3 seconds and start B begins at 5, A's
        // timer fires at 15, finds B pending and leaves it alone; B has until 20.
        if (pending != start) return;
        pending = null;
        ORVSDKLogger.LogError(Tag + "Khởi tạo thất bại: AppLovin SDK không phản hồi");
        start.Complete(false, false, new TimeoutException("The ad mediation library did not answer its start"));
    }

    private sealed class Start(OnPrivacyCompleted? onCompleted)
    {
        private OnPrivacyCompleted? completions = onCompleted;

        public ORVSDKApplovinConfigObject Config { get; set; } = new();

        public bool IsAnswered { get; private set; }

        public void Complete(bool isSuccess, bool isConsent, Exception? error)
        {
            // Set before the handlers run: if one throws inside InitAds, the catch filter sees the
            // start as answered, does not match, and the exception goes on to the caller.
            IsAnswered = true;
            completions?.Invoke(isSuccess, isConsent, error);
        }

        /// <summary>
        /// Adding null changes nothing, so a second caller may come without a handler; the one
        /// answer runs the handlers in the order they joined.
        /// </summary>
        public void Join(OnPrivacyCompleted? onCompleted) => completions += onCompleted;
    }
}
