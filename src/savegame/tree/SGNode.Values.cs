/*
 * Stores one typed value in a save node and reads it back as the type that the caller asks for.
 * The setters end in Set, which replaces kind and value together; dates, colours and vectors first
 * become text through ValueText, so their nodes are of kind String. Numeric getters go through
 * ReadForNumber, which yields a number for NumberCast or a text for NumberParser, while dates,
 * colours and vectors are read through GetParsed. An Undefined node gives the caller's default,
 * and a node of kind Object throws InvalidOperationException until a setter gives it a value.
 */
namespace Tavix.SaveGameSystem;

// Setters take the lock and mark the parent's record. Getters take no lock and read no record.
public sealed partial class SGNode
{
    /// <summary>
    /// Zero ticks, given for an empty node. A saved 01-01-0001 00:00:00 reads the same, so the
    /// result alone cannot tell the two apart.
    /// </summary>
    public static readonly DateTime DefaultDateTime = DateTime.MinValue;
    public static readonly DateTime DefaultDate = DateTime.MinValue;
    public static readonly DateTime DefaultTime = DateTime.MinValue;

    public string StringValue { get => GetString(""); set => SetString(value); }

    public int IntValue { get => GetInt(0); set => SetInt(value); }

    public long LongValue { get => GetLong(0); set => SetLong(value); }

    public float FloatValue { get => GetFloat(0); set => SetFloat(value); }

    public double DoubleValue { get => GetDouble(0); set => SetDouble(value); }

    public decimal DecimalValue { get => GetDecimal(0); set => SetDecimal(value); }

    public BigInteger BigIntValue { get => GetBigInt(0); set => SetBigInt(value); }

    public bool BoolValue { get => GetBool(false); set => SetBool(value); }

    public DateTime DateTimeValue { get => GetDateTime(DefaultDateTime); set => SetDateTime(value); }

    public DateTime DateValue { get => GetDate(DefaultDate); set => SetDate(value); }

    public DateTime TimeValue { get => GetTime(DefaultTime); set => SetTime(value); }

    public Color ColorValue { get => GetColor(); set => SetColor(value); }

    public Vector2 Vector2Value { get => GetVector2(default); set => SetVector2(value); }

    public Vector2Int Vector2IntValue { get => GetVector2Int(default); set => SetVector2Int(value); }

    public Vector3 Vector3Value { get => GetVector3(default); set => SetVector3(value); }

    public Vector3Int Vector3IntValue { get => GetVector3Int(default); set => SetVector3Int(value); }

    /// <summary>The text or the number of the node's kind (a Bool holds an int); null when its record gave none.</summary>
    private object? stored;

    public void SetUndefined() => Set(NodeType.Undefined, null);

    /// <summary>
    /// Null becomes empty text, which is not the same as Undefined: GetString("x") then gives "",
    /// yet GetInt(7) gives 7, because ReadForNumber takes empty text for no number.
    /// </summary>
    public void SetString(string? value) => Set(NodeType.String, value ?? "");

    public void SetInt(int value) => Set(NodeType.Int, value);

    public void SetLong(long value) => Set(NodeType.Long, value);

    public void SetFloat(float value) => Set(NodeType.Float, value);

    public void SetDouble(double value) => Set(NodeType.Double, value);

    public void SetDecimal(decimal value) => Set(NodeType.Decimal, value);

    public void SetBigInt(BigInteger value) => Set(NodeType.BigInteger, value);

    /// <summary>
    /// Kept as an int, so GetInt gives 1 for true and GetString gives "1", not "True".
    /// </summary>
    public void SetBool(bool value) => Set(NodeType.Bool, value ? 1 : 0);

    /// <summary>
    /// The text has no room for fractions of a second or the DateTimeKind, so the value read back
    /// can differ from the one given.
    /// </summary>
    public void SetDateTime(DateTime value) => SetString(ValueText.OfDateTime(value));

    public void SetDate(DateTime value) => SetString(ValueText.OfDate(value));

    public void SetTime(DateTime value) => SetString(ValueText.OfTime(value));

    public void SetColor(Color value) => SetString(value.ToHex());

    public void SetVector2(Vector2 value) => SetString(ValueText.OfVector(value.X, value.Y));

    public void SetVector2Int(Vector2Int value) => SetString(ValueText.OfVector(value.X, value.Y));

    public void SetVector3(Vector3 value) => SetString(ValueText.OfVector(value.X, value.Y, value.Z));

    public void SetVector3Int(Vector3Int value) => SetString(ValueText.OfVector(value.X, value.Y, value.Z));

    public string GetString(string defaultValue)
    {
        if (NodeType == NodeType.Undefined) return defaultValue;
        if (NodeType == NodeType.String) return (string?)stored ?? "";
        if (NodeType == NodeType.Object) throw NotPrimitive();
        Log.Warning($"Node value '{Key}' is not string");
        return stored == null ? defaultValue : ValueText.OfNumber(stored);
    }

    /// <summary>
    /// A Float of 2.7 and the text "2.7" both give 2. A Long of 4294967297 wraps to 1, while a
    /// Double of 3e9 throws OverflowException.
    /// </summary>
    public int GetInt(int defaultValue) => GetNumber(defaultValue, NumberCast.To<int>, NumberParser.Int);

    public long GetLong(long defaultValue) => GetNumber(defaultValue, NumberCast.To<long>, NumberParser.Long);

