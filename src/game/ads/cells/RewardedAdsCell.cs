namespace Tavix.AdsSystem;

/// <summary>Networks report the reward and the close in either order, so a close without a reward waits a moment for one.</summary>
public abstract class RewardedAdsCell : FullScreenAdsCell
{
    private const float LateRewardSeconds = 0.75f;

    // Whoever watched for this long is rewarded even if the network never says so.
    private const double WatchedToTheEndSeconds = 30 + LateRewardSeconds;

    private bool isEarnedReward;
    private bool wasSetAdsClosed;

    public sealed override AdsFormat AdsFormat => AdsFormat.Rewarded;

    public RewardedAdsCellStatus AdsStatus => (RewardedAdsCellStatus)Stage;

    private protected sealed override RewardedEvents Events => AdsManager.Rewarded.Events;

    public void SetEarnedReward()
    {
        if (Expect(CellStage.Showing)) isEarnedReward = true;
    }

    public void FireEvent_OnEarnedReward(AdsUnitInfo? adsUnitInfo) =>
        Events.OnEarnedReward.Emit(new OnEarnedRewardData(AdsService, AdsPlacement, adsUnitInfo, Parameters));

    public void FireEvent_OnClosed(AdsUnitInfo? adsUnitInfo) =>
        Events.OnClosed.Emit(new OnRewardedClosedData(AdsService, AdsPlacement, DisplayDuration, isEarnedReward, adsUnitInfo, Parameters));

    private protected sealed override void Close(AdsUnitInfo? adsUnitInfo)
    {
        if (wasSetAdsClosed)
        {
            LogError_CannotX_Because(nameof(SetAdsClosed), "Was Set Ads Closed");
            return;
        }
        wasSetAdsClosed = true;
        if (isEarnedReward) Settle(adsUnitInfo);
        else AdsSystemUtility.RunActionDelayFrameAndUnscaledAppTime(LateRewardSeconds, () => Settle(adsUnitInfo));
    }

    private void Settle(AdsUnitInfo? adsUnitInfo)
    {
        // The ad may have failed during the wait, and its caller has been told so.
        if (!IsShowing) return;
        bool isRewarded = isEarnedReward || DisplayDuration > WatchedToTheEndSeconds;
        Stage = isRewarded ? CellStage.Rewarded : CellStage.Closed;
        if (isRewarded) FireEvent_OnEarnedReward(adsUnitInfo);
        FireEvent_OnClosed(adsUnitInfo);
    }
}
