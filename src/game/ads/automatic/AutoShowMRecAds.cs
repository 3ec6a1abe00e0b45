using Tavix.RxSystem;
using Tavix.SceneTransitionerSystem;
using Tavix.WindowSystem;

namespace Tavix.AdsSystem;

/// <summary>
/// Shows a medium rectangle while its window (or, without one, its own object) is open, and moves the banners out of its way
/// meanwhile. No rectangle is asked for sooner than 1.5 s after the last one was taken down.
/// </summary>
public sealed class AutoShowMRecAds : Component
{
    private const float SecondsBetweenRectangles = 1.5f;

    public PanelPosition position = new();

    private Routine? crShow;
    private Window? window;

    static AutoShowMRecAds() => ProcessState.OnReset(() => lastTimeEndShowMRec = 0);

    /// <summary>Real time since start-up when any of these last took its rectangle down.</summary>
    public static float lastTimeEndShowMRec { get; private set; }

    protected override void OnCreate()
    {
        window = Get<Window>();
        window?.WindowEvents.OnOpen.Add(_ => Show());
        window?.WindowEvents.OnClose.Add(_ => Hide());
        SceneTransitioner.Events.OnTransitionStart.SubscribeUntilDestroy(_ => Hide(), this);
    }

    protected override void OnEnable()
    {
        if (window is null) Show();
    }

    protected override void OnDisable()
    {
        if (window is null) Hide();
    }

    protected override void OnDestroy() => Hide();

    private void Show()
    {
        crShow?.Stop();
        if (Object.IsActiveInHierarchy) crShow = StartRoutine(ShowTimeline());
    }

    private void Hide()
    {
        crShow?.Stop();
        crShow = null;
        lastTimeEndShowMRec = Clock.RealTime;
        if (AdsManager.Instance is null) return;
        AdsManager.MRec.HideAll();
        AdsManager.Banner.ResumeFromTempHide();
        AdsManager.CollapsibleBanner.ResumeFromTempHide();
    }

    private IEnumerator ShowTimeline()
    {
        float wait = lastTimeEndShowMRec + SecondsBetweenRectangles - Clock.RealTime;
        if (wait > 0) yield return Wait.RealSeconds(wait);
        crShow = null;
        if (AdsManager.Instance is null) yield break;
        AdsManager.Banner.TempHideAll();
        AdsManager.CollapsibleBanner.TempHideAll();
        AdsManager.MRec.Show(position, AdsSystemUtility.CurrentSceneNameToWhereParameter(), "auto_show");
    }
}
