/*
 * Drives a SplineFollower along a road of five joined modules and checks its pose, its events and
 * its allocations. The constructor assembles the road, puts the follower at its start and adds two
 * handlers: one records in ends the spline on which an end is reached, the other moves the
 * follower on at junctions. Frames last 1/50 s unless a test changes that, so one frame goes with
 * one fixed step.
 */
using Throngway.Engine.Splines;

namespace Throngway.Engine.Tests;

public sealed class SplineFollowerTests : IDisposable
{
    private const float Speed = 12, StepLength = Speed * Clock.FixedDeltaTime;

    private readonly TestGame game = new();
    private readonly List<Spline> road;
    private readonly SplineFollower follower;
    /// <summary>
    /// The capacity is reserved up front so that recording an end allocates nothing while
    /// RunningMakesNoGarbage is measuring.
    /// </summary>
    private readonly List<Spline?> ends = new(capacity: 4);

    public SplineFollowerTests()
    {
        // The third module is shorter than a step, so that one step crosses two junctions.
        road = TestRoad.Assemble(TestRoad.Template(
            TestRoad.Straight(7), TestRoad.Bend(15), TestRoad.Straight(0.05f), TestRoad.Bend(9), TestRoad.Straight(10)));
        var player = new SceneObject("player");
        player.Add<FixedStepSmoothing>();
        follower = player.Add(new SplineFollower { Spline = road[0], Speed = Speed, IsFollowing = true });
        follower.EndReached.Add(_ => ends.Add(follower.Spline));
        TestRoad.SwitchAtJunctions(follower);
        game.Host.FrameSeconds = 1.0 / 50;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void CrossesJoinedModulesAtConstantSpeedAndReportsOnlyTheLastEnd()
    {
        float total = road.Sum(spline => spline.Length);
        for (int step = 1; step * StepLength < total; step++)
        {
            Vector3 before = follower.Transform.Position;
            game.Step();
            // The distance run is the full length of the modules already passed plus the part
            // covered on the present one. It must grow by one StepLength per step, even where a
            // step crosses two junctions.
            float run = road.TakeWhile(spline => spline != follower.Spline).Sum(spline => spline.Length)
                + follower.Spline!.LengthBetween(0, follower.Percent);
            Assert.Equal(step * StepLength, run, 1e-4);
            Assert.Equal(StepLength, Vector3.Distance(before, follower.Transform.Position), 1e-3);
        }
        Assert.Empty(ends);

        game.Step(10);
        Assert.Equal([road[^1]], ends);
        // The road runs 7 ahead, turns right to (15, 0, 22), goes on 0.05, turns right again to
        // (24.05, 0, 13) and ends 10 further along -Z.
        Near.Equal(new Vector3(24.05f, 0, 3), follower.Transform.Position);
        Near.Equal(-Vector3.UnitZ, follower.Transform.Forward);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void TheDrawnPoseAdvancesEvenly(int hertz)
    {
        game.Host.FrameSeconds = 1.0 / hertz;
        // Lets the smoothing settle before poses are recorded.
        game.Run(0.1);
        List<(Vector3 Position, float Yaw)> drawn = [];
        game.Host.OnDraw = () => drawn.Add((follower.Transform.Position, follower.Transform.EulerAngles.Y));
        game.RunUntil(() => follower.Spline == road[^1] && follower.Percent > 0.5);

        // At 60 Hz a frame covers 12 / 60 = 0.2. The tightest bend has a radius of 9, so the yaw
        // may change by 0.2 / 9 radians, about 1.27 degrees, and to the right alone.
        float stride = Speed / hertz, sharpestTurn = stride / 9 * MathUtil.RadiansToDegrees;
        Assert.All(drawn.Zip(drawn.Skip(1)), pair =>
        {
            Assert.Equal(stride, Vector3.Distance(pair.First.Position, pair.Second.Position), stride * 0.005);
            Assert.InRange(MathUtil.DeltaAngle(pair.First.Yaw, pair.Second.Yaw), -0.01, sharpestTurn * 1.05);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SteeringShowsInItsOwnStep(bool steeringRunsFirst)
    {
        // Added after the follower, so it steps second unless the follower is switched off and on
        // again, which puts the follower behind it.
        follower.Object.Add<Steering>();
        // Components step in the order of their enabling.
        if (steeringRunsFirst) (follower.Enabled, follower.Enabled) = (false, true);
        game.Step(3);
        Near.Equal(new Vector3(3, 0, 3 * StepLength), follower.Transform.Position);
    }

    [Fact]
    public void PlacingIsSilentAndAllowsAnotherRun()
    {
        game.RunUntil(() => ends.Count == 1);
        List<JunctionPass> passes = [];
        follower.JunctionPassed.Add(passes.Add);
        follower.IsFollowing = false;
        follower.Spline = road[0];
        // Placing at the very end must raise neither the junction nor the end event; 0.5 then
        // leaves the follower halfway along the 7 of the first module.
        follower.PlaceAt(1);
        follower.PlaceAt(0.5);
        game.Step(5);
        Near.Equal(new Vector3(0, 0, 3.5f), follower.Transform.Position);
        Assert.Empty(passes);
        Assert.Single(ends);

        follower.IsFollowing = true;
        game.RunUntil(() => ends.Count == 2);
        // The last module's end node is reported too, although nothing is joined to it.
        Assert.Equal(road.Select(spline => new JunctionPass(spline.NodeAt(1)!, 1)), passes);
    }

    [Fact]
    public void StandsStillOnceItsRoadIsDestroyed()
    {
        game.Step(5);
        road[0].Transform.Root.Object.DestroyImmediately();
        follower.LateralOffset = 2;
        game.Step(100);
        Near.Equal(new Vector3(0, 0, 5 * StepLength), follower.Transform.Position);
        Assert.Empty(ends);
    }

    [Fact]
    public void RunningMakesNoGarbage()
    {
        // A first full run gets one-time allocations out of the way before the measurement.
        game.RunUntil(() => ends.Count == 1);
        follower.Spline = road[0];
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Six seconds at speed 12 cover 72, more than the road's length of about 54.7, so the
        // measured time includes all junctions and the end.
        game.Run(6);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, ends.Count);
    }

    private sealed class Steering : Component
    {
        protected override void OnFixedStep() => Require<SplineFollower>().LateralOffset += 1;
    }
}
