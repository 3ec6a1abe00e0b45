using Throngway.Engine.Audio;

namespace Tavix.AudioSystem;

/// <summary>A clip, and the group of the <see cref="AudioDatabase"/> that it plays in.</summary>
public sealed class AudioAsset(AudioClip? audioClip = null, long audioGroupId = AudioAsset.NoGroup) : Asset
{
    public const long NoGroup = -1;

    public long AudioGroupId => audioGroupId;

    public AudioClip? AudioClip => audioClip;

    public float Length => audioClip?.Length ?? 0;

    public void SetAudioClip(AudioClip? clip) => audioClip = clip;
}
