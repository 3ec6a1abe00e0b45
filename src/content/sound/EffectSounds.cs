/*
 * Composes two coin sounds, a burst and a single chime, as layered scores rendered to clips that
 * carry names from Sounds.
 */
using Throngway.Content.Synthesis;
using Throngway.Engine.Audio;
using static Throngway.Content.Synthesis.Instrument;

namespace Throngway.Content;

/// <summary>The "SFX" database. Tuned sounds keep to C major, so that those that overlap agree.</summary>
internal static class EffectSounds
{
    public static SoundGroup[] All() => [CoinPop(), CoinCollect()];

    /// <summary>
    /// The bell at 0.15 is the fourth step of the marimba's run, whose notes start at 0.03, 0.07
    /// and 0.11.
    /// </summary>
    private static SoundGroup CoinPop() => new(new Score()
        .Slide(Pop, "G3", "G5", 0.07f)
        .Melody(Marimba, "C6 E6 G6", step: 0.04f, at: 0.03f, gain: 0.5f)
        .Play(Bell, "C7", 0.08f, at: 0.15f, gain: 0.25f)
        .Echo(0.07f, 0.2f)
        .ToClip(nameof(Sounds.CoinPop), peak: 0.42f));

    /// <summary>
    /// The pitch strays by less than half a semitone, so repeated coins differ yet stay in tune.
    /// </summary>
    private static SoundGroup CoinCollect() => new(new Score()
        .Melody(Bell with { HalfLife = 0.05f, Release = 0.12f, FmDepth = 0.6f }, "G5 C6 - -", step: 0.045f)
        .Play(Tick, 6000, 0.01f, gain: 0.1f)
        .ToClip(nameof(Sounds.CoinCollect), peak: 0.3f))
    { Volume = (0.85f, 1), Pitch = (0.99f, 1.02f) };
}
