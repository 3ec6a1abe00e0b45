using System.Globalization;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem;

/// <summary>
/// The one way to meet a saved value that no play could have left, such as a level below the first, or a text where the game
/// keeps a number: the game says once what it set aside, stores a sound value in its place, and plays on with that.
/// </summary>
public static class SavedValue
{
    /// <summary>How the log shows a node that holds children where the game keeps one value.</summary>
    private const string GroupText = "{...}";

    /// <summary>Past this, a text is named by its length: the log is bounded, and such a line would push the rest out.</summary>
    private const int LongestShown = 200;

    /// <param name="node">
    /// The node that held it, whose record is kept aside before the sound value goes in; null where the value is not one
    /// node's, and the warning says all of it.
    /// </param>
    /// <param name="soundName">How the log names <paramref name="sound"/>, when its own text would not say it.</param>
    public static T SetAside<T, THeld>(SGNode? node, string what, THeld held, T sound, Action<T> store, string? soundName = null)
    {
        string kept = KeepRecordsOf(node);
        Log.Warning($"The save held {what} {Shown(held)}, which no play leaves: it was set aside, and {soundName ?? Shown(sound)} is used{kept}");
        store(sound);
        return sound;
    }

    /// <summary>
    /// A node where the game keeps a group. Another writer may leave a value there, which giving the node children would drop
    /// without a word: it is set aside, and the group starts empty.
    /// </summary>
    /// <param name="where">
    /// Where the value stood, as the log says it after the value ("instead of the board"): a format in which {0} stands for
    /// the node's key.
    /// </param>
    public static SGNode Group(SGNode node, string where, string soundName)
    {
        if (node.NodeType is NodeType.Object or NodeType.Undefined) return node;
        // The value comes first, so that the warning reads "held 5 instead of the board".
        string place = string.Format(CultureInfo.InvariantCulture, where, node.Key);
        SetAside(node, Describe(node), place, node, static group => group.SetUndefined(), soundName);
        return node;
    }

    /// <summary>
    /// A number that the game keeps as <typeparamref name="T"/>, from <paramref name="min"/> to <paramref name="max"/> when play
    /// could have left it; one past them gives way to the nearer, or to <paramref name="empty"/> unless <paramref name="clamp"/>.
    /// Another writer of the format may leave a text, a group, a fraction where a whole number is kept, or a number past the
    /// type's range: the fraction gives way to its whole part, and the rest, like NaN, to <paramref name="empty"/>.
    /// </summary>
    /// <param name="what">
    /// How the log names the value: a format in which {0} stands for the node's key and {1} for its parent's. Made only when a
    /// value is set aside, so that reads in play make no garbage.
    /// </param>
    public static T Number<T>(SGNode node, string what, T empty, T? min = null, T? max = null, bool clamp = true)
        where T : struct, INumber<T>
    {
        if (!TryRead(node, empty, out T held, out T? whole, out bool isText))
        {
            T sound = Sound(whole ?? empty, empty, min, max, clamp);
            return isText && whole == sound ? KeepAsNumber(node, what, sound) : SetAside(node, what, Describe(node), sound);
        }
        T kept = Sound(held, empty, min, max, clamp);
        return kept == held ? held : SetAside(node, what, held, kept);
    }

    /// <summary>True with the number when the node is empty or holds one that <typeparamref name="T"/> holds as it is.</summary>
    public static bool TryRead<T>(SGNode node, T empty, out T value) where T : struct, INumber<T> => TryRead(node, empty, out value, out _, out _);

    /// <summary>A text that the game keeps; a number or a group reads as the log would show it, which no known text matches.</summary>
    public static string Text(SGNode node, string empty) => node.NodeType is NodeType.String or NodeType.Undefined ? node.GetString(empty) : Describe(node);

    /// <summary>A date and time that the game keeps as its text.</summary>
    public static DateTime DateTime(SGNode node, string what, DateTime sound)
    {
        if (node.NodeType is NodeType.String or NodeType.Undefined)
        {
            try
            {
                return node.DateTimeValue;
            }
            catch (FormatException)
            {
                // Set aside below, like any other value that is no time.
            }
        }

        return SetAside(node, what, Describe(node), sound, node.SetDateTime);
    }

    /// <summary>
    /// What the node holds, as the log shows it. A kind that this format does not know, as a later writer may leave, holds no
    /// value that the getters read: it is named by its number.
    /// </summary>
    public static string Describe(SGNode node) => node.NodeType switch
    {
        NodeType.Object => GroupText,
        NodeType.String or NodeType.Undefined => Shown(node.GetString("")),
        NodeType kind when !Enum.IsDefined(kind) => $"a value of the unknown kind {(int)kind}",
        _ => ValueText.OfNumber(Stored(node)),
    };

