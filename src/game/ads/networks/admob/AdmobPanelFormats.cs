/*
 * Binds the network's banner, medium rectangle and collapsible banner to the ads system. Each cell
 * owns an AdmobPanelView, which creates the banner view on init and then loads, shows, hides and
 * destroys that same view. The cells differ in the size they give for an adaptive panel, and the
 * collapsible one also adds an extra to each request. Init has to come before the other calls,
 * which do nothing while there is no view.
 */
using Tavix.LogSystem;
using Throngway.Services.Ads;

namespace Tavix.AdsSystem.AdsServices.Admob;

// The network's panel formats: each cell keeps one banner view of the network, and each sub-service makes its cells.

public sealed class AdmobBannerAdsCell : BannerAdsCell
{
    private readonly AdmobPanelView driver;

    /// <summary>
    /// The size function is asked only when the cell's size is adaptive; otherwise the cell's own
    /// width and height are used.
    /// </summary>
    public AdmobBannerAdsCell() => driver = new(this, AdmobPanelView.AdaptiveBanner);

    /// <summary>
    /// Null until ExecuteInit has created the view.
    /// </summary>
    public IBannerView? banner => driver.View;

    protected override void ExecuteInit() => driver.Init();

    protected override void ExecuteLoad() => driver.Load();

    protected override void ExecuteShow() => driver.Show();

    protected override void ExecuteHide() => driver.Hide();

    protected override void ExecuteDestroy() => driver.Destroy();

    /// <summary>
    /// Acts on the view at once, although the ad is still loading. Each load ends by hiding the
    /// view, so a Show has to come after it to count.
    /// </summary>
    protected override void ExecuteSetActionOnLoadedWhileLoading(PanelActionOnLoaded action) => driver.SetActionOnLoadedWhileLoading(action);
}

public sealed class AdmobMRecAdsCell : MRecAdsCell
{
    private readonly AdmobPanelView driver;

    /// <summary>
    /// An adaptive rectangle still gets the fixed medium size, as this format has no full-width
    /// variant here.
    /// </summary>
    public AdmobMRecAdsCell() => driver = new(this, static () => AdSize.MediumRectangle);

    public IBannerView? mRec => driver.View;

    protected override void ExecuteInit() => driver.Init();

    protected override void ExecuteLoad() => driver.Load();

    protected override void ExecuteShow() => driver.Show();

    protected override void ExecuteHide() => driver.Hide();

    protected override void ExecuteDestroy() => driver.Destroy();

    protected override void ExecuteSetActionOnLoadedWhileLoading(PanelActionOnLoaded action) => driver.SetActionOnLoadedWhileLoading(action);
}

/// <summary>A banner that opens larger at first; the request names the edge it folds towards, after its anchor.</summary>
public sealed class AdmobCollapsibleBannerAdsCell : CollapsibleBannerAdsCell
{
    public const string CollapsibleExtra = "collapsible";

    private readonly AdmobPanelView driver;

    /// <summary>
    /// The lambda runs on each load, so the extra follows the Position of that moment, while the
    /// view's own place was set on init.
    /// </summary>
    public AdmobCollapsibleBannerAdsCell() =>
        driver = new(this, AdmobPanelView.AdaptiveBanner, request => request.Extras[CollapsibleExtra] = ConvertPositionToExtraParameter(Position));

    public IBannerView? collapsibleBanner => driver.View;

    /// <summary>Also for an exact position, which says nothing of an edge.</summary>
    public static string ConvertPositionToExtraParameter(PanelPosition position)
    {
        // TopLeft gives "top" and BottomRight gives "bottom"; the horizontal part plays no role.
        switch (position.anchorPosition)
        {
            case AnchorPosition.TopCenter or AnchorPosition.TopLeft or AnchorPosition.TopRight:
                return "top";
            case AnchorPosition.BottomCenter or AnchorPosition.BottomLeft or AnchorPosition.BottomRight:
                return "bottom";
            default:
                // The fallback is "bottom" because the driver also places a view with such an
                // anchor at the bottom.
                QLogger.LogError($"Not code for position: {position.anchorPosition}");
                return "bottom";
        }
    }

    protected override void ExecuteInit() => driver.Init();

    protected override void ExecuteLoad() => driver.Load();

    protected override void ExecuteShow() => driver.Show();

    protected override void ExecuteHide() => driver.Hide();

    protected override void ExecuteDestroy() => driver.Destroy();

    protected override void ExecuteSetActionOnLoadedWhileLoading(PanelActionOnLoaded action) => driver.SetActionOnLoadedWhileLoading(action);
}

public sealed class AdmobBannerAdsService : BannerAdsService
{
    protected override AdmobBannerAdsCell CreateAdsCell() => new();
}

public sealed class AdmobMRecAdsService : MRecAdsService
{
    protected override AdmobMRecAdsCell CreateAdsCell() => new();
}

public sealed class AdmobCollapsibleBannerAdsService : CollapsibleBannerAdsService
{
    protected override AdmobCollapsibleBannerAdsCell CreateAdsCell() => new();
}
