namespace Throngway.Engine;

/// <summary>Every reading of time. It all comes from the host, so a headless game is the same on each run.</summary>
public static class Clock
{
    public const float FixedDeltaTime = (float)FixedStep;

    private const double FixedStep = 1.0 / 50;

    // A stall slows the game down instead of making it leap. The unscaled clock is not held back.
    private const double LongestFrame = 0.1;

    private static double realTimeAtStart, frameTime, fixedTime, unscaledTime;
    private static float frameDelta;
    private static bool inFixedStep;

    /// <summary>Scaled seconds at the start of this frame or fixed step.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Scaled length of this frame, or of the fixed step inside one.</summary>
    public static float DeltaTime => inFixedStep ? FixedDeltaTime : frameDelta;

    /// <summary>Seconds at the start of this frame, whatever the time scale; it runs on through pauses.</summary>
    public static float UnscaledTime => (float)unscaledTime;

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds since the start, read now.</summary>
    public static float RealTime => (float)ExactRealTime;

    /// <summary>The calendar time, in the player's zone.</summary>
    public static DateTimeOffset Now => GameLoop.Host.WallClock;

    public static int FrameCount { get; private set; }

    public static float TimeScale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>Frames a second that the host aims for; 0 or less follows the display.</summary>
    public static int TargetFrameRate { get; set; }

    internal static double ExactTime => inFixedStep ? fixedTime : frameTime;

    internal static double ExactRealTime => GameLoop.Host.RealTime - realTimeAtStart;

    /// <summary>How far this frame lies past the last fixed step, from 0 to 1.</summary>
    internal static float FixedStepFraction => MathUtil.Clamp01((float)((frameTime - fixedTime) / FixedStep));

    internal static void Restart()
    {
        realTimeAtStart = GameLoop.Host.RealTime;
        frameTime = fixedTime = unscaledTime = frameDelta = UnscaledDeltaTime = FrameCount = TargetFrameRate = 0;
        inFixedStep = false;
        TimeScale = 1;
    }

    internal static void BeginFrame()
    {
        double elapsed = ExactRealTime - unscaledTime;
        double scaled = Math.Min(elapsed, LongestFrame) * TimeScale;
        unscaledTime += elapsed;
        frameTime += scaled;
        (UnscaledDeltaTime, frameDelta) = ((float)elapsed, (float)scaled);
        FrameCount++;
    }

    /// <summary>Enters the next fixed step if this frame has room for one, and otherwise returns to frame time.</summary>
    internal static bool NextFixedStep()
    {
        const double RoundingSlack = 1e-9;
        inFixedStep = fixedTime + FixedStep <= frameTime + RoundingSlack;
        if (inFixedStep) fixedTime += FixedStep;
        return inFixedStep;
    }
}
