using System.Globalization;

namespace Tavix.Utilities;

/// <summary>Numbers, durations and dates as text and back, the same on every device.</summary>
public static class QFormat
{
    public enum DateTimeFormat
    {
        /// <summary>dd-MM-yyyy</summary>
        OnlyDate = 0,

        /// <summary>HH:mm:ss</summary>
        OnlyTime = 1,

        /// <summary>dd-MM-yyyy HH:mm:ss</summary>
        DateAndTime = 2,
    }

    private const string UnknownLayout = "Chưa code định dạng này";
    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Format(string format, params object?[] args) => string.Format(Invariant, format, args);

    /// <summary>
    /// "mm:ss" or "hh:mm:ss" of a count of seconds, in the thread's culture. The first part keeps all its digits; a negative
    /// time signs each part that is not zero.
    /// </summary>
    /// <exception cref="Exception">Any other format.</exception>
    public static string FormatTime(string format, long time) => format switch
    {
        "mm:ss" => string.Format(CultureInfo.CurrentCulture, "{0:00}:{1:00}", time / 60, time % 60),
        "hh:mm:ss" => string.Format(CultureInfo.CurrentCulture, "{0:00}:{1:00}:{2:00}", time / 3600, time % 3600 / 60, time % 60),
        _ => throw new Exception("Format không hợp lệ hoặc chưa code"),
    };

    public static string DateTimeToString(DateTime dateTime, DateTimeFormat dateTimeFormat) =>
        dateTime.ToString(Layout(dateTimeFormat), Invariant);

    /// <summary>In exactly the layout, with no spare white space. A time alone falls on today.</summary>
    /// <exception cref="FormatException">The text does not match the layout.</exception>
    public static DateTime StringToDateTime(string timeString, DateTimeFormat dateTimeFormat) =>
        DateTime.ParseExact(timeString, Layout(dateTimeFormat), Invariant, DateTimeStyles.None);

    /// <summary>Allows white space around, a sign, an exponent, "," groups and the words Infinity, -Infinity and NaN.</summary>
    /// <exception cref="FormatException">It is not such a number.</exception>
    /// <exception cref="OverflowException">It lies beyond the range of a float.</exception>
    public static float StringToFloat(string s)
    {
        float value = float.Parse(s, FloatStyle, Invariant);
        // The reader gives an infinity for a number that is too large, where only the word should give one.
        if (float.IsInfinity(value) && !s.Trim().TrimStart('+', '-').Equals(Invariant.NumberFormat.PositiveInfinitySymbol,
                StringComparison.OrdinalIgnoreCase))
            throw new OverflowException($"'{s}' lies beyond the range of a float");
        return value;
    }

    /// <summary>Logs what is wrong with the text as an error, and answers 0.</summary>
    public static bool TryStringToFloat(string s, out float result) => TryRead(s, StringToFloat, out result);

    /// <summary>Seven significant digits at most, with an exponent only for the very large and the very small.</summary>
    public static string FloatToString(float value) => value.ToString("G7", Invariant);

    /// <summary>Seven significant digits, then at most seven decimals, without trailing zeros or groups.</summary>
    public static string FormatMoney(float money) => Format("{0:0.#######}", money);

    /// <summary>Allows white space around, a sign before or after, "," groups and a point; no exponent.</summary>
    /// <exception cref="FormatException">It is not such a number.</exception>
    /// <exception cref="OverflowException">It lies beyond the range of a decimal.</exception>
    public static decimal StringToDecimal(string s) => decimal.Parse(s, NumberStyles.Number, Invariant);

    /// <summary>Logs what is wrong with the text as an error, and answers 0.</summary>
    public static bool TryStringToDecimal(string s, out decimal result) => TryRead(s, StringToDecimal, out result);

    /// <summary>Every digit, the trailing zeros of its scale too, and never an exponent.</summary>
    public static string DecimalToString(decimal value) => value.ToString(Invariant);

    private static string Layout(DateTimeFormat format) => format switch
    {
        DateTimeFormat.OnlyDate => "dd-MM-yyyy",
        DateTimeFormat.OnlyTime => "HH:mm:ss",
        DateTimeFormat.DateAndTime => "dd-MM-yyyy HH:mm:ss",
        _ => throw new Exception(UnknownLayout),
    };

    private static bool TryRead<T>(string s, Func<string, T> read, out T result) where T : struct
    {
        try
        {
            result = read(s);
            return true;
        }
        catch (Exception problem) when (problem is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"'{s}' is not a number: {problem.Message}");
            result = default;
            return false;
        }
    }
}
