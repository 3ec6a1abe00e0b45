/*
 * Loads without any wait, and runs each show through a FakeFullScreenShow on the full-screen view
 * that rewarded ads also use.
 */
namespace Tavix.AdsSystem.AdsServices.Fake;

public sealed class FakeInterstitialAdsCell : InterstitialAdsCell
{
    private FakeFullScreenShow? show;

    protected override void ExecuteInit() { }

    protected override void ExecuteLoad() => SetAdsLoaded(FakeAds_AdsUnitInfo_Generator.GenerateInfo(AdsPlacement.key));

    /// <summary>
    /// When no view instance can be had, the null reaches the show, which reports a display
    /// failure.
    /// </summary>
    protected override void ExecuteShow() => show = new(this, ((FakeAdsService)AdsService).Interstitial.displayLatency, static () =>
    {
        FakeFullScreenAdsUI? view = FakeFullScreenAdsUI.Instance;
        view?.Open("Fake Interstitial Ads");
        return view;
    });

    protected override void ExecuteDestroy() => show?.Abort();
}
