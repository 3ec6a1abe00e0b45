namespace OrvaneSDK;

/// <summary>
/// The SDK's one entry point: start-up, state, tracking and sign-in. Taking the shared facade takes the ads hub too, which wires
/// the ad formats to the mediation SDK at once. Every operation checks that its part is up and otherwise only logs.
/// </summary>
public sealed partial class ORVSDKManager
{
    private const string NoErrorText = "Không có thông tin lỗi";
    private const string NotInitializedLoginError = "SDK chưa khởi tạo";

    private bool _isInitialized;
    private bool _isInitializing;
    private bool _isInitAds;
    private bool _isInitTracking;
    private bool _lastConsent;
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

    public bool IsSDKInitialized() => _isInitialized && !_isInitializing;

    public bool IsSDKInitializing() => _isInitializing;

    public bool IsAdsInitialized() => _isInitAds;

    public bool IsTrackingInitialized() => _isInitTracking;

    public void InitSDK()
    {
        if (_isInitialized)
        {
            ORVSDKLogger.Log("OrvaneSDK đã được khởi tạo trước đó!");
            sdkDelegate?.onSDKInitializationEvent?.Invoke(true, _lastConsent, null);
            return;
        }
        if (_isInitializing)
        {
            ORVSDKLogger.LogWarning("OrvaneSDK đang trong quá trình khởi tạo, vui lòng chờ!");
            return;
        }
        _isInitializing = true;
        ORVSDKLogger.Log("Bắt đầu khởi tạo OrvaneSDK...");
        _ = ORVSDKGlobalServices.Instance;
        ORVSDKFirebaseManager.SharedInstance().Init(null);
        ORVSDKFacebookManager.SharedInstance().Init(null);
        ORVSDKGoogleManager.SharedInstance().Init(null);
        ORVSDKAppleManager.SharedInstance().Init(null);
        _adsManager.InitAds(OnStartupAdsCompleted);
    }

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
        FinishStarting();
        sdkDelegate?.onSDKInitializationEvent?.Invoke(isUp, _lastConsent, isUp ? null : TrackingDownError);
        sdkDelegate?.onTrackingInitializedEvent?.Invoke(isUp, isUp ? null : TrackingDownError);
    }

    private void OnStartupAdsCompleted(bool isSuccess, bool isConsent, Exception? error)
    {
        (_isInitAds, _lastConsent) = (isSuccess, isConsent);
        bool trackingUp = StartTracking(isConsent);
        if (isSuccess) ORVSDKLogger.Log($"Privacy completed with consent: {isConsent}");
        else ORVSDKLogger.LogError("Khởi tạo quảng cáo thất bại: " + (error?.Message ?? NoErrorText));
        FinishStarting();
        string? errorMessage = isSuccess ? null : error?.Message;
        sdkDelegate?.onSDKInitializationEvent?.Invoke(isSuccess, isConsent, errorMessage);
        sdkDelegate?.onAdsInitializedEvent?.Invoke(isSuccess, errorMessage);
        sdkDelegate?.onTrackingInitializedEvent?.Invoke(trackingUp, trackingUp ? null : TrackingDownError);
        if (_isInitialized) ORVSDKLogger.Log("OrvaneSDK khởi tạo thành công!");
        else ORVSDKLogger.LogWarning("OrvaneSDK khởi tạo với lỗi, kiểm tra trạng thái ads và tracking!");
    }

    private void OnReinitAdsCompleted(bool isSuccess, bool isConsent, Exception? error)
    {
        (_isInitAds, _lastConsent) = (isSuccess, isConsent);
        if (isSuccess)
        {
            ORVSDKLogger.Log($"Khởi tạo lại ads thành công, consent: {isConsent}");
            if (!_isInitTracking && StartTracking(isConsent))
            {
                ORVSDKLogger.Log("Khởi tạo tracking sau khi ads thành công!");
                sdkDelegate?.onTrackingInitializedEvent?.Invoke(true, null);
            }
        }
        else ORVSDKLogger.LogError("Khởi tạo lại ads thất bại: " + (error?.Message ?? NoErrorText));
        FinishStarting();
        string? errorMessage = isSuccess ? null : error?.Message;
        sdkDelegate?.onSDKInitializationEvent?.Invoke(isSuccess, isConsent, errorMessage);
        sdkDelegate?.onAdsInitializedEvent?.Invoke(isSuccess, errorMessage);
    }

    private const string TrackingDownError = "Tracking không khởi tạo được";

    /// <summary>Tracking counts as up only when the hub started, so that a later re-initialisation can try again.</summary>
    private bool StartTracking(bool isConsent)
    {
        _trackingManager.Init(isConsent);
        if (_trackingManager.IsInitialized) _trackingManager.StartTrack();
        return _isInitTracking = _trackingManager.IsInitialized;
    }

    private void FinishStarting()
    {
        _isInitialized = _isInitAds && _isInitTracking;
        _isInitializing = false;
    }
}
