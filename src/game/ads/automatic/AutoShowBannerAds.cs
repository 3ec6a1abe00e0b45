using Tavix.RxSystem;

namespace Tavix.AdsSystem;

/// <summary>Shows the banner once a run: the first of these whose show succeeds ends the others' work.</summary>
public sealed class AutoShowBannerAds : Component
{
    private const float PollSeconds = 0.5f;

    static AutoShowBannerAds() => ProcessState.OnReset(() => showed = false);

    public static bool showed { get; private set; }

    protected override void OnStart()
    {
        if (!showed) StartRoutine(ShowWhenReady());
    }

    private static IEnumerator ShowWhenReady()
    {
        var poll = Wait.RealSeconds(PollSeconds);
        while (!AdsManager.IsInitialized || AdsManager.Instance is null) yield return poll;
        AdsManager.Banner.Show(AdsSystemUtility.CurrentSceneNameToWhereParameter(), "auto_show").OnFinish(token =>
        {
            if (token.HasResulted && token.Result == ShowPanelResult.Success) showed = true;
        });
    }
}
