/*
 * Holds a frequency in hertz, and turns a note's name into one by counting semitones from A4,
 * which is 440 Hz.
 */
namespace Throngway.Content.Synthesis;

/// <summary>A frequency. Write it in hertz, or as a note: "A4", "F#5", "Bb2".</summary>
public readonly record struct Pitch(float Hertz)
{
    private const float ConcertA = 440;
    /// <summary>
    /// A letter's index is its distance in semitones above C; the spaces stand for the sharps.
    /// </summary>
    private const string Octave = "C D EF G A B";

    public static implicit operator Pitch(float hertz) => new(hertz);

    public static implicit operator Pitch(string note)
    {
        if (note is not ([>= 'A' and <= 'G', >= '0' and <= '9'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9']))
            throw new FormatException($"'{note}' is not a note such as C4, F#5 or Bb2");
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // For Bb2 this gives 11 - 9 - 1 - 24 = -23 semitones, about 116.5 Hz.
        return new Pitch(ConcertA).Up(Octave.IndexOf(note[0]) - Octave.IndexOf('A') + accidental + 12 * (note[^1] - '4'));
    }

    public Pitch Up(float semitones) => new(Hertz * MathF.Pow(2, semitones / 12));
}
