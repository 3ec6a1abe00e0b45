/*
 * Checks synthesized clips by their samples, in which Rate values make one second.
 */
using Throngway.Content.Synthesis;
using Throngway.Engine.Audio;

namespace Throngway.Content.Tests;

public sealed class SynthesisTests
{
    private const int Rate = AudioClip.DefaultSampleRate;

    [Theory]
    [InlineData(Wave.Sine, "A4", 440)]
    [InlineData(Wave.Triangle, "C4", 261.6)]
    [InlineData(Wave.Square, "F#5", 740)]
    [InlineData(Wave.Saw, "Bb2", 116.5)]
    public void AHeldNoteOfAMelodySoundsAtItsPitchAndTime(Wave wave, string note, double hertz)
    {
        var organ = new Instrument(wave) { Sustain = 1, Brightness = 4 };
        // Two rests of 0.5 seconds fill the first second, then the note and its hold fill the
        // next.
        float[] samples = new Score().Melody(organ, $". . | {note} -", step: 0.5f).ToClip("note", 0.5f).ReadSamples().ToArray();

        Assert.DoesNotContain(samples[..Rate], sample => sample != 0);
        // Each cycle crosses zero upwards once, so the crossings in one second give the pitch: 440
        // for A4.
        Assert.Equal(hertz, Enumerable.Range(Rate, Rate).Count(i => samples[i] <= 0 && samples[i + 1] > 0), 1.5);
    }

    [Fact]
    public void ALoopCarriesItsTailRoundToItsStart()
    {
        // The note is held from 0.9 to 1.2 seconds, so in a loop of 1 second its end falls on the
        // start.
        Score score = new Score().Play(Instrument.Bell, "C5", 0.3f, at: 0.9f);
        Assert.Equal(score.ToClip("once", 0.5f).ReadSamples().Slice(Rate, 100), score.ToLoop("loop", 1, 0.5f).ReadSamples()[..100]);
    }
}
