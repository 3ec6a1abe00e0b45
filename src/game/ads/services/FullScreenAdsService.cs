namespace Tavix.AdsSystem;

/// <summary>The sub-service of a full-screen format, whose shows end with a <typeparamref name="TResult"/>.</summary>
public abstract class FullScreenAdsService<TResult> : SubAdsService_FullScreen where TResult : struct, Enum
{
    /// <summary>Shows the placement's ad to its end. It fails at once when that ad is not ready.</summary>
    public virtual WaitToken<TResult> Show(string placementName, AdsParameters? parameters)
    {
        if (ReadyCell(placementName) is not FullScreenAdsCell cell)
            return WaitToken<TResult>.CreateHasResulted(ShowResults<TResult>.Failed);

        var result = new WaitToken<TResult>();
        cell.Parameters = parameters;
        cell.Show();
        FollowShow(cell, stage => result.SetResult(stage switch
        {
            CellStage.Closed => ShowResults<TResult>.Skipped,
            CellStage.Rewarded => ShowResults<TResult>.Finished,
            _ => ShowResults<TResult>.Failed,
        }));
        return result;
    }
}
