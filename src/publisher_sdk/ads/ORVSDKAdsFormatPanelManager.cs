/*
 * Turns panel calls into view commands of the mediation library, and the library's callbacks into
 * reports to the holder. Commands go through Admit, then the library, then the log; they return
 * nothing, and what came of a load is heard only through the callbacks. Callbacks are handled on
 * the main thread, where the info is converted and Notify raises the handler picked by fields.
 * Subclasses supply the format, the selectors and the text of a failed load. A failed load is
 * reported but not retried here.
 */
using System.Globalization;
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>
/// A banner or medium-rectangle format. It keeps nothing per unit: which panels exist, are loaded or seen is the mediation
/// library's business, and so are their loads and refreshes.
/// </summary>
public abstract class ORVSDKAdsFormatPanelManager<TSelf> : ORVSDKAdsFormatManager<TSelf> where TSelf : ORVSDKAdsFormatPanelManager<TSelf>, new()
{
    /// <summary>
    /// The selectors run at each report, so a handler set on the holder later is still found. Five
    /// of the six have the same type, so a swapped pair in a subclass would compile and send
    /// reports to the wrong handler.
    /// </summary>
    private readonly ORVSDKPanelFields fields;

    private protected ORVSDKAdsFormatPanelManager(MediationFormat format, string prefix, ORVSDKPanelFields fields) : base(format, prefix)
    {
        this.fields = fields;
        // The -= works because a delegate made again from the same method and instance equals the
        // one added. Attach keeps it for OnDestroy; without a library it does nothing.
        Attach(c => c.Loaded += OnLoaded, c => c.Loaded -= OnLoaded);
        Attach(c => c.LoadFailed += OnLoadFailed, c => c.LoadFailed -= OnLoadFailed);
        Attach(c => c.Clicked += OnClicked, c => c.Clicked -= OnClicked);
        Attach(c => c.RevenuePaid += OnRevenuePaid, c => c.RevenuePaid -= OnRevenuePaid);
        Attach(c => c.Expanded += OnExpanded, c => c.Expanded -= OnExpanded);
        Attach(c => c.Collapsed += OnCollapsed, c => c.Collapsed -= OnCollapsed);
        _isInitialized = true;
        ORVSDKLogger.Log(Prefix + "Khởi tạo với AppLovin SDK thành công");
    }

    public bool _isInitialized { get; }

    /// <summary>The colour goes to the library only where <paramref name="paintBackground"/> says the format takes one.</summary>
    private protected void Create(string? adUnitId, Color backgroundColor, MediationViewPosition position, bool paintBackground)
    {
        // Admit returns true only with a non-empty unit and a library present, which is what the !
        // marks below rest on.
        if (!Admit(_isInitialized, adUnitId, "Chưa khởi tạo!", "AdUnitId trống, không thể tạo!")) return;
        Mediation!.CreateView(Format, adUnitId!, position);
        // Comes after CreateView, since the colour is set on the unit's own view.
        if (paintBackground) Mediation.SetViewBackgroundColor(Format, adUnitId!, backgroundColor);
        ORVSDKLogger.Log(Prefix + string.Format(CultureInfo.InvariantCulture, "Tạo thành công - AdUnitId: {0}, Vị trí: {1}, Màu nền: {2}",
            adUnitId, position, backgroundColor));
    }

    private protected void Show(string? adUnitId)
    {
        if (!Admit(_isInitialized, adUnitId, "Chưa khởi tạo, không thể hiển thị!", "AdUnitId trống, không thể hiển thị!")) return;
        Mediation!.ShowView(Format, adUnitId!);
        ORVSDKLogger.Log(Prefix + "Đang hiển thị: " + adUnitId);
    }

    private protected void Hide(string? adUnitId)
    {
        if (!Admit(_isInitialized, adUnitId, "Chưa khởi tạo, không thể ẩn!", "AdUnitId trống, không thể ẩn!")) return;
        Mediation!.HideView(Format, adUnitId!);
        ORVSDKLogger.Log(Prefix + "Đã ẩn: " + adUnitId);
    }

    private protected void Destroy(string? adUnitId)
    {
        if (!Admit(_isInitialized, adUnitId, "Chưa khởi tạo, không thể hủy!", "AdUnitId trống, không thể hủy!")) return;
        Mediation!.DestroyView(Format, adUnitId!);
        ORVSDKLogger.Log(Prefix + "Đã hủy: " + adUnitId);
    }

    /// <summary>The text of a failed load after the prefix, before ": " and the unit.</summary>
    private protected abstract string LoadFailedText(ORVSDKErrorInfo error);

    private void OnLoaded(string adUnitId, MediationAdInfo info) => Report(fields.Loaded, "Load thành công", adUnitId, info);

    /// <summary>
    /// Does not use Report, because a failure carries an error instead of ad info and its text
    /// comes from the subclass.
    /// </summary>
    private void OnLoadFailed(string adUnitId, MediationError error) => OnMainThread(() =>
    {
        ORVSDKErrorInfo errorInfo = ORVSDKErrorInfo.FromObject(error);
        Notify(fields.LoadFailed, handlers => handlers(adUnitId, errorInfo), LoadFailedText(errorInfo) + ": " + adUnitId);
    });

    private void OnClicked(string adUnitId, MediationAdInfo info) => Report(fields.Clicked, "Đã click", adUnitId, info);

    private void OnRevenuePaid(string adUnitId, MediationAdInfo info) => Report(fields.RevenuePaid, "Đã nhận doanh thu", adUnitId, info);

    private void OnExpanded(string adUnitId, MediationAdInfo info) => Report(fields.Expanded, "Đã mở rộng", adUnitId, info);

    private void OnCollapsed(string adUnitId, MediationAdInfo info) => Report(fields.Collapsed, "Đã thu gọn", adUnitId, info);

    private void Report(Func<ORVSDKDelegate, Action<string, ORVSDKAdInfo>?> field, string text, string adUnitId, MediationAdInfo info) =>
        OnMainThread(() =>
        {
            ORVSDKAdInfo adInfo = ORVSDKAdInfo.FromObject(info);
            Notify(field, handlers => handlers(adUnitId, adInfo), text + ": " + adUnitId);
        });
}
