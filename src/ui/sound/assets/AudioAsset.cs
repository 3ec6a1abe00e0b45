using Throngway.Engine.Audio;

namespace Tavix.AudioSystem;

/// <summary>A clip, and the group of the <see cref="AudioDatabase"/> that it plays in.</summary>
public sealed class AudioAsset : Asset
{
    public const long NoGroup = -1;

    // The fields by name, for the editor tooling.
    public const string fieldName_audioGroupId = nameof(audioGroupId);
    public const string fieldName_audioClip = nameof(audioClip);

    [AudioGroupIdField] private readonly long audioGroupId;
    private AudioClip? audioClip;

    public AudioAsset(AudioClip? audioClip = null, long audioGroupId = NoGroup) =>
        (this.audioClip, this.audioGroupId) = (audioClip, audioGroupId);

    public long AudioGroupId => audioGroupId;

    public AudioClip? AudioClip => audioClip;

    public float Length => audioClip?.Length ?? 0;

    public void SetAudioClip(AudioClip? clip) => audioClip = clip;
}
