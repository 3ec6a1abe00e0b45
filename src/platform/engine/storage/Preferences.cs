using System.Text.Json;
using System.Text.Json.Nodes;
using Throngway.Engine.Storage;

namespace Throngway.Engine;

/// <summary>
/// Small values by key, kept as one flat JSON object, for any thread. The file is read at first use; while the disk refuses
/// that, every call throws, so that a file that could not be read is never written over.
/// </summary>
public static class Preferences
{
    private const string FileName = "prefs.json";

    private static readonly Lock gate = new();
    private static readonly JsonSerializerOptions indented = new() { WriteIndented = true };
    private static JsonObject? values;
    private static bool changed;

    static Preferences() => ProcessState.OnReset(() => (values, changed) = (null, false));

    /// <summary>Told, on the saving thread, of each write of the file: null when it went through, or why it did not.</summary>
    public static event Action<Exception?>? Written;

    private static string FilePath => Path.Combine(Application.DataDirectory, FileName);

    private static JsonObject Values => values ??= Load();

    public static bool Has(string key)
    {
        lock (gate) return Values.ContainsKey(key);
    }

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void Delete(string key)
    {
        lock (gate) changed |= Values.Remove(key);
    }

    /// <summary>Writes now what would otherwise be written at the next pause or at the quit. After a failure it stays pending.</summary>
    public static void Save()
    {
        lock (gate)
        {
            if (!changed) return;
            try
            {
                Application.Files.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values, indented));
            }
            catch (Exception failure) when (failure.IsFileError())
            {
                Written?.Invoke(failure);
                throw;
            }
            changed = false;
        }
        Written?.Invoke(null);
    }

    private static T Get<T>(string key, T fallback)
    {
        lock (gate) return Values[key] is JsonValue value && value.TryGetValue(out T? typed) ? typed : fallback;
    }

    private static void Set(string key, JsonNode value)
    {
        lock (gate) (Values[key], changed) = (value, true);
    }

    private static JsonObject Load()
    {
        IFileSystem files = Application.Files;
        if (files.Read(FilePath) is not { } bytes) return [];
        if (JsonFile.TryParseObject(bytes, out JsonObject? stored, out string problem)) return stored;
        string aside = files.AsidePath(FilePath);
        files.Move(FilePath, aside);
        Log.Error($"The preferences could not be read ({problem}). They were kept as {aside}");
        return [];
    }
}
