/*
 * Draws one quad over the object's rectangle, with UVs from 0 to 1 and Color passed along with it.
 */
using Throngway.Engine.Rendering;

namespace Throngway.Engine.UI;

/// <summary>A whole texture, stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    protected internal override void Paint(CanvasPainter painter)
    {
        painter.UseTexture(Texture);
        painter.Quad(Area.Rect, new Rect(0, 0, 1, 1), Color);
    }
}
