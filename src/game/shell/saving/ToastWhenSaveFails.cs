using Tavix.SaveGameSystem.StorageServices;
using Tavix.ToastSystem;

namespace UI;

/// <summary>
/// Tells the player when the save cannot be written: once, and again only after it has been written in between. The game
/// plays on, and the writers keep what they could not write.
/// </summary>
public sealed class ToastWhenSaveFails : Component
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

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        SaveHealth.OnChanged.SubscribeUntilDestroy(OnChanged, this);
    }

    private static void OnChanged(Exception? failure)
    {
        if (failure is null) return;
        ToastMultiple.Message message = ToastMultiple.CreateMessage(withBackground: true);
        string text = failure is SaveLockedException ? LockedMessage : IsFullDisk(failure) ? Message : RefusedMessage;
        (message.message, message.duration) = (text, Seconds);
        ToastMultiple.Show(message);
    }

    private static bool IsFullDisk(Exception failure) =>
        failure is IOException io && (Array.IndexOf(fullDiskCodes, io.HResult) >= 0 || io.Message.Contains("No space", StringComparison.Ordinal));
}
