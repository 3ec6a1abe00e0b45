namespace Tavix.AdsSystem;

public static class AdsExtensions
{
    /// <summary>Runs the action if the show ends with the reward earned.</summary>
    public static WaitToken<ShowRewardedResult> OnEarnedReward(this WaitToken<ShowRewardedResult> show, Action? action) =>
        show.OnFinish(ended =>
        {
            if (ended is { HasResulted: true, Result: ShowRewardedResult.Finished }) action?.Invoke();
        });
}
