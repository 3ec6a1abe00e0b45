using Throngway.Content.Synthesis;

namespace Throngway.Content;

/// <summary>The instruments that the music and the jingles share.</summary>
internal static class Band
{
    public static Instrument Horn { get; } =
        new(Wave.Saw) { Attack = 0.015f, HalfLife = 0.12f, Sustain = 0.55f, Release = 0.1f, Brightness = 3 };

    public static Instrument Bass { get; } = new(Wave.Triangle) { HalfLife = 0.2f, Sustain = 0.3f, Release = 0.05f };

    public static Instrument Keys { get; } = new(Wave.Sine) { HalfLife = 0.1f, Release = 0.08f, FmDepth = 1.3f, FmHalfLife = 0.08f };

    public static Instrument Whistle { get; } =
        new(Wave.Square) { Attack = 0.02f, Sustain = 0.6f, Release = 0.07f, Brightness = 2, Vibrato = 0.1f };

    /// <summary>A breath of air: a snare, a swish or smoke.</summary>
    public static Instrument Puff { get; } = new(Wave.Noise) { HalfLife = 0.03f, Release = 0.04f };
}
