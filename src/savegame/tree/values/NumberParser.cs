/*
 * Parses stored text under the invariant culture, so a save reads alike whatever the machine's
 * locale. Int and Long share Whole, which tries exact digits before a real number. Malformed text
 * throws FormatException, and a whole number past the target's range throws OverflowException.
 */
using System.Globalization;

namespace Tavix.SaveGameSystem;

/// <summary>Reads a stored text as a number. The integer forms accept a fraction and cut it off.</summary>
internal static class NumberParser
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int Int(ReadOnlySpan<char> text) => Whole<int, float>(text);

    public static long Long(ReadOnlySpan<char> text) => Whole<long, double>(text);

    public static T Real<T>(ReadOnlySpan<char> text) where T : IFloatingPointIeee754<T> =>
        T.Parse(text, NumberStyles.Float | NumberStyles.AllowThousands, Invariant);

    /// <summary>
    /// Takes group commas but no exponent: "1e3" throws here, though Real reads it as 1000.
    /// </summary>
    public static decimal Decimal(ReadOnlySpan<char> text) => decimal.Parse(text, NumberStyles.Number, Invariant);

    public static BigInteger BigInt(ReadOnlySpan<char> text) =>
        BigInteger.Parse(text.IndexOf('.') is >= 0 and int point ? text[..point] : text, NumberStyles.Integer, Invariant);

    /// <summary>
    /// Exact digits go first because a float would turn "16777217" into 16777216. Text such as
    /// "2.9" or "1e3" falls to Real and gives 2 or 1000.
    /// </summary>
    private static T Whole<T, TReal>(ReadOnlySpan<char> text) where T : IBinaryInteger<T> where TReal : IFloatingPointIeee754<TReal> =>
        BigInteger.TryParse(text, NumberStyles.Integer, Invariant, out BigInteger whole)
            ? T.CreateChecked(whole)
            : T.CreateChecked(Real<TReal>(text));
}
