using Throngway.Engine.Audio;

namespace Tavix.AudioSystem;

public static class AudioSystemUtility
{
    /// <summary>Stops the source and puts back every setting but its clip.</summary>
    public static void ResetAudioSource(AudioSource audioSource)
    {
        audioSource.Stop();
        (audioSource.Group, audioSource.Mute, audioSource.Loop, audioSource.Volume, audioSource.Pitch) = (null, false, false, 1, 1);
    }
}
