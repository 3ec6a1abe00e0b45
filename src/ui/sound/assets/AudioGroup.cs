using Throngway.Engine.Audio;

namespace Tavix.AudioSystem;

/// <summary>Routes the audio assets that carry its id to a group of the mixer.</summary>
public sealed class AudioGroup
{
    // The fields by name, for the editor tooling.
    public const string fieldName_id = nameof(id);
    public const string fieldName_name = nameof(name);
    public const string fieldName_audioMixerGroup = nameof(audioMixerGroup);

    private readonly long id;
    private readonly string name;
    private readonly AudioMixerGroup? audioMixerGroup;

    public AudioGroup(long id, string name, AudioMixerGroup? audioMixerGroup) =>
        (this.id, this.name, this.audioMixerGroup) = (id, name, audioMixerGroup);

    public long Id => id;

    public string Name => name;

    public AudioMixerGroup? AudioMixerGroup => audioMixerGroup;
}
