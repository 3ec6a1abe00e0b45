/*
 * Checks that a follower skeleton copies the rotations of a source skeleton, matched by the number
 * in hashStandardName. The constructor makes two small figures; Source and Follower then add the
 * components with their bone lists, the source first because the follower refers to it. Tests turn
 * the source bones, step the game and compare the follower's bones, its root position and the
 * logged errors.
 */
using Tavix.SkeletonMotionCopy;
using Throngway.Engine.Animation;

namespace Throngway.Engine.Tests;

public sealed class SkeletonMotionCopyTests : EngineTest
{
    /// <summary>
    /// Missing is listed by the follower alone, so the leg bound to it has no bone to copy.
    /// </summary>
    private const int Hip = 11, Arm = 22, Missing = 33;

    private readonly SceneObject sourceFigure = new("source");
    private readonly SceneObject followerFigure = new("follower");
    private readonly Transform sourceHip, sourceArm, followHip, followArm, followLeg;

    public SkeletonMotionCopyTests()
    {
        (sourceHip, sourceArm) = (sourceFigure.AddChild("hip").Transform, sourceFigure.AddChild("arm").Transform);
        (followHip, followArm, followLeg) = (followerFigure.AddChild("hip").Transform, followerFigure.AddChild("arm").Transform,
            followerFigure.AddChild("leg").Transform);
    }

    [Fact]
    public void Each_bone_takes_the_source_rotation_turned_by_its_offset_and_the_root_follows_the_root_bone()
    {
        SkeletonMotionSource source = Source();
        SkeletonMotionFollower follower = Follower(source);
        // The root offsets are set after the component was added and still take effect in the next
        // step.
        follower.rootBoneData.offsetPosition = new Vector3(1, 0, 0);
        follower.rootBoneData.offsetRotation = new Vector3(0, 90, 0);
        follower.rootBoneData.offsetScale = new Vector3(2, 2, 2);
        sourceHip.Rotation = Quaternion.Euler(10, 20, 30);
        sourceArm.Rotation = Quaternion.Euler(0, 45, 0);
        sourceHip.LocalPosition = new Vector3(1, 3, 0);
        Quaternion legBefore = followLeg.Rotation;

        Game.Step();

        SameTurn(sourceHip.Rotation, followHip.Rotation);
        // The source's 45 degrees plus the arm's own offset of 90.
        SameTurn(Quaternion.Euler(0, 135, 0), followArm.Rotation);
        Assert.Equal(legBefore, followLeg.Rotation);
        // (1, 3, 0) + (1, 0, 0) turned a quarter about Y is (0, 3, -2), then doubled.
        Near.Equal(new Vector3(0, 6, -4), followerFigure.Transform.LocalPosition);
    }

    [Fact]
    public void Without_a_source_nothing_moves_and_a_new_source_rebinds_from_the_bone_list()
    {
        SkeletonMotionSource source = Source();
        SkeletonMotionFollower follower = Follower(source);
        Game.Step();
        follower.SetMotionSourceAndUpdateData(null);
        sourceArm.Rotation = Quaternion.Euler(0, 10, 0);
        Game.Step();
        // The arm keeps the first step's result, 0 plus the offset of 90, and does not pick up the
        // 10 degrees.
        SameTurn(Quaternion.Euler(0, 90, 0), followArm.Rotation);

        // The changed offset has to be in force after the rebinding: the arm then equals the
        // source without the 90.
        follower.listBoneData[1].offsetRotation = Vector3.Zero;
        follower.SetMotionSourceAndUpdateData(source);
        Game.Step();
        SameTurn(sourceArm.Rotation, followArm.Rotation);
        Assert.Equal(Vector3.Zero, followerFigure.Transform.LocalPosition);
    }

    [Fact]
    public void A_bone_destroyed_after_the_match_is_skipped_every_frame_without_a_word()
    {
        SkeletonMotionSource source = Source();
        Follower(source);
        Game.Step();
        // Turned just before it is destroyed: had this rotation still been copied, the arm would
        // stand at 135 degrees instead of 90.
        sourceArm.Rotation = Quaternion.Euler(0, 45, 0);
        sourceArm.Object.DestroyImmediately();
        // Here the follower's side of a pair goes while its source lives on, so both ways of
        // losing a bone are covered.
        followHip.Object.DestroyImmediately();
        sourceHip.Rotation = Quaternion.Euler(0, 30, 0);

        Game.Step(3);

        Assert.Empty(Game.TakeErrors());
        SameTurn(Quaternion.Euler(0, 90, 0), followArm.Rotation);
    }

    [Fact]
    public void A_key_that_comes_twice_is_logged_and_leaves_out_the_bones_from_there()
    {
        SkeletonMotionSource source = sourceFigure.Add(new SkeletonMotionSource
        {
            listBoneData = [new() { hashStandardName = Hip, boneTransform = sourceHip }, new() { hashStandardName = Hip }, new() { hashStandardName = Arm, boneTransform = sourceArm }],
        });

        Assert.Single(Game.TakeErrors());
        Assert.Same(sourceHip, source.GetBoneTransformByHashStandardName(Hip));
        Assert.Null(source.GetBoneTransformByHashStandardName(Arm));
    }

    [Fact]
    public void Enabling_the_follower_switches_its_own_animator_off_each_time()
    {
        Animator animator = followerFigure.Add(new Animator());
        // Adding the follower already counts as enabling it, so the animator on the same object is
        // off at once.
        SkeletonMotionFollower follower = Follower(Source());
        Assert.False(animator.Enabled);

        // Switched on again by hand, the animator goes off only through the follower's next
        // enabling.
        animator.Enabled = true;
        follower.Enabled = false;
        follower.Enabled = true;
        Assert.False(animator.Enabled);
    }

    [Fact]
    public void A_written_offset_keeps_its_angles_from_0_to_360_and_a_hair_below_0_stays_negative()
    {
        // Written as -90 degrees, the angle is stored as 270.
        var bone = new BoneDataWithOffset { OffsetRotation = Quaternion.Euler(0, -90, 0) };
        Near.Equal(new Vector3(0, 270, 0), bone.offsetRotation);
        // An angle this close to 0 is not wrapped to 359.998 but stays at about -0.002.
        bone.OffsetRotation = Quaternion.Euler(0, -0.002f, 0);
        Assert.InRange(bone.offsetRotation.Y, -0.0021f, -0.0019f);
        SameTurn(Quaternion.Euler(0, -0.002f, 0), bone.OffsetRotation);
    }

    private static void SameTurn(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"Expected {expected}, but got {actual}");

    private SkeletonMotionSource Source() => sourceFigure.Add(new SkeletonMotionSource
    {
        listBoneData = [new() { hashStandardName = Hip, boneTransform = sourceHip }, new() { hashStandardName = Arm, boneTransform = sourceArm }],
        rootBone = sourceHip,
    });

    /// <summary>
    /// Hip copies plainly, the arm adds 90 degrees about Y, and the leg finds no partner. The
    /// follower's figure is itself the root that moves with the source's root bone.
    /// </summary>
    private SkeletonMotionFollower Follower(SkeletonMotionSource source) => followerFigure.Add(new SkeletonMotionFollower
    {
        motionSource = source,
        listBoneData =
        [
            new() { hashStandardName = Hip, boneTransform = followHip },
            new() { hashStandardName = Arm, boneTransform = followArm, offsetRotation = new Vector3(0, 90, 0) },
            new() { hashStandardName = Missing, boneTransform = followLeg },
        ],
        rootBoneData = new RootBoneDataWithOffset { transform = followerFigure.Transform },
    });
}
