/*
 * Connects the banner, MREC and collapsible banner cells to a FakePanelView each, which owns the
 * view and raises the cell's events. A load waits for the service's loadingDuration, then makes
 * the view, hides it and reports the cell loaded, or failed when no view could be made. Show, hide
 * and destroy then act on that same view.
 */
namespace Tavix.AdsSystem.AdsServices.Fake;

// The three fake panel cells differ only in the canvas that holds their views.

public sealed class FakeBannerAdsCell : BannerAdsCell
{
    private readonly FakePanelView<FakePanelAdsCellUI> view;

    /// <summary>
    /// The canvas is looked up when the loading wait ends, not here, so a cell can be built before
    /// its canvas exists.
    /// </summary>
    public FakeBannerAdsCell() => view = new(this, static () => FakeBannerAdsUI.Instance?.CreateCellUI());

    public FakePanelAdsCellUI? adsCellUI => view.adsCellUI;

    protected override void ExecuteInit() { }

    protected override void ExecuteLoad() => view.Load(((FakeAdsService)AdsService).Banner.loadingDuration);

    protected override void ExecuteShow() => view.Show();

    protected override void ExecuteHide() => view.Hide();

    protected override void ExecuteDestroy() => view.Destroy();

    protected override void ExecuteSetActionOnLoadedWhileLoading(PanelActionOnLoaded action) { }
}

public sealed class FakeMRecAdsCell : MRecAdsCell
{
    private readonly FakePanelView<FakePanelAdsCellUI> view;

    public FakeMRecAdsCell() => view = new(this, static () => FakeMRecAdsUI.Instance?.CreateCellUI());

    /// <summary>
    /// Null until the load has finished, and again after ExecuteDestroy.
    /// </summary>
    public FakePanelAdsCellUI? adsCellUI => view.adsCellUI;

    protected override void ExecuteInit() { }

    protected override void ExecuteLoad() => view.Load(((FakeAdsService)AdsService).MRec.loadingDuration);

    protected override void ExecuteShow() => view.Show();

    protected override void ExecuteHide() => view.Hide();

    protected override void ExecuteDestroy() => view.Destroy();

    /// <summary>
    /// The load timeline hides the new view whatever the action is, so a change during loading has
    /// nothing to update.
    /// </summary>
    protected override void ExecuteSetActionOnLoadedWhileLoading(PanelActionOnLoaded action) { }
}

public sealed class FakeCollapsibleBannerAdsCell : CollapsibleBannerAdsCell
{
    private readonly FakePanelView<FakeCollapsibleBannerAdsCellUI> view;

    public FakeCollapsibleBannerAdsCell() => view = new(this, static () => FakeCollapsibleBannerAdsUI.Instance?.CreateCellUI());

    public FakeCollapsibleBannerAdsCellUI? adsCellUI => view.adsCellUI;

    protected override void ExecuteInit() { }

    protected override void ExecuteLoad() => view.Load(((FakeAdsService)AdsService).CollapsibleBanner.loadingDuration);

    /// <summary>
    /// Expands or collapses by the time since the last collapse. With the default 60 seconds, a
    /// banner collapsed at 100 and shown again at 130 stays collapsed, and the count restarts from
    /// 130.
    /// </summary>
    protected override void ExecuteShow() => view.Show();

    protected override void ExecuteHide() => view.Hide();

    protected override void ExecuteDestroy() => view.Destroy();

    protected override void ExecuteSetActionOnLoadedWhileLoading(PanelActionOnLoaded action) { }
}
