/*
 * Invokes OnClick if the button was usable at the press and still is.
 */
namespace Throngway.Engine.UI;

public sealed class Button : Control, IClickHandler
{
    public EventList OnClick { get; } = new();

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (AcceptsPress) OnClick.Invoke();
    }
}
