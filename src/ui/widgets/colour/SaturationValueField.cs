using Throngway.Engine.UI;

namespace Tavix.UI;

/// <summary>The picker's square: saturation rises to the right and value upwards, in the picked hue.</summary>
public sealed class SaturationValueField : PickerSurface
{
    // Enough cells that the shading between the corners looks smooth.
    private const int Cells = 12;

    protected override Vector2 ShareOf(Hsv hsv) => new(hsv.S, hsv.V);

    protected override Hsv Pick(Hsv hsv, Vector2 share) => hsv with { S = share.X, V = share.Y };

    protected override void Paint(CanvasPainter painter)
    {
        Rect box = Area.Rect;
        float hue = picker.Hsv.H;
        painter.UseTexture(null);
        for (int column = 0; column < Cells; column++)
        {
            for (int row = 0; row < Cells; row++)
            {
                var (s0, s1, v0, v1) = ((float)column / Cells, (float)(column + 1) / Cells, (float)row / Cells, (float)(row + 1) / Cells);
                painter.Polygon(
                    Point(box, s0, v0, hue), Point(box, s1, v0, hue), Point(box, s1, v1, hue), Point(box, s0, v1, hue));
            }
        }
    }

    private PaintPoint Point(Rect box, float s, float v, float hue) =>
        new(box.Min + box.Size * new Vector2(s, v), Vector2.Zero, new Hsv(hue, s, v).ToColor() * Color);
}
