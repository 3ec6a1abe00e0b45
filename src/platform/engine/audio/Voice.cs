namespace Throngway.Engine.Audio;

/// <summary>Reads one clip into the mix. Its loudness only ever slides, so starts, stops and changes of volume do not click.</summary>
internal sealed class Voice
{
    private const float RampSeconds = 0.005f;
    private const float RampStep = 1 / (RampSeconds * MixDown.SampleRate);

    private double position, step;
    private float gain;
    private bool isHeld;

    /// <summary>Null while the voice is free.</summary>
    public float[]? Samples { get; private set; }

    /// <summary>Null once the game has let go of the voice, which may still be playing out.</summary>
    public Playback? Owner { get; set; }

    public float TargetGain { get; private set; }

    public bool Loops { get; private set; }

    public bool IsStopping { get; private set; }

    /// <summary>Output samples since the start.</summary>
    public long Age { get; private set; }

    public void Start(Playback playback, float[] samples, double seconds)
    {
        (Samples, Owner, position, gain, Age, IsStopping) = (samples, playback, seconds * playback.Clip.SampleRate, 0, 0, false);
        Follow(playback);
    }

    public void Follow(Playback playback)
    {
        (TargetGain, Loops, isHeld) = (playback.Gain, playback.Loops, playback.Source.IsPaused);
        step = (double)playback.Source.Pitch * playback.Clip.SampleRate / MixDown.SampleRate;
    }

    public void Stop()
    {
        (Owner, IsStopping) = (null, true);
        if (gain == 0) Samples = null;
    }

    public void AddTo(Span<float> mix, bool holdAll)
    {
        if (Samples is not { } samples) return;
        bool halting = IsStopping || isHeld || holdAll || step == 0;
        float target = halting ? 0 : TargetGain;
        Age += mix.Length;
        foreach (ref float output in mix)
        {
            if (halting && gain == 0) break;
            if (position >= samples.Length)
            {
                if (!Loops)
                {
                    (Samples, Owner) = (null, null);
                    return;
                }
                position %= samples.Length;
            }
            gain = MathUtil.MoveTowards(gain, target, RampStep);
            output += gain * Read(samples);
            position += step;
        }
        if (IsStopping && gain == 0) Samples = null;
    }

    private float Read(float[] samples)
    {
        int index = (int)position;
        float next = samples[index + 1 < samples.Length ? index + 1 : Loops ? 0 : index];
        float sample = float.Lerp(samples[index], next, (float)(position - index));

        // A clip need not end on silence.
        return Loops ? sample : sample * MathF.Min(1, (float)((samples.Length - position) / step) * RampStep);
    }
}
