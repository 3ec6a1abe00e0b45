/*
 * Checks the samples a MixDown renders from the playing sources. Listen steps the game and renders
 * a frame's worth of samples in turn, while Render alone moves the device on with the game
 * standing still. Both append to heard, whose last sample is compared with a level worked out from
 * the clip. Clips are constant or rise evenly, so a sample tells the volume or the position.
 */
using Throngway.Engine.Audio;

namespace Throngway.Engine.Tests;

public sealed class MixDownTests : IDisposable
{
    private const int SamplesPerFrame = MixDown.SampleRate / 60;

    private readonly TestGame game = new();
    private readonly MixDown mixDown = new();
    /// <summary>
    /// Starts with a silent sample so that the rise of the first sound counts as a step in the
    /// check for jumps.
    /// </summary>
    private readonly List<float> heard = [0];

    public MixDownTests() => game.Host.MixDown = mixDown;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryChangeOfLevelSlidesToWhereItShould()
    {
        var mixer = new AudioMixer("Music");
        // The loop of 0.1 seconds is only six frames long, so its seam is crossed several times
        // among the steps.
        AudioSource source = Play(Level(0.5f, seconds: 0.1f), loop: true);
        source.Group = mixer.Group("Music");
        (Action Change, float Level)[] steps =
        [
            (() => { }, 0.5f), (() => source.Volume = 0.4f, 0.2f),
            (() => mixer.SetFloat("Music", -20), 0.02f), (() => mixer.SetFloat("Music", -80), 0),
            (() => mixer.SetFloat("Music", 0), 0.2f), (() => source.Mute = true, 0), (() => source.Mute = false, 0.2f),
            (source.Pause, 0), (source.UnPause, 0.2f), (source.Play, 0.2f), (source.Stop, 0), (source.Play, 0.2f),
        ];
        foreach ((Action change, float level) in steps)
        {
            change();
            Assert.Equal(level, Listen(2), 1e-6f);
        }
        // Without the loop the short clip runs out within ten frames.
        source.Loop = false;
        Assert.Equal(0, Listen(10));
        // No two neighbouring samples differ by more than 0.005, so changes of level are faded and
        // do not click.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
        Assert.False(mixer.SetFloat("Voice", 0) || mixer.TryGetFloat("Voice", out _));
    }

    [Fact]
    public void APausedApplicationFallsSilentWithoutAFrameAndGoesOnWhereItWas()
    {
        Play(Rising());
        float before = Listen(30);
        GameLoop.SetPaused(true);
        Assert.Equal(0, Render(MixDown.SampleRate));
        GameLoop.SetPaused(false);
        // A frame adds 0.5 / 60, about 0.008, which the tolerance allows; the second rendered
        // during the pause would have added 0.5.
        Assert.Equal(before, Listen(1), 0.015f);
    }

    [Fact]
    public void PitchAndSampleRateSetTheSpeedAndATailOutlivesTheSource()
    {
        AudioSource source = Play(Rising());
        source.Pitch = 2;
        // Fifteen frames are a quarter second, at pitch 2 half the clip, where the ramp stands at
        // 0.25.
        Assert.Equal(0.25f, Listen(15), 0.001f);

        // Only the game runs here, so the device is still at 0.5 seconds when the source ends.
        // Rendering 0.2 seconds at pitch 2 brings it to 0.9, which is 0.45 on the ramp.
        game.RunUntil(() => !source.IsPlaying);
        source.Object.SetActive(false);
        Assert.Equal(0.45f, Render(MixDown.SampleRate / 5), 0.001f);
    }

