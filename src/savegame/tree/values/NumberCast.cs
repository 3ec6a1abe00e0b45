using System.Globalization;

namespace Tavix.SaveGameSystem;

/// <summary>Reads a stored number of any kind as the type that the caller asks for.</summary>
internal static class NumberCast
{
    /// <summary>Room for a sign and every integer that a double can hold.</summary>
    private const int RealDigits = 320;

    /// <summary>Fractions are cut off toward zero. A long wraps; any other number that does not fit overflows.</summary>
    public static T To<T>(object number) where T : INumberBase<T> => number switch
    {
        T same => same,
        int value => T.CreateChecked(value),
        long value => T.CreateTruncating(value),
        float value => T.CreateChecked(value),
        double value => T.CreateChecked(value),
        decimal value => T.CreateChecked(value),
        _ => T.CreateChecked((BigInteger)number),
    };

    public static T ToReal<T>(object number) where T : IFloatingPointIeee754<T>
    {
        if (number is not BigInteger big) return To<T>(number);

        // A cast drops the low bits; parsing the digits gives the nearest value.
        Span<char> digits = stackalloc char[RealDigits];
        if (big.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture)) return NumberParser.Real<T>(digits[..length]);
        return big.Sign < 0 ? T.NegativeInfinity : T.PositiveInfinity;
    }

    /// <summary>True when the whole part is not zero.</summary>
    public static bool ToBool(object number) => number switch
    {
        int value => value != 0,
        decimal value => (int)value != 0,
        BigInteger value => !value.IsZero,
        _ => Math.Abs(To<double>(number)) >= 1,
    };
}