    public float GetFloat(float defaultValue) => GetNumber(defaultValue, NumberCast.ToReal<float>, NumberParser.Real<float>);

    public double GetDouble(double defaultValue) => GetNumber(defaultValue, NumberCast.ToReal<double>, NumberParser.Real<double>);

    public decimal GetDecimal(decimal defaultValue) => GetNumber(defaultValue, NumberCast.To<decimal>, NumberParser.Decimal);

    public BigInteger GetBigInt(BigInteger defaultValue) => GetNumber(defaultValue, NumberCast.To<BigInteger>, NumberParser.BigInt);

    /// <summary>
    /// Text counts only as true or false, so "1" gives the default, and unreadable text does not
    /// throw as it does in GetInt. A Double of 0.5 is false, since its whole part is 0.
    /// </summary>
    public bool GetBool(bool defaultValue) => ReadForNumber() switch
    {
        null => defaultValue,
        string text => bool.TryParse(text, out bool parsed) ? parsed : defaultValue,
        object number => NumberCast.ToBool(number),
    };

    /// <summary>A date alone reads as its midnight, a time alone as that time today.</summary>
    public DateTime GetDateTime(DateTime defaultValue) => GetParsed(defaultValue, ValueText.ParseDateTime);

    /// <summary>
    /// A time alone gives today's midnight. The default is returned as it is, with any time it has.
    /// </summary>
    public DateTime GetDate(DateTime defaultValue) => GetParsed(defaultValue, static text => ValueText.ParseDateTime(text).Date);

    /// <summary>
    /// The result carries a date as well, today's when the text is a time alone, so a caller that
    /// wants only the time must take TimeOfDay, as EqualsTime does.
    /// </summary>
    public DateTime GetTime(DateTime defaultValue) => GetDateTime(defaultValue);

    public Color GetColor() => GetColor(Color.White);

    public Color GetColor(Color defaultValue) => GetParsed(defaultValue, ValueText.ParseColor);

    /// <summary>
    /// A node of kind Int holding 5 reads as (5, 0): GetString warns and gives "5", and the missing
    /// component counts as 0.
    /// </summary>
    public Vector2 GetVector2(Vector2 defaultValue) => GetParsed(defaultValue, ValueText.ParseVector2);

    public Vector2Int GetVector2Int(Vector2Int defaultValue) => GetParsed(defaultValue, ValueText.ParseVector2Int);

    public Vector3 GetVector3(Vector3 defaultValue) => GetParsed(defaultValue, ValueText.ParseVector3);

    public Vector3Int GetVector3Int(Vector3Int defaultValue) => GetParsed(defaultValue, ValueText.ParseVector3Int);

    /// <summary>Compares to the second, which is all that a node keeps.</summary>
    public bool EqualsDateTime(DateTime other) => Seconds(TimeValue.Ticks) == Seconds(other.Ticks);

    /// <summary>
    /// A node that keeps only a time equals today's date, because parsing supplied that date.
    /// </summary>
    public bool EqualsDate(DateTime other) => TimeValue.Date == other.Date;

    /// <summary>
    /// A node that keeps only a date counts as 00:00:00, and so does an empty one, through
    /// DefaultTime.
    /// </summary>
    public bool EqualsTime(DateTime other) => Seconds(TimeValue.TimeOfDay.Ticks) == Seconds(other.TimeOfDay.Ticks);

    public void LogWarningNodeValueIsNotNumber() => Log.Warning($"Node value '{Key}' is not number");

    /// <summary>
    /// Integer division drops the part of a second: 25,000,000 ticks, at 10,000,000 a second, give
    /// 2.
    /// </summary>
    private static long Seconds(long ticks) => ticks / TimeSpan.TicksPerSecond;

    private static InvalidOperationException NotPrimitive() => new("Node value is not primitive");

    /// <summary>A former container keeps its id and its children, and has them again at the next child access.</summary>
    private void Set(NodeType nodeType, object? value)
    {
        // Kind and value change together with the mark under one lock. The lock is reentrant, so a
        // caller that already holds it can come here.
        lock (Database)
        {
            (NodeType, stored) = (nodeType, value);
            // This node's entry stands in its holder's record, so marking the node's own record
            // instead would leave the new value unsaved.
            Holder.MarkOwnRecord();
        }
    }

    /// <summary>
    /// Parse failures reach the caller: the text "abc" throws FormatException instead of giving the
    /// default.
    /// </summary>
    private T GetNumber<T>(T defaultValue, Func<object, T> convert, TextParser<T> parse) => ReadForNumber() switch
    {
        null => defaultValue,
        string text => parse(text),
        object number => convert(number),
    };

    /// <summary>
    /// Undefined and empty text both give the default, so a parser gets at least one character.
    /// </summary>
    private T GetParsed<T>(T defaultValue, TextParser<T> parse) => GetString("") is { Length: > 0 } text ? parse(text) : defaultValue;

    /// <summary>The number to convert or the text to parse; null when the default applies.</summary>
    private object? ReadForNumber()
    {
        // Null when the record gave no value, which the callers turn into their default.
        if (IsNumber || NodeType == NodeType.Bool) return stored;
        if (NodeType == NodeType.Undefined) return null;
        if (NodeType == NodeType.Object) throw NotPrimitive();
        if (NodeType != NodeType.String) throw new NotSupportedException($"Not programmed for this value type yet: {NodeType}");
        LogWarningNodeValueIsNotNumber();
        return stored is "" ? null : stored;
    }
}
