/*
 * Registers a factory for the toast settings, which builds one template for each kind of toast.
 * AddModel does the part they share: a screen with the toast on it, the defaults, and an inactive
 * message box. Each kind's method then places that box, gives it an animation and hands this to
 * the toast.
 */
using Tavix.ToastSystem;
using Tavix.ViewAnimSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>The templates of the three kinds of toast. The pointer passes through them.</summary>
public static class Toasts
{
    private const float FlyDistance = 300;

    private static readonly Color Backing = Palette.Ink with { A = 0.94f };

    public static void Install(GameSetup setup) => setup.Resources.Add($"{ToastSetting.Folder}/Toast Setting", () => new ToastSetting
    {
        m_toastMultiple = Multiple(),
        m_toastSingle = Single(),
        m_toastFlyUp = FlyUp(),
    });

    private static ToastMultiple Multiple()
    {
        var toast = new ToastMultiple();
        AnchoredRect model = AddModel(toast, seconds: 2, Color.White).Place(0, 300, 920, 116);
        // The box is both the faded group and the sprung content, unlike a popup, where only an
        // inner panel springs.
        var look = new SpringProvider { canvasGroup = model.Add<CanvasGroup>(), content = model };
        toast.m_messageModel = model.Add(new ViewAnimTween { tweenAnimProvider = model.Add(look), m_openDuration = 0.3f, m_closeDuration = 0.25f });
        // AddModel has put the toast on its screen by now, so this is the area of the whole screen
        // and not of the message box; it can't be read before that call.
        toast.m_canvas = toast.m_container = toast.Object.Area;
        return toast;
    }

    private static ToastSingle Single()
    {
        var toast = new ToastSingle();
        // The box is placed before it is animated, because AddPassingView returns the animation
        // the toast wants and no longer the rectangle.
        toast.m_viewAnimMessage = AddPassingView(AddModel(toast, seconds: 2.2f, Color.White).Place(Anchor.Bottom, 0, 110, 920, 116));
        return toast;
    }

    private static ToastFlyUp FlyUp()
    {
        var toast = new ToastFlyUp { m_flyDistance = FlyDistance };
        toast.m_messageModel = AddPassingView(AddModel(toast, seconds: 1.1f, Palette.Gold.Light).Place(0, 0, 400, 104));
        toast.m_canvas = toast.m_container = toast.Object.Area;
        return toast;
    }

    /// <summary>
    /// Returns the message box, which the caller must still place and animate. Both type arguments
    /// are inferred from the toast's base class, and the kind's name becomes the name of the
    /// screen.
    /// </summary>
    private static AnchoredRect AddModel<TKind, TMessage>(Toast<TKind, TMessage> toast, float seconds, Color textColor)
        where TKind : Toast<TKind, TMessage>, new()
        where TMessage : ToastMessage, new()
    {
        AnchoredRect screen = Widgets.Screen(typeof(TKind).Name);
        Canvas canvas = screen.Require<Canvas>();
        (canvas.SortingLayer, canvas.TakesPointer) = (SortingLayers.Toasts, false);
        screen.Add(toast);
        (toast.m_defaultDuration, toast.m_defaultTextColor, toast.m_defaultBGColor) = (seconds, textColor, Backing);
        toast.m_background = screen.AddImage("Message", Surfaces.Pill);
        AnchoredRect model = toast.m_background.Area;
        toast.m_textMessage = model.AddText("Text", "", 52, wrap: true).Stretch(44, 6, 44, 6);
        // Switched off before the callers add their animation components, so those join an
        // inactive object.
        model.Object.SetActive(false);
        return model;
    }

    // These kinds open and close in one call, so the opening takes no time and the closing is all that is seen.
    private static ViewAnim AddPassingView(AnchoredRect model) => model.Add(new ViewAnimTween
    {
        tweenAnimProvider = model.Add(new PassingProvider { Group = model.Add<CanvasGroup>() }),
        m_openDuration = 0,
        m_closeDuration = 0.3f,
    });
}
