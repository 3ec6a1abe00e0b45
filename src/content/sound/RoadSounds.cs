/*
 * Composes the sounds of the run: one endless loop of footsteps and a set of single effects. All
 * lists the effects in place as layered scores, while Footsteps scatters its steps with a random
 * generator. Every clip is named after a member of Sounds, by which the game plays it.
 */
using Throngway.Content.Synthesis;
using Throngway.Engine.Audio;
using static Throngway.Content.Synthesis.Instrument;

namespace Throngway.Content;

/// <summary>The run. A gate plays one sound for each member, so those are short, quiet and varied in pitch.</summary>
internal static class RoadSounds
{
    /// <summary>
    /// The peaks set the balance: the explosion is loudest at 0.6, and the running loop, which lies
    /// under everything else, is quietest at 0.13. In CrowdLost the long slide starts at 0.44,
    /// exactly after the four horn steps of 0.11.
    /// </summary>
    public static SoundGroup[] All() =>
    [
        new(Footsteps()) { Loop = true },
        new(new Score()
            .Slide(Pop, "C4", "C5", 0.05f)
            .Melody(Marimba, "G5 C6", step: 0.05f, at: 0.03f, gain: 0.55f)
            .ToClip(nameof(Sounds.Spawn), peak: 0.34f)) { Pitch = (0.95f, 1.2f), MostVoices = 3 },
        new(new Score()
            .Slide(Pop, "A4", "A2", 0.09f)
            .Slide(Band.Puff, 1800, 500, 0.09f, gain: 0.45f)
            .ToClip(nameof(Sounds.Splat), peak: 0.32f)) { Pitch = (0.85f, 1.25f), MostVoices = 3 },
        new(new Score()
            .Slide(new Instrument(Wave.Triangle) { HalfLife = 0.1f, Vibrato = 0.7f, VibratoHertz = 26 }, "G3", "G5", 0.2f)
            .ToClip(nameof(Sounds.Jump), peak: 0.22f)) { Pitch = (0.95f, 1.1f), MostVoices = 2 },
        new(new Score()
            .Slide(Pop, "C4", "C3", 0.06f)
            .Play(Tick, 2000, 0.02f, gain: 0.5f)
            .Melody(Marimba, "E5 . E5 . A5 -", step: 0.06f, at: 0.1f, gain: 0.6f)
            .ToClip(nameof(Sounds.FloorButton), peak: 0.42f)),
        new(new Score()
            .Slide(Pop with { HalfLife = 0.14f, Release = 0.15f }, 140, 38, 0.45f)
            .Slide(Band.Puff with { HalfLife = 0.12f, Release = 0.2f }, 1400, 120, 0.55f)
            .ToClip(nameof(Sounds.Explosion), peak: 0.6f)) { Pitch = (0.9f, 1.1f), MostVoices = 2 },
        new(new Score().Melody(Marimba, "G4 C5 E5 G5+C6 - -", step: 0.08f).Echo(0.12f, 0.3f).ToClip(nameof(Sounds.RoadEnd), peak: 0.42f)),
        new(new Score()
            .Melody(Band.Horn, "E4 . D4 .", step: 0.11f)
            .Slide(Band.Horn with { Vibrato = 0.5f }, "C4", "A3", 0.6f, at: 0.44f)
            .ToClip(nameof(Sounds.CrowdLost), peak: 0.36f)),
    ];

    // Uneven steps of uneven weight, so that the loop is heard as many feet and not as a beat.
    private static AudioClip Footsteps()
    {
        const float Seconds = 2.2f;
        const int Steps = 20;
        // The fixed seed gives the same footsteps in every game. The draws are taken in order, so
        // adding or moving one changes all the steps after it.
        var (score, random) = (new Score(), new Random(7));
        for (int i = 0; i < Steps; i++)
        {
            // Each step owns a slot of 0.11 seconds and starts within the first 40 % of it: step 3
            // falls between 0.33 and 0.374. Steps therefore keep their order, and the last starts
            // by 2.134, inside the loop. The pitch runs from 150 to 219.
            float at = (i + random.NextSingle() * 0.4f) * Seconds / Steps, pitch = 150 + random.Next(70);
            float gain = 0.5f + random.NextSingle() / 2;
            // The tick is scaled by the same gain as the thud, so a light step is light in both
            // layers.
            score.Slide(Pop with { HalfLife = 0.012f }, pitch, pitch * 0.6f, 0.04f, at, gain).Play(Tick, 900, 0.015f, at, gain * 0.4f);
        }
        // The loop lasts the full 2.2 seconds whatever the last step's place, which keeps a
        // natural gap before the first step returns.
        return score.ToLoop(nameof(Sounds.Running), Seconds, peak: 0.13f);
    }
}
