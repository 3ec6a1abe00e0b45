/*
 * Holds a string's unescaped content and writes it quoted. SGJsonObject writes member names
 * through WriteQuoted, and SGJsonParser reads the two escape tables in reverse, so both must keep
 * the same order and length.
 */
using System.Text;

namespace Tavix.SaveGameSystem.Json;

public sealed class SGJsonString(string content) : SGJson
{
    // The characters that have a short escape, and under each the letter that follows its backslash.
    internal const string Escaped = "\\\"\b\t\n\f\r";
    /// <summary>
    /// Index 3 pairs t with the tab.
    /// </summary>
    internal const string EscapeLetters = "\\\"btnfr";

    public override string AsText => content;

    internal override void WriteTo(StringBuilder text) => WriteQuoted(text, content);

    internal static void WriteQuoted(StringBuilder text, string content)
    {
        text.Append('"');
        foreach (char character in content)
        {
            if (Escaped.IndexOf(character) is >= 0 and var escape) text.Append('\\').Append(EscapeLetters[escape]);
            else if (character < ' ') text.Append($"\\u{(int)character:X4}");
            else text.Append(character);
        }
        text.Append('"');
    }
}
