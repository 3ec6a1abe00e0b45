/*
 * Checks tweens, sequences and reusable jumps against a running game: easing, loops, clocks,
 * ownership, and what remains after an end. Each test starts a tween on the target, steps the game
 * for a set time and compares the position with a value worked out by hand. The jump tests also
 * measure allocations and use a weak reference, because a jump can be thrown again after its end
 * and must carry nothing over from its earlier run.
 */
using System.Runtime.CompilerServices;
using Throngway.Engine.Tweens;

namespace Throngway.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform target;

    public TweenTests() => target = new SceneObject("target").Transform;

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutALeap()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.Evaluate(0), ease.Evaluate(1)));
            // A change of 0.01 in a step of 0.001 allows a slope of up to 10, so steep eases pass
            // and jumps fail.
            for (float t = 0; t < 0.999f; t += 0.001f) Assert.Equal(ease.Evaluate(t), ease.Evaluate(t + 0.001f), 0.01f);
        }
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.Yoyo, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, 12.5f, 20)]
    public void LoopsRepeatInTheirOwnWayAndCompleteOnce(LoopKind kind, float inSecondPass, float atEnd)
    {
        int completed = 0;
        target.TweenLocalPosition(Axis.X, 10, 1).SetEase(Curve.Linear(0, 0, 1, 1)).SetDelay(0.5f).SetLoops(2, kind).OnComplete(() => completed++);
        // After the delay of 0.5 s, 1.25 s have played, a quarter of the second pass: Restart is
        // at 2.5, Yoyo on its way back at 10 - 2.5, Incremental at 10 + 2.5.
        Game.Run(1.75);
        Assert.Equal(inSecondPass, target.LocalPosition.X, 1e-3);
        Game.Run(2);
        // Two passes still mean one completion.
        Assert.Equal((atEnd, 1), (target.LocalPosition.X, completed));
    }

    [Fact]
    public void ATweenInASequenceEndsWithItsTargetsTweensOrWithTheSequence()
    {
        SceneObject owner = new("owner");
        Tween move = target.TweenLocalPosition(Axis.X, 4, 1), count = Tween.Value(null, 0, 1, 1, _ => { });
        // The two tweens have different owners: move belongs to the target, count to nobody.
        // Killing the target's tweens therefore ends only move, and count lives on until the
        // sequence goes with its owner.
        new Sequence(owner).Append(move).Join(count);
        Game.Run(0.25);
        target.KillTweens();
        Assert.Equal((false, true), (move.IsActive, count.IsActive));
        owner.DestroyImmediately();
        Assert.False(count.IsActive);
    }

    [Fact]
    public void ASequenceStartsEachTweenFromWhereTheLastEndedAndRepeatsItsCallbacks()
    {
        List<float> seen = [];
        Tween sequence = new Sequence(target)
            .Append(target.TweenLocalPosition(Axis.X, 4, 0.5f)).Join(target.TweenScale(2, 0.25f))
            .AppendCallback(() => seen.Add(target.LocalPosition.X)).AppendInterval(0.5f)
            .Append(target.TweenLocalPosition(Axis.X, 8, 1).SetEase(Ease.Linear)).SetLoops(2);
        // A pass lasts 0.5 + 0.5 + 1 = 2 s. At 1.5 s the last tween is halfway from 4 to 8, so it
        // must have taken its start from where the first one ended.
        Game.Run(1.5);
        Near.Equal(new Vector3(6, 0, 0), target.LocalPosition);
        // At 2.25 s the second pass is 0.25 s old and has begun at 0 again. Half the time gives 3
        // of 4, not 2, because the first tween keeps the default ease.
        Game.Run(0.75);
        Near.Equal(new Vector3(3, 0, 0), target.LocalPosition);
        // The second pass has not reached its callback yet, so the completing kill has to run it
        // for the second 4 to appear.
        sequence.Kill(complete: true);
        Assert.Equal([4, 4], seen);
        Assert.Equal((8, 2), (target.LocalPosition.X, target.LocalScale.X));
    }

    [Theory]
    [InlineData(TweenClock.Scaled, 0.5f)]
    [InlineData(TweenClock.Unscaled, 1)]
    [InlineData(TweenClock.FixedStep, 0.5f)]
    public void EachClockSetsItsPace(TweenClock clock, float afterOneSecond)
    {
        (Clock.TimeScale, float value, int updates) = (0.5f, 0, 0);
        Tween.Value(target, 0, 2, 2, each => value = each).SetEase(Ease.Linear).SetClock(clock).OnUpdate(() => updates++);
        Game.Run(1);
        Assert.Equal(afterOneSecond, value, 1e-3);
        // The frame clocks update once in each of 60 frames, whatever the time scale. The fixed
        // clock updates once a step: half a second of scaled time in 25 steps of 0.02 s.
        Assert.Equal(clock == TweenClock.FixedStep ? 25 : 60, updates);
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("by target")]
    [InlineData("destroy")]
    public void AnEndedTweenNeitherMovesNorCompletes(string how)
    {
        Tween tween = target.TweenPosition(Vector3.One, 1).OnComplete(() => Assert.Fail("Completed"));
        Game.Run(0.5);
        // Taken before the end, since the tween must leave the target here and neither finish the
        // way nor go back.
        Vector3 reached = target.Position;
        if (how == "kill") tween.Kill();
        else if (how == "by target") target.KillTweens();
        else target.Object.DestroyImmediately();
        Game.Run(1);
        Assert.Equal((reached, false), (target.Position, tween.IsActive));
    }

    [Theory]
    [InlineData(TurnMode.Shortest, 340)]
    [InlineData(TurnMode.Full, 160)]
    public void TurnsTakeTheShortOrTheFullWay(TurnMode mode, float halfWay)
    {
        // From 0 to 320 the short way is 40 backwards, so its half is -20, read as 340; the full
        // way passes 160.
        target.TweenRotation(new Vector3(0, 0, 320), 1, mode).SetEase(Ease.Linear);
        Game.Run(0.5);
        Assert.Equal(halfWay, target.EulerAngles.Z, 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AJumpThrownAgainRunsLikeANewOneAndMakesNoGarbage(bool killedFirst)
    {
        int completed = 0, earlier = 0;
        LocalJump jump = target.TweenLocalJump(new Vector3(2, 0, 0), 1, 1);
        jump.SetLoops(3).SetDelay(5).OnComplete(() => earlier++);
        // A jump that is still active refuses a new throw.
        Assert.Throws<InvalidOperationException>(() => jump.Throw(Vector3.Zero, 1, 1));
        // The delay of 5 s and three loops of 1 s end after 8 s, so 9 s let the jump run out and
        // call its completion once.
        if (killedFirst) jump.Kill();
        else Game.Run(9);
        target.LocalPosition = new Vector3(0, 0, 4);
        // Made before the measurement, so that the delegate does not count as garbage of the
        // throw.
        Action done = () => completed++;

        // Thrown at once after its end, it is still in the runner's list: it must not be stepped twice a frame.
        long before = GC.GetAllocatedBytesForCurrentThread();
        jump.Throw(new Vector3(0, 0, 8), 2, 1).OnComplete(done);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Half of a 1 s throw: z is midway from 4 to 8 and the height is at its peak of 2. The old
        // delay of 5 s would have kept the jump at its start.
        Game.Run(0.5);
        Near.Equal(new Vector3(0, 2, 6), target.LocalPosition);
        Game.Run(1);
        Assert.Equal((new Vector3(0, 0, 8), 1, killedFirst ? 0 : 1), (target.LocalPosition, completed, earlier));
        Assert.False(jump.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEndedJumpLetsGoOfItsCallbacksUnlessOneThrowsItAgain(bool killed)
    {
        LocalJump jump = target.TweenLocalJump(new Vector3(2, 0, 0), 1, 1);
        WeakReference held = HoldInCallbacks(jump);
        if (killed) jump.Kill();
        else Game.Run(2);
        // The jump itself is still referenced here, so the object can die only if the jump has
        // dropped its callbacks.
        GC.Collect();
        Assert.False(held.IsAlive);

        int landings = 0;
        jump.Throw(Vector3.Zero, 1, 1).OnComplete(() =>
        {
            // The jump is thrown again from inside its own completion. Clearing callbacks after
            // that call would lose the new one and leave landings at 1; both landings give 1 + 10.
            if (++landings == 1) jump.Throw(new Vector3(4, 0, 0), 1, 1).OnComplete(() => landings += 10);
        });
        Game.Run(3);
        Assert.Equal((11, new Vector3(4, 0, 0)), (landings, target.LocalPosition));
    }

    // Apart, so that nothing of the test itself holds what the callbacks hold.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference HoldInCallbacks(Tween tween)
    {
        var held = new object();
        // Two completion callbacks, so that a jump which let go of just one would still hold the
        // object.
        tween.OnUpdate(() => GC.KeepAlive(held)).OnComplete(() => GC.KeepAlive(held)).OnComplete(() => GC.KeepAlive(held));
        return new WeakReference(held);
    }
}
