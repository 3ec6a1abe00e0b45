namespace Tavix.AdsSystem;

/// <summary>Ads at the start and at a resume. One that was shown and closed ends as <see cref="ShowAppOpenResult.Skipped"/>.</summary>
public sealed class AppOpenAdsManager : FullScreenAdsManager<ShowAppOpenResult>
{
    public override AdsFormat AdsFormat => AdsFormat.AppOpen;

    public override AppOpenEvents Events { get; } = new();

    public override AppOpenPhaseEvents PhaseEvents { get; } = new();

    private protected override AppOpenAdsService SubServiceOf(AdsService service) => service.AppOpen;

    private protected override void EmitAfterShow(
        ShowAppOpenResult result, SuitableAdsData shown, double seconds, AdsParameters? parameters) =>
        PhaseEvents.OnAfterShow.Emit(new(result, shown.AdsServiceId, shown.placementName, seconds, parameters));
}
