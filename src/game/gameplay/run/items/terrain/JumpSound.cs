using Tavix.SoundSystem;
using Throngway.Engine.Audio;

namespace CollectSystem;

/// <summary>
/// The sound of a pad that a whole crowd jumps on. A member that jumps while the last jump still sounds adds nothing, so a
/// crowd of hundreds is one jump to hear and makes no garbage.
/// </summary>
internal struct JumpSound
{
    private SoundHandle playing;

    public void Play(SoundData? sound)
    {
        if (sound is null || playing.Source is { IsPlaying: true }) return;
        playing = SoundPlayer.Play(sound.Reference);
    }
}
