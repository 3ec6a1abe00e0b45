using System.Globalization;
using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem;

/// <summary>
/// The kind that a loaded value is kept as. A record from another writer may hold a value that its declared kind cannot
/// hold (a text for an Int, a fraction for a Long, more digits than a Decimal has): converting it would change it without a
/// word, so it keeps a kind that holds it as it stands, and the code that reads it finds a value of the wrong kind.
/// </summary>
internal static class LoadedKind
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static NodeType Of(SGJson value, NodeType declared)
    {
        string text = value.AsText;
        // Held only if the import reads the very number that the text says: a form that it reads otherwise is no hold.
        bool holds = declared switch
        {
            NodeType.Int or NodeType.Bool => IsWhole(text, out BigInteger whole) && whole >= int.MinValue && whole <= int.MaxValue && value.AsInt == whole,
            NodeType.Long => IsWhole(text, out BigInteger whole) && whole >= long.MinValue && whole <= long.MaxValue && value.AsLong == whole,
            NodeType.Decimal => decimal.TryParse(text, NumberStyles.Float, Invariant, out decimal number) && value.AsDecimal == number,
            NodeType.BigInteger => IsWhole(text, out _),
            NodeType.Float or NodeType.Double => IsReal(text),
            _ => true,
        };
        return holds ? declared : declared is NodeType.Float or NodeType.Double ? NodeType.String : Natural(text);
    }

    /// <summary>The whole number of a text that <see cref="Of"/> found to be one, in any form that a writer of numbers uses.</summary>
    public static BigInteger Whole(string text) => IsWhole(text, out BigInteger whole) ? whole : throw new FormatException($"{text} is no whole number");

    /// <summary>The kind that holds the text as it stands.</summary>
    private static NodeType Natural(string text) =>
        IsWhole(text, out _) ? NodeType.BigInteger : IsReal(text) ? NodeType.Double : NodeType.String;

    private static bool IsWhole(string text, out BigInteger whole) =>
        BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, Invariant, out whole)
        || (decimal.TryParse(text, NumberStyles.Float, Invariant, out decimal exact) && exact == decimal.Truncate(exact) && Assign(exact, out whole));

    private static bool Assign(decimal exact, out BigInteger whole)
    {
        whole = new BigInteger(exact);
        return true;
    }

    private static bool IsReal(string text) => double.TryParse(text, NumberStyles.Float, Invariant, out _);
}