    /// <summary>
    /// A number's text is of another kind than a number, and gives only <paramref name="whole"/>: like a fraction where a whole
    /// number is kept, its whole part within the type's range. Each kind is read as itself, so that nothing is lost or boxed.
    /// </summary>
    /// <param name="isText">True when <paramref name="whole"/> is the very number that a text says.</param>
    private static bool TryRead<T>(SGNode node, T empty, out T value, out T? whole, out bool isText) where T : struct, INumber<T>
    {
        (value, whole, isText) = (empty, null, false);
        switch (node.NodeType)
        {
            case NodeType.Undefined: return true;
            case NodeType.Int or NodeType.Bool: return Fits(node.GetInt(0), ref value, out whole);
            case NodeType.Long: return Fits(node.GetLong(0), ref value, out whole);
            case NodeType.Float: return Fits(node.GetFloat(0), ref value, out whole);
            case NodeType.Double: return Fits(node.GetDouble(0), ref value, out whole);
            case NodeType.Decimal: return Fits(node.GetDecimal(0), ref value, out whole);
            case NodeType.BigInteger: return Fits(node.GetBigInt(0), ref value, out whole);
            case NodeType.String: break;
            default: return false;
        }

        CultureInfo invariant = CultureInfo.InvariantCulture;
        string text = node.GetString("");
        T parsed = empty;
        bool isNumber = BigInteger.TryParse(text, NumberStyles.Integer, invariant, out BigInteger big) ? Fits(big, ref parsed, out whole)
            : decimal.TryParse(text, NumberStyles.Float, invariant, out decimal exact) ? Fits(exact, ref parsed, out whole)
            : double.TryParse(text, NumberStyles.Float, invariant, out double real) && Fits(real, ref parsed, out whole);
        if (isNumber) (whole, isText) = (parsed, true);
        return false;
    }

    /// <summary>False when the number is past the type's range or is none; a fraction where a whole is kept gives its whole part.</summary>
    private static bool Fits<TFrom, T>(TFrom number, ref T value, out T? whole) where TFrom : INumber<TFrom> where T : struct, INumber<T>
    {
        whole = null;
        T converted;
        try
        {
            converted = T.CreateChecked(number);
        }
        catch (OverflowException)
        {
            return false;
        }

        if (T.IsInteger(T.One / (T.One + T.One)) && !TFrom.IsInteger(number))
        {
            whole = converted;
            return false;
        }

        value = converted;
        return true;
    }

    private static T Sound<T>(T held, T empty, T? min, T? max, bool clamp) where T : struct, INumber<T>
    {
        if (T.IsNaN(held)) return empty;
        if (min is { } low && held < low) return clamp ? low : empty;
        if (max is { } high && held > high) return clamp ? high : empty;
        return held;
    }

    // Apart from the reading, whose every call would otherwise make the closure.
    private static T SetAside<T, THeld>(SGNode node, string what, THeld held, T sound) =>
        SetAside(node, string.Format(CultureInfo.InvariantCulture, what, node.Key, node.Parent?.Key), held, sound, value => Store(node, value));

    /// <summary>Nothing of the number is lost, only the kind of a text, so nothing is set aside.</summary>
    private static T KeepAsNumber<T>(SGNode node, string what, T number)
    {
        string named = string.Format(CultureInfo.InvariantCulture, what, node.Key, node.Parent?.Key);
        Log.Warning($"The save held {named} {Describe(node)} as a text, where a number is kept: it is kept as that number");
        Store(node, number);
        return number;
    }

    /// <summary>A value as a warning shows it, which is bounded: a text past the longest shown is named by its length.</summary>
    internal static string Shown<T>(T value) => value is string { Length: > LongestShown } text ? $"a text of {text.Length} characters" : $"{value}";

    /// <summary>
    /// The record that holds the node's entry and, for a group, its own, each copied aside as it stands on the disk: a save
    /// writes over a record and its previous version within two passes. Says where, for the warning.
    /// </summary>
    private static string KeepRecordsOf(SGNode? node)
    {
        if (node is null) return "";
        try
        {
            string? holder = node.Holder.KeepRecordAside();
            string? own = node.NodeType == NodeType.Object ? node.KeepRecordAside() : null;
            string kept = string.Join(" and ", ((string?[])[holder, own]).OfType<string>());
            return kept is [] ? "" : $"; its record was kept as {kept}";
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            return $"; its record could not be kept aside ({failure.Message})";
        }
    }

    private static void Store<T>(SGNode node, T value)
    {
        switch (value)
        {
            case int number: node.SetInt(number); break;
            case long number: node.SetLong(number); break;
            case float number: node.SetFloat(number); break;
            case double number: node.SetDouble(number); break;
            case decimal number: node.SetDecimal(number); break;
            case BigInteger number: node.SetBigInt(number); break;
            default: throw new NotSupportedException($"No node kind holds {typeof(T).Name}");
        }
    }

    /// <summary>The number as its own kind gives it, so that nothing is lost.</summary>
    private static object Stored(SGNode node) => node.NodeType switch
    {
        NodeType.Long => node.GetLong(0),
        NodeType.Float => node.GetFloat(0),
        NodeType.Double => node.GetDouble(0),
        NodeType.Decimal => node.GetDecimal(0),
        NodeType.BigInteger => node.GetBigInt(0),
        _ => node.GetInt(0),
    };
}
