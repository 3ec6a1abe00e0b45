namespace Tavix.SkeletonMotionCopy;

/// <summary>A bone, under the key of its standard name; the key's hash is set-up data that is only compared.</summary>
[Authored]
public class BoneData
{
    public int hashStandardName;
    public Transform? boneTransform;

    public int HashStandardName => hashStandardName;

    public Transform? BoneTransform { get => boneTransform; set => boneTransform = value; }
}
