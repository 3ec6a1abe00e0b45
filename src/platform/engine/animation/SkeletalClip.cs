namespace Throngway.Engine.Animation;

/// <summary>
/// A clip for an <see cref="AnimatedModel"/>. Its function moves the bones of a resting pose; it runs while the set is
/// baked, and after that only for a figure whose layers are being blended. It must depend on nothing but the time.
/// </summary>
public sealed class SkeletalClip(float length, Action<Posture, float> pose) : AnimationClip(length)
{
    internal void Show(Posture target, float time) => pose(target, time);
}
