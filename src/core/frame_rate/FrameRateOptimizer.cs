namespace Tavix.Utilities;

/// <summary>Sets the target frame rate to the standard rate that suits the display.</summary>
public static class FrameRateOptimizer
{
    private const int SettlingFrames = 5;

    /// <summary>The standard rates, ascending.</summary>
    public static readonly IReadOnlyList<int> listRefreshRate = StandardFrameRates.All;

    /// <summary>Gives the display a few frames to settle, then optimizes; on the dispatcher, from the main thread.</summary>
    public static Routine? OptimizeTimeline() => TavixRx.RunCoroutine(Timeline());

    private static IEnumerator Timeline()
    {
        yield return Wait.Frames(SettlingFrames);
        Optimize();
    }

    public static void Optimize()
    {
        double refreshRate = GetRefreshRate();
        Clock.TargetFrameRate = CalculateAppropriateFrameRate(refreshRate);
        Log.Info($"1234 Refresh Rate: {refreshRate} - TargetFrameRate: {Clock.TargetFrameRate}");
    }

    private static double GetRefreshRate() => Application.RefreshRate;

    private static int CalculateAppropriateFrameRate(double refreshRate) => StandardFrameRates.For(refreshRate);
}
