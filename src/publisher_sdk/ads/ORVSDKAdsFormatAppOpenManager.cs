/*
 * Runs the app-open ad as a loop of load, show and reload around a single unit. StartAppOpen sets
 * the unit and makes the first attempt; ShowAdIfReady either shows a ready ad or asks for a load,
 * and the load's callback leads back to it. Closing or failing to display loads the next ad, which
 * then waits until the interval has passed. The library's callbacks are moved to the main thread
 * before they touch this state or the holder's fields.
 */
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>
/// The app-open format, which shows by itself: as soon as its one unit has loaded and at each return from a pause, but at most
/// once a day of this process's real time. Its reports go straight to the holder's fields, silently when nobody listens.
/// </summary>
public class ORVSDKAdsFormatAppOpenManager : ORVSDKAdsFormatRetryingManager<ORVSDKAdsFormatAppOpenManager>
{
    /// <summary>
    /// 24 hours of 3600 seconds.
    /// </summary>
    private const float ShowIntervalSeconds = 86400;
    private const string Tag = "[AppOpen] - ";

    /// <summary>
    /// Each handler is given as a pair that adds and removes the same method, so a subscription can
    /// be undone exactly.
    /// </summary>
    public ORVSDKAdsFormatAppOpenManager() : base(MediationFormat.AppOpen, Tag)
    {
        Attach(c => c.Loaded += OnLoaded, c => c.Loaded -= OnLoaded);
        Attach(c => c.LoadFailed += OnLoadFailed, c => c.LoadFailed -= OnLoadFailed);
        Attach(c => c.Displayed += OnDisplayed, c => c.Displayed -= OnDisplayed);
        Attach(c => c.Hidden += OnHidden, c => c.Hidden -= OnHidden);
        Attach(c => c.Clicked += OnClicked, c => c.Clicked -= OnClicked);
        Attach(c => c.RevenuePaid += OnRevenuePaid, c => c.RevenuePaid -= OnRevenuePaid);
        Attach(c => c.DisplayFailed += OnDisplayFailed, c => c.DisplayFailed -= OnDisplayFailed);
    }

    public string appOpenAdUnitId { get; set; } = "";

    public bool _isInitialized { get; private set; }

    /// <summary>Seconds of real time since the process started at the last show asked for; 0 for never.</summary>
    public float _lastAdShownTime { get; private set; }

    /// <summary>
    /// The first valid id wins: a later call is refused and an empty id leaves the manager
    /// unstarted, so it can be tried again.
    /// </summary>
    public void StartAppOpen(string? adUnitId)
    {
        if (_isInitialized)
        {
            ORVSDKLogger.LogWarning(Tag + "Đã khởi tạo trước đó!");
            return;
        }
        if (string.IsNullOrEmpty(adUnitId))
        {
            ORVSDKLogger.LogError(Tag + "AdUnitId trống, không thể khởi tạo!");
            return;
        }
        // Both must be set before ShowAdIfReady, which refuses to run unstarted and reads the id.
        // With no ad loaded yet, that call starts the first load.
        appOpenAdUnitId = adUnitId;
        _isInitialized = true;
        ORVSDKLogger.Log(Tag + "Khởi tạo với AppLovin SDK thành công");
        ShowAdIfReady();
    }

    public void ShowAdIfReady()
    {
        if (!_isInitialized)
        {
            ORVSDKLogger.LogWarning(Tag + "Chưa khởi tạo, không thể hiển thị quảng cáo!");
            return;
        }
        // Readiness is checked before the interval, so a return from a pause also gets a missing
        // ad loaded while showing is still barred.
        if (Mediation is null || !Mediation.IsReady(Format, appOpenAdUnitId))
        {
            ORVSDKLogger.Log(Tag + "Chưa sẵn sàng: " + appOpenAdUnitId + ", đang load...");
            LoadAppOpenAd();
            return;
        }
        float now = Clock.RealTime;
        // A show at 100 bars one at 5000, as 4900 is below 86400, and allows one from 86500 on.
        // The test for 0 lets the first show through however young the process is.
        if (_lastAdShownTime != 0 && now - _lastAdShownTime < ShowIntervalSeconds)
        {
            ORVSDKLogger.LogWarning(Tag + "Vừa xem xong, đợi thêm 24 giờ trước khi hiển thị lại!");
            return;
        }
        // Noted when the show is asked for, not when the ad appears, so a failed display starts
        // the interval too.
        _lastAdShownTime = now;
        Mediation.Show(Format, appOpenAdUnitId);
        ORVSDKLogger.Log(Tag + "Đang hiển thị: " + appOpenAdUnitId);
    }

