/*
 * Walks a parsed JSON document and the wanted .NET type side by side, building values by
 * reflection. The public Read parses the text, and the private Read picks a reader by type, which
 * calls back into it for list items and record fields. Faults go into the problem list shared
 * through ContentPlace, and the walk goes on past them. Because a null can also be a valid value,
 * success is judged by whether the problem count has grown, not by the result.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Throngway.Content.Data;

/// <summary>
/// Reads JSON into typed content and forgives nothing. The library's serializer would stop at the first fault, and builds
/// converters that the boot has no time for. The forms are listed in docs/content.md.
/// </summary>
public static class ContentReader
{
    private const string KindField = "kind";

    /// <summary>Null when anything is wrong; every fault is then reported.</summary>
    public static T? Read<T>(string json, ContentPlace file) where T : class
    {
        // The list may already hold problems from other files, so only growth from this count
        // makes the read fail.
        int known = file.ProblemCount;
        try
        {
            using var document = JsonDocument.Parse(json);
            object? value = Read(document.RootElement, typeof(T), file);
            return file.ProblemCount == known ? (T?)value : null;
        }
        catch (JsonException fault)
        {
            // The parser counts lines and positions from zero, hence the added 1. The position is
            // in bytes, so the column runs ahead after characters that take more than one byte in
            // UTF-8.
            file.Report($"not valid JSON at line {fault.LineNumber + 1}, column {fault.BytePositionInLine + 1}");
            return null;
        }
    }

    // Each reader answers null once it has reported a fault, and its caller goes on to find the others.
    private static object? Read(JsonElement json, Type type, ContentPlace place)
    {
        // Only nullable value types get here. A JSON null for a text, list or record goes on to
        // its own reader and is reported as a fault.
        if (Nullable.GetUnderlyingType(type) is { } inner) return json.ValueKind == JsonValueKind.Null ? null : Read(json, inner, place);
        if (type == typeof(string)) return TextOf(json) ?? Expected("a text", json, place);
        // Comes before the test for primitives, because bool is one and would be read as a number.
        if (type == typeof(bool))
            return json.ValueKind is JsonValueKind.True or JsonValueKind.False
                ? json.GetBoolean()
                : Expected("true or false", json, place);
        // Names must match in case, and a number written as text, such as "1", is refused,
        // although Enum.Parse alone would take it.
        if (type.IsEnum)
            return TextOf(json) is { } name && Enum.IsDefined(type, name)
                ? Enum.Parse(type, name)
                : NotOneOf(Enum.GetNames(type), json, place);
        if (type.IsPrimitive || type == typeof(decimal)) return ReadNumber(json, type, place);
        if (type == typeof(Color))
            return TextOf(json) is ['#', ..] hex && Color.TryParse(hex, out Color color) ? color : Expected("\"#RRGGBB\"", json, place);
        if (AxesOf(type) is { } axes) return ReadVector(json, type, axes.Type, axes.Count, place);
        if (ItemOf(type) is { } item) return ReadList(json, type, item, place);
        if (json.ValueKind != JsonValueKind.Object) return Expected("an object", json, place);
        // An abstract type needs its kind field to choose a concrete one. For a concrete type,
        // kind is an unknown field unless the record declares it.
        return type.IsAbstract ? ReadKind(json, type, place) : ReadRecord(json, type, hasKind: false, place);
    }

    private static object? ReadNumber(JsonElement json, Type type, ContentPlace place)
    {
        bool whole = type != typeof(float) && type != typeof(double) && type != typeof(decimal);
        // The kind is tested first because TryGetDecimal throws on anything but a number. Integer
        // types accept 2.0 but not 2.5, which the conversion below would round. A number too large
        // for decimal fails here, even for a double.
        if (json.ValueKind != JsonValueKind.Number || !json.TryGetDecimal(out decimal number) || (whole && !decimal.IsInteger(number)))
            return Expected(whole ? "a whole number" : "a number", json, place);
        try
        {
            // Throws when the number does not fit: 300 for a byte is reported as outside the range
            // of Byte.
            return Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            return Expected($"a number in the range of {type.Name}", json, place);
        }
    }

    private static object? ReadVector(JsonElement json, Type type, Type axis, int count, ContentPlace place) =>
        json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == count
            ? Activator.CreateInstance(type, ReadItems(json, axis, place).Cast<object>().ToArray())
            : Expected($"a list of {count} numbers", json, place);

    private static object? ReadList(JsonElement json, Type type, Type item, ContentPlace place)
    {
        if (json.ValueKind != JsonValueKind.Array) return Expected("a list", json, place);
        Array items = ReadItems(json, item, place);
        // An array already serves as T[] or IReadOnlyList<T>; a List<T> is built with the array as
        // its one constructor argument.
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, [items]);
    }

    private static Array ReadItems(JsonElement json, Type item, ContentPlace place)
    {
        var items = Array.CreateInstance(item, json.GetArrayLength());
        int index = 0;
        // Arguments are evaluated from left to right, so the item's place and its slot share one
        // index before it goes up. A faulty item of a value type leaves its default: [1, "x", 3]
        // as int gives 1, 0, 3 and a problem at [1], and the grown count keeps the result from
        // being used.
        foreach (JsonElement each in json.EnumerateArray()) items.SetValue(Read(each, item, place[index]), index++);
        return items;
    }

    private static object? ReadKind(JsonElement json, Type type, ContentPlace place)
    {
        var kinds = type.GetCustomAttributes<JsonDerivedTypeAttribute>().ToList();
        // When the field is absent, name stays an undefined element, which TextOf turns into null
        // and the report calls "nothing".
        json.TryGetProperty(KindField, out JsonElement name);
        return TextOf(name) is { } text && kinds.Find(each => text.Equals(each.TypeDiscriminator)) is { } kind
            ? ReadRecord(json, kind.DerivedType, hasKind: true, place)
            : NotOneOf(kinds.Select(each => $"{each.TypeDiscriminator}"), name, place[KindField]);
    }

    private static object? ReadRecord(JsonElement json, Type type, bool hasKind, ContentPlace place)
    {
        int known = place.ProblemCount;
        var shape = RecordShape.Of(type);
        Dictionary<string, object?> values = [];
        // Holds every name met, even unknown or faulty ones, so that a required field with a bad
        // value is not also reported as missing.
        HashSet<string> seen = [];
        foreach (JsonProperty field in json.EnumerateObject())
        {
            string name = field.Name;
            // The first value given stays; a repeat is reported and not read.
            if (!seen.Add(name)) place[name].Report("is given twice");
            else if (shape.TypeOf(name) is { } fieldType) values[name] = Read(field.Value, fieldType, place[name]);
            else if (!(hasKind && name == KindField))
                place[name].Report($"unknown field; {type.Name} has {string.Join(", ", shape.Names)}");
        }
        foreach (string name in shape.Required) place[name].Require(seen.Contains(name), "is missing");
        // A fault at any depth below raises the same count, so Create never runs on values that
        // hold a failed read.
        return place.ProblemCount == known ? shape.Create(values) : null;
    }

    private static (Type Type, int Count)? AxesOf(Type type)
    {
        if (type == typeof(Vector2)) return (typeof(float), 2);
        if (type == typeof(Vector3)) return (typeof(float), 3);
        if (type == typeof(Vector2Int)) return (typeof(int), 2);
        return type == typeof(Vector3Int) ? (typeof(int), 3) : null;
    }

    /// <summary>
    /// Null for any other type, which the caller then treats as a record.
    /// </summary>
    private static Type? ItemOf(Type type)
    {
        if (type.IsArray) return type.GetElementType();
        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        return generic == typeof(List<>) || generic == typeof(IReadOnlyList<>) ? type.GenericTypeArguments[0] : null;
    }

    private static string? TextOf(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString() : null;

    private static object? NotOneOf(IEnumerable<string> names, JsonElement json, ContentPlace place) =>
        Expected($"one of {string.Join(", ", names)}", json, place);

    /// <summary>
    /// Returns null so that a reader can report and give up in one expression. Scalars are quoted
    /// as they stand in the JSON, so the text "2" is told apart from the number 2. An undefined
    /// element needs its own case because GetRawText throws on it.
    /// </summary>
    private static object? Expected(string form, JsonElement json, ContentPlace place)
    {
        string found = json.ValueKind switch
        {
            JsonValueKind.Undefined => "nothing",
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => $"a list of {json.GetArrayLength()}",
            _ => json.GetRawText(),
        };
        place.Report($"expected {form}, found {found}");
        return null;
    }
}
