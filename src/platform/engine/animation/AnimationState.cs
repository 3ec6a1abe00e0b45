namespace Throngway.Engine.Animation;

/// <summary>A clip under the name that it is played by.</summary>
public sealed class AnimationState(string name, AnimationClip clip, float speed = 1)
{
    public string Name { get; } = name;

    public AnimationClip Clip { get; } = clip;

    public float Speed { get; } = speed > 0 ? speed : throw new ArgumentException($"The state '{name}' needs a speed above 0");

    /// <summary>Seconds that one pass takes.</summary>
    public float Duration => Clip.Length / Speed;
}
