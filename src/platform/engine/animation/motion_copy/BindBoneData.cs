namespace Tavix.SkeletonMotionCopy;

/// <summary>A matched pair of bones, with the follower's offset as it stood when they were matched.</summary>
public sealed class BindBoneData(Transform sourceTransform, Transform followTransform, Quaternion offsetRotation)
{
    public Transform sourceTransform = sourceTransform;
    public Transform followTransform = followTransform;
    public Quaternion offsetRotation = offsetRotation;
}
