namespace Throngway.Engine.Audio;

/// <summary>A mono sound, as samples from -1 to 1.</summary>
public sealed class AudioClip : Asset
{
    public const int DefaultSampleRate = 48000;

    private static readonly Queue<AudioClip> unprepared = [];

    private readonly Lazy<float[]> samples;
    private bool requested;

    static AudioClip() => ProcessState.OnReset(unprepared.Clear);

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
        : this(name, new Lazy<float[]>(Cleaned(samples)), samples.Length, sampleRate) { }

    private AudioClip(string name, Lazy<float[]> samples, int sampleCount, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleCount);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (Name, this.samples, SampleRate, Length) = (name, samples, sampleRate, sampleCount / (float)sampleRate);
    }

    public int SampleRate { get; }

    /// <summary>In seconds; known before the samples are.</summary>
    public float Length { get; }

    /// <summary>
    /// A clip whose samples <paramref name="fill"/> writes into a zeroed buffer: in the background once the host can be
    /// heard, and never on a silent one. It runs on another thread, so it must leave the engine (and its dice) alone.
    /// </summary>
    public static AudioClip Generate(string name, float seconds, Action<float[]> fill, int sampleRate = DefaultSampleRate)
    {
        int count = (int)Math.Round((double)seconds * sampleRate);
        var clip = new AudioClip(name, new Lazy<float[]>(Produce), count, sampleRate);
        unprepared.Enqueue(clip);
        return clip;

        float[] Produce()
        {
            float[] buffer = new float[count];
            Log.Guard(buffer, fill);
            return Cleaned(buffer);
        }
    }

    /// <summary>Produces the samples on this thread if need be, or waits for the thread that is at it.</summary>
    public ReadOnlySpan<float> ReadSamples() => samples.Value;

    /// <summary>Sets to work on the generated clips, so that each is ready by the first time it is played.</summary>
    internal static void PrepareAll()
    {
        while (unprepared.TryDequeue(out AudioClip? clip)) clip.RequestSamples();
    }

    /// <summary>Answers null, without waiting, while the samples are being produced.</summary>
    internal float[]? RequestSamples()
    {
        if (samples.IsValueCreated) return samples.Value;
        if (!requested) ThreadPool.QueueUserWorkItem(static pending => _ = pending.Value, samples, preferLocal: false);
        requested = true;
        return null;
    }

    // One NaN would stay in the limiter and silence everything after it.
    private static float[] Cleaned(float[] buffer)
    {
        foreach (ref float sample in buffer.AsSpan())
            if (!float.IsFinite(sample)) sample = 0;
        return buffer;
    }
}
