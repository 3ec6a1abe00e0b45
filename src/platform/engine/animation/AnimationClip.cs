namespace Throngway.Engine.Animation;

/// <summary>A named moment of a clip, as a fraction of its length from 0 to 1.</summary>
public readonly record struct ClipEvent(string Name, float At);

/// <summary>A motion, written as a function of normalised time: 0 at its start and 1 at its end.</summary>
public abstract class AnimationClip : Asset
{
    private readonly ClipEvent[] events = [];

    private protected AnimationClip(float length)
    {
        if (!(length > 0)) throw new ArgumentOutOfRangeException(nameof(length), length, "A clip must last some time");
        Length = length;
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Looping { get; init; }

    /// <summary>In order of time. Each is sent once a pass; see <see cref="IAnimationEventReceiver"/>.</summary>
    public ReadOnlySpan<ClipEvent> Events
    {
        get => events;
        init
        {
            foreach (ClipEvent each in value)
                if (each.At is not (>= 0 and <= 1)) throw new ArgumentException($"The event '{each.Name}' lies outside its clip");
            events = [.. value.ToArray().OrderBy(each => each.At)];
        }
    }

    /// <summary>The moment, from 0 to 1, that shows after so many passes.</summary>
    internal float Wrap(double passes) => (float)(Looping ? passes - Math.Floor(passes) : Math.Min(passes, 1));
}
