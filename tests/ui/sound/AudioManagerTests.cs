/*
 * Checks how the audio manager reuses its source controllers, trims idle ones and reports assets
 * that it cannot play properly. The tests play an asset in the world that SoundTest sets up, let
 * time pass and see which controllers come back.
 */
using Tavix.AudioSystem;

namespace Throngway.Ui.Tests;

public sealed class AudioManagerTests : SoundTest
{
    private readonly AudioAsset asset = new(Clip("ding"), EffectsGroup);

    [Fact]
    public void OnlyFinishedControllersAreReusedNewestFirst()
    {
        AudioSourceController first = asset.Play()!, looping = asset.Play()!, paused = asset.Play()!;
        looping.Loop = true;
        paused.Pause();
        // Lets second end later than first, which gives the two an order in the pool.
        Game.Run(0.1);
        AudioSourceController second = asset.Play()!;
        // Changed so that the last assertion can show that reuse puts the volume back to 1.
        second.AudioSource.Volume = 0;
        Game.Run(2);

        Assert.True(looping.InUse && paused.InUse);
        Assert.Equal([second, first], [asset.Play()!, asset.Play()!]);
        Assert.Equal(("[ASC] ding", 1f, Mixer.Group("SFX")), (second.Name, second.AudioSource.Volume, second.OutputAudioMixerGroup));
    }

    [Fact]
    public void ThePoolIsTrimmedToItsOldestTwentyAndSurvivesTheirScene()
    {
        List<AudioSourceController> controllers = [.. Enumerable.Range(0, 25).Select(_ => asset.Play()!)];
        controllers.ForEach(controller => controller.Stop());
        // Stopping twice must not enter a controller into the pool twice, which would upset the
        // count of twenty.
        controllers[^1].Stop();
        Game.Run(10.1);
        Assert.Equal(controllers[..20], controllers.Where(controller => controller.IsAlive()));

        ReloadScene();
        Assert.True(asset.Play()!.AudioSource.IsPlaying);
    }

    [Fact]
    public void FaultyAssetsAreReported()
    {
        Assert.Null(AudioManager.Play(null));
        Assert.Null(new AudioAsset().Play());
        // An unknown group is only reported; the clip plays all the same.
        Assert.True(new AudioAsset(Clip("stray"), 99).Play()!.AudioSource.IsPlaying);
        Assert.Equal(
            ["Cannot play because audio asset is empty!", "Cannot play because audio clip is empty!", "Cannot find audio group with id: 99"],
            Game.TakeErrors());
    }
}
