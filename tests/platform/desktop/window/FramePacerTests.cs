/*
 * Runs FramePacer on computed times, without a window or a clock.
 */
namespace Throngway.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(0, 60, 60, 1)]
    [InlineData(0, 144, 144, 1)]
    [InlineData(75, 60, 60, 1)]
    [InlineData(60, 59, 59.94, 1)]
    [InlineData(30, 60, 60, 2)]
    [InlineData(60, 144, 144, 2)]
    public void EveryFrameIsShownForTheSameNumberOfRefreshes(int target, int reported, double actual, int refreshes)
    {
        const double Work = 0.003;
        var pacer = new FramePacer();
        List<int> shownAt = [0];

        // Entries are refresh numbers: a frame starts when the pacer says, works 3 ms and shows at
        // the next refresh, hence the ceiling.
        for (int frame = 0; frame < 1000; frame++)
            shownAt.Add((int)Math.Ceiling((pacer.NextFrameAt(shownAt[^1] / actual, target, reported) + Work) * actual));

        // The first interval is start-up and is left out; all later ones must be the same.
        Assert.Equal([refreshes], shownAt.Zip(shownAt.Skip(1), (first, second) => second - first).Skip(1).Distinct());
    }

    [Fact]
    public void AStallIsNotMadeUpForWithABurstOfFrames()
    {
        var pacer = new FramePacer();

        Assert.Equal(10, pacer.NextFrameAt(10, targetRate: 50, refreshRate: 0));
        // At 50 frames a second the step is 0.02 s, counted from the planned 10, not from the late
        // 10.001.
        Assert.Equal(10.02, pacer.NextFrameAt(10.001, targetRate: 50, refreshRate: 0), 1e-9);
    }
}
