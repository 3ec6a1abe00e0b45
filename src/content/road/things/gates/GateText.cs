/*
 * Turns a gate's text into a calculation, a number and a fighter type, or null if it is malformed.
 * Check reports a null at the text's place in the map, while Gate.Add throws on it.
 */
using System.Globalization;
using CharacterSystem;
using CollectSystem;
using Throngway.Content.Data;

namespace Throngway.Content.Road.Things;

/// <summary>What a gate does, as a map writes it: "+5 melee", "x2 range", "-3" or "/2".</summary>
public readonly record struct GateText(ItemDoorCalculation Calculation, int Number, CharacterType Type)
{
    /// <summary>In the order of <see cref="ItemDoorCalculation"/>.</summary>
    private const string Signs = "+x-/";

    public static GateText? Parse(string text)
    {
        string[] words = text.Split(' ');
        if (words[0] is not [char sign, .. string digits] || !Signs.Contains(sign)) return null;
        // Digits only: a second sign, a number too large for an int, and zero are all refused.
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int number) || number == 0) return null;
        // Only "+" and "x" may name a fighter, and without one the type is Melee: "+5" and "-3"
        // pass, "-3 range" gives null.
        CharacterType? type = (sign, words) switch
        {
            ('+' or 'x', [_, "range"]) => CharacterType.Range,
            ('+' or 'x', [_, "melee"]) or (_, [_]) => CharacterType.Melee,
            _ => null,
        };
        return type is null ? null : new GateText((ItemDoorCalculation)Signs.IndexOf(sign), number, type.Value);
    }

    internal static void Check(string text, ContentPlace place) =>
        place.Require(Parse(text) != null, $"expected a gate such as \"+5 melee\", \"x2 range\", \"-3\" or \"/2\", found \"{text}\"");
}
