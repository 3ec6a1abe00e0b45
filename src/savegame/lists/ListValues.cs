namespace Tavix.SaveGameSystem;

/// <summary>The value types that a list of children can hold.</summary>
internal static class ListValues
{
    public static readonly ListValue<string> Text =
        new((node, fallback) => node.GetString(fallback), (node, value) => node.SetString(value), "", string.Equals, keptAsText: true);

    public static readonly ListValue<int> Int = new((node, fallback) => node.GetInt(fallback), (node, value) => node.SetInt(value), 0, (a, b) => a == b);

    public static readonly ListValue<long> Long =
        new((node, fallback) => node.GetLong(fallback), (node, value) => node.SetLong(value), 0, (a, b) => a == b);

    public static readonly ListValue<float> Float =
        new((node, fallback) => node.GetFloat(fallback), (node, value) => node.SetFloat(value), 0, NearlyEqual);

    // A NaN equals nothing.
    public static readonly ListValue<double> Double =
        new((node, fallback) => node.GetDouble(fallback), (node, value) => node.SetDouble(value), 0, (a, b) => a == b);

    // 1.0 and 1.00 are equal numbers.
    public static readonly ListValue<decimal> Decimal =
        new((node, fallback) => node.GetDecimal(fallback), (node, value) => node.SetDecimal(value), 0, (a, b) => a == b);

    /// <summary>Kept as the Int 1 or 0, as appending goes through <see cref="Int"/>.</summary>
    public static readonly ListValue<bool> Bool =
        new((node, fallback) => node.GetBool(fallback), (node, value) => node.SetInt(value ? 1 : 0), false, (a, b) => a == b);

    public static readonly ListValue<DateTime> DateTime = new(
        (node, fallback) => node.GetDateTime(fallback), (node, value) => node.SetDateTime(value), SGNode.DefaultDateTime,
        (stored, value) => stored.Ticks == value.Ticks, keptAsText: true);

    /// <summary>A search compares to the tick; a deletion compares with the day of the value.</summary>
    public static readonly ListValue<DateTime> Date = new(
        (node, fallback) => node.GetDate(fallback), (node, value) => node.SetDate(value), SGNode.DefaultDate,
        (stored, value) => stored.Ticks == value.Ticks, keptAsText: true)
    {
        MatchesForDeletion = (stored, value) => stored.Ticks == value.Date.Ticks,
    };

    /// <summary>Hour, minute and second: the day that a time is read into does not count.</summary>
    public static readonly ListValue<DateTime> Time = new(
        (node, fallback) => node.GetTime(fallback), (node, value) => node.SetTime(value), SGNode.DefaultTime,
        (stored, value) => (stored.Hour, stored.Minute, stored.Second) == (value.Hour, value.Minute, value.Second), keptAsText: true);

    /// <summary>Relative to the larger of the two, with a floor of a few of the smallest steps for numbers near zero.</summary>
    private static bool NearlyEqual(float stored, float value) =>
        Math.Abs(stored - value) < Math.Max(0.000001f * Math.Max(Math.Abs(stored), Math.Abs(value)), NearZero);

    private const float NearZero = 8 * float.Epsilon;
}
