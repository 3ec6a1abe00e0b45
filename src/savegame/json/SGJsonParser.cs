/*
 * Turns JSON text into SGJson values in one pass from left to right. ReadValue chooses a reader by
 * the next character, and ReadObject and ReadArray call it again for their contents. All share
 * position, which only moves forward. Accept and Require skip white space first, while
 * NextInString does not, so blanks inside strings are kept.
 */
using System.Globalization;
using System.Text;

namespace Tavix.SaveGameSystem.Json;

/// <summary>Reads standard JSON, and as a number any unquoted token that parses as one (NaN, Infinity, -Infinity).</summary>
internal sealed class SGJsonParser
{
    // Far beyond any record, and far short of overflowing the stack, which nobody could catch.
    private const int MaxDepth = 128;
    private const string WhiteSpace = " \t\n\r";

    private readonly string text;
    private int position;

    private SGJsonParser(string text) => this.text = text;

    private bool AtEnd => position == text.Length;

    public static SGJson Parse(string text)
    {
        var parser = new SGJsonParser(text);
        SGJson value = parser.ReadValue(depth: 0);
        // Only white space may follow the value: "1 2" fails at character 2.
        parser.SkipWhiteSpace();
        return parser.AtEnd ? value : throw parser.Expected("the end of the text");
    }

    private SGJson ReadValue(int depth)
    {
        // A value inside 128 containers has depth 128 and passes; one inside 129 fails.
        if (depth > MaxDepth) throw Expected($"at most {MaxDepth} levels of nesting");
        if (Accept('{')) return ReadObject(depth + 1);
        if (Accept('[')) return ReadArray(depth + 1);
        // The failed Accept calls have already skipped white space, which ReadToken does not do
        // itself.
        return Accept('"') ? new SGJsonString(ReadString()) : ReadToken();
    }

    private SGJsonObject ReadObject(int depth)
    {
        var result = new SGJsonObject();
        if (Accept('}')) return result;
        do
        {
            Require('"');
            string name = ReadString();
            Require(':');
            // A repeated name takes the last value but keeps its first place.
            result.Add(name, ReadValue(depth));
        }
        while (Accept(','));
        // A comma must be followed by another name, so a trailing one fails in the loop.
        Require('}');
        return result;
    }

    private SGJsonArray ReadArray(int depth)
    {
        var result = new SGJsonArray();
        if (Accept(']')) return result;
        do result.Add(ReadValue(depth));
        while (Accept(','));
        Require(']');
        return result;
    }

    private string ReadString()
    {
        var content = new StringBuilder();
        // Only a raw quote ends the string; one that comes from ReadEscape is appended.
        for (char character = NextInString(); character != '"'; character = NextInString())
            content.Append(character == '\\' ? ReadEscape() : character);
        return content.ToString();
    }

    private char ReadEscape()
    {
        char letter = NextInString();
        if (letter == '/') return letter;
        // The tables pair by index: n is at 4, where Escaped has the line feed.
        if (SGJsonString.EscapeLetters.IndexOf(letter) is >= 0 and var escape) return SGJsonString.Escaped[escape];
        if (letter != 'u') throw Expected("an escape");
        ReadOnlySpan<char> digits = [NextInString(), NextInString(), NextInString(), NextInString()];
        return ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code)
            ? (char)code
            : throw Expected("four hexadecimal digits");
    }

    /// <summary>
    /// Raw control characters are refused, and position stays on the culprit for the message.
    /// </summary>
    private char NextInString() => AtEnd || text[position] < ' ' ? throw Expected("the end of the string") : text[position++];

    private SGJson ReadToken()
    {
        // With no token character the slice is empty, parses as nothing and ends in the error.
        int start = position;
        while (!AtEnd && (char.IsAsciiLetterOrDigit(text[position]) || text[position] is '+' or '-' or '.')) position++;
        return text[start..position] switch
        {
            "true" => SGJsonLiteral.True,
            "false" => SGJsonLiteral.False,
            "null" => SGJsonLiteral.Null,
            var token when SGJsonNumber.TryParseToken(token, out double number) => new SGJsonNumber(number, token),
            _ => throw Expected("a value"),
        };
    }

    private bool Accept(char character)
    {
        SkipWhiteSpace();
        if (AtEnd || text[position] != character) return false;
        position++;
        return true;
    }

    private void Require(char character)
    {
        if (!Accept(character)) throw Expected($"'{character}'");
    }

    private void SkipWhiteSpace()
    {
        while (!AtEnd && WhiteSpace.Contains(text[position])) position++;
    }

    private FormatException Expected(string what) => new($"Malformed JSON at character {position}: expected {what}");
}
