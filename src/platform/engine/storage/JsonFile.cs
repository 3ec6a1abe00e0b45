using System.Diagnostics.CodeAnalysis;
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

    public static bool TryParseObject(ReadOnlySpan<byte> bytes, [NotNullWhen(true)] out JsonObject? result, out string problem)
    {
        ReadOnlySpan<byte> byteOrderMark = [0xEF, 0xBB, 0xBF];
        if (bytes.StartsWith(byteOrderMark)) bytes = bytes[byteOrderMark.Length..];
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
}
