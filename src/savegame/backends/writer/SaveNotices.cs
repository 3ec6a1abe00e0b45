using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>
/// What the save's back-ends set aside or took back this run, beside the log, for the player. Each notice is raised once, and
/// kept for a listener that comes after it: the save may open before anything can show it. For any thread.
/// </summary>
public static class SaveNotices
{
    private static readonly Lock gate = new();
    private static readonly List<SaveNotice> raised = [];

    static SaveNotices() => ProcessState.OnReset(() =>
    {
        lock (gate) raised.Clear();
    });

    /// <summary>On the main thread, each notice once.</summary>
    public static Subject<SaveNotice> OnRaised { get; } = Subject<SaveNotice>.ProcessWide();

    /// <summary>Every notice raised so far, oldest first.</summary>
    public static SaveNotice[] Raised
    {
        get
        {
            lock (gate) return [.. raised];
        }
    }

    public static void Raise(SaveNotice.Kind what, string? kept)
    {
        var notice = new SaveNotice(what, kept);
        // Under the lock, so that the main thread hears them in the order in which they came.
        lock (gate)
        {
            if (raised.Contains(notice)) return;
            raised.Add(notice);
            OnRaised.Emit(notice);
        }
    }
}
