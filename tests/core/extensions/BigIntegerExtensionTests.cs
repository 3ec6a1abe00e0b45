/*
 * Checks the `BigInteger` extensions against small results worked out by hand: products with a
 * decimal, quotients by either kind of divisor, text cut at a number of decimals, and the short
 * form with letters. Rounding works on the magnitude, and the sign is put back afterwards. Where
 * several overloads should agree, the same expected values are run through each.
 */
using System.Globalization;
using Tavix.Extensions;

namespace Throngway.Core.Tests;

public sealed class BigIntegerExtensionTests
{
    /// <summary>
    /// Only the first decimal decides. 7 x 1.35 = 9.45 rounds to 9; 7 x 1.01 = 7.07 has a 0 there,
    /// so even the ceiling stays 7, while 1 x 0.1 lifts it to 1.
    /// </summary>
    [Theory]
    [InlineData(7, "1.35", 9, 9, 10)]
    [InlineData(10, "0.250", 2, 3, 3)]
    [InlineData(7, "1.01", 7, 7, 7)]
    [InlineData(1, "0.04", 0, 0, 0)]
    [InlineData(1, "0.1", 0, 0, 1)]
    [InlineData(1, "0.5", 0, 1, 1)]
    public void ProductsRoundOnTheFirstDecimalOfTheirMagnitude(int number, string factor, int floor, int round, int ceil)
    {
        // The magnitudes stay the same for all four sign pairs, so the floor of -9.45 is -9 and
        // not -10.
        foreach ((int a, int b) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            (BigInteger n, decimal by) = (a * number, b * decimal.Parse(factor, CultureInfo.InvariantCulture));
            Assert.Equal([a * b * floor, a * b * round, a * b * ceil], new[] { n.MultiplyFloor(by), n.MultiplyRound(by), n.MultiplyCeil(by) });
        }
    }

    /// <summary>
    /// -7 / 2 = -3.5 gives floor -3, towards zero, and ceiling -4, away from it.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 3, 3, 4)]
    [InlineData(2, 3, 0, 1, 1)]
    [InlineData(-7, 2, -3, -4, -4)]
    [InlineData(1, -3, 0, 0, -1)]
    public void QuotientsRoundAlikeForBothKindsOfDivisor(int number, int divisor, int floor, int round, int ceil)
    {
        (BigInteger n, BigInteger whole, decimal exact) = (number, divisor, divisor * 1.00m);
        BigInteger[] expected = [floor, round, ceil];
        Assert.Equal(expected, new[] { n.DivideFloor(whole), n.DivideRound(whole), n.DivideCeil(whole) });
        // The decimal divisor was made with 1.00m and carries two trailing zeros, which must not
        // change the result.
        Assert.Equal(expected, new[] { n.DivideFloor(exact), n.DivideRound(exact), n.DivideCeil(exact) });
        Assert.Throws<DivideByZeroException>(() => n.DivideRound(0.0m));
        Assert.Throws<DivideByZeroException>(() => n.DivideCeil(BigInteger.Zero));
    }

    [Fact]
    public void AFractionKeepsAllNinetySixBitsUnreduced()
    {
        (-7.9228162514264337593543950330m).GetFraction(out BigInteger numerator, out BigInteger denominator);
        // The digits without the point are 2^96 - 6, the scale is 28. Both parts are even, so a
        // reduced fraction would show different numbers.
        Assert.Equal((6 - BigInteger.Pow(2, 96), BigInteger.Pow(10, 28)), (numerator, denominator));
    }

    /// <summary>
    /// Trailing zeros are dropped (12.5 at four decimals gives "5"), leading ones stay (1 / 200
    /// gives "005"), and a negative value keeps its sign even on a whole part of 0. With zero or
    /// fewer decimals the fraction is empty.
    /// </summary>
    [Theory]
    [InlineData(100, 8, 4, "12", "5")]
    [InlineData(1, 200, 3, "0", "005")]
    [InlineData(-1, 200, 3, "-0", "005")]
    [InlineData(-25, 2, 1, "-12", "5")]
    [InlineData(0, 2, 2, "0", "")]
    [InlineData(201, 2, 0, "100", "")]
    [InlineData(201, 2, -1, "100", "")]
    public void TextPartsAreCutAtTheDecimals(int number, int divisor, int decimals, string whole, string fraction)
    {
        new BigInteger(number).Divide(new BigInteger(divisor), decimals, out string a, out string b);
        new BigInteger(number).Divide((decimal)divisor, decimals, out string c, out string d);
        // The reciprocals of 8, 200 and 2 are exact decimals, so multiplying must give the same
        // text as dividing.
        new BigInteger(number).Multiply(1m / divisor, decimals, out string e, out string f);
        Assert.All([(a, b), (c, d), (e, f)], parts => Assert.Equal((whole, fraction), parts));
    }

    /// <summary>
    /// Digits are cut, not rounded: 999999 is 999.9K. Beyond T the letters stack: 125e25 is 1.25 x
    /// 10^27, a thousand times T times T, hence 1.2KTT. The negative number comes back unshortened.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1000", "1K")]
    [InlineData("1050", "1K")]
    [InlineData("999999", "999.9K")]
    [InlineData("1234567", "1.2M")]
    [InlineData("1e9", "1B")]
    [InlineData("1e15", "1KT")]
    [InlineData("15e17", "1.5MT")]
    [InlineData("125e25", "1.2KTT")]
    [InlineData("-5000", "-5000")]
    public void TheShortFormCutsAndStacksItsSymbols(string number, string expected) =>
        Assert.Equal(expected, BigInteger.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture).Abbreviated());
}
