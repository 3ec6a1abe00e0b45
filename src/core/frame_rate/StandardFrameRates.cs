namespace Tavix.Utilities;

/// <summary>The frame rates that the game runs at, and the rule that picks one of them for a display.</summary>
public static class StandardFrameRates
{
    private const int ToleranceHertz = 3;
    private const int FallbackRate = 60;

    /// <summary>Ascending.</summary>
    public static readonly IReadOnlyList<int> All = [60, 75, 90, 120, 140, 144, 160, 165, 180, 200, 240];

    /// <summary>The first standard rate within a few hertz of the display's, or 60 for a display faster than them all.</summary>
    public static int For(double refreshRate)
    {
        foreach (int candidate in All)
            if (candidate + ToleranceHertz >= refreshRate) return candidate;
        return FallbackRate;
    }
}
