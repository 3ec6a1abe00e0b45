/*
 * Fills the fields of a row object from sheet cells by reflection. GetFieldInfoOfRow finds the
 * field for a name, and SetFieldInfoValue picks a parser by the field's type: text, enum, bool, an
 * entry of the Numbers table, JSON or colour. The bool and number parsers answer null on a bad
 * cell, which Set turns into a logged error; enum, JSON and colour cells log their own. The row
 * number serves only those messages.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavix.DataTableSystem;

/// <summary>
/// Puts the text of one cell into a field of a row, by the field's kind. A cell that does not fit is logged with the field
/// and its row in the sheet, and the field keeps its value.
/// </summary>
public static class CsvCellReader
{
    private const string WrongKind = "Field {0} có kiểu là {1} nhưng data để import lại không phải - rowInSheet: {2}";
    private const string WrongJson = "Json sai định dạng ở field {0}, rowInSheet: {1}";
    private const string WrongColor = "Color html string sai định dạng ở field {0}, rowInSheet: {1}";
    private const string Unsupported = "Không hỗ trợ import field có kiểu là: ";

    private const NumberStyles Integer = NumberStyles.Integer;
    /// <summary>
    /// Float takes a decimal point and an exponent, Integer neither: 1e3 fits a float field but not
    /// an int one. Neither takes group commas, so 1,000 fails in both.
    /// </summary>
    private const NumberStyles Real = NumberStyles.Float;

    /// <summary>
    /// The serializer skips fields unless told otherwise. Quoted numbers must be let through
    /// because CombineCells writes each cell as a JSON string: [{"id":"7"}] can then fill a public
    /// int field id with 7.
    /// </summary>
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    // Tried in this order; each answers null when the cell does not parse.
    private static readonly (Type Kind, string Name, Func<string, object?> Parse)[] Numbers =
    [
        (typeof(byte), "byte", cell => byte.TryParse(cell, Integer, CultureInfo.InvariantCulture, out byte v) ? v : null),
        (typeof(sbyte), "sbyte", cell => sbyte.TryParse(cell, Integer, CultureInfo.InvariantCulture, out sbyte v) ? v : null),
        (typeof(short), "short", cell => short.TryParse(cell, Integer, CultureInfo.InvariantCulture, out short v) ? v : null),
        (typeof(ushort), "ushort", cell => ushort.TryParse(cell, Integer, CultureInfo.InvariantCulture, out ushort v) ? v : null),
        (typeof(int), "int", cell => int.TryParse(cell, Integer, CultureInfo.InvariantCulture, out int v) ? v : null),
        (typeof(uint), "uint", cell => uint.TryParse(cell, Integer, CultureInfo.InvariantCulture, out uint v) ? v : null),
        (typeof(long), "long", cell => long.TryParse(cell, Integer, CultureInfo.InvariantCulture, out long v) ? v : null),
        (typeof(ulong), "ulong", cell => ulong.TryParse(cell, Integer, CultureInfo.InvariantCulture, out ulong v) ? v : null),
        (typeof(float), "float", cell => float.TryParse(cell, Real, CultureInfo.InvariantCulture, out float v) ? v : null),
        (typeof(double), "double", cell => double.TryParse(cell, Real, CultureInfo.InvariantCulture, out double v) ? v : null),
        (typeof(decimal), "decimal", cell => decimal.TryParse(cell, Real, CultureInfo.InvariantCulture, out decimal v) ? v : null),
    ];

    /// <summary>Instance fields, public or not, of the class and then of its bases, short of the asset base or the root object.</summary>
    public static FieldInfo? GetFieldInfoOfRow(Type rowType, string fieldName)
    {
        // A lookup on a derived type does not show its bases' private fields, so each level is
        // asked for its own. The nearest class wins where a name is hidden, and the case of the
        // name must match.
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (Type? type = rowType; type != null && type != typeof(object) && type != typeof(Asset); type = type.BaseType)
            if (type.GetField(fieldName, Declared) is { } field) return field;
        return null;
    }

    /// <summary>
    /// The order of the tests matters. A string field keeps a cell such as [1,2] as text because it
    /// is tested before JSON, while a type with no parser above that branch, Color included, is
    /// read as JSON if the cell opens with a brace or bracket.
    /// </summary>
    public static void SetFieldInfoValue(FieldInfo fieldInfo, object obj, string cellValue, int rowInSheet)
    {
        Type kind = fieldInfo.FieldType;
        if (kind == typeof(string)) fieldInfo.SetValue(obj, cellValue);
        else if (kind == typeof(char)) fieldInfo.SetValue(obj, cellValue[0]);
        else if (kind.IsEnum) SetFieldInfoEnumValue(fieldInfo, obj, cellValue, rowInSheet);
        else if (kind == typeof(bool)) Set(fieldInfo, obj, ParseBool(cellValue), "bool", rowInSheet);
        else if (Array.FindIndex(Numbers, number => number.Kind == kind) is var index and >= 0)
            Set(fieldInfo, obj, Numbers[index].Parse(cellValue), Numbers[index].Name, rowInSheet);
        else if (cellValue.StartsWith('{') || cellValue.StartsWith('[')) SetJson(fieldInfo, obj, cellValue, rowInSheet);
        else if (kind == typeof(Color))
        {
            if (Color.TryParse(cellValue.StartsWith('#') ? cellValue : "#" + cellValue, out Color color)) fieldInfo.SetValue(obj, color);
            else Log.Error(string.Format(CultureInfo.InvariantCulture, WrongColor, fieldInfo.Name, rowInSheet));
        }
        else Log.Error(Unsupported + fieldInfo.Name);
    }

    /// <summary>A member name or value as it stands, or else the cell made one word: "monster boss" reads as MonsterBoss.</summary>
    public static void SetFieldInfoEnumValue(FieldInfo fieldInfo, object obj, string cellValue, int rowInSheet)
    {
        Type kind = fieldInfo.FieldType;
        string oneWord = CsvUtility.JoinWords(cellValue, upperCaseFirst: true, upperCaseAfterWordSeparator: true, removeWordSeparator: true);
        // The raw cell goes first so that a member with an underscore, such as Big_Boss, is still
        // found: joined, the cell big_boss becomes BigBoss and would miss it.
        if (Enum.TryParse(kind, cellValue, ignoreCase: true, out object? value) || Enum.TryParse(kind, oneWord, ignoreCase: true, out value))
            fieldInfo.SetValue(obj, value);
        else Log.Error(string.Format(CultureInfo.InvariantCulture, WrongKind, fieldInfo.Name, kind.Name, rowInSheet));
    }

    /// <summary>
    /// Null can only mean a failed parse here, as a parsed number or bool comes boxed, even 0 or
    /// false.
    /// </summary>
    private static void Set(FieldInfo fieldInfo, object obj, object? value, string kindName, int rowInSheet)
    {
        if (value != null) fieldInfo.SetValue(obj, value);
        else Log.Error(string.Format(CultureInfo.InvariantCulture, WrongKind, fieldInfo.Name, kindName, rowInSheet));
    }

    private static object? ParseBool(string cell)
    {
        if (bool.TryParse(cell, out bool flag)) return flag;
        // Numbers count as flags too: 0 gives false, 2 and -1 give true, and "yes" gives null and
        // so an error.
        return long.TryParse(cell, Integer, CultureInfo.InvariantCulture, out long number) ? number != 0 : null;
    }

    private static void SetJson(FieldInfo fieldInfo, object obj, string cellValue, int rowInSheet)
    {
        try
        {
            // Deserialize throws before SetValue runs, so a malformed cell leaves the field
            // untouched.
            fieldInfo.SetValue(obj, JsonSerializer.Deserialize(cellValue, fieldInfo.FieldType, JsonOptions));
        }
        catch (Exception fault) when (fault is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, WrongJson, fieldInfo.Name, rowInSheet));
        }
    }
}
