/*
 * Turns numbers, dates and vectors into culture-independent text, and reads dates, colours and
 * vectors back. SGNode stores these texts in nodes of kind String, so a writer and its parser must
 * agree on form. Vector components go out through OfNumber and come back through NumberParser.
 */
using System.Globalization;

namespace Tavix.SaveGameSystem;

/// <summary>The texts of numbers, and of the values that have no node kind of their own. Saves depend on these forms.</summary>
internal static class ValueText
{
    private const string DateForm = "dd-MM-yyyy";
    private const string TimeForm = "HH:mm:ss";
    private const string DateTimeForm = $"{DateForm} {TimeForm}";
    /// <summary>
    /// Occurs in no number's text, unlike the minus sign and the point: (1.5, -2) is kept as
    /// "1.5_-2".
    /// </summary>
    private const char Separator = '_';

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// A float keeps seven significant digits, so 1234567.75 is written as "1234568". The caller
    /// must rule out null first, as GetString does.
    /// </summary>
    public static string OfNumber(object number) => number switch
    {
        0f or 0d => "0", // Negative zero too.
        float value => value.ToString("G7", Invariant),
        double value => value.ToString("G15", Invariant),
        _ => ((IFormattable)number).ToString(null, Invariant),
    };

    public static string OfDateTime(DateTime value) => value.ToString(DateTimeForm, Invariant);

    public static string OfDate(DateTime value) => value.ToString(DateForm, Invariant);

    public static string OfTime(DateTime value) => value.ToString(TimeForm, Invariant);

    public static string OfVector(params object[] components) => string.Join(Separator, components.Select(OfNumber));

    public static DateTime ParseDateTime(ReadOnlySpan<char> text)
    {
        // The match is exact, so a date with a time fails the date form and "5-3-2024" fails both.
        if (Matches(text, DateTimeForm, out DateTime value) || Matches(text, DateForm, out value)) return value;
        // The parsed time has no real date, so the day comes from Clock; the same text gives
        // another date tomorrow.
        if (Matches(text, TimeForm, out value)) return Clock.Now.Date + value.TimeOfDay;
        throw new FormatException("String was not recognized as a valid DateTime.");
    }

    public static Color ParseColor(ReadOnlySpan<char> text) =>
        Color.TryParse(text, out Color color) ? color : throw new FormatException("String was not recognized as a valid Color");

    /// <summary>
    /// Missing components count as 0 and extra ones are ignored: "3" gives (3, 0) and "1_2_3" gives
    /// (1, 2).
    /// </summary>
    public static Vector2 ParseVector2(ReadOnlySpan<char> text) => new(RealAt(text, 0), RealAt(text, 1));

    public static Vector3 ParseVector3(ReadOnlySpan<char> text) => new(RealAt(text, 0), RealAt(text, 1), RealAt(text, 2));

    public static Vector2Int ParseVector2Int(ReadOnlySpan<char> text) => new(IntAt(text, 0), IntAt(text, 1));

    public static Vector3Int ParseVector3Int(ReadOnlySpan<char> text) => new(IntAt(text, 0), IntAt(text, 1), IntAt(text, 2));

    private static bool Matches(ReadOnlySpan<char> text, string form, out DateTime value) =>
        DateTime.TryParseExact(text, form, Invariant, DateTimeStyles.NoCurrentDateDefault, out value);

    private static float RealAt(ReadOnlySpan<char> text, int index) => NumberParser.Real<float>(ComponentAt(text, index));

    private static int IntAt(ReadOnlySpan<char> text, int index) => NumberParser.Int(ComponentAt(text, index));

    private static ReadOnlySpan<char> ComponentAt(ReadOnlySpan<char> text, int index)
    {
        // The index counts down to the wanted piece: for "1_2_3" and index 1, "1" lowers it to 0
        // and "2" is returned. An empty piece, as in "1__3", is returned empty and makes the
        // number parser throw.
        foreach (Range component in text.Split(Separator))
        {
            if (index-- == 0) return text[component];
        }

        return "0";
    }
}
