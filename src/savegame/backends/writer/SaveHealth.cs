using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>
/// Whether the save can be written, as its writers find it: one that fails makes it unwritable, and it is writable again
/// once each that failed has written. Each database is a writer of its own, and the preferences one more, so that one that
/// fails, such as a demo's, hides no later failure of another. For any thread.
/// </summary>
public static class SaveHealth
{
    /// <summary>The preferences' name among the databases' ids.</summary>
    public const string PreferencesId = "prefs.json";

    private static readonly Lock gate = new();
    private static readonly HashSet<string> failing = [];

    static SaveHealth()
    {
        ProcessState.OnReset(() =>
        {
            lock (gate) failing.Clear();
        });
        Preferences.Written += failure =>
        {
            if (failure is null) Written(PreferencesId);
            else Failed(PreferencesId, failure);
        };
    }

    /// <summary>
    /// On the main thread: each writer's first failure after a success, or null once everything that failed is written. A
    /// writer's further failures, until it has written, are not told.
    /// </summary>
    public static Subject<Exception?> OnChanged { get; } = Subject<Exception?>.ProcessWide();

    public static bool IsWritable
    {
        get
        {
            lock (gate) return failing.Count == 0;
        }
    }

    public static void Failed(string databaseId, Exception why)
    {
        // Told under the lock, so that the main thread hears the changes in the order in which they happened.
        lock (gate)
            if (failing.Add(databaseId)) OnChanged.Emit(why);
    }

    public static void Written(string databaseId)
    {
        lock (gate)
            if (failing.Remove(databaseId) && failing.Count == 0) OnChanged.Emit(null);
    }
}
