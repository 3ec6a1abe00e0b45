using Throngway.Engine.Rendering;

namespace Throngway.Engine.Animation;

/// <summary>A joint: the index of the bone that carries it, or -1, and the point of the resting mesh that it turns about.</summary>
public readonly record struct Bone(int Parent, Vector3 Pivot);

/// <summary>The bones that the vertices of a mesh refer to by index. A parent comes before its children.</summary>
public sealed class Skeleton : Asset
{
    private readonly Bone[] bones;

    public Skeleton(params ReadOnlySpan<Bone> bones)
    {
        if (bones.Length is 0 or > PoseTable.MaxBones)
            throw new ArgumentException($"A skeleton has 1 to {PoseTable.MaxBones} bones, not {bones.Length}");
        for (int i = 0; i < bones.Length; i++)
            if (bones[i].Parent < -1 || bones[i].Parent >= i) throw new ArgumentException($"Bone {i} must come after its parent");
        this.bones = bones.ToArray();
    }

    public ReadOnlySpan<Bone> Bones => bones;
}
