/*
 * Maps character types to their stored names and back, with the empty string standing for Null in
 * both directions.
 */
namespace CharacterSystem;

/// <summary>The names of the character types. Saves, analytics events and ad placements are built from them.</summary>
public static class CharacterTypeExtension
{
    private const string Melee = "melee";
    private const string Range = "range";

    public static string? ToString(CharacterType t)
    {
        if (t == CharacterType.Melee) return Melee;
        if (t == CharacterType.Range) return Range;
        if (t == CharacterType.Null) return "";
        LogUnknown(t.ToString());
        // Null, unlike the empty string of a known type, lets a caller such as
        // MergeBoardDI.SaveCellInfo put its own default in place.
        return null;
    }

    public static CharacterType FromString(string? s)
    {
        if (s == Melee) return CharacterType.Melee;
        if (s == Range) return CharacterType.Range;
        // The empty string is Null's own name and passes in silence; null or another unknown name
        // is logged, and also reads as Null.
        if (s != "") LogUnknown(s);
        return CharacterType.Null;
    }

    private static void LogUnknown(string? name) => Log.Error($"cannot find this character type{name}");
}
