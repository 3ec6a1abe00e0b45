/*
 * Puts a check of the network's mode in front of each panel show. While the network is active the
 * base class handles the show; otherwise the caller gets a token that already holds a Failed
 * result, so it is not left waiting.
 */
namespace Tavix.AdsSystem.AdsServices.Fake;

// While the network is off, panel shows fail at once; loads and preloads still make hidden cells.

public sealed class FakeBannerAdsService : BannerAdsService
{
    public float loadingDuration = 2;

    /// <summary>
    /// OnAll is the one mode that lets a show through; OnlyOnEditor fails here just as Off does.
    /// </summary>
    public override WaitToken<ShowPanelResultData> Show(string? placementName, PanelPosition position, PanelSize size, AdsParameters? parameters) =>
        FakeAdsService.IsActive(AdsService) ? base.Show(placementName, position, size, parameters) : FakeAdsService.FailedPanelShow;

    protected override FakeBannerAdsCell CreateAdsCell() => new();
}

public sealed class FakeMRecAdsService : MRecAdsService
{
    public float loadingDuration = 2;

    public override WaitToken<ShowPanelResultData> Show(string? placementName, PanelPosition position, PanelSize size, AdsParameters? parameters) =>
        FakeAdsService.IsActive(AdsService) ? base.Show(placementName, position, size, parameters) : FakeAdsService.FailedPanelShow;

    protected override FakeMRecAdsCell CreateAdsCell() => new();
}

public sealed class FakeCollapsibleBannerAdsService : CollapsibleBannerAdsService
{
    /// <summary>
    /// Real-time seconds before the view is made. Read when a load starts, so a change affects
    /// later loads only.
    /// </summary>
    public float loadingDuration = 2;

    public override WaitToken<ShowPanelResultData> Show(string? placementName, PanelPosition position, PanelSize size, AdsParameters? parameters) =>
        FakeAdsService.IsActive(AdsService) ? base.Show(placementName, position, size, parameters) : FakeAdsService.FailedPanelShow;

    protected override FakeCollapsibleBannerAdsCell CreateAdsCell() => new();
}
