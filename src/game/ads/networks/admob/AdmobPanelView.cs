using Tavix.LogSystem;
using Tavix.RxSystem;
using Throngway.Services;
using Throngway.Services.Ads;
using static Tavix.AdsSystem.AdsServices.Admob.Admob_AdsUnitInfo_Generator;

namespace Tavix.AdsSystem.AdsServices.Admob;

/// <summary>
/// What the three panel cells of the network do alike: one banner view of the network for the cell's life, reloaded on each
/// load. The view may call back on a thread of the network, so every callback moves to the main thread before it touches
/// the cell; one that arrives there after the cell was destroyed still reaches it, which refuses a late load result and
/// keeps the pay. The formats differ in the size taken for an adaptive panel and in the extras of their requests.
/// </summary>
internal sealed class AdmobPanelView(PanelAdsCell cell, Func<AdSize> adaptiveSize, Action<AdRequest>? addExtras = null)
{
    public IBannerView? View { get; private set; }

    public void Init()
    {
        IAdNetwork network = ServiceRegistry.Get<IAdNetwork>();
        string key = cell.AdsPlacement.key;
        AdSize size = ConvertSize(cell.Size);
        PanelPosition position = cell.Position;
        IBannerView view = View = position.useExactPosition
            ? network.CreateBannerView(key, size, position.exactPosition.X, position.exactPosition.Y)
            : network.CreateBannerView(key, size, ConvertAnchorPosition(position.anchorPosition));
        view.Loaded += () => TavixRx.RunAction(() => cell.SetAdsLoaded(GenerateInfo_Banner(view)));
        view.LoadFailed += error => TavixRx.RunAction(() =>
            // Some versions of the network give no error: that is a failed load too.
            cell.SetAdsLoadFailed(error?.Code, error?.Message ?? "The network answered no ad", GenerateErrorInfo()));
        view.ContentOpened += () => TavixRx.RunAction(() => cell.FireEvent_OnDisplayed(GenerateInfo_Banner(view)));
        view.ContentClosed += () => TavixRx.RunAction(() => cell.FireEvent_OnClosed(GenerateInfo_Banner(view)));
        view.Clicked += () => TavixRx.RunAction(() => cell.FireEvent_OnClicked(GenerateInfo_Banner(view)));
        view.Paid += value => TavixRx.RunAction(() => OnAdPaid(view, value));
    }

    /// <summary>The view stays hidden while it loads unless it is told otherwise.</summary>
    public void Load()
    {
        var request = new AdRequest();
        addExtras?.Invoke(request);
        View?.LoadAd(request);
        View?.Hide();
    }

    public void Show() => View?.Show();

    public void Hide() => View?.Hide();

    public void Destroy() => View?.Destroy();

    public void SetActionOnLoadedWhileLoading(PanelActionOnLoaded action)
    {
        switch (action)
        {
            case PanelActionOnLoaded.Show: Show(); break;
            case PanelActionOnLoaded.Hide: Hide(); break;
            default: QLogger.LogError($"Not support PanelActionOnLoaded {action}"); break;
        }
    }

    public AdSize ConvertSize(PanelSize size) => size.isAdaptive ? adaptiveSize() : new(size.width, size.height);

    /// <summary>The network has no middle positions for its views: those go to the bottom.</summary>
    public static AdViewPosition ConvertAnchorPosition(AnchorPosition anchor) => anchor switch
    {
        AnchorPosition.TopCenter => AdViewPosition.Top,
        AnchorPosition.TopLeft => AdViewPosition.TopLeft,
        AnchorPosition.TopRight => AdViewPosition.TopRight,
        AnchorPosition.BottomLeft => AdViewPosition.BottomLeft,
        AnchorPosition.BottomRight => AdViewPosition.BottomRight,
        _ => AdViewPosition.Bottom,
    };

    /// <summary>The full-width size that the network picks for a banner.</summary>
    public static AdSize AdaptiveBanner() => ServiceRegistry.Get<IAdNetwork>().GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithFullWidth();

    private void OnAdPaid(IBannerView view, AdValue value) => AdsManager.Events.OnAdsPaid.Emit(GenerateOnAdsPaidData(
        cell.AdsPlacement, cell.AdsFormat, cell.AdsPlacement.key, value, view.ResponseInfo, cell.Parameters));
}
