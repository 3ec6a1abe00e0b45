/*
 * Drives an Animator through its floats, triggers and layer weights and checks what comes out. A
 * test builds an AnimationSet, adds it to a scene object, lets the headless TestGame run some
 * seconds and then reads the object's position or the pose's bone matrix. Logged errors are taken
 * from the game, while sets that break the layer rules throw on construction.
 */
using Throngway.Engine.Animation;
using Throngway.Engine.Rendering;

namespace Throngway.Engine.Tests;

public sealed class AnimatorControlsTests : IDisposable
{
    private static readonly Skeleton OneBone = new(new Bone(-1, Vector3.Zero));
    /// <summary>
    /// X equals the clip time, so a position read later tells how far the state has played.
    /// </summary>
    private static readonly ObjectClip Slide = new(1, (target, t) => target.Transform.LocalPosition = Vector3.UnitX * t);

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATriggerStartsItsStateOnceAndAFloatHoldsItsTimeForEachCopy()
    {
        var set = new AnimationSet(new AnimationState("bar", Slide) { TimeParameter = "progress" }, new("pop", Slide) { Trigger = "go" });
        Animator bar = new SceneObject("bar").Add(new Animator { Set = set });
        bar.SetFloat("progress", 0.25f);
        Animator copy = bar.Instantiate();
        copy.SetTrigger("go");
        // Both names are used as the wrong kind: each call logs one error, and bar keeps its state
        // and its 0.25.
        bar.SetTrigger("progress");
        bar.SetFloat("go", 1);

        game.Run(0.5);

        Assert.Equal(0.25f, bar.Transform.LocalPosition.X);
        Assert.Equal(0.5f, copy.Transform.LocalPosition.X, 0.02f);
        Assert.Equal(2, game.TakeErrors().Count);
    }

    [Fact]
    public void ALayerAddsItsMotionByWeightWithoutGarbageAndAtZeroRejoinsTheCrowd()
    {
        var walk = new SkeletalClip(1, (posture, t) => posture.Move(0, z: t));
        var swell = new SkeletalClip(1, (posture, t) =>
        {
            posture.Turn(0, z: 180 * t);
            posture.Scale(0, y: 3);
            posture.Move(0, z: 4);
        });
        var set = new AnimationSet(OneBone, new AnimationState("walk", walk), new AnimationState("swell", swell) { Layer = 1 });
        Animator animator = new SceneObject("figure").Add(new Animator { Set = set });
        BakedPose pose = default;
        // Reading the pose in the draw puts the blending inside the run whose allocations are
        // measured.
        game.Host.OnDraw = () => pose = animator.Pose;
        animator.SetLayerWeight(1, 0.5f);
        game.Run(0.5);

        (long before, int revision) = (GC.GetAllocatedBytesForCurrentThread(), pose.Table!.Revision);
        game.Run(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A new revision proves the table was rewritten meanwhile, so the run without garbage was
        // not an idle one.
        Assert.NotEqual(revision, pose.Table!.Revision);
        // At half weight Y scales by 2 and turns 90 degrees, giving (-2, 0, 0); Z is 1 from walk
        // plus half of 4.
        Near.Equal(new Vector3(-2, 0, 3), Vector3.Transform(Vector3.UnitY, pose.Table.Row(pose.Row)[0]));
        // Restarting the layer leaves walk at its end, so with weight 0 the pose is again the
        // set's own for walk at 1.
        animator.Play("swell");
        animator.SetLayerWeight(1, 0);
        Assert.Equal((set.PoseAt("walk", 1), 0), (animator.Pose, animator.StateOf(1).NormalizedTime));
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.SetLayerWeight(2, 1));
    }

    [Fact]
    public void LayersThatCouldNotPlayAreRefused()
    {
        var still = new SkeletalClip(1, (_, _) => { });
        Assert.Throws<ArgumentException>(() => new AnimationSet(OneBone, new AnimationState("first", still) { Layer = 1 }));
        Assert.Throws<ArgumentException>(() => new AnimationSet(OneBone, new("base", still), new("objects", Slide) { Layer = 1 }));
    }
}
