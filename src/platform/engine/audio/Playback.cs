namespace Throngway.Engine.Audio;

/// <summary>One playing of a clip as the game sees it, whether or not a <see cref="Audio.Voice"/> makes it heard.</summary>
internal sealed class Playback
{
    public AudioSource Source = null!;
    public AudioClip Clip = null!;
    public float VolumeScale;
    public bool IsOneShot;

    /// <summary>Seconds into the clip, and the real time at which that was so.</summary>
    public double Position, AsOf;

    public Voice? Voice;

    /// <summary>Whether it has had its chance of a voice.</summary>
    public bool WasOffered;

    public bool Loops => Source.Loop && !IsOneShot;

    public float Gain => Source.Mute ? 0 : Source.Volume * VolumeScale * (Source.Group?.Gain ?? 1);
}
