using Tavix.AudioSystem;
using Tavix.RxSystem;
using Throngway.Engine.Audio;

namespace Tavix.SoundSystem;

/// <summary>Keeps the three volume channels and the background music.</summary>
public sealed partial class SoundManager : Singleton_ManualSpawn_Persistent<SoundManager>
{
    private const float SilentBelow = 0.01f, FullAbove = 0.99f;

    public AudioMixer audioMixer = null!;
    public float fadeDurationDefault = 2;

    private readonly HashSet<AudioClip> listAudioClipPlayInFrame = [];

    public static void SetAudioMixerVolume(string volumeName, float volume) =>
        Required.audioMixer.SetFloat(volumeName, VolumeScale.ToDecibels(volume));

    /// <summary>The saved volume, which lags behind what is heard while a widget is being moved.</summary>
    public static float GetSoundVolume(SoundType soundType) => !IsKnown(soundType) ? 0 : soundType switch
    {
        SoundType.Music => SoundSettingDI.MusicVolume,
        SoundType.SFX => SoundSettingDI.SFXVolume,
        _ => SoundSettingDI.UIVolume,
    };

    public static void SetSoundVolume(SoundType soundType, float volume, bool alsoSave)
    {
        if (!IsKnown(soundType)) return;
        volume = volume < SilentBelow ? 0 : volume > FullAbove ? 1 : volume;
        if (alsoSave) Save(soundType, volume);
        // A widget saves as it is disabled, which at shutdown may be after the manager has gone.
        if (Instance != null) SetAudioMixerVolume(soundType.ToString(), volume);
    }

    /// <summary>Answers null when there is nothing to play, or the sound's only clip was already started in this frame.</summary>
    public SoundController? PlayIfNotInFrame(SoundData? soundData)
    {
        if (soundData is null || SoundPlayer.FindGroup(soundData.Reference) is not { Clips.Count: > 0 } group) return null;
        if (group.Clips is [var only] && listAudioClipPlayInFrame.Contains(only)) return null;
        SoundController controller = soundData.Play();
        if (controller.AudioSource?.Clip is { } clip) listAudioClipPlayInFrame.Add(clip);
        return controller;
    }

    protected override void SingletonStart()
    {
        foreach (SoundType type in Enum.GetValues<SoundType>()) SetAudioMixerVolume(type.ToString(), GetSoundVolume(type));
        Log.Info("Load SoundSetting done!");
    }

    // Late, so that the steps, clicks and routines of a frame all count as that frame.
    protected override void OnLateFrame() => listAudioClipPlayInFrame.Clear();

    private static void Save(SoundType soundType, float volume)
    {
        if (soundType == SoundType.Music) SoundSettingDI.MusicVolume = volume;
        else if (soundType == SoundType.SFX) SoundSettingDI.SFXVolume = volume;
        else SoundSettingDI.UIVolume = volume;
    }

    private static bool IsKnown(SoundType soundType)
    {
        if (Enum.IsDefined(soundType)) return true;
        Log.Error($"Chưa code loại soundtype này: {soundType}");
        return false;
    }
}
