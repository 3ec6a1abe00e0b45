using Throngway.Engine.Audio;

namespace Tavix.AudioSystem;

/// <summary>A pooled audio source, which returns to the pool when it is stopped or its clip ends.</summary>
public sealed class AudioSourceController : Component
{
    [Authored] private AudioSource audioSource = null!;
    private State state;

    public enum State { Stop, Playing, Pausing }

    public bool InUse => state != State.Stop;

    public AudioSource AudioSource => audioSource;

    public AudioClip? AudioClip { get => audioSource.Clip; set => audioSource.Clip = value; }

    public bool Loop { get => audioSource.Loop; set => audioSource.Loop = value; }

    public float AudioClipLength => AudioClip?.Length ?? 0;

    public AudioMixerGroup? OutputAudioMixerGroup { get => audioSource.Group; set => audioSource.Group = value; }

    public static void SetAudioSource(AudioSourceController controller, AudioSource audioSource) => controller.audioSource = audioSource;

    /// <summary>From the start, also when it was paused. One that plays already goes on.</summary>
    public void Play()
    {
        if (state == State.Playing) return;
        state = State.Playing;
        Object.SetActive(true);
        audioSource.Play();
    }

    /// <summary>Starts again what is under way, one-shots included.</summary>
    public void PlayFromStart()
    {
        state = State.Playing;
        audioSource.Stop();
        audioSource.Play();
    }

    public void Stop()
    {
        state = State.Stop;
        audioSource.Stop();
        AudioSourceControllerPool.PutInPool(this);
    }

    public void Pause()
    {
        if (state != State.Playing) return;
        state = State.Pausing;
        audioSource.Pause();
    }

    public void UnPause()
    {
        if (state != State.Pausing) return;
        state = State.Playing;
        audioSource.UnPause();
    }

    protected override void OnFrame()
    {
        if (state == State.Playing && audioSource is { Loop: false, IsPlaying: false, Time: 0 }) Stop();
    }
}
