/*
 * Widens or heightens the rectangle to minWidth or minHeight as layout sets each axis, if that
 * axis has its flag on; a larger size is left alone.
 */
namespace Tavix.UI;

/// <summary>Keeps its rectangle at least a given size.</summary>
public sealed class LayoutElementMinSize : LayoutElementSizeLimit
{
    public bool useMinWidth;
    public float minWidth = 500;
    public bool useMinHeight;
    public float minHeight = 100;

    public override void SetLayoutHorizontal()
    {
        if (useMinWidth && Area.SizeDelta.X < minWidth) SetWidth(minWidth);
    }

    public override void SetLayoutVertical()
    {
        if (useMinHeight && Area.SizeDelta.Y < minHeight) SetHeight(minHeight);
    }
}
