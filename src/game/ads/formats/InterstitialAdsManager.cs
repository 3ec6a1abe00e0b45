namespace Tavix.AdsSystem;

/// <summary>Ads between phases of the game. One that ran and was closed ends as <see cref="ShowInterstitialResult.Skipped"/>.</summary>
public sealed class InterstitialAdsManager : FullScreenAdsManager<ShowInterstitialResult>
{
    public override AdsFormat AdsFormat => AdsFormat.Interstitial;

    public override InterstitialEvents Events { get; } = new();

    public override InterstitialPhaseEvents PhaseEvents { get; } = new();

    private protected override InterstitialAdsService SubServiceOf(AdsService service) => service.Interstitial;

    private protected override void EmitAfterShow(
        ShowInterstitialResult result, SuitableAdsData shown, double seconds, AdsParameters? parameters) =>
        PhaseEvents.OnAfterShow.Emit(new(result, shown.AdsServiceId, shown.placementName, seconds, parameters));
}
