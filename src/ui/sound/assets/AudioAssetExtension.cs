/*
 * Lets an asset be played as if by its own method, forwarding even a null one to AudioManager,
 * which logs it.
 */
using Throngway.Engine.Audio;

namespace Tavix.AudioSystem;

public static class AudioAssetExtension
{
    public static AudioSourceController? Play(this AudioAsset? audioAsset) => AudioManager.Play(audioAsset);

    public static void PlayOnAudioSource(this AudioAsset? audioAsset, AudioSource audioSource) =>
        AudioManager.PlayOnAudioSource(audioSource, audioAsset);
}
