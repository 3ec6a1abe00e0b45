using Throngway.Engine.UI;

namespace Tavix.UI;

/// <summary>Holds its own rectangle to a limit. It goes by the size delta, so it suits an axis that is not stretched.</summary>
public abstract class LayoutElementSizeLimit : LayoutController
{
    /// <summary>Layout runs before every frame anyway; this is for a caller that needs the size at once.</summary>
    public void SetDirty()
    {
        if (IsActiveAndEnabled) CanvasLayout.Rebuild(Area);
    }

    private protected void SetWidth(float width) => Area.Size = Area.Size with { X = width };

    private protected void SetHeight(float height) => Area.Size = Area.Size with { Y = height };
}
