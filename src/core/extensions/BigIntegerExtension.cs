/*
 * Multiplies and divides whole amounts by decimals in pure integer arithmetic, and turns results
 * into text. GetFraction makes a decimal into a fraction, so that one truncating division at the
 * end is the only loss. The Round and Ceil methods compute ten times the result and let Whole
 * settle the extra digit. The overloads with string results scale up with Shift, and
 * HandleNumberString then splits off the decimals. Abbreviated repeats AbbreviatedAnalytics until
 * the amount is below the first row of the table.
 */
using System.Globalization;

namespace Tavix.Extensions;

/// <summary>
/// Exact scaling of amounts of any size, and their short form. A negative result is rounded on its magnitude and keeps its
/// sign, so "floor" goes toward zero and "ceil" away from it. Rounding looks at the first decimal digit alone: 7.07 ceils to 7.
/// </summary>
public static class BigIntegerExtension
{
    /// <summary>
    /// The lowest first decimal digit that raises the magnitude by one.
    /// </summary>
    private const int RoundUpFromTenths = 5;
    private const int CeilUpFromTenths = 1;

    /// <summary>
    /// Rows must ascend: the search starts at the last one, and Abbreviated takes the first as its
    /// bound for going on.
    /// </summary>
    private static readonly List<AbbreviatedData> listAbbreviated =
        [new("1000", "K"), new("1000000", "M"), new("1000000000", "B"), new("1000000000000", "T")];

    /// <summary>Not reduced: 1.50 is 150 / 100.</summary>
    public static void GetFraction(this decimal value, out BigInteger numerator, out BigInteger denominator)
    {
        Span<int> words = stackalloc int[4];
        decimal.GetBits(value, words);
        // The first three words hold the digits without the decimal point; the sign is put back
        // and the scale set to 0, so -0.25 gives -25, over 100.
        numerator = new BigInteger(new decimal(words[0], words[1], words[2], decimal.IsNegative(value), scale: 0));
        denominator = BigInteger.Pow(10, value.Scale);
    }

    /// <summary>
    /// Splits off the last digits and drops their trailing zeros. A sign stays with the integer part, even when that is "-0".
    /// </summary>
    public static void HandleNumberString(string numberString, int decimals, out string integerPartString, out string decimalPartString)
    {
        // Shift treats a negative count as 0 too, so scaling and splitting agree.
        decimals = Math.Max(decimals, 0);
        string sign = numberString.StartsWith('-') ? "-" : "";
        // Padding leaves at least one digit for the integer part: "5" with 2 decimals becomes
        // "005", split into "0" and "05".
        string digits = numberString[sign.Length..].PadLeft(decimals + 1, '0');
        integerPartString = sign + digits[..^decimals];
        decimalPartString = digits[^decimals..].TrimEnd('0');
    }

    /// <summary>
    /// 7 times 1.5 with 2 decimals: 700 becomes 1050, which splits into "10" and "5".
    /// </summary>
    public static void Multiply(
        this BigInteger number, decimal multiplier, int decimals, out string integerPartString, out string decimalPartString) =>
        HandleNumberString(Text(Shift(number, decimals).MultiplyFloor(multiplier)), decimals, out integerPartString, out decimalPartString);

    public static void Divide(
        this BigInteger number, decimal divisor, int decimals, out string integerPartString, out string decimalPartString) =>
        HandleNumberString(Text(Shift(number, decimals).DivideFloor(divisor)), decimals, out integerPartString, out decimalPartString);

    public static void Divide(
        this BigInteger number, BigInteger divisor, int decimals, out string integerPartString, out string decimalPartString) =>
        HandleNumberString(Text(Shift(number, decimals) / divisor), decimals, out integerPartString, out decimalPartString);

    public static BigInteger MultiplyFloor(this BigInteger number, decimal multiplier)
    {
        multiplier.GetFraction(out BigInteger numerator, out BigInteger denominator);
        // Multiplying first keeps the fraction until the division, which truncates toward zero: 7
        // * 15 / 10 is 10.
        return number * numerator / denominator;
    }

