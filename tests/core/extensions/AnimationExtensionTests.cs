/*
 * Tests the curve and animator extensions on a figure with two layers: "idle" and "hit" on layer
 * 0, "rest" and "wave" on layer 1. The states share one looping clip of half a second, so elapsed
 * time converts easily into plays, which is how finishing is measured. Watchers are routines
 * started on a separate `runner` component, and the tests advance game time to see when they call
 * back.
 */
using Tavix.Extensions;
using Throngway.Engine.Animation;

namespace Throngway.Core.Tests;

public sealed class AnimationExtensionTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Animator animator;
    private readonly Component runner;

    public AnimationExtensionTests()
    {
        var clip = new SkeletalClip(0.5f, (_, _) => { }) { Looping = true };
        var set = new AnimationSet(
            new Skeleton(new Bone(-1, Vector3.Zero)),
            new AnimationState("idle", clip),
            new AnimationState("hit", clip) { Trigger = "hurt" },
            new AnimationState("rest", clip) { Layer = 1 },
            new AnimationState("wave", clip) { Layer = 1, Trigger = "greet" });
        animator = new SceneObject("figure").Add(new Animator { Set = set });
        runner = new SceneObject("runner").Add<Runner>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheEasesBendOppositeWaysAndAnEmptyRangeHoldsItsStart()
    {
        Assert.Equal(0.75f, AnimationCurveExtension.OutSine(0, 0, 1, 1).Evaluate(0.5f));
        Assert.Equal(0.25f, AnimationCurveExtension.InSine(0, 0, 1, 1).Evaluate(0.5f));
        // Start and end time are both 3, so there is no span to bend over: one key remains, with
        // the start value 5 and not the end value 9.
        Assert.Equal([new Curve.Key(3, 5)], AnimationCurveExtension.OutSine(3, 5, 3, 9).Keys);
    }

    [Fact]
    public void AFinishCheckSeesATriggerOfThisFrameUnlessItWasReset()
    {
        // 0.6 seconds of a 0.5 second clip are 1.2 plays: finished once, but not twice.
        game.Run(0.6);
        animator.SetTrigger("hurt");
        animator.SetTrigger("greet");
        // The reset comes before a frame has taken the triggers, so both layers stay in their
        // first state.
        animator.ResetAllTrigger();
        Assert.Equal((true, false), (animator.IsAnimationFinished("idle", 1), animator.IsAnimationFinished("idle", 2)));
        Assert.Equal("rest", animator.StateOf(1).State!.Name);

        // No frame runs between the trigger and the check, yet the check already answers for "hit"
        // and no longer for "idle".
        animator.SetTrigger("hurt");
        Assert.Equal((false, true), (animator.IsAnimationFinished("idle", 0), animator.IsAnimationFinished("hit", 0)));
    }

    [Fact]
    public void AWatcherCallsOnceAFrameAfterItsLayerFinishes()
    {
        int calls = 0;
        animator.OnFinishAnimation(runner, 1, "wave", 2, () => calls++);
        // Lets "rest" play three times on the watched layer; those plays must not count towards
        // the two that "wave" needs.
        game.Run(1.5);
        animator.SetTrigger("greet");

        game.RunUntil(() => animator.StateOf(1) is ({ Name: "wave" }, >= 2));
        Assert.Equal(0, calls);
        game.Step();
        Assert.Equal(1, calls);
        game.Run(1);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// In the first row half a scaled second has gone by at the report, which leaves 2 - 0.5 = 1.5.
    /// In the second the 2 seconds run out first, and the result stops at 0 instead of going
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(6, 0)]
    public void ATimedWatcherReportsTheScaledTimeLeft(float finishAt, float expected)
    {
        game.Run(1);
        Clock.TimeScale = 0.5f;
        // Null means not reported yet, which keeps the wait apart from a genuine report of 0.
        float? left = null;
        animator.Play("hit");
        animator.OnFinishAnimation(runner, "hit", 2, finishAt, seconds => left = seconds);

        game.RunUntil(() => left != null);
        Assert.Equal(expected, left!.Value, 0.03f);
    }

    [Fact]
    public void AWatcherEndsWithItsAnimator()
    {
        // The runner lives on after the figure is destroyed, so the watcher has to end by itself,
        // and without calling back, although "idle" would finish a play after 0.5 seconds.
        Routine watcher = animator.OnFinishAnimation(runner, "idle", 1, () => Assert.Fail("Nothing finished"));
        animator.Object.Destroy();
        game.RunUntil(() => !watcher.IsRunning);
    }

    [Fact]
    public void ALayerFadesFromAGivenOrItsPresentWeight()
    {
        // Fades layer 1 from a given 1 to 0.5 over a second, so one frame in, the weight is still
        // close to 1.
        animator.DoLayerWeight(1, 1, 0.5f, 1);
        game.Step();
        Assert.InRange(animator.GetLayerWeight(1), 0.9f, 1);
        game.Run(1);

        // No start weight is given here, so the fade begins at the 0.5 left by the first one.
        animator.DoLayerWeight(1, 0, 1);
        game.Step();
        Assert.InRange(animator.GetLayerWeight(1), 0.45f, 0.5f);
        game.Run(1);
        Assert.Equal(0, animator.GetLayerWeight(1));
    }

    private sealed class Runner : Component;
}
