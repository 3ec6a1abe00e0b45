/*
 * Cuts the rectangle down to maxWidth or maxHeight as layout sets each axis, if that axis has its
 * flag on; a smaller size is left alone.
 */
namespace Tavix.UI;

/// <summary>Keeps its rectangle at most a given size.</summary>
public sealed class LayoutElementMaxSize : LayoutElementSizeLimit
{
    public bool useMaxWidth;
    public float maxWidth = 500;
    public bool useMaxHeight;
    public float maxHeight = 100;

    public override void SetLayoutHorizontal()
    {
        if (useMaxWidth && Area.SizeDelta.X > maxWidth) SetWidth(maxWidth);
    }

    public override void SetLayoutVertical()
    {
        if (useMaxHeight && Area.SizeDelta.Y > maxHeight) SetHeight(maxHeight);
    }
}