    /// <summary>
    /// The factor of ten saves one decimal digit from the truncation: 5 times 1.5 gives 75 tenths,
    /// which rounds to 8.
    /// </summary>
    public static BigInteger MultiplyRound(this BigInteger number, decimal multiplier) => Round((number * 10).MultiplyFloor(multiplier));

    public static BigInteger MultiplyCeil(this BigInteger number, decimal multiplier) => Ceil((number * 10).MultiplyFloor(multiplier));

    public static BigInteger DivideFloor(this BigInteger number, decimal divisor)
    {
        divisor.GetFraction(out BigInteger numerator, out BigInteger denominator);
        // Dividing by a fraction is multiplying by its inverse: 7 / 0.5 is 7 * 10 / 5, or 14. A
        // zero divisor throws DivideByZeroException.
        return number * denominator / numerator;
    }

    public static BigInteger DivideRound(this BigInteger number, decimal divisor) => Round((number * 10).DivideFloor(divisor));

    public static BigInteger DivideCeil(this BigInteger number, decimal divisor) => Ceil((number * 10).DivideFloor(divisor));

    public static BigInteger DivideFloor(this BigInteger number, BigInteger divisor) => number / divisor;

    public static BigInteger DivideRound(this BigInteger number, BigInteger divisor) => Round(number * 10 / divisor);

    public static BigInteger DivideCeil(this BigInteger number, BigInteger divisor) => Ceil(number * 10 / divisor);

    /// <summary>One step of <see cref="Abbreviated"/>: 1500 is "1", "5" and "K".</summary>
    public static void AbbreviatedAnalytics(
        this BigInteger number, out string integerPart, out string decimalPart, out string abbreviatedSymbol)
    {
        // Searches from the largest row down for one the number reaches; below 1000, negatives
        // included, row ends at -1.
        int row = listAbbreviated.Count - 1;
        while (row >= 0 && number < listAbbreviated[row].number) row--;
        if (row < 0)
        {
            (integerPart, decimalPart, abbreviatedSymbol) = (Text(number), "", "");
            return;
        }
        number.Divide(listAbbreviated[row].number, 1, out integerPart, out decimalPart);
        abbreviatedSymbol = listAbbreviated[row].symbol;
    }

    /// <summary>Cut, never rounded: 1999 is "1.9K". Past the table the symbols stack, as in "5MT". Negatives stay in full.</summary>
    public static string Abbreviated(this BigInteger number)
    {
        string integerPart, decimalPart, symbols = "";
        do
        {
            number.AbbreviatedAnalytics(out integerPart, out decimalPart, out string symbol);
            // Each later symbol belongs to the larger unit count and goes in front. For 5 followed
            // by 18 zeros, the first pass gives 5000000 and "T", the second 5 and "M", hence
            // "5MT".
            symbols = symbol + symbols;
            // Only the integer part goes on, so the decimal digit shown comes from the last pass.
            number = BigInteger.Parse(integerPart, CultureInfo.InvariantCulture);
        }
        while (number >= listAbbreviated[0].number);
        return ConnectPart(integerPart, decimalPart, symbols);

        static string ConnectPart(string integerP, string decimalP, string abbreviatedChar) =>
            decimalP.Length == 0 ? integerP + abbreviatedChar : $"{integerP}.{decimalP}{abbreviatedChar}";
    }

    private static BigInteger Shift(BigInteger number, int decimals) => number * BigInteger.Pow(10, Math.Max(decimals, 0));

    private static string Text(BigInteger number) => number.ToString(CultureInfo.InvariantCulture);

    private static BigInteger Round(BigInteger tenths) => Whole(tenths, RoundUpFromTenths);

    private static BigInteger Ceil(BigInteger tenths) => Whole(tenths, CeilUpFromTenths);

    /// <summary>
    /// Adds toward the number's own sign, then truncates. Rounding turns 75 into 80 / 10 = 8, 74
    /// into 79 / 10 = 7 and -75 into -8; the ceiling turns 71 into 8 but leaves 70 at 7.
    /// </summary>
    private static BigInteger Whole(BigInteger tenths, int upFrom) => (tenths + tenths.Sign * (10 - upFrom)) / 10;
}
