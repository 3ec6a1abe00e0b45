namespace Throngway.Engine.UI;

/// <summary>Gives its rectangle the size that the group or graphic on the same object asks for.</summary>
public sealed class ContentFitter : LayoutController
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    public override void SetLayoutHorizontal()
    {
        if (FitWidth) Area.Size = Area.Size with { X = CanvasLayout.PreferredLength(Area, 0) };
    }

    public override void SetLayoutVertical()
    {
        if (FitHeight) Area.Size = Area.Size with { Y = CanvasLayout.PreferredLength(Area, 1) };
    }
}
