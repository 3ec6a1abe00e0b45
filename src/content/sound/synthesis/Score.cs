using Throngway.Engine.Audio;

namespace Throngway.Content.Synthesis;

/// <summary>Notes layered in time, which become a clip. Times are in seconds, and gains only weigh notes against each other.</summary>
public sealed class Score
{
    private const int Rate = AudioClip.DefaultSampleRate;
    private const int EchoCount = 3;

    private readonly List<Note> notes = [];
    private float echoDelay, echoGain;

    public Score Play(Instrument instrument, Pitch pitch, float length, float at = 0, float gain = 1) =>
        Slide(instrument, pitch, pitch, length, at, gain);

    public Score Slide(Instrument instrument, Pitch from, Pitch to, float length, float at = 0, float gain = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        ArgumentOutOfRangeException.ThrowIfNegative(at);
        notes.Add(new Note(instrument, from, to, at, length, gain));
        return this;
    }

    /// <summary>
    /// Plays a word every <paramref name="step"/>: a note, a chord such as "C4+E4+G4", "-" to hold the one before or "." to
    /// rest. Bar lines ("|") are only for the reader.
    /// </summary>
    public Score Melody(Instrument instrument, string tune, float step, float at = 0, float gain = 1)
    {
        string[] words = tune.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".") continue;
            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (string note in words[i].Split('+')) Play(instrument, note, steps * step, at + i * step, gain);
        }
        return this;
    }

    /// <summary>Repeats the whole a few times, each <paramref name="gain"/> as loud as the last, for a sense of room.</summary>
    public Score Echo(float delay, float gain)
    {
        (echoDelay, echoGain) = (delay, gain);
        return this;
    }

    /// <summary>A clip that lasts until all has died away, with its loudest sample at <paramref name="peak"/>.</summary>
    public AudioClip ToClip(string name, float peak) => ToLoop(name, Duration(), peak);

    /// <summary>What rings on past <paramref name="seconds"/> is heard at the start, so that the loop has no seam.</summary>
    public AudioClip ToLoop(string name, float seconds, float peak)
    {
        // The samples are made later and on another thread, by when this score may have been added to.
        var frozen = new Score { echoDelay = echoDelay, echoGain = echoGain };
        frozen.notes.AddRange(notes);
        return AudioClip.Generate(name, seconds, samples => frozen.Render(samples, peak));
    }

    private float Duration() => notes.Max(note => note.End) + EchoCount * echoDelay;

    private void Render(float[] samples, float peak)
    {
        float[] dry = new float[(int)(notes.Max(note => note.End) * Rate)];
        var noise = new Random(notes.Count);
        foreach (Note note in notes) note.AddTo(dry, noise);

        for (int echo = 0; echo <= (echoGain > 0 ? EchoCount : 0); echo++)
        {
            (int delay, float gain) = ((int)(echo * echoDelay * Rate), MathF.Pow(echoGain, echo));
            for (int i = 0; i < dry.Length; i++) samples[(i + delay) % samples.Length] += dry[i] * gain;
        }

        float scale = peak / samples.Max(MathF.Abs);
        foreach (ref float sample in samples.AsSpan()) sample *= scale;
    }
}
