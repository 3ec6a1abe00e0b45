using System.Text.Json;
using System.Text.Json.Nodes;

namespace OrvaneSDK;

/// <summary>The envelope of every answer of the backend. A member that the answer leaves out keeps its default.</summary>
public class ORVSDKResponseObjects
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    public bool Success = true;
    public int Code;
    public string Message = "";
    public JsonObject Data = [];

    public string DataToString() => Data.ToJsonString();

    /// <summary>Null for an empty body or the JSON null. Anything that is not an envelope throws a <see cref="JsonException"/>.</summary>
    internal static ORVSDKResponseObjects? Read(string body)
    {
        if (body.Length == 0) return null;
        ORVSDKResponseObjects? envelope = JsonSerializer.Deserialize<ORVSDKResponseObjects>(body, Json);
        if (envelope is null) return null;
        envelope.Message ??= "";
        envelope.Data ??= [];
        return envelope;
    }
}
