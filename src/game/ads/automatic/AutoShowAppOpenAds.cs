using Tavix.RxSystem;

namespace Tavix.AdsSystem;

/// <summary>
/// Shows an app-open ad when the game opens, and whenever it comes back from the background, unless an ad of its own or a
/// click on a panel ad sent it there. One instance serves the whole process.
/// </summary>
public sealed class AutoShowAppOpenAds : Component
{
    private const float PollSeconds = 0.5f;
    private const int FramesBeforeResumeShow = 3;
    private const float SecondsBeforeResumeShow = 0.25f;

    public bool showWhenOpenApp = true;

    /// <summary>Seconds of unscaled time that the opening check may look for a ready ad.</summary>
    public float showWhenOpenAppTimeout = 10;
    public bool showEveryTimeResumeApp = true;

    private Routine? checkAndShowAdsWhenOpenAppCr;
    private Routine? checkAndShowAdsEveryTimeResumeAppCr;

    public static AutoShowAppOpenAds? Instance => SingleInstance<AutoShowAppOpenAds>.Current;

    /// <summary>Set by a click on a panel ad: the resume that follows shows nothing.</summary>
    public bool IgnoreShowOnce { get; set; }

    protected override void OnCreate() => SingleInstance<AutoShowAppOpenAds>.ClaimAcrossScenes(this);

    // Through the has-instance token, so that a helper that starts before the ads manager waits for it.
    protected override void OnStart()
    {
        if (Instance != this) return;
        TavixRx.onApplicationPause.SubscribeUntilDestroy(OnApplicationPause, this);
        AdsManager.OnHasInstance(() =>
        {
            if (!this.IsAlive()) return;
            AdsManager.Banner.Events.OnClicked.SubscribeUntilDestroy(_ => IgnoreShowOnce = true, this);
            AdsManager.CollapsibleBanner.Events.OnClicked.SubscribeUntilDestroy(_ => IgnoreShowOnce = true, this);
            AdsManager.MRec.Events.OnClicked.SubscribeUntilDestroy(_ => IgnoreShowOnce = true, this);
        });
        if (showWhenOpenApp) checkAndShowAdsWhenOpenAppCr = StartRoutine(CheckAndShowAdsWhenOpenApp());
    }

    protected override void OnDestroy() => SingleInstance<AutoShowAppOpenAds>.Release(this);

    private void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            if (showEveryTimeResumeApp) Stop(ref checkAndShowAdsWhenOpenAppCr);
            Stop(ref checkAndShowAdsEveryTimeResumeAppCr);
            return;
        }
        if (IgnoreShowOnce)
        {
            IgnoreShowOnce = false;
            return;
        }
        if (!showEveryTimeResumeApp || AdsManager.Instance is null || AdsManager.IsApplicationResumeFromFullScreenAds()) return;
        Stop(ref checkAndShowAdsEveryTimeResumeAppCr);
        checkAndShowAdsEveryTimeResumeAppCr = StartRoutine(CheckAndShowAdsEveryTimeResumeApp());
    }

    private static void Stop(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    private IEnumerator CheckAndShowAdsWhenOpenApp()
    {
        float start = Clock.UnscaledTime;
        var poll = Wait.RealSeconds(PollSeconds);
        while (!AdsManager.IsInitialized || AdsManager.Instance is null) yield return poll;
        while (true)
        {
            if (AdsManager.AppOpen.IsAnyReady())
            {
                checkAndShowAdsWhenOpenAppCr = null;
                AdsManager.AppOpen.Show();
                yield break;
            }
            if (Clock.UnscaledTime - start > showWhenOpenAppTimeout)
            {
                Log.Info("Auto Show AppOpenAds When Open App Timeout");
                yield break;
            }
            yield return poll;
        }
    }

    private IEnumerator CheckAndShowAdsEveryTimeResumeApp()
    {
        yield return Wait.Frames(FramesBeforeResumeShow);
        yield return Wait.RealSeconds(SecondsBeforeResumeShow);
        checkAndShowAdsEveryTimeResumeAppCr = null;
        if (AdsManager.Instance is null || !AdsManager.AppOpen.IsEnoughConditionShow() || !AdsManager.AppOpen.IsAnyReady()) yield break;
        AdsManager.Banner.TempHideAll();
        yield return AdsManager.AppOpen.Show();
        AdsManager.Banner.ResumeFromTempHide();
    }
}
