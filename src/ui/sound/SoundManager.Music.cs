using Throngway.Engine.Audio;

namespace Tavix.SoundSystem;

// The background music. Durations and delays are in unscaled seconds, so fades go on while the game stands still.
public sealed partial class SoundManager
{
    private readonly FadeVolumeProcess fadeVolumeProcessOfPlaying = new();
    private readonly List<FadeVolumeProcess> listFadeStopProcess = [];
    private AudioSource? bgMusicPlaying;
    private FadeVolumeType fadeVolumeType;
    private float bgMusicPlayingTargetVolume = 1;

    private static float DefaultDuration => Required.fadeDurationDefault;

    public static SoundController FadePlayBackgroundMusic(SoundData soundData) => FadePlayBackgroundMusic(soundData, DefaultDuration);

    /// <summary>Fades the music in while the one that was playing fades out.</summary>
    public static SoundController FadePlayBackgroundMusic(SoundData soundData, float duration) => Required.PlayMusic(soundData, duration);

    public static WaitToken<SoundController> FadePlayBackgroundMusic(SoundData soundData, float duration, float delay) => delay > 0
        ? TavixRx.RunFuncDelay(() => FadePlayBackgroundMusic(soundData, duration), delay, ignoreTimeScale: true)
        : WaitToken<SoundController>.CreateHasResulted(FadePlayBackgroundMusic(soundData, duration));

    public static void FadeStopBackgroundMusic() => FadeStopBackgroundMusic(DefaultDuration);

    public static void FadeStopBackgroundMusic(float duration, float delay = 0) => After(delay, () => Required.StopMusic(duration));

    public static void FadeStopAllBackgroundMusic() => FadeStopAllBackgroundMusic(DefaultDuration);

    /// <summary>Also hurries the earlier music that would still be fading out after <paramref name="duration"/>.</summary>
    public static void FadeStopAllBackgroundMusic(float duration, float delay = 0) => After(delay, () => Required.StopAllMusic(duration));

    public static void FadePauseBackgroundMusic() => FadePauseBackgroundMusic(DefaultDuration);

    public static void FadePauseBackgroundMusic(float duration, float delay = 0) => After(delay, () => Required.PauseMusic(duration));

    public static void FadeResumeBackgroundMusic() => FadeResumeBackgroundMusic(DefaultDuration);

    public static void FadeResumeBackgroundMusic(float duration, float delay = 0) => After(delay, () => Required.ResumeMusic(duration));

    private static void After(float delay, Action operation)
    {
        if (delay > 0) TavixRx.RunActionDelayUnscaledTime(operation, delay);
        else operation();
    }

    private SoundController PlayMusic(SoundData soundData, float duration)
    {
        StopMusic(duration);
        SoundController controller = soundData.Play();
        if (controller.AudioSource is not { } source) return controller;
        source.Loop = true;
        fadeVolumeProcessOfPlaying.audioSource = bgMusicPlaying = source;
        bgMusicPlayingTargetVolume = SoundPlayer.FindGroup(soundData.Reference)?.DrawVolume() ?? 1;
        Fade(FadeVolumeType.Play, 0, bgMusicPlayingTargetVolume, duration);
        return controller;
    }

    private void StopMusic(float duration)
    {
        if (bgMusicPlaying is not { } source) return;
        fadeVolumeProcessOfPlaying.StopProcess();
        bgMusicPlaying = null;
        var process = new FadeVolumeProcess { audioSource = source };
        process.onFinished = () =>
        {
            listFadeStopProcess.Remove(process);
            source.Stop();
        };
        listFadeStopProcess.Add(process);
        process.StartProcess(source.Volume, 0, duration);
    }

    private void StopAllMusic(float duration)
    {
        foreach (FadeVolumeProcess process in listFadeStopProcess.ToArray())
            if (process.processTimeRemaining > duration) process.StartProcess(process.audioSource.Volume, 0, duration);
        StopMusic(duration);
    }

    private void PauseMusic(float duration)
    {
        if (bgMusicPlaying is not { } source || EndsWithin(FadeVolumeType.Pause, duration)) return;
        Fade(FadeVolumeType.Pause, source.Volume, 0, duration, then: source.Pause);
    }

    private void ResumeMusic(float duration)
    {
        if (bgMusicPlaying is not { } source || EndsWithin(FadeVolumeType.Resume, duration)) return;
        source.UnPause();
        Fade(FadeVolumeType.Resume, source.Volume, bgMusicPlayingTargetVolume, duration);
    }

    private bool EndsWithin(FadeVolumeType type, float duration) =>
        fadeVolumeType == type && fadeVolumeProcessOfPlaying.IsProcessRunning && fadeVolumeProcessOfPlaying.processTimeRemaining <= duration;

    private void Fade(FadeVolumeType type, float fromVolume, float toVolume, float duration, Action? then = null)
    {
        fadeVolumeType = type;
        fadeVolumeProcessOfPlaying.onFinished = () =>
        {
            then?.Invoke();
            fadeVolumeType = FadeVolumeType.None;
        };
        fadeVolumeProcessOfPlaying.StartProcess(fromVolume, toVolume, duration);
    }
}
