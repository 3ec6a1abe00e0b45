namespace Tavix.AdsSystem;

/// <summary>Keeps full-screen ads apart. Neither a failed show nor time spent in the background counts.</summary>
public abstract class CappingCondition : AdsCondition
{
    // A format that never ended a show caps nothing, however long the interval: its time point lies only so far back.
    protected static bool HasRested(SubAdsManager_FullScreen format, int seconds) =>
        !format.LastTimeEndShowSuccess.IsRecorded
        || AdsManager.CurrentUnscaledAppTime - format.LastTimeEndShowSuccess.UnscaledAppTime >= seconds;
}

public sealed class InterstitialCondition_CappingTime : CappingCondition
{
    public override bool CanShow(CallerData callerData) =>
        HasRested(AdsManager.Interstitial, GameConfig.Inter_CappingSeconds_From_Inter)
        && HasRested(AdsManager.Rewarded, GameConfig.Inter_CappingSeconds_From_Rewarded)
        && HasRested(AdsManager.AppOpen, GameConfig.Inter_CappingSeconds_From_AOA);
}

public sealed class AOACondition_CappingTime : CappingCondition
{
    public override bool CanShow(CallerData callerData) =>
        HasRested(AdsManager.AppOpen, GameConfig.AOA_CappingSeconds_From_AOA)
        && HasRested(AdsManager.Interstitial, GameConfig.AOA_CappingSeconds_From_Inter)
        && HasRested(AdsManager.Rewarded, GameConfig.AOA_CappingSeconds_From_Rewarded);
}
