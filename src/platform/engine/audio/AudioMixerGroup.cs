namespace Throngway.Engine.Audio;

/// <summary>One volume for all the sources that play into it.</summary>
public sealed class AudioMixerGroup : Asset
{
    private const float SilentDecibels = -80, LoudestDecibels = 20;

    internal AudioMixerGroup() { }

    internal float Decibels
    {
        get;
        set
        {
            field = value;
            Gain = value > SilentDecibels ? MathF.Pow(10, MathF.Min(value, LoudestDecibels) / 20) : 0;
        }
    }

    internal float Gain { get; private set; } = 1;
}
