using Tavix.ViewAnimSystem;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Tavix.ToastSystem;

/// <summary>Shows a message at a point of the screen, from where it drifts up while it fades.</summary>
public sealed class ToastFlyUp : CopyingToast<ToastFlyUp, ToastFlyUp.Message>
{
    private AnchoredRect? m_rectSyncer;

    /// <summary>In canvas units.</summary>
    public float m_flyDistance;

    protected override string KindName => "FlyUp";

    private AnchoredRect RectSyncer => m_rectSyncer ??= m_canvas.AddChild("Toast Fly Up - Rect Syncer");

    public static Message CreateMessage(Transform transform, bool withBackground)
    {
        Message message = CreateMessage(withBackground);
        message.position = Instance.TransformCanvasPoint(transform);
        return message;
    }

    public static void Show(string text, Transform transform)
    {
        Message message = CreateMessage(transform, withBackground: true);
        message.message = text;
        Show(message);
    }

    /// <summary>The world point on the toast canvas that matches an element's place on its own canvas.</summary>
    public Vector3 TransformCanvasPoint(Transform transform)
    {
        Canvas source = transform.GetInParents<Canvas>() ?? throw new ArgumentException($"'{transform.Name}' is on no canvas");
        return TransformCanvasPoint(source.Root.Area, m_canvas, transform.Position);
    }

    /// <summary>Carries a point from one canvas to another, keeping its offset from the centre in canvas units.</summary>
    public Vector3 TransformCanvasPoint(AnchoredRect sourceCanvas, AnchoredRect targetCanvas, Vector3 worldPoint)
    {
        // A canvas takes the size of the screen only while it is active.
        Object.SetActive(true);
        AnchoredRect syncer = RectSyncer;
        syncer.SetParent(sourceCanvas);
        syncer.Position = worldPoint;
        Vector3 offset = syncer.AnchoredPosition3D;
        syncer.SetParent(targetCanvas);
        syncer.AnchoredPosition3D = offset;
        Vector3 carried = syncer.Position;
        // Left on another canvas, it would be destroyed with that canvas's scene.
        syncer.SetParent(m_canvas);
        return carried;
    }

    protected override ToastFlyUp? TemplateIn(ToastSetting setting) => setting.m_toastFlyUp;

    protected override void SingletonAwake()
    {
        AnchoredRect model = m_messageModel.Object.Area;
        model.AnchorMin = model.AnchorMax = Anchor.BottomLeft;
    }

    protected override void Present(ViewAnim view, Message message)
    {
        AnchoredRect area = view.Object.Area;
        area.Position = message.position;
        view.Open();
        view.CloseInDuration(message.duration);
        area.TweenAnchoredY(area.AnchoredPosition.Y + m_flyDistance, message.duration + view.CloseDuration).SetEase(Ease.Linear).Unscaled();
    }

    public sealed class Message : ToastMessage
    {
        /// <summary>A world point on the toast canvas.</summary>
        public Vector3 position;
    }
}
