using Throngway.Engine.Audio;

namespace Tavix.Extensions;

/// <summary>Volumes from 0 to 1, laid evenly on -30 to 0 dB; 0 is silence, at -80 dB.</summary>
public static class AudioMixerExtension
{
    private const float Silence = -80, Range = 30;

    public static void SetVolume(this AudioMixer audioMixer, string name, float volume) =>
        audioMixer.SetFloat(name, volume <= 0 ? Silence : MathF.Min(volume, 1) * Range - Range);

    /// <summary>A parameter that the mixer does not expose reads as 0 dB, a volume of 1.</summary>
    public static float GetVolume(this AudioMixer audioMixer, string name)
    {
        audioMixer.TryGetFloat(name, out float decibels);
        return decibels <= -Range ? 0 : (decibels + Range) / Range;
    }
}
