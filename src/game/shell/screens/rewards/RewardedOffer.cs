using Tavix.AdsSystem;

namespace UI;

/// <summary>A screen's offer of something for a rewarded ad.</summary>
internal static class RewardedOffer
{
    /// <summary>Only an ad that was watched to its end earns the reward. A screen that is gone by then hears nothing.</summary>
    public static void ShowRewardedAd(this Component screen, string where, string reason, Action onFinished, Action? otherwise = null) =>
        AdsManager.Rewarded.Show(where, reason).OnFinish(token =>
        {
            if (!screen.IsAlive()) return;
            if (token is { HasResulted: true, Result: ShowRewardedResult.Finished }) onFinished();
            else otherwise?.Invoke();
        });
}
