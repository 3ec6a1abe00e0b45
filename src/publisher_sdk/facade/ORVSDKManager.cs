/*
 * Starts the SDK and guards its use. InitSDK starts the outside services and asks the ads hub to
 * initialise; the hub's answer, with the user's consent, arrives in OnStartupAdsCompleted, which
 * starts tracking and sends the reports. ReinitializeAds and ReinitializeTracking repeat one half
 * after a failure. The three share _isInitializing, so only one start runs at a time, and each
 * ends in FinishStarting, which derives the overall state. Tracking calls pass through Track and
 * sign-ins through RefusesLogin, which turn them away while the needed part is down.
 */
namespace OrvaneSDK;

/// <summary>
/// The SDK's one entry point: start-up, state, tracking and sign-in. Taking the shared facade takes the ads hub too, which wires
/// the ad formats to the mediation SDK at once. Every operation checks that its part is up and otherwise only logs.
/// </summary>
public sealed partial class ORVSDKManager
{
    private const string NoErrorText = "Không có thông tin lỗi";
    private const string NotInitializedLoginError = "SDK chưa khởi tạo";
    private const string TrackingDownError = "Tracking không khởi tạo được";

    /// <summary>
    /// Derived in FinishStarting from the two part flags; not to be set elsewhere.
    /// </summary>
    private bool _isInitialized;
    /// <summary>
    /// True from the moment a start is accepted until FinishStarting. While it is set, further
    /// starts are refused with a warning.
    /// </summary>
    private bool _isInitializing;
    private bool _isInitAds;
    private bool _isInitTracking;
    /// <summary>
    /// The consent from the latest ads answer, false before the first. Starting tracking again and
    /// repeating a success report both use it, as neither asks the user.
    /// </summary>
    private bool _lastConsent;
    /// <summary>
    /// Both hubs are taken once, at construction, so an old facade keeps its own hubs after
    /// ResetInstance.
    /// </summary>
    private readonly ORVSDKAdsManager _adsManager;
    private readonly ORVSDKTrackingManager _trackingManager;

    public ORVSDKManager()
    {
        sdkDelegate = new ORVSDKDelegate();
        _adsManager = ORVSDKAdsManager.SharedInstance();
        _trackingManager = ORVSDKTrackingManager.SharedInstance();
    }

    /// <summary>Looked up at every report, so a holder set between a request and its answer gets the answer.</summary>
    public ORVSDKDelegate sdkDelegate { get; set; }

    public static ORVSDKManager SharedInstance() => ORVSDKSingleton<ORVSDKManager>.sharedInstance;

    /// <summary>From the outside services inwards, and the facade last. Whoever holds an old instance may go on using it.</summary>
    public static void ResetInstance()
    {
        ORVSDKFirebaseManager.ResetInstance();
        ORVSDKFacebookManager.ResetInstance();
        ORVSDKGoogleManager.ResetInstance();
        ORVSDKAppleManager.ResetInstance();
        ORVSDKAdsManager.ResetInstance();
        ORVSDKTrackingManager.ResetInstance();
        ORVSDKSingleton<ORVSDKManager>.ResetInstance();
    }

    /// <summary>
    /// Needs ads and tracking both up. After a start in which only one came up this stays false,
    /// and sign-in is refused.
    /// </summary>
    public bool IsSDKInitialized() => _isInitialized && !_isInitializing;

    public bool IsSDKInitializing() => _isInitializing;

    public bool IsAdsInitialized() => _isInitAds;

    public bool IsTrackingInitialized() => _isInitTracking;

    /// <summary>
    /// Does nothing but report again when all is up, and is refused while a start is running. After
    /// a start that failed in either part it runs the whole sequence anew.
    /// </summary>
    public void InitSDK()
    {
        if (_isInitialized)
        {
            ORVSDKLogger.Log("OrvaneSDK đã được khởi tạo trước đó!");
            // A caller that comes late still gets its answer, but only this report; the ads and
            // tracking reports are not repeated here.
            sdkDelegate?.onSDKInitializationEvent?.Invoke(true, _lastConsent, null);
            return;
        }
        if (_isInitializing)
        {
            ORVSDKLogger.LogWarning("OrvaneSDK đang trong quá trình khởi tạo, vui lòng chờ!");
            return;
        }
        // Set before anything is started. Should the hub answer within the InitAds call,
        // FinishStarting has already cleared the flag, and setting it afterwards would block later
        // starts.
        _isInitializing = true;
        ORVSDKLogger.Log("Bắt đầu khởi tạo OrvaneSDK...");
        // The instance is discarded because only the access to the property is wanted.
        _ = ORVSDKGlobalServices.Instance;
        // These four get no callback, and their outcome has no part in _isInitialized.
        ORVSDKFirebaseManager.SharedInstance().Init(null);
        ORVSDKFacebookManager.SharedInstance().Init(null);
        ORVSDKGoogleManager.SharedInstance().Init(null);
        ORVSDKAppleManager.SharedInstance().Init(null);
        // The start continues in OnStartupAdsCompleted; until that runs, no report is sent.
        _adsManager.InitAds(OnStartupAdsCompleted);
    }

