/*
 * Composes the sounds for coins, chests, keys, the prize wheel and unlocking. Each entry is a
 * Score that layers instruments, sometimes adds an echo, and is rendered to a clip with the name
 * and peak given in ToClip. The name must be that of a member of Sounds, through which the screens
 * play it.
 */
using Throngway.Content.Synthesis;
using Throngway.Engine.Audio;
using static Throngway.Content.Synthesis.Instrument;

namespace Throngway.Content;

/// <summary>Coins, keys and prizes. Tuned sounds keep to C major, like the music, so that those that overlap agree.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// Shared by the single coin and the shower, so that the shower is heard as many of the same
    /// coin.
    /// </summary>
    private static readonly Instrument coin = Bell with { HalfLife = 0.05f, Release = 0.12f, FmDepth = 0.6f };

    /// <summary>
    /// Layers are timed to meet, so a changed step needs a new start for the layer that follows. In
    /// Unlock the bell enters at 0.24, after three horn steps of 0.08, together with the full
    /// chord; in ChestOpen it enters at 0.08, just as the pop ends its slide.
    /// </summary>
    public static SoundGroup[] All() =>
    [
        new(new Score()
            .Slide(Pop, "G3", "G5", 0.07f)
            .Melody(Marimba, "C6 E6 G6", step: 0.04f, at: 0.03f, gain: 0.5f)
            .Play(Bell, "C7", 0.08f, at: 0.15f, gain: 0.25f)
            .Echo(0.07f, 0.2f)
            .ToClip(nameof(Sounds.CoinPop), peak: 0.42f)),
        new(new Score()
            .Melody(coin, "G5 C6 - -", step: 0.045f)
            .Play(Tick, 6000, 0.01f, gain: 0.1f)
            .ToClip(nameof(Sounds.CoinCollect), peak: 0.3f)) { Volume = (0.85f, 1), Pitch = (0.99f, 1.02f) },
        new(new Score()
            .Melody(coin, "G5 C6 A5 D6 C6 E6 D6 G6 E6 C7 - -", step: 0.05f)
            .Echo(0.075f, 0.25f)
            .ToClip(nameof(Sounds.CoinShower), peak: 0.36f)),
        new(new Score()
            .Slide(Pop, "C3", "C4", 0.08f)
            .Play(Tick, 1800, 0.02f, gain: 0.4f)
            .Melody(Bell, "E5 G5 C6 E6+G6 - -", step: 0.06f, at: 0.08f, gain: 0.5f)
            .Echo(0.09f, 0.25f)
            .ToClip(nameof(Sounds.ChestOpen), peak: 0.45f)),
        new(new Score().Melody(Bell, "A5 E6 A6 - -", step: 0.07f).Echo(0.11f, 0.35f).ToClip(nameof(Sounds.Key), peak: 0.42f)),
        new(new Score()
            .Play(Marimba with { HalfLife = 0.012f }, "G5", 0.03f)
            .Play(Tick, 3000, 0.01f, gain: 0.4f)
            .ToClip(nameof(Sounds.WheelTick), peak: 0.22f)),
        new(new Score()
            .Melody(Band.Horn, "G4 C5 E5 C5+E5+G5 - - -", step: 0.08f)
            .Melody(Bell, "C6 E6 G6 C7 - -", step: 0.05f, at: 0.24f, gain: 0.5f)
            .Echo(0.12f, 0.25f)
            .ToClip(nameof(Sounds.Unlock), peak: 0.45f)),
    ];
}
