using Throngway.Engine.Audio;

namespace Throngway.Content.Synthesis;

/// <summary>One note of a <see cref="Score"/>, sliding from one pitch to another over its length.</summary>
internal sealed record Note(Instrument Instrument, Pitch From, Pitch To, float Start, float Length, float Gain)
{
    private const int Rate = AudioClip.DefaultSampleRate;

    public float End => Start + Length + Instrument.Release;

    public void AddTo(Span<float> mix, Random noise)
    {
        int first = (int)(Start * Rate), last = Math.Min((int)(End * Rate), mix.Length);
        float octaves = float.Log2(To.Hertz / From.Hertz);
        double cycles = 0;
        Filter filter = default;
        for (int i = first; i < last; i++)
        {
            float time = (i - first) / (float)Rate;
            float vibrato = Instrument.Vibrato == 0 ? 0 : Instrument.Vibrato / 12 * MathF.Sin(MathF.Tau * Instrument.VibratoHertz * time);
            float step = From.Hertz * float.Exp2(octaves * MathF.Min(time / Length, 1) + vibrato) / Rate;
            float sample;
            if (Instrument.Wave == Wave.Noise)
            {
                // A narrow band holds less of the noise: make up for it, so that a gain means the same at any pitch.
                float white = (2 * noise.NextSingle() - 1) / MathF.Sqrt(MathF.Tau * step * Instrument.Resonance);
                sample = filter.Next(white, step, Instrument.Resonance).BandPass;
            }
            else
            {
                sample = Oscillate(cycles, step, time);
                if (Instrument.Brightness > 0) sample = filter.Next(sample, step * Instrument.Brightness, Instrument.Resonance).LowPass;
            }
            mix[i] += sample * Gain * Instrument.Envelope(time, Length);
            cycles += step;
        }
    }

    /// <summary>A falling saw whose jump is rounded over two samples; a sharp one would alias into a rasp.</summary>
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 1 - 2 * phase - after * after + before * before;
    }

    private static float Fraction(double cycles) => (float)(cycles - Math.Floor(cycles));

    private float Oscillate(double cycles, float step, float time) => Instrument.Wave switch
    {
        Wave.Triangle => 4 * MathF.Abs(Fraction(cycles + 0.75) - 0.5f) - 1,
        Wave.Square => Saw(Fraction(cycles), step) - Saw(Fraction(cycles + 0.5), step),
        Wave.Saw => Saw(Fraction(cycles), step),
        _ => MathF.Sin(MathF.Tau * Fraction(cycles) + Bend(cycles, time)),
    };

    private float Bend(double cycles, float time) =>
        Instrument.FmDepth * float.Exp2(-time / Instrument.FmHalfLife) * MathF.Sin(MathF.Tau * Fraction(cycles * Instrument.FmRatio));
}
