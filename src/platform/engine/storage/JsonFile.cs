using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Throngway.Engine.Storage;

/// <summary>Reads JSON that a person may have edited.</summary>
internal static class JsonFile
{
    private static readonly JsonDocumentOptions lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonReaderOptions lenientReader = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public static bool TryParseObject(ReadOnlySpan<byte> bytes, [NotNullWhen(true)] out JsonObject? result, out string problem)
    {
        bytes = WithoutByteOrderMark(bytes);
        (result, problem) = (null, "it is not UTF-8 text");
        if (!Utf8.IsValid(bytes)) return false;
        try
        {
            (result, problem) = (JsonNode.Parse(bytes, documentOptions: lenient) as JsonObject, "it is not a JSON object");
        }
        catch (JsonException exception)
        {
            problem = exception.LineNumber is { } line ? $"malformed JSON on line {line + 1}" : exception.Message;
        }
        return result != null;
    }

    /// <summary>
    /// The dotted key of the first name or value longer than <paramref name="maxBytes"/>, found before anything is copied: a
    /// parsed text takes as much again, and one that a writer cannot copy stops whoever reads it. Null when there is none, or
    /// when the text is malformed before one is met, which the parser then reports.
    /// </summary>
    public static string? FindTooLong(ReadOnlySpan<byte> bytes, int maxBytes)
    {
        bytes = WithoutByteOrderMark(bytes);
        if (!Utf8.IsValid(bytes)) return null;
        var reader = new Utf8JsonReader(bytes, lenientReader);
        // The key of each open object or list; a list's entries stand under the key of the list.
        var open = new Stack<string>();
        string key = "";
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        open.Push(key);
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        key = open.Pop();
                        break;
                    case JsonTokenType.PropertyName:
                        bool isLong = reader.ValueSpan.Length > maxBytes;
                        string name = isLong ? Start(reader.ValueSpan) : reader.GetString()!;
                        key = open.Peek() is [_, ..] parent ? $"{parent}.{name}" : name;
                        if (isLong) return key;
                        break;
                    default:
                        if (reader.ValueSpan.Length > maxBytes) return key;
                        break;
                }
            }
        }
        catch (JsonException)
        {
            // Left to the parser, which says where.
        }
        return null;
    }

    /// <summary>The first characters of a long UTF-8 text, cut at a character's start.</summary>
    private static string Start(ReadOnlySpan<byte> text)
    {
        int end = Math.Min(text.Length, Settings.ShownChars + 1);
        while (end < text.Length && (text[end] & 0b1100_0000) == 0b1000_0000) end--;
        return Settings.Shown(Encoding.UTF8.GetString(text[..end]));
    }

    private static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> bytes)
    {
        ReadOnlySpan<byte> byteOrderMark = [0xEF, 0xBB, 0xBF];
        return bytes.StartsWith(byteOrderMark) ? bytes[byteOrderMark.Length..] : bytes;
    }
}
