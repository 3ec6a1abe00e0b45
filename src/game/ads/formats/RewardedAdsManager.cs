/*
 * Binds the shared full-screen show flow to rewarded ads by naming their service, events and
 * result type, and shortens the wait before the next load.
 */
namespace Tavix.AdsSystem;

/// <summary>Ads that the player asks for. Grant the reward only for <see cref="ShowRewardedResult.Finished"/>.</summary>
public sealed class RewardedAdsManager : FullScreenAdsManager<ShowRewardedResult>
{
    public override AdsFormat AdsFormat => AdsFormat.Rewarded;

    public override RewardedEvents Events { get; } = new();

    public override RewardedPhaseEvents PhaseEvents { get; } = new();

    /// <summary>
    /// Replaces the default of 3 frames. Reload still applies its own delay after this, so the load
    /// does not begin at the very moment the show ends.
    /// </summary>
    private protected override int FramesBeforeReload => 0;

    private protected override RewardedAdsService SubServiceOf(AdsService service) => service.Rewarded;

    private protected override void EmitAfterShow(
        ShowRewardedResult result, SuitableAdsData shown, double seconds, AdsParameters? parameters) =>
        PhaseEvents.OnAfterShow.Emit(new(result, shown.AdsServiceId, shown.placementName, seconds, parameters));
}
