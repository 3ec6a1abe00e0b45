using Tavix.RxSystem;
using Throngway.Engine.Hosting;

namespace Tavix.AdsSystem;

public static class AdsSystemUtility
{
    // After a full-screen ad the first frames are irregular, so timed work keeps this many frames away from it.
    private const int SettlingFrames = 5;

    private static readonly object ReachabilityInterval = Wait.RealSeconds(1);

    public static bool HasInternet() => Application.IsNetworkReachable;

    public static Routine? WaitUntilReachInternet(Component owner) => owner.StartRoutine(UntilReachable());

    /// <summary>The delay does not count time spent paused, and outlives scenes.</summary>
    public static void RunActionDelayFrameAndUnscaledAppTime(float delay, Action? action) => TavixRx.RunCoroutine(Delayed(delay, action));

    public static string CurrentSceneNameToWhereParameter() => "scene_" + Scenes.ActiveName.ToLowerInvariant().Replace(' ', '_');

    private static IEnumerator UntilReachable()
    {
        while (!HasInternet()) yield return ReachabilityInterval;
    }

    private static IEnumerator Delayed(float delay, Action? action)
    {
        yield return Wait.Frames(SettlingFrames);
        if (delay > 0) yield return new WaitForSecondsUnscaledAppTime(delay);
        yield return Wait.Frames(SettlingFrames);
        action?.Invoke();
    }
}
