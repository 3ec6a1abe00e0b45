/*
 * Checks the playback state of an AudioSource: when it ends, wraps, pauses or refuses to play,
 * what a copy takes over, and what the headless host records. The tests share one source with a
 * silent clip of 1000 samples at 1000 a second, so a clip lasts exactly one second and Time can be
 * worked out from the seconds run.
 */
using Throngway.Engine.Audio;

namespace Throngway.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly AudioSource source = new SceneObject("speaker").Add(
        new AudioSource { Clip = new AudioClip("second", new float[1000], sampleRate: 1000) });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void AClipEndsByTheRealClockAndItsPitchWhetherHeardOrNot(float pitch, bool audible)
    {
        // Without a MixDown nobody renders the sound, and the position must come out the same.
        game.Host.MixDown = audible ? new MixDown() : null;
        Clock.TimeScale = 0;
        source.Play();
        // Set after Play, the pitch must change the speed of a sound already running: 0.9 / pitch
        // seconds bring it to 0.9, and 0.2 / pitch more carry it past the end.
        source.Pitch = pitch;
        game.Run(0.9 / pitch);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.9f, source.Time, 0.001f);

        game.Run(0.2 / pitch);
        Assert.Equal((false, 0f), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void ALoopWrapsWaitsOutPausesAndEndsWithItsObject()
    {
        source.Loop = true;
        source.Play();
        game.Run(1.25);
        source.Pause();
        game.Run(0.5);
        Assert.False(source.IsPlaying);

        source.UnPause();
        GameLoop.SetPaused(true);
        // The odd 0.3 matters: a whole number of seconds would vanish in the one-second loop and
        // hide a clock that ran on.
        game.Host.PassTime(30.3);
        GameLoop.SetPaused(false);
        game.Run(0.25);
        // 1.25 wraps to 0.25, the two pauses add nothing, and the last run adds 0.25.
        Assert.Equal(0.5f, source.Time, 0.001f);

        source.Object.SetActive(false);
        // Playing on an inactive object is refused with one warning.
        source.Play();
        Assert.Equal((false, 0f), (source.IsPlaying, source.Time));
        Assert.Single(game.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void ACopyTakesTheSettingsButNotThePlayback()
    {
        (source.Volume, source.Pitch, source.Group) = (0.5f, 2, new AudioMixer("SFX").Group("SFX"));
        source.Play();
        AudioSource copy = source.Instantiate();
        Assert.Equal((source.Clip, source.Group, 0.5f, 2f, false), (copy.Clip, copy.Group, copy.Volume, copy.Pitch, copy.IsPlaying));
    }

    [Fact]
    public void TheHeadlessHostRecordsTheLatestSoundsAndNeverProducesTheirSamples()
    {
        bool produced = false;
        AudioClip tune = AudioClip.Generate("tune", 30, _ => produced = true);
        source.Play();
        source.PlayOneShot(tune);
        game.Run(2);
        Assert.Equal(["second", "tune"], game.Host.TakeSounds());
        // The one-second clip is over after two seconds, but the 30-second one-shot keeps the
        // source playing.
        Assert.True(source.IsPlaying);

        for (int i = 0; i < 5000; i++) source.Play();
        source.PlayOneShot(tune);
        List<string> latest = game.Host.TakeSounds();
        // The record is bounded and drops the oldest names, so the last sound is still in it.
        Assert.InRange(latest.Count, 100, 4999);
        Assert.Equal("tune", latest[^1]);
        Assert.False(produced);
    }
}
