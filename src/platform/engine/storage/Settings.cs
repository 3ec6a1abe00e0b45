using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Throngway.Engine.Storage;

/// <summary>
/// The build's settings with the player's on top, read by dotted key. The shipped ones also say which keys exist and of what
/// kind each is; an object that is shipped empty takes any content.
/// </summary>
public sealed class Settings
{
    private readonly JsonObject root;

    private Settings(JsonObject root) => this.root = root;

    public static Settings Load(string shippedJson, string? playerFilePath = null)
    {
        var settings = new Settings(Parse(Encoding.UTF8.GetBytes(shippedJson), "The shipped settings"));
        try
        {
            if (playerFilePath != null && new DiskFileSystem().Read(playerFilePath) is { } bytes)
                Merge(settings.root, Parse(bytes, playerFilePath), "", playerFilePath);
            return settings;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new SettingsException($"{playerFilePath} cannot be read: {exception.Message}");
        }
    }

    /// <summary>A copy with more overrides on top, checked like the player's.</summary>
    public Settings With(string overridesJson)
    {
        const string Source = "The overrides";
        var copy = (JsonObject)root.DeepClone();
        Merge(copy, Parse(Encoding.UTF8.GetBytes(overridesJson), Source), "", Source);
        return new Settings(copy);
    }

    public T Get<T>(string key)
    {
        JsonNode? node = key.Split('.').Aggregate((JsonNode?)root, (parent, name) => (parent as JsonObject)?[name]);
        return node is null ? throw new KeyNotFoundException($"There is no setting '{key}'") : node.Deserialize<T>()!;
    }

    private static JsonObject Parse(byte[] bytes, string source) =>
        JsonFile.TryParseObject(bytes, out JsonObject? parsed, out string problem) ? parsed : throw new SettingsException($"{source}: {problem}");

    private static void Merge(JsonObject target, JsonObject overrides, string prefix, string source)
    {
        foreach ((string name, JsonNode? value) in overrides)
        {
            if (target[name] is not { } shipped) throw new SettingsException($"{source}: unknown key '{prefix}{name}'");
            if (!HasSameShape(shipped, value)) throw new SettingsException($"{source}: '{prefix}{name}' must be {Describe(shipped)}");
            if (shipped is JsonObject { Count: > 0 } group) Merge(group, value!.AsObject(), $"{prefix}{name}.", source);
            else target[name] = value!.DeepClone();
        }
    }

    private static bool HasSameShape(JsonNode shipped, JsonNode? value) => shipped is JsonArray { Count: > 0 } list
        ? value is JsonArray items && items.All(item => HasSameShape(list[0]!, item))
        : value != null && Describe(shipped) == Describe(value);

    private static string Describe(JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => node.AsArray() is [{ } first, ..] ? $"a list, each entry {Describe(first)}" : "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        _ => "true or false",
    };
}
