/*
 * Checks playback itself: events, copies, holding and scrubbing, bone poses and the drawing of a
 * crowd. Most tests go through Make, whose first state plays without a call to Play, then advance
 * a TestGame and read positions, the normalized time or what a Receiver heard. Bone tests instead
 * transform a point by the matrix found in the pose's table. Clock.TimeScale is shared static
 * state that some tests set to 0.
 */
using Throngway.Engine.Animation;
using Throngway.Engine.Rendering;

namespace Throngway.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Mesh Figure = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(144, true, "start hit end start hit end start hit")]
    [InlineData(8, true, "start hit end start hit end start hit")]
    [InlineData(1 / 2.75, true, "start hit end start hit end start hit")]
    [InlineData(8, false, "start hit end")]
    [InlineData(1 / 2.75, false, "start hit end")]
    public void EventsComeOnceAPassAtAnyFrameRate(double framesPerSecond, bool looping, string expected)
    {
        // The events stand out of order on purpose, and their times are fractions of a pass. Two
        // seconds at speed 2 make one pass a second, so 2.75 seconds hold two whole passes and a
        // third up to its hit; without looping only the first counts.
        var clip = new ObjectClip(2, (_, _) => { }) { Looping = looping, Events = [new("end", 1), new("start", 0), new("hit", 0.5f)] };
        Animator animator = Make(new AnimationState("attack", clip, speed: 2));
        Receiver receiver = animator.Object.Add<Receiver>();
        (animator.UseUnscaledTime, Clock.TimeScale, game.Host.FrameSeconds) = (true, 0, 1 / framesPerSecond);

        // With the time scale at 0 only unscaled time can move the state. At 1 / 2.75 frames per
        // second the whole span is a single step, which must still deliver the events of several
        // passes in order.
        game.Run(2.75);

        Assert.Equal(expected, string.Join(' ', receiver.Heard));
        // The time runs on past 1 even when the clip does not loop.
        Assert.Equal(2.75f, animator.NormalizedTime, 0.001f);
    }

    [Fact]
    public void AFailingReceiverHarmsNobodyAndAChangeOfStateDropsTheOldEvents()
    {
        var clip = new ObjectClip(1, (_, _) => { }) { Events = [new("first", 0), new("second", 0)] };
        Animator animator = Make(new AnimationState("attack", clip), new AnimationState("slide", Slide()));
        // This receiver comes first and throws; the error is logged and the next one still hears
        // the event.
        animator.Object.Add(new Receiver { React = () => throw new InvalidOperationException("broken") });
        // Changing state inside the first event drops the second, although both are due at time 0.
        // The thrower misses it too, hence a single error.
        Receiver receiver = animator.Object.Add(new Receiver { React = () => animator.Play("slide") });

        game.Step(2);

        Assert.Equal(["first"], receiver.Heard);
        Assert.Contains("broken", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void ACopyPlaysOnItsOwnObjectsScrubsAndHoldsItsEnd()
    {
        Animator original = Make(new AnimationState("slide", Slide()));
        Animator copy = original.Instantiate();
        copy.Speed = 0;
        // Play poses the object at once, before a frame has run; with speed 0 it then stays there.
        copy.Play("slide", 0.25f);
        Assert.Equal(0.25f, copy.Transform.LocalPosition.X);

        game.Run(1.5);
        Assert.Equal((1, 0.25f), (original.Transform.LocalPosition.X, copy.Transform.LocalPosition.X));

        // A clip that has reached its end stops writing, so a position set by hand survives the
        // next step.
        original.Transform.LocalPosition = Vector3.Zero;
        game.Step();
        Assert.Equal(0, original.Transform.LocalPosition.X);
    }

    [Fact]
    public void TheStateSurvivesHidingAPauseAndAnUnknownName()
    {
        Animator animator = Make(new AnimationState("idle", Slide()), new AnimationState("run", Slide()));
        animator.Play("run", 0.5f);
        animator.Object.SetActive(false);
        // Neither the second spent hidden nor the one at time scale 0 may add to the 0.5.
        game.Run(1);
        animator.Object.SetActive(true);
        Clock.TimeScale = 0;
        game.Run(1);
        // An unknown name logs an error and leaves the current state playing.
        animator.Play("fly");

        Assert.Equal(("run", 0.5f), (animator.State!.Name, animator.NormalizedTime));
        Assert.Contains("'fly'", Assert.Single(game.TakeErrors()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void BonesTurnAboutTheirPivotsAndCarryTheirChildren(float seconds)
    {
        var arm = new Skeleton(new Bone(-1, Vector3.UnitY), new Bone(0, new Vector3(0, 2, 0)));
        var bend = new SkeletalClip(seconds, (posture, t) =>
        {
            posture.Turn(0, z: 90 * t);
            posture.Turn(1, z: 90 * t);
            posture.Move(0, z: t);
        });
        var set = new AnimationSet(arm, new AnimationState("rest", Slide()), new AnimationState("bend", bend));
        Animator animator = new SceneObject("arm").Add(new Animator { Set = set });
        // Carries the point (0, 3, 0), one unit above the second pivot, through the matrix of bone
        // 1.
        Vector3 Hand() => Vector3.Transform(new Vector3(0, 3, 0), animator.Pose.Table!.Row(animator.Pose.Row)[1]);

        // The rest state holds an object clip, which moves no bone, so the hand stays where it
        // was.
        Near.Equal(new Vector3(0, 3, 0), Hand());
        animator.Play("bend", 0.5f);
        // Both bones turn 45 degrees. About (0, 2) the hand goes to (-0.707, 2.707), then about
        // (0, 1) to (-1.707, 1.707); Z is the time, 0.5.
        Near.Equal(new Vector3(-1.707f, 1.707f, 0.5f), Hand(), 0.01f);
        // A start beyond the end is held at 1, as the clip does not loop.
        animator.Play("bend", 7);
        Assert.Equal(set.PoseAt("bend", 1), animator.Pose);
        Near.Equal(new Vector3(-1, 0, 1), Hand());
    }

    [Fact]
    public void ACrowdIsOneDrawOutOfStepExceptWhereEventsKeepTimeAndMakesNoGarbage()
    {
        SceneObject template = SceneObject.Template("member");
        var set = new AnimationSet(
            new Skeleton(new Bone(-1, Vector3.Zero)),
            new AnimationState("run", new SkeletalClip(1, (_, _) => { }) { Looping = true }),
            new AnimationState("attack", new SkeletalClip(1, (_, _) => { }) { Looping = true, Events = [new("hit", 0.5f)] }));
        template.Add(new Animator { Set = set, OutOfStep = true });
        template.Add(new AnimatedModel { Mesh = Figure });
        Animator[] crowd = [.. Enumerable.Range(0, 40).Select(_ => template.Instantiate().Require<Animator>())];
        foreach (Animator member in crowd[20..]) member.Play("attack");
        Camera camera = new SceneObject("camera") { Transform = { Position = new Vector3(0, 0, -10) } }.Add<Camera>();
        var list = new DrawList();
        game.Host.OnDraw = () => list.Collect(camera);
        // A first run gets one-time allocations out of the way before the count is taken.
        game.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1.2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(40, Assert.Single(list.Batches.ToArray()).Count);
        // Twenty runners use at most 20 rows and the attackers share one, so 21 is the ceiling;
        // below it there is room for runners that fall on the same row.
        Assert.InRange(list.Instances.ToArray().DistinctBy(instance => instance.PoseRow).Count(), 15, 21);
        Assert.Single(crowd[20..].DistinctBy(member => member.Pose));
    }

    private static ObjectClip Slide() => new(1, (target, t) => target.Transform.LocalPosition = Vector3.UnitX * t);

    private static Animator Make(params AnimationState[] states) =>
        new SceneObject("figure").Add(new Animator { Set = new AnimationSet(states) });

    private sealed class Receiver : Component, IAnimationEventReceiver
    {
        public List<string> Heard { get; } = [];

        public Action? React { get; init; }

        public void OnAnimationEvent(string eventName)
        {
            // Recorded before reacting, so an event counts as heard even if React throws.
            Heard.Add(eventName);
            React?.Invoke();
        }
    }
}
