namespace Throngway.Engine.Animation;

/// <summary>A clip under the name that it is played by.</summary>
public sealed class AnimationState(string name, AnimationClip clip, float speed = 1)
{
    public string Name { get; } = name;

    public AnimationClip Clip { get; } = clip;

    public float Speed { get; } = speed > 0 ? speed : throw new ArgumentException($"The state '{name}' needs a speed above 0");

    /// <summary>
    /// 0 is the base. Each further layer plays a state of its own and adds that motion, by the layer's weight, to those below.
    /// </summary>
    public int Layer { get; init; }

    /// <summary>The trigger that starts this state, whichever state its layer is in.</summary>
    public string? Trigger { get; init; }

    /// <summary>The float parameter that gives this state its normalised time, in place of the clock.</summary>
    public string? TimeParameter { get; init; }

    /// <summary>Seconds that one pass takes.</summary>
    public float Duration => Clip.Length / Speed;

    internal double TimeAfter(double passes, float seconds) => seconds > 0 ? passes + (double)seconds / Duration : passes;
}
