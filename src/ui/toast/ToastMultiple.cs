/*
 * Stacks messages upwards from the model's place. CopyingToast adds the new copy to the end of the
 * list, then Present puts it at the bottom, slides the older ones up and opens it.
 */
using Tavix.ViewAnimSystem;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Tavix.ToastSystem;

/// <summary>Shows several messages at once; each new one pushes the older ones up.</summary>
public sealed class ToastMultiple : CopyingToast<ToastMultiple, ToastMultiple.Message>
{
    private const float Gap = 20;
    private const float PushSeconds = 0.3f;

    protected override string KindName => "Multiple";

    public static void Show(string text) => Show(CreateMessage(text));

    protected override ToastMultiple? TemplateIn(ToastSetting setting) => setting.m_toastMultiple;

    protected override void Present(ViewAnim view, Message message)
    {
        Vector2 place = m_messageModel.Object.Area.AnchoredPosition;
        view.Object.Area.AnchoredPosition = place;
        // The last entry is the new copy, so the older ones start at Count - 2. With the model at
        // 0 and older heights of 50 and 40, newest first, the targets are 70 and 130, whatever
        // tweens are still under way.
        for (int i = m_listViewMessageShowing.Count - 2; i >= 0; i--)
        {
            AnchoredRect older = m_listViewMessageShowing[i];
            place.Y += older.Size.Y + Gap;
            older.TweenAnchoredY(place.Y, PushSeconds).Unscaled();
        }
        view.Open();
        view.CloseDelay(message.duration);
    }

    public sealed class Message : ToastMessage;
}
