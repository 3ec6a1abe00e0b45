/*
 * Checks how a target frame rate is chosen from the display's refresh rate, and how the on-screen
 * counter measures frames.
 */
using Tavix.Utilities;
using Throngway.Engine.UI;

namespace Throngway.Core.Tests;

public sealed class FrameRateTests : IDisposable
{
    private readonly TestGame game = new(CoreSetup.Install);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A slack of 3 fits these rows: 63 still takes 60, while 63.5 moves on to 75. NaN, and rates
    /// too high for the list such as 244, fall back to 60.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(double.NaN, 60)]
    [InlineData(63, 60)]
    [InlineData(63.5, 75)]
    [InlineData(143, 140)]
    [InlineData(143.9, 144)]
    [InlineData(243, 240)]
    [InlineData(244, 60)]
    public void TheTargetIsTheFirstStandardRateThatNearlyReachesTheDisplay(double refreshRate, int target)
    {
        game.Host.RefreshRate = refreshRate;
        FrameRateOptimizer.Optimize();
        Assert.Equal(target, Clock.TargetFrameRate);
    }

    [Fact]
    public void TheTimelineSetsTheTargetFiveFramesLater()
    {
        game.Host.RefreshRate = 119.88;
        FrameRateOptimizer.OptimizeTimeline();
        // After four steps the target is still untouched; the fifth sets it.
        game.Step(4);
        Assert.Equal(0, Clock.TargetFrameRate);
        game.Step();
        Assert.Contains("1234 Refresh Rate: 119.88 - TargetFrameRate: 120", game.TakeLog(LogLevel.Info));
    }

    [Fact]
    public void TheCounterShowsTheLastHalfSecondOfRealTime()
    {
        Label label = new SceneObject("counter").Add<Label>();
        label.Object.Add<FPSCounter>();
        Clock.TimeScale = 0;
        // 1/32 s is exact in binary, so summed frame times do not drift. Time scale 0 proves that
        // real time is counted.
        game.Host.FrameSeconds = 1.0 / 32;
        game.Run(1.2);
        Assert.Equal("32 FPS", label.Text);
    }

    [Fact]
    public void ACounterWithoutALabelIsReportedOnceAndLeftIdle()
    {
        new SceneObject("counter").Add<FPSCounter>();
        game.Run(2);
        Assert.Contains("'counter' has no Label", Assert.Single(game.TakeErrors()));
    }
}
