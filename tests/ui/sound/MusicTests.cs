/*
 * Tests the fades of background music: crossing over, pausing, resuming, stopping, and the
 * components that tie music to scene changes. Most tests begin with StartMusic, which gives music
 * at full volume, then ask the sound manager for a fade and watch the audio source while the game
 * runs. One test drives FadeVolumeProcess directly.
 */
using Tavix.SceneTransitionerSystem;
using Tavix.SoundSystem;
using Tavix.SoundSystem.Template;
using Throngway.Engine.Audio;

namespace Throngway.Ui.Tests;

public sealed class MusicTests : SoundTest
{
    [Fact]
    public void NewMusicCrossFadesWithTheOldWhileTheGameStandsStill()
    {
        AudioSource old = StartMusic();
        Clock.TimeScale = 0;
        WaitToken<SoundController> token = SoundManager.FadePlayBackgroundMusic(Tune, duration: 2, delay: 0.5f);
        // With a delay the controller comes through a token, which is only filled once the delay
        // is over.
        Assert.False(token.IsFinished);
        Game.Run(1);
        AudioSource next = token.Result.AudioSource!;
        // Half of the first second goes to the delay, so the fade of 2 seconds has run for 0.5, a
        // quarter: the old music is at 0.75 of its volume and the new at 0.25.
        Assert.Equal(0.75f * MusicVolume, old.Volume, 0.03f);
        Assert.Equal(0.25f * MusicVolume, next.Volume, 0.03f);

        Game.Run(1.6);
        Assert.Equal((false, true, MusicVolume), (old.IsPlaying, next.IsPlaying, next.Volume));
    }

    [Theory]
    [InlineData(0f, 7f)]
    [InlineData(-1f, 0f)]
    public void AFadeOfNoLengthOrOfANegativeOneEndsAtOnceAndRunsNoLonger(float duration, float remainingAfter)
    {
        var finished = 0;
        var process = new FadeVolumeProcess { audioSource = StartMusic(), onFinished = () => finished++ };
        process.StartProcess(0, 1, 7);
        Game.Step();
        process.StartProcess(0.5f, 0.25f, duration);
        Assert.Equal((false, 0.25f, 1), (process.IsProcessRunning, process.audioSource.Volume, finished));
        // A length of 0 leaves the 7 seconds of the earlier process standing, less one step, while
        // a negative length leaves 0. Either way the process counts as ended and has called
        // onFinished once.
        Assert.Equal(remainingAfter, process.processTimeRemaining, 0.05f);
    }

    [Fact]
    public void APauseCanBeHurriedButNotPutOffAndThenResumes()
    {
        AudioSource music = StartMusic();
        SoundManager.FadePauseBackgroundMusic(10);
        SoundManager.FadePauseBackgroundMusic(0.5f);
        // The shorter pause is already under way, and this longer one must not stretch it: silence
        // is due within 0.6 seconds.
        SoundManager.FadePauseBackgroundMusic(10);
        Game.RunUntil(() => !music.IsPlaying, limitSeconds: 0.6);

        SoundManager.FadeResumeBackgroundMusic(1);
        Game.Run(1.1);
        Assert.Equal((true, MusicVolume), (music.IsPlaying, music.Volume));
    }

    [Fact]
    public void StoppingAllHurriesAnEarlierStop()
    {
        AudioSource music = StartMusic();
        SoundManager.FadeStopBackgroundMusic(10);
        SoundManager.FadeStopAllBackgroundMusic(1);
        Game.RunUntil(() => !music.IsPlaying, limitSeconds: 1.1);
    }

    [Fact]
    public void TheFadeOfMusicThatWasStoppedByHandSparesTheNext()
    {
        // Stopped through its controller and not by a fade, so the next request meets music that
        // has already ended.
        SoundManager.FadePlayBackgroundMusic(Tune, 0).Stop();
        AudioSource next = SoundManager.FadePlayBackgroundMusic(Tune, 1).AudioSource!;
        Game.Run(2);
        Assert.Equal((true, MusicVolume), (next.IsPlaying, next.Volume));
    }

    [Fact]
    public void ASceneBringsItsMusicInAfterATransitionAndTakesItOutAtTheNextLoad()
    {
        var jukebox = new SceneObject("jukebox");
        jukebox.Add(new FadePlayBGMusicWhenSceneTransitionEnd { soundData = Tune });
        jukebox.Add<FadeStopBGMusicWhenSceneLoadStart>();

        // The events are emitted by hand, so the two components are tested without a real
        // transition.
        SceneTransitioner.Events.OnTransitionEnd.Emit(new());
        Game.Run(2.1);
        AudioSource music = Assert.Single(World.FindAll<AudioSource>());
        Assert.Equal((true, MusicVolume), (music.IsPlaying, music.Volume));

        SceneTransitioner.Events.OnLoadStart.Emit(new());
        // The jukebox asked for the fade before the load; the music has to outlast the scene and
        // fade to its end.
        ReloadScene();
        Assert.True(music.IsPlaying);
        Game.RunUntil(() => !music.IsPlaying, limitSeconds: 2.1);
    }

    private static AudioSource StartMusic() => SoundManager.FadePlayBackgroundMusic(Tune, 0).AudioSource!;
}
