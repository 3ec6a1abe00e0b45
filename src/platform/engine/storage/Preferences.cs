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

    // False while the file on the disk is damaged: its last good version beside it must stay.
    private static bool keepPrevious = true;

    static Preferences() => ProcessState.OnReset(() => (values, changed, keepPrevious, Repair) = (null, false, true, null));

    /// <summary>
    /// What the first read of the file this run did about a file that was damaged or gone while its previous version was there,
    /// for the code that tells the player: whether that version was taken, and where the damaged file was kept. Null when the
    /// file was read as it stood, or when it and its previous version were both missing.
    /// </summary>
    public static (bool TookPrevious, string? Kept)? Repair { get; private set; }

    /// <summary>Told, on the saving thread, of each write of the file: null when it went through, or why it did not.</summary>
    public static event Action<Exception?>? Written;

    /// <summary>Told once a run, by the first read of the file, of what <see cref="Repair"/> then holds, on the reading thread.</summary>
    public static event Action<(bool TookPrevious, string? Kept)>? Repaired;

    private static string FilePath => Path.Combine(Application.DataDirectory, FileName);

    /// <summary>
    /// The values, which the first call of the run reads from the file. Values taken back from their previous version are
    /// written again at once: until then only that version holds them. The caller holds the gate.
    /// </summary>
    private static JsonObject Read()
    {
        if (values != null) return values;
        values = Load();
        if (changed) SaveIfTheDiskTakesIt();
        if (Repair is { } repair) Repaired?.Invoke(repair);
        return values;
    }

    public static bool Has(string key)
    {
        lock (gate) return Read().ContainsKey(key);
    }

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>True when some key holds this text, whichever key it is.</summary>
    public static bool HoldsText(string text)
    {
        lock (gate)
        {
            foreach ((string _, JsonNode? value) in Read())
            {
                if (value is JsonValue held && held.TryGetValue(out string? stored) && stored == text) return true;
            }
            return false;
        }
    }

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void Delete(string key)
    {
        lock (gate) changed |= Read().Remove(key);
    }

    /// <summary>Writes now what would otherwise be written at the next pause or at the quit. After a failure it stays pending.</summary>
    public static void Save()
    {
        lock (gate)
        {
            if (!changed) return;
            try
            {
                Application.Files.ReplaceKeepingPrevious(FilePath, JsonSerializer.SerializeToUtf8Bytes(Read(), indented), keepPrevious);
            }
            catch (Exception failure) when (failure.IsFileError())
            {
                Written?.Invoke(failure);
                throw;
            }
            keepPrevious = true;
            changed = false;
        }
        Written?.Invoke(null);
    }

    /// <summary>A refusal is told to the listeners of <see cref="Written"/>, and the values stay pending.</summary>
    private static void SaveIfTheDiskTakesIt()
    {
        try
        {
            Save();
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            // Told already; the next save tries again.
        }
    }

    private static T Get<T>(string key, T fallback)
    {
        lock (gate) return Read()[key] is JsonValue value && value.TryGetValue(out T? typed) ? typed : fallback;
    }

    private static void Set(string key, JsonNode value)
    {
        lock (gate) (Read()[key], changed) = (value, true);
    }

    /// <summary>A file that is damaged or gone gives way to its last good version, which lacks only what its last save changed.</summary>
    private static JsonObject Load()
    {
        IFileSystem files = Application.Files;
        byte[]? bytes = files.Read(FilePath);
        string problem = "", previousPath = FilePath + SafeFiles.PreviousSuffix;
        if (bytes != null && JsonFile.TryParseObject(bytes, out JsonObject? stored, out problem)) return stored;

        string? aside = bytes is null ? null : MoveAside(files, FilePath);
        byte[]? previousBytes = files.Read(previousPath);
        if (previousBytes != null && JsonFile.TryParseObject(previousBytes, out JsonObject? previous, out _))
        {
            (keepPrevious, changed, Repair) = (false, true, (true, aside));
            string what = aside is null ? "were missing" : $"could not be read ({problem}) and were kept as {aside}";
            Log.Warning($"The preferences {what}. Their previous version is used, which lacks only what their last save changed");
            return previous;
        }

        // The second save would push it out.
        string? previousAside = previousBytes is null ? null : MoveAside(files, previousPath);
        if (aside != null || previousAside != null) Repair = (false, aside ?? previousAside);
        string also = previousAside is null ? "" : $", and their previous version, which could not be read either, as {previousAside}";
        if (aside != null) Log.Error($"The preferences could not be read ({problem}). They were kept as {aside}{also}");
        else if (previousAside != null) Log.Error($"The preferences were missing, and their previous version could not be read. It was kept as {previousAside}");
        return [];
    }

    private static string MoveAside(IFileSystem files, string path)
    {
        string aside = files.AsidePath(path);
        files.Move(path, aside);
        return aside;
    }
}
