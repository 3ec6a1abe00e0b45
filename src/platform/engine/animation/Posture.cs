namespace Throngway.Engine.Animation;

/// <summary>How each bone of a skeleton departs from rest, relative to its parent. Calls on one bone add up.</summary>
public sealed class Posture
{
    private readonly Skeleton skeleton;
    private readonly (Vector3 Scale, Quaternion Turn, Vector3 Offset)[] bones;

    internal Posture(Skeleton skeleton)
    {
        this.skeleton = skeleton;
        bones = new (Vector3, Quaternion, Vector3)[skeleton.Bones.Length];
        Rest();
    }

    /// <summary>The share of each following call that takes effect.</summary>
    internal float Weight { get; set; } = 1;

    /// <summary>Turns a bone about its pivot, by Euler angles in degrees.</summary>
    public void Turn(int bone, float x = 0, float y = 0, float z = 0) =>
        bones[bone].Turn = Quaternion.Euler(x * Weight, y * Weight, z * Weight) * bones[bone].Turn;

    public void Move(int bone, float x = 0, float y = 0, float z = 0) => bones[bone].Offset += new Vector3(x, y, z) * Weight;

    /// <summary>Stretches a bone from its pivot, along the axes that it has at rest.</summary>
    public void Scale(int bone, float x = 1, float y = 1, float z = 1) =>
        bones[bone].Scale *= Vector3.Lerp(Vector3.One, new Vector3(x, y, z), Weight);

    internal void Rest() => Array.Fill(bones, (Vector3.One, Quaternion.Identity, Vector3.Zero));

    /// <summary>For each bone, the matrix that takes a vertex of the resting mesh into this pose.</summary>
    internal void Resolve(Span<Matrix4x4> matrices)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            (int parent, Vector3 pivot) = skeleton.Bones[i];
            Matrix4x4 own = Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateScale(bones[i].Scale)
                * Matrix4x4.CreateFromQuaternion(bones[i].Turn) * Matrix4x4.CreateTranslation(pivot + bones[i].Offset);
            matrices[i] = parent < 0 ? own : own * matrices[parent];
        }
    }
}
