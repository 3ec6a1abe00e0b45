namespace Throngway.Engine.UI;

/// <summary>Sizes or places rectangles for <see cref="CanvasLayout"/>. Those of one object run in the order they were added.</summary>
public abstract class LayoutController : CanvasElement
{
    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    internal void SetLayout(int axis)
    {
        if (axis == 0) SetLayoutHorizontal();
        else SetLayoutVertical();
    }

    protected override void OnEnable() => CanvasLayout.Active.Add(this);

    protected override void OnDisable() => CanvasLayout.Active.Remove(this);
}