    [Fact]
    public void OneClipFiredManyTimesIsThinnedOutAndTheMusicKeepsItsVoice()
    {
        Play(Level(0.3f), loop: true);
        AudioClip pop = Level(0.001f);
        Play(pop).Volume = 0.1f;
        for (int i = 0; i < 50; i++) Play(pop);
        // Of the 51 pops started together one is heard, at full volume and not at the first one's
        // 0.1: 0.3 + 0.001.
        Assert.Equal(0.301f, Listen(2), 1e-5f);

        for (int i = 0; i < 10; i++)
        {
            Play(pop);
            Listen(2);
        }
        // Started two frames apart, the same clip sounds at most four times at once.
        Assert.Equal(0.304f, heard[^1], 1e-5f);

        // These are separate clips, so the limit per clip does not apply. The total of 0.331 is
        // the music and 31 others, 32 voices in all.
        for (int i = 0; i < 200; i++) Play(Level(0.001f));
        Assert.Equal(0.331f, Listen(1), 1e-5f);
    }

    [Fact]
    public void FiftyLoudSoundsAreTurnedDownNotFlattened()
    {
        float[] wave = [.. Enumerable.Range(0, MixDown.SampleRate).Select(i => MathF.Sin(i * MathF.Tau / 100))];
        // Copying the wave makes fifty distinct clips, which are not thinned out as one.
        for (int i = 0; i < 50; i++) Play(new AudioClip("tone", [.. wave]));
        Listen(10);
        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.99f);
        // A sine's mean level is 0.707 of its peak; cut-off tops would raise that ratio.
        Assert.Equal(MathF.Sqrt(0.5f), MathF.Sqrt(heard[^1000..].Average(x => x * x)) / heard[^1000..].Max(), 0.02f);
    }

    [Fact]
    public void FramesGoOnWhileAClipIsProducedAndItJoinsWhereTheClockIs()
    {
        using var mayFinish = new ManualResetEventSlim();
        AudioClip slow = AudioClip.Generate("slow", 1, samples =>
        {
            // Holds the production back until the silent frames have been checked; the limit keeps
            // a failed test from hanging.
            mayFinish.Wait(Patience.Limit);
            Rising().ReadSamples().CopyTo(samples);
            // Lies within the frame heard next, samples 500 to 516, so the NaN really meets the
            // mixer.
            samples[505] = float.NaN;
        }, sampleRate: 1000);
        Play(slow);
        Assert.Equal(0, Listen(29));

        mayFinish.Set();
        slow.ReadSamples();
        // The thirtieth step puts the clock at 0.5 seconds, and the frame rendered from there ends
        // near 0.517, or 0.258 on the ramp.
        Assert.Equal(0.258f, Listen(1), 0.001f);
        Assert.DoesNotContain(heard, float.IsNaN);
    }

    [Fact]
    public void SteadyPlayMakesNoGarbage()
    {
        AudioSource source = Play(Level(0.5f), loop: true);
        AudioClip pop = Level(0.5f, seconds: 0.2f);
        // One buffer is reused, as the Render helper would allocate and spoil the count.
        float[] buffer = new float[SamplesPerFrame];
        long before = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            // The first 400 frames are left for warming up; only the last 200 are measured.
            if (frame == 400) before = GC.GetAllocatedBytesForCurrentThread();
            source.PlayOneShot(pop);
            game.Step();
            mixDown.Render(buffer);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static AudioClip Level(float level, float seconds = 1) =>
        new("level", [.. Enumerable.Repeat(level, (int)(seconds * 1000))], sampleRate: 1000);

    /// <summary>From 0 to 0.5 in a second, so that what is heard tells the position.</summary>
    private static AudioClip Rising() => new("rising", [.. Enumerable.Range(0, 1000).Select(i => i / 2000f)], sampleRate: 1000);

    private static AudioSource Play(AudioClip clip, bool loop = false)
    {
        AudioSource source = new SceneObject("speaker").Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    /// <summary>Steps the game with the device in step, and answers the last sample.</summary>
    private float Listen(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            Render(SamplesPerFrame);
        }
        return heard[^1];
    }

    private float Render(int count)
    {
        float[] buffer = new float[count];
        mixDown.Render(buffer);
        heard.AddRange(buffer);
        return heard[^1];
    }
}
