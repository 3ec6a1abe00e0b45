/*
 * Compares this frame's pointer with the state kept from earlier frames and calls the handlers
 * concerned. Run finds the topmost graphic once, then handles hover, press, drag, release and
 * wheel in that order. A press fixes the objects that may later get its release, click and drag,
 * and these targets are kept while the pointer moves. A target is the nearest object, from the
 * graphic upwards, with an enabled handler of the kind, and Send calls all such handlers on it.
 */
namespace Throngway.Engine.UI;

/// <summary>Turns the pointer's state into events for the handlers under it, once a frame.</summary>
internal static class PointerRouter
{
    // How far a click may slip before it is a drag, as a share of the screen's height.
    private const float ClickSlip = 0.012f;

    private static SceneObject? hovered, pressed, clicked, dragged;
    private static bool isDragging;
    private static PointerEvent pointer;

    static PointerRouter() =>
        ProcessState.OnReset(() => (hovered, pressed, clicked, dragged, isDragging, pointer) = (null, null, null, null, false, default));

    public static void Run()
    {
        Vector2 at = Input.PointerPosition;
        // A press restarts the record with no movement, so no drag starts in that frame; otherwise
        // the delta is taken from the old position and PressPosition is kept.
        pointer = Input.PointerPressed ? new PointerEvent(at, Vector2.Zero, at) : pointer with { Position = at, Delta = at - pointer.Position };
        SceneObject? hit = CanvasRaycast.Topmost(at)?.Object;

        Hover(Nearest<IHoverHandler>(hit));
        if (Input.PointerPressed) Press(hit);
        if (pointer.Delta != Vector2.Zero && dragged != null) Drag();
        if (Input.PointerReleased) Release(hit);
        if (Input.Wheel != 0) Send<IWheelHandler>(Nearest<IWheelHandler>(hit), static handler => handler.OnWheel(Input.Wheel));
    }

    private static void Hover(SceneObject? target)
    {
        if (target == hovered) return;
        Send<IHoverHandler>(hovered, static handler => handler.OnPointerExit(pointer), evenIfDisabled: true);
        Send<IHoverHandler>(hovered = target, static handler => handler.OnPointerEnter(pointer));
    }

    private static void Press(SceneObject? hit)
    {
        // Focus is dropped before OnPointerDown goes out, so a pressed input can claim it.
        if (KeyboardFocus.Owner is { } focus && hit?.Transform.IsWithin(focus.Transform) != true) KeyboardFocus.Owner = null;
        (pressed, clicked, dragged) = (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        Send<IPressHandler>(pressed, static handler => handler.OnPointerDown(pointer));
    }

    private static void Drag()
    {
        if (!isDragging)
        {
            // On a screen 1000 pixels high the pointer must be 12 away from the press to count as
            // a drag.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < ClickSlip * Application.ScreenSize.Y) return;
            isDragging = true;
            // An object that also handles presses or clicks keeps them through its own drag.
            if (pressed != dragged) EndPress();
            if (clicked != dragged) clicked = null;
            Send<IDragHandler>(dragged, static handler => handler.OnDragStart(pointer));
        }
        Send<IDragHandler>(dragged, static handler => handler.OnDrag(pointer));
    }

    private static void Release(SceneObject? hit)
    {
        // OnPointerUp comes before OnClick, and OnDragEnd after both.
        EndPress();
        if (!Input.PointerCancelled && clicked == Nearest<IClickHandler>(hit)) Send<IClickHandler>(clicked, static handler => handler.OnClick(pointer));
        if (isDragging) Send<IDragHandler>(dragged, static handler => handler.OnDragEnd(pointer), evenIfDisabled: true);
        (clicked, dragged, isDragging) = (null, null, false);
    }

    private static void EndPress()
    {
        Send<IPressHandler>(pressed, static handler => handler.OnPointerUp(pointer), evenIfDisabled: true);
        pressed = null;
    }

    private static SceneObject? Nearest<THandler>(SceneObject? from)
    {
        for (SceneObject? each = from; each != null; each = each.Transform.Parent?.Object)
            for (int i = 0; i < each.Components.Count; i++)
                if (each.Components[i] is { IsActiveAndEnabled: true } and THandler) return each;
        return null;
    }

    // The event that ends a hover, press or drag also reaches a handler that was hidden meanwhile, so that none stays stuck.
    private static void Send<THandler>(SceneObject? target, Action<THandler> call, bool evenIfDisabled = false)
    {
        // Life and count are read again each turn, since a handler may destroy the target or
        // remove components.
        for (int i = 0; target.IsAlive() && i < target.Components.Count; i++)
            if (target.Components[i] is THandler handler && (evenIfDisabled || target.Components[i].IsActiveAndEnabled))
                Log.Guard(handler, call);
    }
}