    /// <summary>
    /// Meant for use after a failed ads start. With ads up it only repeats the success reports, and
    /// the flags stay as they are.
    /// </summary>
    public void ReinitializeAds()
    {
        if (_isInitAds)
        {
            ORVSDKLogger.Log("Ads đã được khởi tạo trước đó!");
            sdkDelegate?.onSDKInitializationEvent?.Invoke(true, _lastConsent, null);
            sdkDelegate?.onAdsInitializedEvent?.Invoke(true, null);
            return;
        }
        if (_isInitializing)
        {
            ORVSDKLogger.LogWarning("OrvaneSDK đang trong quá trình khởi tạo, không thể khởi tạo lại ads!");
            return;
        }
        _isInitializing = true;
        ORVSDKLogger.Log("Khởi tạo lại ads...");
        _adsManager.InitAds(OnReinitAdsCompleted);
    }

    /// <summary>
    /// Unlike the ads path this one finishes before it returns, since StartTracking gives its
    /// result directly.
    /// </summary>
    public void ReinitializeTracking()
    {
        if (_isInitTracking)
        {
            ORVSDKLogger.Log("Tracking đã được khởi tạo trước đó!");
            sdkDelegate?.onSDKInitializationEvent?.Invoke(true, _lastConsent, null);
            sdkDelegate?.onTrackingInitializedEvent?.Invoke(true, null);
            return;
        }
        if (_isInitializing)
        {
            ORVSDKLogger.LogWarning("OrvaneSDK đang trong quá trình khởi tạo, không thể khởi tạo lại tracking!");
            return;
        }
        _isInitializing = true;
        ORVSDKLogger.Log("Khởi tạo lại tracking...");
        bool isUp = StartTracking(_lastConsent);
        if (isUp) ORVSDKLogger.Log("Khởi tạo lại tracking thành công!");
        else ORVSDKLogger.LogError("Khởi tạo lại tracking thất bại!");
        // Precedes the reports, so a handler sees the final state and may itself begin another
        // start.
        FinishStarting();
        sdkDelegate?.onSDKInitializationEvent?.Invoke(isUp, _lastConsent, isUp ? null : TrackingDownError);
        RaiseTrackingInitialized(isUp);
    }

    /// <summary>
    /// This and the tracking calls below are dropped with a warning while tracking is down. Their
    /// arguments go to the hub unchecked, nulls included.
    /// </summary>
    public void SaveUserId(string? userId) =>
        Track("save userId", hub => hub.SaveUserId(userId));

    public void SaveUserProperty(int currentLevel, int iapCount, string? currentMode) =>
        Track("save currentLevel, iapCount, currentMode", hub => hub.SaveUserProperty(currentLevel, iapCount, currentMode));

    public void TrackEvent(string? eventName, Dictionary<string, object?>? eventParams) =>
        Track("track event", hub => hub.TrackEvent(eventName, eventParams));

    public void TrackEvent(string? eventName, Dictionary<string, object?>? eventParams, ORVSDKTracker tracker) =>
        Track("track event", hub => hub.TrackEvent(eventName, eventParams, tracker));

    public void TrackPurchase(Dictionary<string, object?>? eventParams) =>
        Track("track purchase", hub => hub.TrackPurchase(eventParams));

    /// <summary>
    /// Without a tracker argument the choice of trackers is left to the hub; the overload below
    /// passes one on.
    /// </summary>
    public void TrackAdImpression(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue) =>
        Track("track ad impression", hub => hub.TrackAdImpression(adUnitId, eventParams, monetization, mediation, currency, revenue));

