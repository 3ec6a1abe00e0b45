using Tavix.ViewAnimSystem;

namespace Tavix.ToastSystem;

/// <summary>Shows one message at a time and queues the rest.</summary>
public sealed class ToastSingle : Toast<ToastSingle, ToastSingle.Message>
{
    private readonly Queue<Message> m_listMessage = new();
    private Message? m_messageShowing;

    /// <summary>It starts to close as soon as it is opened, so its close animation is the whole life of a message.</summary>
    public ViewAnim m_viewAnimMessage = null!;

    protected override string KindName => "Single";

    public static void Show(string text) => Show(CreateMessage(text));

    protected override ToastSingle? TemplateIn(ToastSetting setting) => setting.m_toastSingle;

    protected override void SingletonAwake() => m_viewAnimMessage.ViewEvent.OnClosed.Add(_ => ViewMessage_OnClosed());

    protected override void Show_Core(Message message)
    {
        if (m_messageShowing != null)
        {
            m_listMessage.Enqueue(message);
            return;
        }
        m_messageShowing = message;
        Write(message);
        m_viewAnimMessage.Open();
        m_viewAnimMessage.CloseInDuration(message.duration);
    }

    // The message leaves the queue first: one of no duration closes, and comes back here, while it is being shown.
    private void ViewMessage_OnClosed()
    {
        m_messageShowing = null;
        if (m_listMessage.TryDequeue(out Message? next)) Show_Core(next);
    }

    public sealed class Message : ToastMessage;
}
