/*
 * Writes sound samples to disk as WAV files, building the header by hand. WriteAll goes through
 * the loaded sound databases and passes each clip to Write, which also takes samples from other
 * callers.
 */
using Tavix.SoundSystem;
using Throngway.Engine.Audio;

namespace Throngway.Shots;

/// <summary>Every synthesised clip of the game as a 16-bit mono WAV file, for a look at its waveform and spectrum.</summary>
internal static class WaveFiles
{
    public static void WriteAll(string directory)
    {
        Directory.CreateDirectory(directory);
        foreach (SoundDatabase database in Resources.LoadAll<SoundDatabase>(SoundDatabase.Folder))
        {
            foreach ((string name, var group) in database.Groups)
            {
                for (int i = 0; i < group.Clips.Count; i++)
                {
                    // A lone clip keeps the group's name, and several get their index: clip 1 of
                    // "Big Hit" becomes big-hit-1.wav.
                    string file = group.Clips.Count == 1 ? name : $"{name} {i}";
                    Write(Path.Combine(directory, $"{file.Replace(' ', '-').ToLowerInvariant()}.wav"), group.Clips[i].ReadSamples(), group.Clips[i].SampleRate);
                }
            }
        }
    }

    public static void Write(string path, ReadOnlySpan<float> samples, int sampleRate = AudioClip.DefaultSampleRate)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header and two for each sample.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        // Clamping comes first, so a sample of 1.5 is written as 32767 and can't overflow the
        // short.
        foreach (float sample in samples) writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
