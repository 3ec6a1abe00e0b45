using Tavix.ViewAnimSystem;
using Throngway.Engine.UI;

namespace Tavix.ToastSystem;

/// <summary>A kind that shows each message in its own copy of a model view. Its canvas sleeps once the last has closed.</summary>
public abstract class CopyingToast<TKind, TMessage> : Toast<TKind, TMessage>
    where TKind : CopyingToast<TKind, TMessage>, new()
    where TMessage : ToastMessage, new()
{
    /// <summary>Oldest first.</summary>
    protected readonly List<AnchoredRect> m_listViewMessageShowing = [];

    public AnchoredRect m_canvas = null!;
    public AnchoredRect m_container = null!;

    /// <summary>Inactive, so that only its copies are ever seen.</summary>
    public ViewAnim m_messageModel = null!;

    /// <summary>Places, opens and closes the copy, which is already the last of those showing.</summary>
    protected abstract void Present(ViewAnim view, TMessage message);

    protected sealed override void Show_Core(TMessage message)
    {
        m_canvas.Object.SetActive(true);
        Write(message);
        ViewAnim view = m_messageModel.Instantiate(m_container);
        m_listViewMessageShowing.Add(view.Object.Area);
        view.ViewEvent.OnClosed.Add(_ => Dismiss(view));
        Present(view, message);
    }

    private void Dismiss(ViewAnim view)
    {
        m_listViewMessageShowing.Remove(view.Object.Area);
        view.Object.Destroy();
        if (m_listViewMessageShowing.Count == 0) m_canvas.Object.SetActive(false);
    }
}
