/*
 * Reports itself loaded at once, and leaves each show to a FakeFullScreenShow that waits, opens
 * the view and reports its outcome.
 */
namespace Tavix.AdsSystem.AdsServices.Fake;

public sealed class FakeAppOpenAdsCell : AppOpenAdsCell
{
    private FakeFullScreenShow? show;

    protected override void ExecuteInit() { }

    protected override void ExecuteLoad() => SetAdsLoaded(FakeAds_AdsUnitInfo_Generator.GenerateInfo(AdsPlacement.key));

    protected override void ExecuteShow() => show = new(this, ((FakeAdsService)AdsService).AppOpen.displayLatency, static () =>
    {
        FakeAppOpenAdsUI? view = FakeAppOpenAdsUI.Instance;
        view?.Open();
        return view;
    });

    /// <summary>
    /// Abort only sets a flag; the show's coroutine closes an open view on its next step.
    /// </summary>
    protected override void ExecuteDestroy() => show?.Abort();
}
