/*
 * Composes the looping theme. Harmony gives one chord name to each bar, and Theme looks it up in
 * the chords table to write that bar's bass and keys, then adds the drums. The tunes are laid over
 * the whole length separately, so they fit the chords only while their bars and those of Harmony
 * stay in step.
 */
using Throngway.Content.Synthesis;
using Throngway.Engine.Audio;

namespace Throngway.Content;

/// <summary>Sixteen light bars in C major, written in eighth notes: eight for the marimba, and eight with a whistle over it.</summary>
internal static class Music
{
    private const float BeatsPerMinute = 116;
    /// <summary>
    /// An eighth note is half a beat, about 0.26 seconds, so a bar lasts about 2.07.
    /// </summary>
    private const float Eighth = 30 / BeatsPerMinute, Bar = 8 * Eighth;
    private const string Harmony = "C G Am F C G F G F G Em Am F G C G";

    /// <summary>
    /// Each bar holds eight marks, and a dot or a dash takes up a step just as a note does. One
    /// mark too many or too few would shift everything after it against the chords.
    /// </summary>
    private const string Verse = """
        E5 . G5 . E5 D5 C5 . | D5 . G5 . D5 C5 B4 . | C5 . E5 . A5 . G5 E5 | F5 - E5 - C5 - . . |
        E5 . G5 . C6 . G5 E5 | D5 . G5 . B5 . G5 D5 | A5 . G5 F5 E5 . C5 . | D5 - - . G4 A4 B4 . |
        """;

    private const string Chorus = """
        C5 - F5 - A5 - - G5 | G5 - D5 - B4 - D5 . | E5 - G5 - B5 - - A5 | A5 - E5 - C5 - E5 . |
        F5 - A5 - C6 - A5 F5 | G5 - B5 - D6 - B5 G5 | C6 - G5 - E5 - C5 . | D5 - - - . . . . |
        """;

    /// <summary>
    /// Every name in Harmony needs an entry here, or the lookup in Theme throws. The chords all lie
    /// between D4 and C5, so the keys move little from one to the next.
    /// </summary>
    private static readonly Dictionary<string, (string Root, string Fifth, string Chord)> chords = new()
    {
        ["C"] = ("C3", "G2", "E4+G4+C5"),
        ["G"] = ("G2", "D3", "D4+G4+B4"),
        ["Am"] = ("A2", "E3", "E4+A4+C5"),
        ["F"] = ("F2", "C3", "F4+A4+C5"),
        ["Em"] = ("E2", "B2", "E4+G4+B4"),
    };

    public static SoundGroup[] All() => [new(Theme()) { Loop = true }];

    private static AudioClip Theme()
    {
        string[] bars = Harmony.Split(' ');
        Score score = new Score()
            .Melody(Instrument.Marimba with { HalfLife = 0.14f }, Verse + Chorus, Eighth, gain: 0.8f)
            .Melody(Band.Whistle, Chorus, Eighth, at: 8 * Bar, gain: 0.2f);
        // The bass strikes on eighths 1, 4, 5 and 7, and the keys fill the even ones. Bar 2, an
        // Am, starts about 4.14 seconds in.
        for (int bar = 0; bar < bars.Length; bar++)
        {
            (string root, string fifth, string chord) = chords[bars[bar]];
            float at = bar * Bar;
            score.Melody(Band.Bass, $"{root} - . {root} {fifth} - {root} .", Eighth, at, gain: 0.75f)
                .Melody(Band.Keys, $". {chord} . {chord} . {chord} . {chord}", Eighth, at, gain: 0.16f);
            for (int beat = 0; beat < 4; beat++) AddDrums(score, at + beat * 2 * Eighth, backbeat: beat % 2 == 1);
        }
        // The length is counted in bars, about 33.1 seconds, and not taken from the last note, so
        // the repeat comes in on the beat.
        return score.ToLoop(nameof(Sounds.Theme), bars.Length * Bar, peak: 0.3f);
    }

    /// <summary>
    /// Called once for each quarter note: beats 1 and 3 get a falling thump, 2 and 4 a burst of
    /// noise, and a tick marks the eighth between beats.
    /// </summary>
    private static void AddDrums(Score score, float at, bool backbeat)
    {
        if (backbeat) score.Play(Band.Puff, 2200, 0.07f, at, gain: 0.3f);
        else score.Slide(Instrument.Pop with { HalfLife = 0.05f }, 130, 48, 0.12f, at, gain: 0.8f);
        score.Play(Instrument.Tick, 8000, 0.02f, at + Eighth, gain: 0.14f);
    }
}
