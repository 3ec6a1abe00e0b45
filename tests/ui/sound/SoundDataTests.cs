/*
 * Tests sounds played by name through SoundData: how many sources they share, who may stop a
 * reused source, the limit of one play per frame, and names that are not in the database. The
 * sounds and their limits come from SoundTest.
 */
using Tavix.SoundSystem;
using Throngway.Engine.Audio;

namespace Throngway.Ui.Tests;

public sealed class SoundDataTests : SoundTest
{
    [Fact]
    public void ACrowdSharesAFewSourcesThatOutliveTheScene()
    {
        SoundController first = Blip.Play();
        for (int i = 0; i < 200; i++) Blip.Play();
        // Of 201 plays within one frame only three are heard, the most voices that this sound may
        // have.
        Assert.Equal(Voices, Game.Host.TakeSounds().Count);
        Assert.Equal(Voices, World.FindAll<AudioSource>().Count);

        ReloadScene();
        Assert.True(first.AudioSource!.IsPlaying);
        Assert.Same(Mixer.Group("SFX"), first.AudioSource.Group);
    }

    /// <summary>
    /// Tune has a single voice and lasts a second. After 0.1 the second play takes the source from
    /// a sound still playing, after 1.1 from one that has ended.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1.1)]
    public void AStaleControllerLeavesItsReusedSourceAlone(double secondsLater)
    {
        SoundController stale = Tune.Play();
        AudioSource source = stale.AudioSource!;
        Game.Run(secondsLater);
        SoundController fresh = Tune.Play();
        Assert.Same(source, fresh.AudioSource);

        // The source now belongs to fresh, so the older controller must no longer reach it.
        stale.Stop();
        Assert.True(source.IsPlaying);
        fresh.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OnlyASoundOfOneClipIsHeldToOnceAFrame()
    {
        Assert.NotNull(Blip.PlayIfNotInFrame());
        Assert.Null(Blip.PlayIfNotInFrame());
        // Steps has two clips, so the limit does not apply to it, even for more plays than clips.
        for (int i = 0; i < 3; i++) Assert.NotNull(Steps.PlayIfNotInFrame());
        Game.Step();
        Assert.NotNull(Blip.PlayIfNotInFrame());
    }

    [Fact]
    public void AnUnknownSoundIsSilentAndReportedOnce()
    {
        var unknown = new SoundData("Test", "typo");
        // Play returns a controller even for an unknown sound, so callers can chain calls without
        // a null check.
        unknown.Play().Stop();
        Assert.Null(unknown.PlayIfNotInFrame());
        SoundManager.FadePlayBackgroundMusic(unknown);
        Assert.Empty(Game.Host.TakeSounds());
        Assert.Contains("typo", Assert.Single(Game.TakeLog(LogLevel.Warning)));
    }
}
