using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.StorageServices;
using Tavix.ToastSystem;

namespace UI;

/// <summary>
/// Tells the player when a database of the save, or the preferences, cannot be written: once for each, and again only after
/// it has written in between; those that fail together are one message. The game
/// plays on, and the writers keep what they could not write. Also tells, once, what the save kept aside or took back
/// when it could not read something: the log is not where a player looks for lost progress.
/// </summary>
public sealed class ToastWhenSaveFailsOrIsDamaged : Component
{
    public const string Message = "Can't save: the disk is full. Your progress is kept, and saved when there is room.";

    /// <summary>For a disk that refuses for another reason than room, such as access rights.</summary>
    public const string RefusedMessage = "Can't save: the disk refuses the game's files. Your progress is kept, and saved when it can be.";

    /// <summary>For a save that the settings' password cannot open, which is left as it is.</summary>
    public const string LockedMessage = "Your save can't be opened with the password that the settings give. It is left as it is, and this game is not saved.";

    // ENOSPC on Linux and macOS; ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    private static readonly int[] fullDiskCodes = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>Longer than other toasts: it says more, and it matters more.</summary>
    private const float Seconds = 5;

    // Several records that go the same way are one message.
    private readonly HashSet<string> told = [];

    // Writers that fail together, such as the save and the preferences on one full disk, are one message.
    private string? failureShown;
    private float failureShownUntil;

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        SaveHealth.OnChanged.SubscribeUntilDestroy(OnChanged, this);
        SaveNotices.OnRaised.SubscribeUntilDestroy(Tell, this);
        // The save may have opened before this component was made, in a scene that reads it as it is built.
        foreach (SaveNotice notice in SaveNotices.Raised) Tell(notice);
    }

    /// <summary>In a player's words: where the file that could not be read was kept, below the game's data folder.</summary>
    private static string Words(SaveNotice notice)
    {
        string? kept = notice.Kept is { } path ? Path.GetRelativePath(SaveGame.persistentDataPath, path) : null;
        // The preferences are kept in the data folder itself.
        string? folder = kept is null ? null : Path.GetDirectoryName(kept) is [_, ..] below ? $", in {below}" : "";
        return (notice.What, kept) switch
        {
            (SaveNotice.Kind.ValueSetAside, _) =>
                $"One value in your save could not be read, and was set aside; the rest of your save stands. Its file was kept in the game's data folder as {kept}.",
            (SaveNotice.Kind.SaveSetAside, _) => $"Your save could not be read. It was kept in the game's data folder as {kept}, and a new game begins.",
            (SaveNotice.Kind.PartRecovered, null) => "A part of your save was missing, and its last good copy was taken.",
            (SaveNotice.Kind.PartRecovered, _) => $"A part of your save was damaged, and its last good copy was taken. The damaged file was kept in the game's data folder{folder}.",
            (_, null) => "A part of your save was missing, and starts anew.",
            _ => $"A part of your save could not be read, and starts anew. The damaged file was kept in the game's data folder{folder}.",
        };
    }

    private void OnChanged(Exception? failure)
    {
        if (failure is null) return;
        string text = failure is SaveLockedException ? LockedMessage : IsFullDisk(failure) ? Message : RefusedMessage;
        if (text == failureShown && Clock.RealTime < failureShownUntil) return;
        (failureShown, failureShownUntil) = (text, Clock.RealTime + Seconds);
        Show(text);
    }

    private void Tell(SaveNotice notice)
    {
        string text = Words(notice);
        if (told.Add(text)) Show(text);
    }

    private static void Show(string text)
    {
        ToastMultiple.Message message = ToastMultiple.CreateMessage(withBackground: true);
        (message.message, message.duration) = (text, Seconds);
        ToastMultiple.Show(message);
    }

    private static bool IsFullDisk(Exception failure) =>
        failure is IOException io && (Array.IndexOf(fullDiskCodes, io.HResult) >= 0 || io.Message.Contains("No space", StringComparison.Ordinal));
}
