namespace Throngway.Engine.UI;

// An event goes to the topmost graphic under the pointer, or up to the nearest parent with an enabled handler of its kind.
// Every such handler on that object hears it.

/// <summary>The pointer in screen pixels: where it is, how far it moved in this frame, and where it last went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Wherever the pointer is let go, or when another object's drag takes it over.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    /// <summary>A press and a release on the same object, with no other object's drag between them.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>Once the held pointer has moved further than a click may slip.</summary>
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Notches, positive away from the player.</summary>
    void OnWheel(float notches);
}
