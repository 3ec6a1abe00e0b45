namespace Throngway.Engine.Audio;

/// <summary>
/// Plays clips, the same wherever it stands. Its state follows the engine's real clock and never the sound device, so a
/// game runs alike with sound, without it and headless. The time scale has no say; disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private const float HighestPitch = 4;

    private Playback? current;
    private int playbacks;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? Group { get; set; }

    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = value > 0 ? MathF.Min(value, HighestPitch) : 0; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => playbacks > 0 && !IsPaused;

    /// <summary>Seconds into the clip; exactly 0 once it has ended or been stopped.</summary>
    public float Time => (float)(current?.Position ?? 0);

    internal bool IsPaused { get; private set; }

    /// <summary>Playing, or paused midway.</summary>
    internal bool IsBusy => playbacks > 0;

    /// <summary>Plays the clip from its start. What is set later in the same frame holds from the first sample.</summary>
    public void Play()
    {
        if (current != null) AudioPlayer.Stop(current);
        current = Begin(Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1) =>
        Begin(clip, volumeScale > 0 ? MathF.Min(volumeScale, 1) : 0, isOneShot: true);

    public void Pause() => IsPaused = true;

    public void UnPause() => IsPaused = false;

    public void Stop()
    {
        if (playbacks > 0) AudioPlayer.StopAll(this);
    }

    protected override void OnDisable() => Stop();

    internal void Forget(Playback playback)
    {
        playbacks--;
        if (playback == current) current = null;
    }

    private Playback? Begin(AudioClip? clip, float volumeScale, bool isOneShot)
    {
        if (!clip.IsAlive()) return null;
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Cannot play {clip} on {this}: it is not enabled");
            return null;
        }
        playbacks++;
        IsPaused = false;
        return AudioPlayer.Start(this, clip, volumeScale, isOneShot);
    }
}
