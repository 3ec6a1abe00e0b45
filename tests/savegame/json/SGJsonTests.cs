/*
 * Pins how JSON text is written and read: number precision, escaping, member order, conversions
 * between kinds, and the rejection of malformed input. Most tests parse a text and check either
 * the typed accessors or the text written back from it. Parse throws a FormatException on bad
 * input where TryParse returns false.
 */
using Tavix.SaveGameSystem.Json;

namespace Throngway.SaveGameTests;

public class SGJsonTests
{
    /// <summary>
    /// Writing rounds to fifteen significant digits: 0.1 + 0.2 gives 0.3, and 1e15 + 1, which has
    /// sixteen, gives 1E+15. Negative zero loses its sign, and small numbers switch to an exponent
    /// between 0.0001 and 0.00001.
    /// </summary>
    [Theory]
    [InlineData(0.1 + 0.2, "0.3", 0.3)]
    [InlineData(999999999999999, "999999999999999", 999999999999999)]
    [InlineData(1e15 + 1, "1E+15", 1e15)]
    [InlineData(-0.0, "0", 0.0)]
    [InlineData(0.0001, "0.0001", 0.0001)]
    [InlineData(-0.00001, "-1E-05", -0.00001)]
    [InlineData(double.MinValue, "-1.79769313486232E+308", double.MinValue)]
    [InlineData(double.NaN, "NaN", double.NaN)]
    [InlineData(double.NegativeInfinity, "-Infinity", double.NegativeInfinity)]
    public void NumbersKeepFifteenDigits(double number, string text, double readBack)
    {
        Assert.Equal(text, new SGJsonNumber(number).ToString());
        // For double.MinValue the rounded text lies just beyond the range of double, so reading
        // must give the limit itself and not infinity.
        Assert.Equal(readBack, SGJson.Parse(text).AsDouble);
    }

    [Fact]
    public void OnlyQuotesBackslashesAndControlsAreEscaped()
    {
        const string Awkward = "\"\\\b\t\n\f\r\u0001\u001f/<&'+ễ😀";
        const string Quoted = """ "\"\\\b\t\n\f\r\u0001\u001F/<&'+ễ😀" """;
        string text = new SGJsonObject { { Awkward, Awkward } }.ToString();

        Assert.Equal($"{{{Quoted.Trim()}:{Quoted.Trim()}}}", text);
        Assert.Equal(Awkward, SGJson.Parse(text)[Awkward]!.AsText);
    }

    /// <summary>
    /// The repeated z keeps its first position but takes the later value. The number keeps its
    /// spelling 1.50e2, while escapes are resolved and whitespace is dropped.
    /// </summary>
    [Fact]
    public void StandardJsonIsReadInOrderAndTheLastDuplicateWins() => Assert.Equal(
        """{"z":[1.50e2,true,false,null,{},[]],"a":"/é😀"}""",
        SGJson.Parse(" {\"z\":0,\r\n\t\"a\" : \"\\/\\u00e9\\uD83D\\ude00\", \"z\": [ 1.50e2, true, false, null, { }, [ ] ] } ").ToString());

    /// <summary>
    /// Fractions are cut towards zero, so -12.9 gives -12, and values beyond int or long stop at
    /// the limit. Quoted text is converted too, but "1e2" gives 100 as an integer and 0 as a
    /// decimal. Text without a number and objects give 0.
    /// </summary>
    [Theory]
    [InlineData("-12.9", -12, -12L, "-12.9")]
    [InlineData("\"-12.50\"", -12, -12L, "-12.50")]
    [InlineData("1E+16", int.MaxValue, 10_000_000_000_000_000, "10000000000000000")]
    [InlineData("10000000000000001", int.MaxValue, 10_000_000_000_000_001, "10000000000000001")]
    [InlineData("9.22337203685478E+18", int.MaxValue, long.MaxValue, "9223372036854780000")]
    [InlineData("\"1e2\"", 100, 100L, "0")]
    [InlineData("\"many\"", 0, 0L, "0")]
    [InlineData("{}", 0, 0L, "0")]
    public void AnyValueReadsAsANumber(string text, int asInt, long asLong, string asDecimal)
    {
        SGJson value = SGJson.Parse(text);
        // The decimal is compared as text so that the scale counts: "-12.50" must keep its last
        // zero.
        Assert.Equal((asInt, asLong, asDecimal), (value.AsInt, value.AsLong, $"{value.AsDecimal}"));
    }

    [Fact]
    public void MalformedTextIsReported()
    {
        const string Record = """{"cSeq":-1,"childs":{"a\u0001\n":{"nType":10,"val":["x",1e3]}}}""";
        string[] malformed =
        [
            .. Enumerable.Range(0, Record.Length).Select(length => Record[..length]),
            Record + "}", "{a:1}", "{\"a\" 1}", "{\"a\":1,}", "[1,]", "[1 2]", "[1}", "nul", "1.2.3", "-", "\0",
            "\"\\x\"", "\"\\u12G4\"", "\"line\nbreak\"", new('[', 1_000_000),
        ];

        Assert.True(SGJson.TryParse(Record, out _));
        Assert.All(malformed, text => Assert.False(SGJson.TryParse(text, out _)));
        // Positions count from zero: in "[1 2]" the unexpected 2 is character 3.
        Assert.Contains("character 3", Assert.Throws<FormatException>(() => SGJson.Parse("[1 2]")).Message);
    }

    [Fact]
    public void ReadersOutsideTheSaveFindMembersValuesAndArrayElements()
    {
        SGJsonNode item = SGJson.Parse("""{"id":"12","amount":{"value":"2.50"},"tags":["a",7,{"x":1}]}""");

        // Asking a text value for a key gives false instead of an exception.
        Assert.Equal((true, false, false), (item.HasKey("id"), item.HasKey("missing"), item["id"]!.HasKey("id")));
        Assert.Equal(("12", 12L), (item["id"]!.Value, item["id"]!.AsLong));
        Assert.Equal(2.50m, item["amount"]!["value"]!.AsDecimal);
        // Value gives a number as its text and an object as an empty string.
        Assert.Equal(["a", "7", ""], item["tags"]!.AsArray!.Children.Select(tag => tag.Value));
        Assert.True(item["tags"]!.AsArray!.Children[2].HasKey("x"));
        Assert.Null(item["amount"]!.AsArray);
    }
}