    public void TrackAdImpression(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue, ORVSDKTracker tracker) =>
        Track("track ad impression",
            hub => hub.TrackAdImpression(adUnitId, eventParams, monetization, mediation, currency, revenue, tracker));

    public void TrackAdRevenueSdk(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue) =>
        Track("track ad revenue sdk", hub => hub.TrackAdRevenueSdk(adUnitId, eventParams, monetization, mediation, currency, revenue));

    public void TrackAdRevenueSdk(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue, ORVSDKTracker tracker) =>
        Track("track ad revenue sdk",
            hub => hub.TrackAdRevenueSdk(adUnitId, eventParams, monetization, mediation, currency, revenue, tracker));

    public void DefaultTrackLevelStart(int level, int playIndex, int loseIndex, string? playMode) =>
        Track("track level start", hub => hub.DefaultTrackLevelStart(level, playIndex, loseIndex, playMode));

    public void DefaultTrackLevelEnd(int level, string? playMode, int playIndex, int loseIndex, string? difficulty, int playDuration,
        ORVSDKResultEnum result) =>
        Track("track level end",
            hub => hub.DefaultTrackLevelEnd(level, playMode, playIndex, loseIndex, difficulty, playDuration, result));

    public void DefaultTrackEarnResource(string? resourceType, string? resourceName, int resourceAmount, string? placement) =>
        Track("track earn resource", hub => hub.DefaultTrackEarnResource(resourceType, resourceName, resourceAmount, placement));

    public void DefaultTrackSpendResource(string? resourceType, string? resourceName, int resourceAmount, string? reasonSpend,
        string? placement) =>
        Track("track spend resource",
            hub => hub.DefaultTrackSpendResource(resourceType, resourceName, resourceAmount, reasonSpend, placement));

    public void DefaultTrackIapRevenueSdk(string? playMode, string? currency, string? productId, float priceLocal) =>
        Track("track iap revenue sdk", hub => hub.DefaultTrackIapRevenueSdk(playMode, currency, productId, priceLocal));

    public void DefaultTrackTutAction(string? actionName, int actionIndex) =>
        Track("track tut action", hub => hub.DefaultTrackTutAction(actionName, actionIndex));

    public void DefaultTrackLoadingFinish(string? placement, bool isLoad, long loadTime) =>
        Track("track loading finish", hub => hub.DefaultTrackLoadingFinish(placement, isLoad, loadTime));

    public void DefaultTrackAdImpression(ORVSDKAdInfo? adInfo, int level, string? location) =>
        Track("track ad impression", hub => hub.DefaultTrackAdImpression(adInfo, level, location));

    public void DefaultTrackAdRevenueSdk(ORVSDKAdInfo? adInfo, int level, string? location) =>
        Track("track ad revenue", hub => hub.DefaultTrackAdRevenueSdk(adInfo, level, location));

    /// <summary>
    /// A refused sign-in calls back before this method returns, so callers must be ready for an
    /// immediate answer. The sign-in manager is looked up at each call, not kept like the hubs.
    /// </summary>
    public void StartLoginGoogle(OnGoogleLoginCompleted? loginCompleted)
    {
        if (RefusesLogin("Google")) loginCompleted?.Invoke(false, null, null, NotInitializedLoginError);
        else ORVSDKGoogleManager.SharedInstance().Login(loginCompleted);
    }

    public void StartLoginFacebook(OnFacebookLoginCompleted? loginCompleted)
    {
        if (RefusesLogin("Facebook")) loginCompleted?.Invoke(false, null, NotInitializedLoginError);
        else ORVSDKFacebookManager.SharedInstance().Login(loginCompleted);
    }

    public void StartLoginApple(OnAppleLoginCompleted? loginCompleted)
    {
        // The refusal fills all eight arguments by position: both flags false, the error text last
        // and the rest null.
        if (RefusesLogin("Apple")) loginCompleted?.Invoke(false, null, null, null, false, null, null, NotInitializedLoginError);
        else ORVSDKAppleManager.SharedInstance().Login(loginCompleted);
    }

    /// <summary>
    /// Runs the call at once or not at all. The text passed in ends the warning, so "track event"
    /// gives a message closing with "track event!".
    /// </summary>
    private void Track(string what, Action<ORVSDKTrackingManager> call)
    {
        if (_isInitTracking) call(_trackingManager);
        else ORVSDKLogger.LogWarning($"Tracking chưa được khởi tạo, không thể {what}!");
    }

