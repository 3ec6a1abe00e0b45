/*
 * Holds what the kinds of toast share: one lazily made instance, messages filled with its
 * defaults, and the writing of text and colours. The static methods go through Instance, which
 * CreateInstance copies from a template. Show hands the message to the kind's Show_Core, which
 * decides when and where it appears and uses Write to fill the label and background.
 */
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace Tavix.ToastSystem;

/// <summary>A kind of short message shown over everything. Its one instance is made on first use and outlives scenes.</summary>
public abstract class Toast<TKind, TMessage> : Singleton_AutoSpawn_Persistent<TKind>
    where TKind : Toast<TKind, TMessage>, new()
    where TMessage : ToastMessage, new()
{
    public float m_defaultDuration;
    public Color m_defaultTextColor;
    public Color m_defaultBGColor;
    public Label m_textMessage = null!;
    public Image m_background = null!;

    /// <summary>The kind's name in the log.</summary>
    protected abstract string KindName { get; }

    /// <summary>An empty message with the kind's default duration and colours.</summary>
    public static TMessage CreateMessage(bool withBackground) => Instance.CreateMessage_Core(withBackground);

    public static void Show(TMessage message) => Instance.Show_Core(message);

    protected static TMessage CreateMessage(string text)
    {
        TMessage message = CreateMessage(withBackground: true);
        message.message = text;
        return message;
    }

    protected abstract TKind? TemplateIn(ToastSetting setting);

    protected abstract void Show_Core(TMessage message);

    /// <summary>
    /// CopyingToast calls this before it copies its model, so that the copy carries the message.
    /// </summary>
    protected void Write(TMessage message)
    {
        m_textMessage.Text = message.message;
        m_textMessage.Color = message.textColor;
        m_background.Color = message.backgroundColor;
    }

    protected sealed override TKind CreateInstance()
    {
        // The setting's template wins. With no setting, or none named there for this kind, the
        // first in the fallback folder serves; with neither, the caller gets the exception.
        TKind template = (ToastSetting.Instance is { } setting ? TemplateIn(setting) : null)
            ?? Resources.LoadAll<TKind>(ToastSetting.FallbackFolder).FirstOrDefault()
            ?? throw new InvalidOperationException($"No {typeof(TKind).Name} template in a setting or in '{ToastSetting.FallbackFolder}'");
        return template.Instantiate();
    }

    protected sealed override void SingletonOnDuplicate() =>
        Log.Info($"<color=red>Chỉ được có 1 Toast {KindName} Instance tồn tại ---> Xóa</color>");

    /// <summary>
    /// The defaults are fields of the instance, so even creating a message spawns the toast.
    /// </summary>
    private TMessage CreateMessage_Core(bool withBackground) => new()
    {
        duration = m_defaultDuration,
        textColor = m_defaultTextColor,
        backgroundColor = withBackground ? m_defaultBGColor : Color.Clear,
    };
}
