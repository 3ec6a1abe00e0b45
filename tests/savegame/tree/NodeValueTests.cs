/*
 * Checks how a node's value converts between kinds, which conversions fail, and which text forms
 * dates, colours and vectors take. Most tests are tables: Holding stores a value in node "n" under
 * the kind of its runtime type, and a delegate reads it through some getter. The cases reuse that
 * one node, so each write must fully replace the kind left by the previous case.
 */
using Tavix.SaveGameSystem;

namespace Throngway.SaveGameTests;

public class NodeValueTests : TreeFixture
{
    /// <summary>
    /// The 750 milliseconds show that stored times stop at the second.
    /// </summary>
    private static readonly DateTime Moment = new(2024, 3, 5, 17, 8, 9, 750);
    /// <summary>
    /// Far above the largest double, about 1.8E+308, so conversion has to give infinity or fail.
    /// </summary>
    private static readonly BigInteger Huge = BigInteger.Pow(10, 400);

    /// <summary>
    /// Fractions are cut towards zero, so 12.7 gives 12 and -2.9 gives -2. The text
    /// 9007199254740993 is 2^53 + 1, which no double holds, so reading it exactly rules out a
    /// detour through double. A long too large for an int keeps its low 32 bits: 2^32 + 1 gives 1.
    /// In a vector text, missing parts are 0 and surplus ones are ignored. A time without a date
    /// takes the current day from Clock.
    /// </summary>
    [Fact]
    public void GettersConvertAcrossKinds()
    {
        (object Stored, Func<SGNode, object> Read, object Expected)[] cases =
        [
            ("12.7", n => n.IntValue, 12),
            (" -1e3 ", n => n.LongValue, -1000L),
            ("9007199254740993", n => n.LongValue, 9007199254740993),
            ("", n => n.GetInt(4), 4),
            ("1,000.5", n => n.DoubleValue, 1000.5),
            ("1.5-", n => n.DecimalValue, -1.5m),
            ("123.45", n => n.BigIntValue, new BigInteger(123)),
            (" tRUE ", n => n.BoolValue, true),
            ("0", n => n.GetBool(true), true),
            (true, n => n.IntValue, 1),
            (true, n => n.StringValue, "1"),
            (0.5f, n => n.BoolValue, false),
            (-2.5f, n => n.BoolValue, true),
            (double.NaN, n => n.BoolValue, false),
            (-2.9f, n => n.IntValue, -2),
            (0.1f, n => n.DecimalValue, 0.1m),
            (12345678f, n => n.StringValue, "1.234568E+07"),
            (0.1 + 0.2, n => n.StringValue, "0.3"),
            (1e300, n => n.FloatValue, float.PositiveInfinity),
            ((1L << 32) + 1, n => n.IntValue, 1),
            (-5L, n => n.DecimalValue, -5m),
            (-7.9m, n => n.BigIntValue, new BigInteger(-7)),
            (1.50m, n => n.StringValue, "1.50"),
            (-Huge, n => n.DoubleValue, double.NegativeInfinity),
            (BigInteger.Pow(10, 25), n => n.DoubleValue, 1e25),
            ("1.5_2", n => n.Vector3Value, new Vector3(1.5f, 2, 0)),
            ("1.5_2_junk", n => n.Vector2IntValue, new Vector2Int(1, 2)),
            (5, n => n.Vector2Value, new Vector2(5, 0)),
            ("FF0000", n => n.ColorValue, new Color(1, 0, 0)),
            ("", n => n.ColorValue, Color.White),
            ("05-03-2024 17:08:09", n => n.DateValue, Moment.Date),
            ("05-03-2024 17:08:09", n => (n.EqualsDateTime(Moment), n.EqualsDateTime(Moment.AddDays(1))), (true, false)),
            ("05-03-2024", n => (n.EqualsDate(Moment), n.EqualsTime(Moment)), (true, false)),
            ("17:08:09", n => (n.EqualsDate(Moment.AddYears(-9)), n.EqualsTime(Moment)), (false, true)),
            ("17:08:09", n => n.DateValue, Clock.Now.Date),
        ];
        Assert.All(cases, test => Assert.Equal(test.Expected, test.Read(Holding(test.Stored))));
    }