    /// <summary>
    /// True means refused, and the warning is already logged; the caller has only to fail its
    /// callback.
    /// </summary>
    private bool RefusesLogin(string service)
    {
        if (IsSDKInitialized()) return false;
        ORVSDKLogger.LogWarning($"OrvaneSDK chưa được khởi tạo, không thể đăng nhập {service}!");
        return true;
    }

    /// <summary>
    /// Second half of InitSDK, run when the ads hub answers. Tracking is started even when ads
    /// failed, with whatever consent the answer carries, so one part can be up without the other.
    /// </summary>
    private void OnStartupAdsCompleted(bool isSuccess, bool isConsent, Exception? error)
    {
        (_isInitAds, _lastConsent) = (isSuccess, isConsent);
        bool trackingUp = StartTracking(isConsent);
        if (isSuccess) ORVSDKLogger.Log($"Privacy completed with consent: {isConsent}");
        else ORVSDKLogger.LogError("Khởi tạo quảng cáo thất bại: " + (error?.Message ?? NoErrorText));
        // Comes after both part flags are set, because it combines them, and before the reports. A
        // handler that throws therefore cannot leave the SDK marked as still starting.
        FinishStarting();
        // Handlers get null when a failure brings no exception; the substitute text is used only
        // in the log line above.
        string? errorMessage = isSuccess ? null : error?.Message;
        sdkDelegate?.onSDKInitializationEvent?.Invoke(isSuccess, isConsent, errorMessage);
        sdkDelegate?.onAdsInitializedEvent?.Invoke(isSuccess, errorMessage);
        RaiseTrackingInitialized(trackingUp);
        if (_isInitialized) ORVSDKLogger.Log("OrvaneSDK khởi tạo thành công!");
        else ORVSDKLogger.LogWarning("OrvaneSDK khởi tạo với lỗi, kiểm tra trạng thái ads và tracking!");
    }

    /// <summary>
    /// Second half of ReinitializeAds. Tracking is touched only if ads have come up and tracking is
    /// still down, so a running hub is not started twice. A failed retry leaves tracking as it was.
    /// </summary>
    private void OnReinitAdsCompleted(bool isSuccess, bool isConsent, Exception? error)
    {
        (_isInitAds, _lastConsent) = (isSuccess, isConsent);
        if (isSuccess)
        {
            ORVSDKLogger.Log($"Khởi tạo lại ads thành công, consent: {isConsent}");
            if (!_isInitTracking)
            {
                bool trackingUp = StartTracking(isConsent);
                if (trackingUp) ORVSDKLogger.Log("Khởi tạo tracking sau khi ads thành công!");
                else ORVSDKLogger.LogError("Khởi tạo tracking sau khi ads thất bại!");
                // On this path the tracking report goes out ahead of the other two; at start-up it
                // is the last of the three.
                RaiseTrackingInitialized(trackingUp);
            }
        }
        else ORVSDKLogger.LogError("Khởi tạo lại ads thất bại: " + (error?.Message ?? NoErrorText));
        FinishStarting();
        string? errorMessage = isSuccess ? null : error?.Message;
        sdkDelegate?.onSDKInitializationEvent?.Invoke(isSuccess, isConsent, errorMessage);
        sdkDelegate?.onAdsInitializedEvent?.Invoke(isSuccess, errorMessage);
    }

    /// <summary>Tracking counts as up only when the hub started, so that a later re-initialisation can try again.</summary>
    private bool StartTracking(bool isConsent)
    {
        // StartTrack is called only on a hub that says it is initialised, so Init has to come
        // first. The hub returns no result here; its IsInitialized property is the answer.
        _trackingManager.Init(isConsent);
        if (_trackingManager.IsInitialized) _trackingManager.StartTrack();
        // Stores the outcome and returns it in one step, so the flag that Track tests always
        // matches what the caller reports.
        return _isInitTracking = _trackingManager.IsInitialized;
    }

    private void RaiseTrackingInitialized(bool isUp) =>
        sdkDelegate?.onTrackingInitializedEvent?.Invoke(isUp, isUp ? null : TrackingDownError);

    /// <summary>
    /// Every accepted start must end here, or all later ones would be refused. With ads up and
    /// tracking down, _isInitialized becomes false, and InitSDK or ReinitializeTracking can then be
    /// tried again.
    /// </summary>
    private void FinishStarting()
    {
        _isInitialized = _isInitAds && _isInitTracking;
        _isInitializing = false;
    }
}
