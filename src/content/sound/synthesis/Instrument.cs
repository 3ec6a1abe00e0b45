namespace Throngway.Content.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A band of noise around the note's pitch, so that a slide sweeps the band.</summary>
    Noise,
}

/// <summary>How a note sounds. Times are in seconds. Vary one with <c>with</c>.</summary>
public sealed record Instrument(Wave Wave)
{
    private const float ShortestRamp = 0.002f;

    public static Instrument Bell { get; } = new(Wave.Sine) { HalfLife = 0.11f, Release = 0.2f, FmRatio = 3.5f, FmDepth = 1 };

    public static Instrument Marimba { get; } = new(Wave.Sine) { HalfLife = 0.08f, FmRatio = 4, FmDepth = 1.1f, FmHalfLife = 0.015f };

    /// <summary>A pure blip: a bubble when it slides up, a drum when it slides down.</summary>
    public static Instrument Pop { get; } = new(Wave.Sine) { HalfLife = 0.03f, Release = 0.03f };

    /// <summary>The snap at the front of a click, a hit or a hi-hat.</summary>
    public static Instrument Tick { get; } = new(Wave.Noise) { HalfLife = 0.006f, Release = 0.01f };

    /// <summary>Never shorter than it takes to avoid a click; nor is the release.</summary>
    public float Attack { get; init => field = MathF.Max(value, ShortestRamp); } = ShortestRamp;

    /// <summary>How long the note takes to fall halfway to <see cref="Sustain"/>.</summary>
    public float HalfLife { get; init; } = 0.2f;

    public float Sustain { get; init; }

    /// <summary>The fade that follows the note's length.</summary>
    public float Release { get; init => field = MathF.Max(value, ShortestRamp); } = 0.08f;

    /// <summary>For a sine: the frequency of a second one that bends it, over the pitch. Whole is woody, broken is metallic.</summary>
    public float FmRatio { get; init; } = 1;

    /// <summary>How far it is bent at first, in radians: more is brighter.</summary>
    public float FmDepth { get; init; }

    public float FmHalfLife { get; init; } = 0.05f;

    /// <summary>Where a low-pass filter cuts a tone, in multiples of the pitch; 0 is no filter.</summary>
    public float Brightness { get; init; }

    /// <summary>The filter's sharpness. Above 1 a tone rings and noise starts to whistle.</summary>
    public float Resonance { get; init; } = 0.7f;

    /// <summary>In semitones each way.</summary>
    public float Vibrato { get; init; }

    public float VibratoHertz { get; init; } = 5.5f;

    /// <summary>The loudness at a time into a note that is held for <paramref name="length"/>: 0 at both ends.</summary>
    internal float Envelope(float time, float length) =>
        Ramp(time / Attack) * float.Lerp(Sustain, 1, float.Exp2(-time / HalfLife)) * Ramp(1 - (time - length) / Release);

    private static float Ramp(float share) => share >= 1 ? 1 : share <= 0 ? 0 : share * share * (3 - 2 * share);
}
