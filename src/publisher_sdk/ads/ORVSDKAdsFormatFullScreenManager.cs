/*
 * Drives a full-screen ad unit through load, show and close on top of the mediation library. The
 * constructor hooks handlers to the format's callbacks; Load, Show and Has pass the Admit check
 * first and then call the library. Each callback is moved to the main thread, turned into the
 * SDK's own info types and raised on the holder through a selector in fields. A unit is loaded
 * again after it is hidden, after it fails to display and, with a growing delay, after a failed
 * load.
 */
using System.Globalization;
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>
/// An interstitial or rewarded format: loads and shows units on the caller's word, reloads a unit once it was closed or failed
/// to show, and reports every callback of the library through the holder.
/// </summary>
public abstract class ORVSDKAdsFormatFullScreenManager<TSelf> : ORVSDKAdsFormatRetryingManager<TSelf>
    where TSelf : ORVSDKAdsFormatFullScreenManager<TSelf>, new()
{
    private readonly ORVSDKFullScreenFields fields;

    private protected ORVSDKAdsFormatFullScreenManager(MediationFormat format, string prefix, ORVSDKFullScreenFields fields)
        : base(format, prefix)
    {
        this.fields = fields;
        Attach(c => c.Loaded += OnLoaded, c => c.Loaded -= OnLoaded);
        Attach(c => c.LoadFailed += OnLoadFailed, c => c.LoadFailed -= OnLoadFailed);
        Attach(c => c.Displayed += OnDisplayed, c => c.Displayed -= OnDisplayed);
        Attach(c => c.Clicked += OnClicked, c => c.Clicked -= OnClicked);
        Attach(c => c.RevenuePaid += OnRevenuePaid, c => c.RevenuePaid -= OnRevenuePaid);
        Attach(c => c.Hidden += OnHidden, c => c.Hidden -= OnHidden);
        Attach(c => c.DisplayFailed += OnDisplayFailed, c => c.DisplayFailed -= OnDisplayFailed);
        // Interstitials pass no selector, so the reward handler is attached only for a format that
        // has one; OnReceivedReward relies on that when it uses the field without a null check.
        if (fields.ReceivedReward is not null) Attach(c => c.ReceivedReward += OnReceivedReward, c => c.ReceivedReward -= OnReceivedReward);
        _isInitialized = true;
        ORVSDKLogger.Log(Prefix + "Khởi tạo với AppLovin SDK thành công");
    }

    public bool _isInitialized { get; }

    private protected void Load(string? adUnitId)
    {
        if (!Admit(_isInitialized, adUnitId, "Chưa khởi tạo, không thể load!", "AdUnitId trống, không thể load!")) return;
        // The call only asks for the load; its result comes through OnLoaded or OnLoadFailed.
        Mediation!.Load(Format, adUnitId!);
        ORVSDKLogger.Log(Prefix + "Đang load: " + adUnitId);
    }

    /// <summary>
    /// A unit that is not ready is only loaded: nothing shows it once the load ends, so the caller
    /// has to call again.
    /// </summary>
    private protected void Show(string? adUnitId)
    {
        if (!Admit(_isInitialized, adUnitId, "Chưa khởi tạo, không thể hiển thị!", "AdUnitId trống, không thể hiển thị!")) return;
        if (Mediation!.IsReady(Format, adUnitId!))
        {
            Mediation.Show(Format, adUnitId!);
            ORVSDKLogger.Log(Prefix + "Đang hiển thị: " + adUnitId);
            return;
        }
        ORVSDKLogger.LogWarning(Prefix + "Chưa sẵn sàng: " + adUnitId + ", đang load lại...");
        Load(adUnitId);
    }

    private protected bool Has(string? adUnitId)
    {
        if (!Admit(_isInitialized, adUnitId, "Chưa khởi tạo, không thể kiểm tra!", "AdUnitId trống, không thể kiểm tra!")) return false;
        bool ready = Mediation!.IsReady(Format, adUnitId!);
        ORVSDKLogger.Log(Prefix + string.Format(CultureInfo.InvariantCulture, "Kiểm tra trạng thái: {0} - Sẵn sàng: {1}", adUnitId, ready));
        return ready;
    }

    private void OnLoaded(string adUnitId, MediationAdInfo info) => OnMainThread(() =>
    {
        // A success sets the retry count back, so the next failed load waits 2 seconds again.
        LoadSucceeded();
        ReportAd(fields.Loaded, "Load thành công", adUnitId, info);
    });

    private void OnLoadFailed(string adUnitId, MediationError error) => OnMainThread(() =>
    {
        ORVSDKErrorInfo errorInfo = ORVSDKErrorInfo.FromObject(error);
        // The retry is booked before the holder is told, so a handler that throws cannot stop it.
        // Failures 1 to 5 in a row book waits of 2, 4, 8, 16 and 32 seconds; the sixth books none,
        // returns true and sets the count back to 0.
        bool final = RetryLater(adUnitId, errorInfo, () => Load(adUnitId));
        Notify(fields.LoadFailed, handlers => handlers(adUnitId, errorInfo),
            (final ? "Load thất bại (Đã thử lại tối đa)" : "Load thất bại") + ": " + adUnitId);
    });

    private void OnDisplayed(string adUnitId, MediationAdInfo info) => OnMainThread(() => ReportAd(fields.Displayed, "Hiển thị thành công", adUnitId, info));

    private void OnDisplayFailed(string adUnitId, MediationError error, MediationAdInfo info) => OnMainThread(() =>
    {
        ORVSDKErrorInfo errorInfo = ORVSDKErrorInfo.FromObject(error);
        ORVSDKAdInfo adInfo = ORVSDKAdInfo.FromObject(info);
        ORVSDKLogger.LogWarning(Prefix + "Hiển thị thất bại: " + adUnitId + " - Lỗi: " + errorInfo.Message);
        Load(adUnitId);
        Notify(fields.FailedToDisplay, handlers => handlers(adUnitId, errorInfo, adInfo),
            "Hiển thị thất bại: " + adUnitId + " - Lỗi: " + errorInfo.Message);
    });

    private void OnClicked(string adUnitId, MediationAdInfo info) => OnMainThread(() => ReportAd(fields.Clicked, "Đã click", adUnitId, info));

    private void OnRevenuePaid(string adUnitId, MediationAdInfo info) =>
        OnMainThread(() => ReportAd(fields.RevenuePaid, "Đã nhận doanh thu", adUnitId, info));

    private void OnHidden(string adUnitId, MediationAdInfo info) => OnMainThread(() =>
    {
        // The next ad is requested ahead of the report, so the reload does not depend on what the
        // handlers do.
        Load(adUnitId);
        ReportAd(fields.Hidden, "Đã đóng", adUnitId, info);
    });

    private void OnReceivedReward(string adUnitId, MediationReward reward, MediationAdInfo info) => OnMainThread(() =>
    {
        ORVSDKReward sdkReward = ORVSDKReward.FromObject(reward);
        ORVSDKAdInfo adInfo = ORVSDKAdInfo.FromObject(info);
        Notify(fields.ReceivedReward!, handlers => handlers(adUnitId, sdkReward, adInfo), string.Format(CultureInfo.InvariantCulture,
            "Đã nhận phần thưởng: {0} - Phần thưởng: {1} {2}", adUnitId, sdkReward.Amount, sdkReward.Label));
    });

    private void ReportAd(Func<ORVSDKDelegate, Action<string, ORVSDKAdInfo>?> field, string text, string adUnitId, MediationAdInfo info)
    {
        ORVSDKAdInfo adInfo = ORVSDKAdInfo.FromObject(info);
        Notify(field, handlers => handlers(adUnitId, adInfo), text + ": " + adUnitId);
    }
}
