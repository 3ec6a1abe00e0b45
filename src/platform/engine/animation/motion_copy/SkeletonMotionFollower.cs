using Throngway.Engine.Animation;

namespace Tavix.SkeletonMotionCopy;

/// <summary>
/// Gives each of its bones the world rotation of the source's bone with the same key, turned by the bone's offset, and moves
/// its root after the source's root bone. A bone that is gone, on either side, is left alone.
/// </summary>
public sealed class SkeletonMotionFollower : Component
{
    public SkeletonMotionSource? motionSource;
    public List<BoneDataWithOffset> listBoneData = [];
    public RootBoneDataWithOffset rootBoneData = new();

    private readonly List<BindBoneData> listBindBoneData = [];

    public SkeletonMotionSource? MotionSource => motionSource;

    public RootBoneDataWithOffset RootBoneData => rootBoneData;

    /// <summary>Offsets are taken as they stand now; without a source the follower stands still.</summary>
    public void SetMotionSourceAndUpdateData(SkeletonMotionSource? motionSource)
    {
        this.motionSource = motionSource;
        listBindBoneData.Clear();
        if (motionSource is null) return;
        foreach (BoneDataWithOffset bone in listBoneData)
        {
            if (motionSource.GetBoneTransformByHashStandardName(bone.hashStandardName) is not { } source || !source.IsAlive()) continue;
            if (!bone.boneTransform.IsAlive()) continue;
            listBindBoneData.Add(new BindBoneData(source, bone.boneTransform, bone.OffsetRotation));
        }
    }

    /// <summary>The follower's own animation would fight the copied pose.</summary>
    protected override void OnEnable()
    {
        if (Get<Animator>() is { } animator) animator.Enabled = false;
    }

    protected override void OnStart() => SetMotionSourceAndUpdateData(motionSource);

    protected override void OnFrame()
    {
        if (!motionSource.IsAlive()) return;
        foreach (BindBoneData bind in listBindBoneData)
        {
            // A bone destroyed after the match is skipped, and so is every frame's work on it.
            if (bind.sourceTransform.IsAlive() && bind.followTransform.IsAlive())
                bind.followTransform.Rotation = bind.sourceTransform.Rotation * bind.offsetRotation;
        }
        if (motionSource.rootBone.IsAlive() && rootBoneData.transform.IsAlive())
        {
            Vector3 shifted = motionSource.rootBone.LocalPosition + rootBoneData.offsetPosition;
            rootBoneData.transform.LocalPosition = Quaternion.Euler(rootBoneData.offsetRotation) * shifted * rootBoneData.offsetScale;
        }
    }
}
