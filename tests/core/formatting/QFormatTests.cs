/*
 * Pins how QFormat turns durations, dates, floats, decimals and money into text and back. Most
 * cases compare a call's result with a literal, so a change of layout, precision or exception type
 * shows up here. The Try readers also log their failures, which is why a TestGame collects errors
 * around each case.
 */
using Tavix.Utilities;
using static Tavix.Utilities.QFormat;

namespace Throngway.Core.Tests;

public sealed class QFormatTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two digits are a minimum, and the leading unit does not roll over: 3600 s is "60:00" and
    /// 360000 / 3600 gives "100:00:00". For -61, quotient and remainder are both -1, so each part
    /// carries its own sign.
    /// </summary>
    [Theory]
    [InlineData("mm:ss", 59, "00:59")]
    [InlineData("mm:ss", 3600, "60:00")]
    [InlineData("mm:ss", 6000, "100:00")]
    [InlineData("hh:mm:ss", 3661, "01:01:01")]
    [InlineData("hh:mm:ss", 360000, "100:00:00")]
    [InlineData("mm:ss", -61, "-01:-01")]
    public void DurationsKeepTwoDigitsAPart(string format, long seconds, string text) => Assert.Equal(text, FormatTime(format, seconds));

    [Fact]
    public void UnknownLayoutsThrowTheirOwnMessages()
    {
        // Layout names are case-sensitive, so "HH" is unknown. Assert.Throws accepts the exact
        // type alone, so throwing a subclass of Exception would fail these checks.
        Assert.Equal("Format không hợp lệ hoặc chưa code", Assert.Throws<Exception>(() => FormatTime("HH:mm:ss", 1)).Message);
        Assert.Equal("Chưa code định dạng này", Assert.Throws<Exception>(() => DateTimeToString(DateTime.Now, (DateTimeFormat)3)).Message);
        Assert.Throws<Exception>(() => StringToDateTime("05-03-2024", (DateTimeFormat)3));
    }

    [Fact]
    public void DatesGoThereAndBackInExactlyTheirLayout()
    {
        var moment = new DateTime(2024, 3, 5, 9, 7, 3, DateTimeKind.Utc);
        Assert.Equal("05-03-2024 09:07:03", DateTimeToString(moment, DateTimeFormat.DateAndTime));
        DateTime read = StringToDateTime("05-03-2024 09:07:03", DateTimeFormat.DateAndTime);
        // DateTime equality ignores Kind, so ticks and kind are compared separately: the clock
        // time survives the round trip, but Utc comes back as Unspecified.
        Assert.Equal((moment.Ticks, DateTimeKind.Unspecified), (read.Ticks, read.Kind));
        // Text without a date is read as a time of the current day.
        Assert.Equal(DateTime.Today.AddHours(9).AddMinutes(7).AddSeconds(3), StringToDateTime("09:07:03", DateTimeFormat.OnlyTime));
        Assert.Throws<FormatException>(() => StringToDateTime("5-3-2024", DateTimeFormat.OnlyDate));
        Assert.Throws<FormatException>(() => StringToDateTime(" 05-03-2024", DateTimeFormat.OnlyDate));
    }

    [Fact]
    public void FloatsReadGroupsExponentsAndWordsButNotTooMuch()
    {
        Assert.Equal([1234.5f, 1500, float.NegativeInfinity, -2], [StringToFloat(" 1,234.5 "), StringToFloat("1.5e3"),
            StringToFloat("-Infinity"), StringToFloat("-2")]);
        Assert.True(float.IsNaN(StringToFloat("NaN")));
        // 1e39 is above float's maximum of about 3.4e38 and must throw, although the written word
        // "-Infinity" is accepted above.
        Assert.Throws<OverflowException>(() => StringToFloat("1e39"));
        Assert.Throws<FormatException>(() => StringToFloat("1.5 kg"));
        Assert.Throws<ArgumentNullException>(() => StringToFloat(null!));
    }

    [Fact]
    public void TheTryReadersLogAndAnswerZero()
    {
        // Tuple parts are evaluated left to right, so the out value is already set when it is read
        // as the second part.
        Assert.Equal((false, 0f), (TryStringToFloat("abc", out float number), number));
        Assert.Equal((false, 0m), (TryStringToDecimal("1.5e3", out decimal exact), exact));
        Assert.Equal(2, game.TakeErrors().Count);
        Assert.Equal((true, 2.5m), (TryStringToDecimal("2.5", out exact), exact));
    }

    /// <summary>
    /// Seven significant digits, so 1 / 3 ends after seven threes. Exponents begin at 1e7 and below
    /// 0.0001.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "0.1")]
    [InlineData(1 / 3f, "0.3333333")]
    [InlineData(0.0001f, "0.0001")]
    [InlineData(1234567f, "1234567")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(0.00001f, "1E-05")]
    [InlineData(float.PositiveInfinity, "Infinity")]
    public void FloatsWriteSevenDigits(float value, string text) => Assert.Equal(text, FloatToString(value));

    [Theory]
    [InlineData(2.5f, "2.5")]
    [InlineData(3f, "3")]
    [InlineData(12.345678f, "12.34568")]
    [InlineData(0.0000001f, "0.0000001")]
    public void MoneyHasNoExponentNorTrailingZeros(float amount, string text) => Assert.Equal(text, FormatMoney(amount));

    [Fact]
    public void DecimalsKeepTheirScaleAndTakeASignBehind()
    {
        // The trailing minus moves to the front and the zero of 12.50 is kept, as a decimal stores
        // its scale.
        decimal owed = StringToDecimal(" 12.50- ");
        Assert.Equal(("-12.50", "-0.001", "1234567.5"), (DecimalToString(owed), DecimalToString(-0.001m), DecimalToString(StringToDecimal("1,234,567.5"))));
        Assert.Throws<FormatException>(() => StringToDecimal("1.5e3"));
        Assert.Throws<FormatException>(() => StringToDecimal("$5"));
        Assert.Throws<OverflowException>(() => StringToDecimal("99999999999999999999999999999999"));
    }
}
