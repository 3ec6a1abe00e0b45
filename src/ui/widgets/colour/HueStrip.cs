/*
 * Paints the full circle of hues as six stacked bands and turns the height of a press into a hue,
 * leaving saturation and value as they were.
 */
using Throngway.Engine.UI;

namespace Tavix.UI;

/// <summary>The picker's strip of hues, from red at the foot round to red at the top.</summary>
public sealed class HueStrip : PickerSurface
{
    /// <summary>
    /// Between neighbouring sixths of the circle only one channel changes, and linearly, so
    /// blending the two edge colours gives the exact hues.
    /// </summary>
    private const int Bands = 6;

    protected override Vector2 ShareOf(Hsv hsv) => new(0.5f, hsv.H);

    /// <summary>
    /// Stops short of 1, which would wrap round to the red at 0.
    /// </summary>
    protected override Hsv Pick(Hsv hsv, Vector2 share) => hsv with { H = MathF.Min(share.Y, 0.999f) };

    protected override void Paint(CanvasPainter painter)
    {
        Rect box = Area.Rect;
        painter.UseTexture(null);
        float height = box.Height / Bands;
        for (int band = 0; band < Bands; band++)
        {
            var area = new Rect(box.Min + new Vector2(0, band * height), new Vector2(box.Width, height));
            painter.Quad(area, default, Hue((float)band / Bands), Hue((float)(band + 1) / Bands));
        }
    }

    private Color Hue(float hue) => new Hsv(hue % 1, 1, 1).ToColor() * Color;
}
