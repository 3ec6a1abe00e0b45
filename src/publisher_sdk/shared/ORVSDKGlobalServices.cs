using Tavix.RxSystem;

namespace OrvaneSDK;

/// <summary>The SDK's persistent scene component: it runs routines for the SDK and passes pause and resume to the ads hub.</summary>
public sealed class ORVSDKGlobalServices : Component
{
    public const string ObjectName = "ORVSDKGlobalServices";

    private ORVSDKAdsManager? _adsManager;

    private static ORVSDKGlobalServices? _instance => SingleInstance<ORVSDKGlobalServices>.Current;

    /// <summary>The registered component; one already in a scene is taken, otherwise a new persistent one is made.</summary>
    public static ORVSDKGlobalServices Instance =>
        _instance ?? Claimed(World.Find<ORVSDKGlobalServices>()) ?? new SceneObject(ObjectName).Add<ORVSDKGlobalServices>();

    /// <summary>The hub that the last pause or resume went to.</summary>
    internal ORVSDKAdsManager? AdsManager => _adsManager;

    public Routine? RunCoroutine(IEnumerator? routine) => routine is null ? null : StartRoutine(routine);

    public void StopCoroutine(Routine? handle) => handle?.Stop();

    public void StopAllCoroutinesRunning() => StopAllRoutines();

    public void RunCoroutineWithCallback(IEnumerator? routine, Action? onComplete)
    {
        if (routine is not null) StartRoutine(RunThenCall(routine, onComplete));
    }

    public void DestroyInstance()
    {
        if (_instance == this) Object.Destroy();
    }

    protected override void OnCreate() => SingleInstance<ORVSDKGlobalServices>.ClaimAcrossScenes(this);

    protected override void OnDestroy() => SingleInstance<ORVSDKGlobalServices>.Release(this);

    // The hub is looked up at every change, so that after a reset the pause reaches the new one.
    protected override void OnPause(bool paused)
    {
        if (_instance != this) return;
        _adsManager = ORVSDKAdsManager.SharedInstance();
        _adsManager.OnPauseChanged(paused);
    }

    private static ORVSDKGlobalServices? Claimed(ORVSDKGlobalServices? found) =>
        found is not null && SingleInstance<ORVSDKGlobalServices>.ClaimAcrossScenes(found) ? found : null;

    private static IEnumerator RunThenCall(IEnumerator routine, Action? onComplete)
    {
        yield return routine;
        onComplete?.Invoke();
    }
}
