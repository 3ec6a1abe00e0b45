/*
 * Composes the sounds of merging and fighting, each as a Score whose layers are rendered into a
 * clip. Every clip takes its name from Sounds, which is how a sound is found when it is played.
 * The blows come in pairs from Punch, Blade and Shot, called once without a shift and once with
 * EnemyShift, and pass through Blow for a common loudness and variation.
 */
using Throngway.Content.Synthesis;
using Throngway.Engine.Audio;
using static Throngway.Content.Synthesis.Instrument;

namespace Throngway.Content;

/// <summary>The board and the fight. The enemy's blows are ours a fourth lower.</summary>
internal static class BattleSounds
{
    /// <summary>
    /// In semitones: a punch that starts at 260 for our side starts at about 195 for the enemy.
    /// </summary>
    private const float EnemyShift = -5;

    // The merge sound is played half as fast again, which lifts these by a fifth into the key of C.
    private static readonly string[] mergeRoots = ["F3", "G3", "A3", "C4", "D4", "F4", "G4", "A4", "C5", "F5"];

    public static SoundGroup[] All() =>
    [
        .. mergeRoots.Select((root, level) => Merge(root, level)),
        Blow(nameof(Sounds.Punch), Punch(0)),
        Blow(nameof(Sounds.EnemyPunch), Punch(EnemyShift)),
        Blow(nameof(Sounds.Blade), Blade(0)),
        Blow(nameof(Sounds.EnemyBlade), Blade(EnemyShift)),
        Blow(nameof(Sounds.Shot), Shot(0)),
        Blow(nameof(Sounds.EnemyShot), Shot(EnemyShift)),
        new(new Score()
            .Melody(Band.Horn, "G3+D4 . G3+D4 C4+G4 - - -", step: 0.08f)
            .Melody(Pop with { HalfLife = 0.07f }, "G2 . G2 C2 - -", step: 0.08f)
            .ToClip(nameof(Sounds.Fight), peak: 0.48f)),
        new(new Score()
            .Melody(Band.Horn, "G4 C5 E5 G5 - E5 C5+E5+G5+C6 - - - -", step: 0.1f)
            .Melody(Band.Bass, "C3 - - G2 - - C3 - - -", step: 0.1f)
            .Melody(Bell, "C6 E6 G6 C7 - -", step: 0.06f, at: 0.6f, gain: 0.5f)
            .Echo(0.14f, 0.2f)
            .ToClip(nameof(Sounds.Victory), peak: 0.52f)),
        new(new Score()
            .Melody(Band.Horn with { Vibrato = 0.2f }, "C4+E4 - B3+D4 - G#3+B3 - E3+A3 - - - -", step: 0.13f)
            .Echo(0.16f, 0.2f)
            .ToClip(nameof(Sounds.Defeat), peak: 0.38f)),
    ];

    /// <summary>
    /// The level is the root's place in the list, so ten roots serve levels 0 to 9, and a further
    /// level needs another root. Level 0 adds just the octave to the slide. Level 2, on A3, climbs
    /// A3, E4, A4, E5 at 0.05, 0.12, 0.19 and 0.26 seconds.
    /// </summary>
    private static SoundGroup Merge(Pitch root, int level)
    {
        Score score = new Score().Slide(Pop, root.Up(-12), root.Up(12), 0.1f);
        int[] climb = level == 0 ? [12] : [0, 7, 12, 19];
        for (int i = 0; i < climb.Length; i++) score.Play(Marimba with { HalfLife = 0.13f }, root.Up(climb[i]), 0.25f, 0.05f + i * 0.07f, 0.7f);
        return new(score.Echo(0.13f, 0.25f).ToClip(Sounds.MergeName(level), peak: 0.42f));
    }

    /// <summary>
    /// Many blows can land at once, so the peak is half that of the Fight signal, three voices are
    /// the limit and the pitch varies to keep repeats from sounding alike.
    /// </summary>
    private static SoundGroup Blow(string name, Score score) => new(score.ToClip(name, peak: 0.24f)) { Pitch = (0.9f, 1.12f), MostVoices = 3 };

    /// <summary>
    /// Only the falling body is shifted; the tick of the impact stays at 1400 for both sides.
    /// </summary>
    private static Score Punch(float shift) =>
        new Score().Slide(Pop, new Pitch(260).Up(shift), new Pitch(80).Up(shift), 0.07f).Play(Tick, 1400, 0.025f, gain: 0.7f);

    /// <summary>
    /// The swish leads and the ring follows 0.02 seconds later. A modulation ratio that is not a
    /// whole number gives inharmonic overtones, which the ear takes for metal.
    /// </summary>
    private static Score Blade(float shift) => new Score()
        .Slide(Band.Puff, 4200, 1500, 0.05f, gain: 0.6f)
        .Play(Bell with { HalfLife = 0.035f, Release = 0.06f, FmRatio = 2.76f, FmDepth = 1.6f }, new Pitch(1175).Up(shift), 0.08f, at: 0.02f);

    /// <summary>
    /// Both ends of the slide shift together, so the enemy's shot falls through the same interval,
    /// about 20 semitones.
    /// </summary>
    private static Score Shot(float shift) => new Score()
        .Slide(new Instrument(Wave.Triangle) { HalfLife = 0.035f }, new Pitch(1050).Up(shift), new Pitch(330).Up(shift), 0.1f)
        .Slide(Band.Puff, 3000, 1200, 0.06f, gain: 0.3f);
}
