using Throngway.Engine.Audio;

namespace Tavix.SoundSystem;

/// <summary>One playing of a sound. It is safe to keep: it never touches a later one.</summary>
public sealed class SoundController(SoundHandle handle)
{
    public AudioSource? AudioSource => handle.Source;

    public float Length => AudioSource?.Clip?.Length ?? 0;

    public void Stop() => handle.Stop();
}
