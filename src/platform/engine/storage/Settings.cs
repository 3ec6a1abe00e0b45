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
    /// <summary>The longest text or name that a setting holds, in bytes: far more than any needs, and far less than can be copied.</summary>
    public const int MaxTextBytes = 1 << 20;

    /// <summary>The largest file of settings, in bytes: it holds a handful of them, and a parsed file takes many times its size.</summary>
    public const int MaxFileBytes = 16 << 20;

    /// <summary>How much of a text a message shows.</summary>
    internal const int ShownChars = 60;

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

    /// <summary>A text as a message of one line shows it: cut short when long, with no line breaks or other controls.</summary>
    public static string Shown(string text)
    {
        string start = text.Length <= ShownChars ? text : string.Concat(text.AsSpan(0, ShownChars), "…");
        return start.Any(char.IsControl) ? string.Concat(start.Select(c => char.IsControl(c) ? '?' : c)) : start;
    }

    private static JsonObject Parse(byte[] bytes, string source)
    {
        if (JsonFile.FindTooLong(bytes, MaxTextBytes) is { } key)
            throw new SettingsException($"{source}: '{Shown(key)}' is too long: a setting holds at most {MaxTextBytes >> 20} MiB");
        if (bytes.Length > MaxFileBytes) throw new SettingsException($"{source}: it is too large: settings take at most {MaxFileBytes >> 20} MiB");
        return JsonFile.TryParseObject(bytes, out JsonObject? parsed, out string problem) ? parsed : throw new SettingsException($"{source}: {problem}");
    }

    private static void Merge(JsonObject target, JsonObject overrides, string prefix, string source)
    {
        foreach ((string name, JsonNode? value) in overrides)
        {
            if (target[name] is not { } shipped) throw new SettingsException($"{source}: unknown key '{Shown(prefix + name)}'");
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