    /// <summary>
    /// Range is handled by kind: a long wraps when read as an int, but a text or decimal out of
    /// range throws. An exponent is accepted in a text read as a long and refused in one read as a
    /// decimal. Asking a plain value for a child turns it into a container; Root then leads back to
    /// that node, which no longer has a value to read.
    /// </summary>
    [Fact]
    public void WhatCannotBeConvertedFails()
    {
        (object Stored, Func<SGNode, object> Read, Type Failure)[] cases =
        [
            ("abc", n => n.IntValue, typeof(FormatException)),
            ("99999999999", n => n.IntValue, typeof(OverflowException)),
            ("1e3", n => n.DecimalValue, typeof(FormatException)),
            ("12a", n => n.BigIntValue, typeof(FormatException)),
            ("zz", n => n.ColorValue, typeof(FormatException)),
            ("1_", n => n.Vector2Value, typeof(FormatException)),
            (" 05-03-2024", n => n.DateValue, typeof(FormatException)),
            (decimal.MaxValue, n => n.IntValue, typeof(OverflowException)),
            (float.NaN, n => n.DecimalValue, typeof(OverflowException)),
            (double.NaN, n => n.BigIntValue, typeof(OverflowException)),
            (Huge, n => n.LongValue, typeof(OverflowException)),
            (1, n => n["child"].Root.IntValue, typeof(InvalidOperationException)),
            (1, n => n["child"].Root.StringValue, typeof(InvalidOperationException)),
        ];
        Assert.All(cases, test => Assert.Throws(test.Failure, () => test.Read(Holding(test.Stored))));
    }

    /// <summary>
    /// Colour parts are limited to 0 to 1 and written as hex bytes with alpha last: 2 gives FF, 0.5
    /// gives 127.5 and so 80, -1 gives 00, and 2.5 / 255 gives 02. Vector parts keep seven
    /// significant digits, and a negative zero loses its sign.
    /// </summary>
    [Fact]
    public void ValuesWithoutAKindOfTheirOwnAreStoredAsTexts()
    {
        (Action<SGNode> Write, string Text)[] cases =
        [
            (n => n.DateTimeValue = Moment, "05-03-2024 17:08:09"),
            (n => n.DateValue = Moment, "05-03-2024"),
            (n => n.TimeValue = Moment, "17:08:09"),
            (n => n.ColorValue = new Color(2, 0.5f, -1, 2.5f / 255), "FF800002"),
            (n => n.Vector2Value = new Vector2(2.7182818f, -2), "2.718282_-2"),
            (n => n.Vector3Value = new Vector3(-0f, 1e-5f, 0.25f), "0_1E-05_0.25"),
            (n => n.Vector2IntValue = new Vector2Int(3, -4), "3_-4"),
            (n => n.Vector3IntValue = new Vector3Int(1, 2, int.MaxValue), "1_2_2147483647"),
            (n => n.SetString(null), ""),
        ];
        Assert.All(cases, test =>
        {
            test.Write(Db["n"]);
            // The default must not appear: a null text is stored as an empty one and still counts
            // as a value.
            Assert.Equal((NodeType.String, test.Text), (Db["n"].NodeType, Db["n"].GetString("default")));
        });
    }

    [Fact]
    public void OnlyReadingBetweenTextAndNumberWarns()
    {
        // The elements are evaluated from left to right, which fixes the order of the warnings.
        // Number to number and an unset node stay silent; only the last two reads cross between
        // number and text.
        _ = (Holding(2).DoubleValue, Db["unset"].IntValue, Holding(2).StringValue, Holding("2").IntValue);
        Assert.Equal(["Node value 'n' is not string", "Node value 'n' is not number"], Game.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void ReadingLoadedNodesMakesNoGarbage()
    {
        Db["campaign"]["level"].IntValue = 3;
        Db["campaign"]["coins"].DecimalValue = 12.5m;
        Db["campaign"]["won"].BoolValue = true;
        Db["campaign"]["spot"].Vector2Value = Vector2.One;
        Reopen();

        // Counts the bytes allocated on this thread only. The tuples are value types and add
        // nothing themselves, and the vector must be parsed from its stored text without creating
        // strings.
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            SGNode campaign = Db["campaign"];
            _ = (campaign["level"].IntValue, campaign["level"].FloatValue, campaign["coins"].DecimalValue, campaign["won"].BoolValue);
            _ = (campaign["spot"].Vector2Value, campaign["unset"].GetLong(1), campaign.HasChild("won"), campaign.ChildCount);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run pays for one-time work such as compiling, loading the record and creating
        // the unset child; only the second is measured.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    /// <summary>
    /// The static type is object, so the switch picks the setter by runtime type. Anything not
    /// listed must be a BigInteger, or the cast throws.
    /// </summary>
    private SGNode Holding(object stored)
    {
        SGNode node = Db["n"];
        switch (stored)
        {
            case string value: node.StringValue = value; break;
            case bool value: node.BoolValue = value; break;
            case int value: node.IntValue = value; break;
            case long value: node.LongValue = value; break;
            case float value: node.FloatValue = value; break;
            case double value: node.DoubleValue = value; break;
            case decimal value: node.DecimalValue = value; break;
            default: node.BigIntValue = (BigInteger)stored; break;
        }

        return node;
    }
}
