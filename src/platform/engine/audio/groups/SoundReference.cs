namespace Throngway.Engine.Audio;

/// <summary>Names a sound of a <see cref="SoundDatabase"/>. With empty names and no clip it stands for silence.</summary>
public sealed record SoundReference(string DatabaseName, string SoundName)
{
    /// <summary>Plays in place of the group's clips.</summary>
    public AudioClip? Clip { get; init; }

    /// <summary>Takes the place of the database's output.</summary>
    public AudioMixerGroup? Output { get; init; }
}
