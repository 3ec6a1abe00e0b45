/*
 * Keeps the list of playbacks under way and moves them by the real clock, so their positions need
 * no sound device. Start adds a playback, Advance moves it and drops it at its end, and Submit
 * shows the list to the host's mix-down. Every ending goes through Remove, which puts the object
 * on a stack for Start to reuse.
 */
namespace Throngway.Engine.Audio;

/// <summary>Keeps time for everything that plays, and hands it to the host's mix-down once a frame.</summary>
internal static class AudioPlayer
{
    private static readonly List<Playback> playing = [];
    private static readonly Stack<Playback> spare = [];

    static AudioPlayer() => ProcessState.OnReset(() =>
    {
        playing.Clear();
        spare.Clear();
    });

    public static Playback Start(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
    {
        Playback playback = spare.TryPop(out Playback? used) ? used : new Playback();
        (playback.Source, playback.Clip, playback.VolumeScale, playback.IsOneShot) = (source, clip, volumeScale, isOneShot);
        (playback.Position, playback.AsOf, playback.WasOffered) = (0, Clock.ExactRealTime, false);
        playing.Add(playback);
        GameLoop.Host.NoteSound(clip);
        return playback;
    }

    /// <summary>
    /// The playback must still be in the list: an index of -1 would make Remove throw.
    /// </summary>
    public static void Stop(Playback playback) => Remove(playing.LastIndexOf(playback), cutShort: true);

    public static void StopAll(AudioSource source)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
            if (playing[i].Source == source) Remove(i, cutShort: true);
    }

    /// <summary>Brings every position up to now. It also runs as a pause begins and ends, so that the pause does not count.</summary>
    public static void Advance()
    {
        double now = Clock.ExactRealTime;
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            Playback playback = playing[i];
            // Half a second at pitch 2 adds 1 second. While paused nothing is added, yet AsOf
            // still moves on, so the paused time is dropped.
            if (!Application.IsPaused && !playback.Source.IsPaused) playback.Position += (now - playback.AsOf) * playback.Source.Pitch;
            playback.AsOf = now;
            if (playback.Loops) playback.Position %= playback.Clip.Length;
            else if (playback.Position >= playback.Clip.Length) Remove(i, cutShort: false);
        }
    }

    public static void Submit()
    {
        if (GameLoop.Host.MixDown is not { } mixDown) return;
        AudioClip.PrepareAll();
        mixDown.Follow(playing, Application.IsPaused);
    }

    private static void Remove(int index, bool cutShort)
    {
        Playback playback = playing[index];
        playing.RemoveAt(index);
        // Release reads the playback's voice and Forget is called on its source, so both must run
        // before the next line clears them.
        GameLoop.Host.MixDown?.Release(playback, cutShort);
        playback.Source.Forget(playback);
        (playback.Source, playback.Clip, playback.Voice) = (null!, null!, null);
        spare.Push(playback);
    }
}
