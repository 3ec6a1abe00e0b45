using Tavix.AdsSystem;

namespace UI;

/// <summary>An offer of something for a rewarded ad. Only an ad that was watched to its end earns the reward.</summary>
internal static class RewardedOffer
{
    /// <summary>A screen's offer: a screen that is gone by the ad's end hears nothing.</summary>
    public static void ShowRewardedAd(this Component screen, string where, string reason, Action onFinished, Action? otherwise = null) =>
        Show(where, reason, onFinished, otherwise, screen);

    /// <summary>A reward that is owed once earned, even if what offered it is gone by the ad's end.</summary>
    public static void Show(string where, string reason, Action onFinished) => Show(where, reason, onFinished, null, null);

    private static void Show(string where, string reason, Action onFinished, Action? otherwise, Component? screen) =>
        AdsManager.Rewarded.Show(where, reason).OnFinish(token =>
        {
            if (screen != null && !screen.IsAlive()) return;
            if (token is { HasResulted: true, Result: ShowRewardedResult.Finished }) onFinished();
            else otherwise?.Invoke();
        });
}
