namespace Tavix.AdsSystem;

/// <summary>The part of a network that serves native ads. A cell is shown once; the next show of its placement loads anew.</summary>
public abstract class NativeAdsService : SubAdsService_FullScreen
{
    public sealed override AdsFormat AdsFormat => AdsFormat.Native;

    /// <summary>Fills the layout with the placement's ad. It fails at once when that ad is not ready.</summary>
    public virtual WaitToken<ShowNativeResult> Show(string placementName, NativeLayout layout, AdsParameters? parameters)
    {
        if (ReadyCell(placementName) is not NativeAdsCell cell) return WaitToken<ShowNativeResult>.CreateHasResulted(ShowNativeResult.Failed);
        var result = new WaitToken<ShowNativeResult>();
        cell.Parameters = parameters;
        cell.Show(layout);
        FollowShow(cell, stage => result.SetResult(stage == CellStage.Closed ? ShowNativeResult.Success : ShowNativeResult.Failed));
        return result;
    }

    protected abstract override NativeAdsCell? CreateAdsCell();
}

/// <summary>What a network answers when it lacks native ads: it makes no cell, so it is never ready.</summary>
public sealed class NativeAdsService_NotSupport : NativeAdsService
{
    public override void Load(string placementName) => AdsLogger.NotSupportAdsFormat(AdsService.ServiceId, AdsFormat);

    public override WaitToken<ShowNativeResult> Show(string placementName, NativeLayout layout, AdsParameters? parameters)
    {
        AdsLogger.NotSupportAdsFormat(AdsService.ServiceId, AdsFormat);
        return WaitToken<ShowNativeResult>.CreateHasResulted(ShowNativeResult.Failed);
    }

    protected override Routine? ExecutePreloadAllAds() => null;

    protected override NativeAdsCell? CreateAdsCell() => null;
}
