/*
 * Loads at once and shows through FakeFullScreenShow, which grants the reward just before closing,
 * and only for the finish button. Skip closes without a reward, and fail reports a display
 * failure.
 */
namespace Tavix.AdsSystem.AdsServices.Fake;

public sealed class FakeRewardedAdsCell : RewardedAdsCell
{
    private FakeFullScreenShow? show;

    protected override void ExecuteInit() { }

    protected override void ExecuteLoad() => SetAdsLoaded(FakeAds_AdsUnitInfo_Generator.GenerateInfo(AdsPlacement.key));

    protected override void ExecuteShow() => show = new(this, ((FakeAdsService)AdsService).Rewarded.displayLatency, static () =>
    {
        FakeFullScreenAdsUI? view = FakeFullScreenAdsUI.Instance;
        view?.Open("Fake Rewarded Ads", offersReward: true);
        return view;
    });

    protected override void ExecuteDestroy() => show?.Abort();
}
