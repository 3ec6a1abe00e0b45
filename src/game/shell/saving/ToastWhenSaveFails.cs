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
        (message.message, message.duration) = (Message, Seconds);
        ToastMultiple.Show(message);
    }
}