    /// <summary>
    /// The outcome arrives later in OnLoaded or OnLoadFailed. Without a mediation library nothing
    /// is requested.
    /// </summary>
    public void LoadAppOpenAd()
    {
        if (string.IsNullOrEmpty(appOpenAdUnitId))
        {
            ORVSDKLogger.LogError(Tag + "AdUnitId trống, không thể load!");
            return;
        }
        Mediation?.Load(Format, appOpenAdUnitId);
        ORVSDKLogger.Log(Tag + "Đang load: " + appOpenAdUnitId);
    }

    public void OnPauseChanged(bool paused)
    {
        // Going into the pause is ignored; the return from it makes the attempt.
        if (paused || !_isInitialized) return;
        ORVSDKLogger.Log(Tag + "Ứng dụng quay lại từ trạng thái pause, kiểm tra quảng cáo");
        ShowAdIfReady();
    }

    private void OnLoaded(string adUnitId, MediationAdInfo info) => OnMainThread(() =>
    {
        LoadSucceeded();
        ORVSDKLogger.Log(Tag + "Load thành công: " + adUnitId);
        _delegate?.onAppOpenAdLoadedEvent?.Invoke(adUnitId, ORVSDKAdInfo.FromObject(info));
        // Comes after the holder's loaded event, so listeners hear of the load before any display.
        // Inside the interval the ad is not shown but stays ready for a later return.
        ShowAdIfReady();
    });

    private void OnLoadFailed(string adUnitId, MediationError error) => OnMainThread(() =>
    {
        ORVSDKErrorInfo errorInfo = ORVSDKErrorInfo.FromObject(error);
        _delegate?.onAppOpenAdLoadFailedEvent?.Invoke(adUnitId, errorInfo);
        // Hands over the load method for the base class to run again, rather than loading at once
        // as the other handlers do.
        RetryLater(adUnitId, errorInfo, LoadAppOpenAd);
    });

    private void OnDisplayed(string adUnitId, MediationAdInfo info) => OnMainThread(() =>
    {
        ORVSDKLogger.Log(Tag + "Hiển thị thành công: " + adUnitId);
        _delegate?.onAppOpenAdDisplayedEvent?.Invoke(adUnitId, ORVSDKAdInfo.FromObject(info));
    });

    private void OnHidden(string adUnitId, MediationAdInfo info) => OnMainThread(() =>
    {
        ORVSDKLogger.Log(Tag + "Đóng quảng cáo: " + adUnitId);
        _delegate?.onAppOpenAdHiddenEvent?.Invoke(adUnitId, ORVSDKAdInfo.FromObject(info));
        // Fetches the next ad right away. When it loads, OnLoaded tries to show it, and the
        // interval is what keeps one closed ad from being followed at once by another.
        LoadAppOpenAd();
    });

    private void OnClicked(string adUnitId, MediationAdInfo info) => OnMainThread(() =>
    {
        ORVSDKLogger.Log(Tag + "Click quảng cáo: " + adUnitId);
        _delegate?.onAppOpenAdClickedEvent?.Invoke(adUnitId, ORVSDKAdInfo.FromObject(info));
    });

    private void OnRevenuePaid(string adUnitId, MediationAdInfo info) => OnMainThread(() =>
    {
        ORVSDKLogger.Log(Tag + "Đã nhận doanh thu: " + adUnitId);
        _delegate?.onAppOpenAdRevenuePaidEvent?.Invoke(adUnitId, ORVSDKAdInfo.FromObject(info));
    });

    private void OnDisplayFailed(string adUnitId, MediationError error, MediationAdInfo info) => OnMainThread(() =>
    {
        ORVSDKErrorInfo errorInfo = ORVSDKErrorInfo.FromObject(error);
        ORVSDKLogger.LogWarning(Tag + "Hiển thị thất bại: " + adUnitId + " - Lỗi: " + errorInfo.Message);
        _delegate?.onAppOpenAdFailedToDisplayEvent?.Invoke(adUnitId, errorInfo, ORVSDKAdInfo.FromObject(info));
        // Replaces the ad that could not be displayed. The interval already runs from the failed
        // attempt, so the new ad is not shown as soon as it loads.
        LoadAppOpenAd();
    });
}
