/*
 * Translates prize kinds to their table spelling and back, through two dictionaries of which the
 * second is built from the first.
 */
namespace GameDataSystem.LuckSpin;

/// <summary>The kinds of prize, as the wheel's table spells them.</summary>
public static class ItemNameExtension
{
    private static readonly Dictionary<ItemNameType, string> texts = new()
    {
        [ItemNameType.Null] = "",
        [ItemNameType.Coin] = "coin",
        [ItemNameType.Character] = "character",
    };

    /// <summary>
    /// Must stay below texts, since static fields are initialised in textual order. Two kinds with
    /// the same text would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, ItemNameType> kinds = texts.ToDictionary(pair => pair.Value, pair => pair.Key);

    public static string ToString(ItemNameType i)
    {
        if (texts.TryGetValue(i, out string? text)) return text;
        LogUnknown(i.ToString());
        return "";
    }

    public static ItemNameType FromString(string? s)
    {
        // The null test comes first because TryGetValue throws on a null key. The empty string is
        // found, and gives Null without a log.
        if (s != null && kinds.TryGetValue(s, out ItemNameType kind)) return kind;
        LogUnknown(s);
        return ItemNameType.Null;
    }

    private static void LogUnknown(string? name) => Log.Error($"item name not available {name}");
}
