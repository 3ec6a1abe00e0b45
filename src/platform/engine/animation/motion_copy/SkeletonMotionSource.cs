namespace Tavix.SkeletonMotionCopy;

/// <summary>An animated skeleton whose bones others follow, found by key.</summary>
public sealed class SkeletonMotionSource : Component
{
    public List<BoneData> listBoneData = [];
    public Transform? rootBone;

    private readonly Dictionary<int, BoneData> dictBoneData = [];

    public Transform? RootBone => rootBone;

    /// <summary>Null when the key is not registered.</summary>
    public Transform? GetBoneTransformByHashStandardName(int hashStandardName) =>
        dictBoneData.TryGetValue(hashStandardName, out BoneData? bone) ? bone.boneTransform : null;

    /// <summary>A key that comes twice is a set-up error: the bones before it stay registered, and the rest are left out.</summary>
    protected override void OnCreate()
    {
        foreach (BoneData bone in listBoneData)
        {
            if (dictBoneData.TryAdd(bone.hashStandardName, bone)) continue;
            Log.Error($"{Object.Name}: the bone key {bone.hashStandardName} comes twice; this bone and the ones after it are not registered");
            return;
        }
    }
}
