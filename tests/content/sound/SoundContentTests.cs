/*
 * Checks the sounds at two levels: the samples of the clips in the sound databases, and the
 * channel on which each named sound plays. The second test goes through both players, SoundData
 * itself and the audio asset made from it.
 */
using Tavix.AudioSystem;
using Tavix.SaveGameSystem;
using Tavix.SoundSystem;
using Throngway.Engine.Audio;

namespace Throngway.Content.Tests;

public sealed class SoundContentTests : IDisposable
{
    private readonly TestGame game = new(setup =>
    {
        SaveGameSetup.Install(setup);
        SoundObjects.Install(setup);
        setup.Scenes[setup.FirstScene = "Sounds"] = SoundObjects.AddTo;
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryClipIsHeardWithoutClippingOrClicks()
    {
        var clips = (
            from database in Resources.LoadAll<SoundDatabase>(SoundDatabase.Folder)
            from sound in database.Groups.Values
            from clip in sound.Clips
            select (clip, sound.Loop)).ToList();

        // Assert.All passes on an empty list, so this guards against finding no clips.
        Assert.NotEmpty(clips);
        Assert.All(clips, each =>
        {
            float[] samples = each.clip.ReadSamples().ToArray();
            // The peak must be loud enough to hear and stay under full scale, which is 1.
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);
            Assert.InRange(samples.Average(), -0.01f, 0.01f);
            // A loop is judged at its seam, where the last sample meets the first; other clips
            // must begin and end near silence.
            if (each.Loop) Assert.InRange(samples[0] - samples[^1], -0.05f, 0.05f);
            else Assert.All([.. samples[..2], .. samples[^2..]], (float end) => Assert.InRange(end, -0.002f, 0.002f));
        });
    }

    [Fact]
    public void EveryNamedSoundPlaysOnItsChannelThroughEitherPlayer() => Assert.All(typeof(Sounds).GetProperties(), property =>
    {
        if (property.GetValue(null) is not SoundData sound) return;
        Assert.Equal(sound.Reference.DatabaseName, sound.Play().AudioSource?.Group?.Name);
        Assert.Equal(sound.Reference.DatabaseName, sound.ToAudioAsset().Play()?.OutputAudioMixerGroup?.Name);
    });
}
