/*
 * Plays audio assets and sets mixer volumes through static methods that reach the spawned instance
 * by Required. Play validates the asset, finds its mixer group by id in the database, takes a
 * controller from AudioSourceControllerPool, gives it the clip and group and starts it.
 * PlayOnAudioSource does the same on a source that the caller supplies, without the pool. Each
 * frame the manager also lets the pool trim itself.
 */
using System.Diagnostics.CodeAnalysis;
using Tavix.RxSystem;
using Throngway.Engine.Audio;

namespace Tavix.AudioSystem;

/// <summary>Plays audio assets on pooled sources. It must exist before the first is played.</summary>
public sealed class AudioManager : Singleton_ManualSpawn_Persistent<AudioManager>
{
    public const float minDb = VolumeScale.MinDb, maxDb = VolumeScale.MaxDb, zeroDb = VolumeScale.ZeroDb;

    public AudioDatabase audioDatabase = null!;
    public AudioMixer audioMixer = null!;

    public AudioDatabase AudioDatabase => audioDatabase;

    /// <summary>
    /// A volume of 0.5 reaches the mixer as -30 + 0.5 * 30 = -15 dB, and 0 or less as -80 dB.
    /// </summary>
    public static void SetAudioMixerVolume(string volumeName, float volumeValue) =>
        Required.audioMixer.SetFloat(volumeName, VolumeScale.ToDecibels(volumeValue));

    public static void SetVolume(string volumeName, float volume) => SetAudioMixerVolume(volumeName, volume);

    /// <summary>
    /// Clamps before it converts, so -80 dB reads as 0 and -15 dB as 0.5. A failed lookup is logged
    /// and reads as full volume.
    /// </summary>
    public static float GetAudioMixerVolume(string volumeName)
    {
        if (Required.audioMixer.TryGetFloat(volumeName, out float decibels)) return VolumeScale.ToVolume(decibels);
        Log.Info($"Cannot getFloat audio mixer group with name: {volumeName}");
        return 1;
    }

    public static float GetVolume(string volumeName) => GetAudioMixerVolume(volumeName);

    public static AudioGroup? GetAudioGroup(long id) => Required.audioDatabase.GetAudioGroup(id);

    public static AudioGroup? GetAudioGroup(AudioAsset audioAsset) => GetAudioGroup(audioAsset.AudioGroupId);

    public static AudioMixerGroup? GetAudioMixerGroup(long id) => Required.audioDatabase.GetAudioMixerGroup(id);

    public static AudioMixerGroup? GetAudioMixerGroup(AudioAsset audioAsset) => GetAudioMixerGroup(audioAsset.AudioGroupId);

    public static bool ValidateAudioAsset([NotNullWhen(true)] AudioAsset? audioAsset)
    {
        if (!audioAsset.IsAlive()) Log.Error("Cannot play because audio asset is empty!");
        else if (!audioAsset.AudioClip.IsAlive()) Log.Error("Cannot play because audio clip is empty!");
        else return true;
        return false;
    }

    /// <summary>The controller goes back to the pool when the clip ends: do not keep it beyond that.</summary>
    public static AudioSourceController? Play(AudioAsset? audioAsset)
    {
        if (!ValidateAudioAsset(audioAsset)) return null;
        // An id that the database does not know is logged and gives null; the clip still plays,
        // with no mixer group.
        AudioMixerGroup? output = GetAudioMixerGroup(audioAsset);
        AudioSourceController controller = AudioSourceControllerPool.GetFromPool();
        // A pooled controller keeps its last clip through the reset, so the name is rebuilt only
        // when the clip changes.
        if (controller.AudioClip != audioAsset.AudioClip) controller.Name = $"[ASC] {audioAsset.AudioClip!.Name}";
        (controller.AudioClip, controller.OutputAudioMixerGroup) = (audioAsset.AudioClip, output);
        controller.Play();
        return controller;
    }

    public static void PlayOnAudioSource(AudioSource audioSource, AudioAsset? audioAsset)
    {
        if (!ValidateAudioAsset(audioAsset)) return;
        audioSource.Stop();
        (audioSource.Clip, audioSource.Group) = (audioAsset.AudioClip, GetAudioMixerGroup(audioAsset));
        audioSource.Play();
    }

    protected override void OnFrame() => AudioSourceControllerPool.TrimIfDue();
}
