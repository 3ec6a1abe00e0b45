namespace Throngway.Engine.Audio;

/// <summary>
/// Turns what is playing into one mono signal. The game tells it once a frame what should sound; the sound device pulls
/// samples from a thread of its own, so a slow frame leaves no gap.
/// </summary>
public sealed class MixDown
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    private const int MostVoices = 32, MostVoicesOfOneClip = 4;

    // Copies of a clip that start closer together than this are heard as one sound, only louder.
    private const int ShortestRepeat = SampleRate * 30 / 1000;

    // A sound that had to wait for its samples or the device starts from the top up to this late, and midway after that.
    private const double LatestStartSeconds = 0.1;

    private readonly Lock gate = new();
    private readonly Limiter limiter = new();

    // Those beyond the cap are for voices that are fading out.
    private readonly Voice[] voices = [.. Enumerable.Range(0, 2 * MostVoices).Select(_ => new Voice())];
    private bool isPaused;

    /// <summary>Writes the next samples, all within -1 to 1. For any thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices) voice.AddTo(output, isPaused);
            limiter.Apply(output);
        }
    }

    internal void Follow(List<Playback> playing, bool paused)
    {
        lock (gate)
        {
            isPaused = paused;
            foreach (Playback playback in playing)
            {
                if (playback.Voice?.Owner == playback) playback.Voice.Follow(playback);
                else if (!playback.WasOffered || playback.Loops) Offer(playback);
            }
        }
    }

    /// <summary>The device runs a little behind the game, so a sound that has ended by the clock is left to play out.</summary>
    internal void Release(Playback playback, bool cutShort)
    {
        lock (gate)
        {
            if (playback.Voice is not { } voice || voice.Owner != playback) return;
            if (cutShort || voice.Loops) voice.Stop();
            else voice.Owner = null;
        }
    }

    private void Offer(Playback playback)
    {
        if (playback.Gain == 0 || playback.Clip.RequestSamples() is not { } samples) return;
        playback.WasOffered = true;
        playback.Voice = MakeRoom(playback, samples) ? Array.Find(voices, static voice => voice.Samples is null) : null;
        playback.Voice?.Start(playback, samples, playback.Position <= LatestStartSeconds ? 0 : playback.Position);
    }

    /// <summary>Stops the oldest voice that stands in the way. Loops are never stopped: their loss would be noticed.</summary>
    private bool MakeRoom(Playback playback, float[] samples)
    {
        int all = 0, copies = 0;
        Voice? oldest = null, oldestCopy = null;
        foreach (Voice voice in voices)
        {
            if (voice.Samples is null || voice.IsStopping) continue;
            all++;
            if (voice.Loops) continue;
            if (oldest is null || voice.Age > oldest.Age) oldest = voice;
            if (voice.Samples != samples || playback.Loops) continue;
            if (voice.Age < ShortestRepeat) return playback.Gain > voice.TargetGain && Evict(voice);
            copies++;
            if (oldestCopy is null || voice.Age > oldestCopy.Age) oldestCopy = voice;
        }
        return copies >= MostVoicesOfOneClip ? Evict(oldestCopy) : all < MostVoices || Evict(oldest);
    }

    private static bool Evict(Voice? voice)
    {
        voice?.Stop();
        return voice != null;
    }
}
