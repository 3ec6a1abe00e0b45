namespace Tavix.Utilities;

/// <summary>Sets the target frame rate to the standard rate that suits the display.</summary>
public static class FrameRateOptimizer
{
    private const int ToleranceHertz = 3;
    private const int FallbackRate = 60;
    public const int SettlingFrames = 5;

    /// <summary>The standard rates, ascending.</summary>
    public static readonly IReadOnlyList<int> listRefreshRate = [60, 75, 90, 120, 140, 144, 160, 165, 180, 200, 240];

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

    public static double GetRefreshRate() => Application.RefreshRate;

    /// <summary>The first standard rate within a few hertz of the display's, or 60 for a display faster than them all.</summary>
    public static int CalculateAppropriateFrameRate(double refreshRate)
    {
        foreach (int candidate in listRefreshRate)
            if (candidate + ToleranceHertz >= refreshRate) return candidate;
        return FallbackRate;
    }
}
