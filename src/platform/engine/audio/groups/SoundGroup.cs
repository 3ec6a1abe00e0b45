using Throngway.Engine.Particles;

namespace Throngway.Engine.Audio;

/// <summary>One sound of the game. Each playing draws a clip, a volume and a pitch, so that repeats do not tire the ear.</summary>
public sealed class SoundGroup(string name, params AudioClip[] clips)
{
    /// <summary>A group of one clip, under that clip's name.</summary>
    public SoundGroup(AudioClip clip) : this(clip.Name, clip) { }

    public string Name => name;

    public IReadOnlyList<AudioClip> Clips => clips;

    public FloatRange Volume { get; init; } = 1;

    public FloatRange Pitch { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>How many playings may overlap, loops aside.</summary>
    public int MostVoices { get; init; } = 4;

    public float DrawVolume() => Volume.Draw();

    internal AudioClip? DrawClip() => clips.Length == 0 ? null : clips[Dice.Cosmetic.Next(clips.Length)];
}
