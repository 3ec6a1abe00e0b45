using Throngway.Engine.Rendering;

namespace Throngway.Engine.UI;

/// <summary>The way in which an image grows with its fill amount. The two turning ones start at the top.</summary>
public enum FillDirection { Right, Left, Up, Down, Clockwise, Anticlockwise }

/// <summary>A sprite, or without one a plain colour. A sprite that has a border is sliced, so that its rim keeps its size.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the whole sprite, unsliced, into the middle of the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units to a pixel of the sprite's border. Borders that would not fit shrink, keeping their shape.</summary>
    public float BorderScale { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    public float FillAmount { get; set => field = MathUtil.Clamp01(value); } = 1;

    /// <summary>Multiplies the colour at the bottom edge, fading to nothing at the top: a vertical gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    public bool Greyed { get; set; }

    // Painted while the rest of the scene starts, on a worker.
    protected override void OnEnable() => Sprite?.Texture.PaintAhead();

    protected internal override void Paint(CanvasPainter painter)
    {
        Rect box = Area.Rect;
        if (Color.A <= 0 || FillAmount <= 0 || box.Width <= 0 || box.Height <= 0) return;
        Rect uv = default;
        if (Sprite != null)
        {
            var pixels = new Vector2(Sprite.Texture.Width, Sprite.Texture.Height);
            uv = new Rect(Sprite.Region.Min / pixels, Sprite.Region.Size / pixels);
            if (PreserveAspect) box = Fit(Sprite.Region.Size, box);
        }
        painter.UseTexture(Sprite?.Texture);
        painter.Parameters = new Vector2(Greyed ? 1 : 0, 0);
        if (FillDirection >= FillDirection.Clockwise && FillAmount < 1) PaintSector(painter, box, uv);
        else if (Sprite != null && Sprite.Border != Vector4.Zero && !PreserveAspect) PaintSlices(painter, box, uv, Sprite);
        else PaintPatch(painter, box, box, uv);
    }

    private static Rect Fit(Vector2 shape, Rect box)
    {
        Vector2 size = shape * MathF.Min(box.Width / shape.X, box.Height / shape.Y);
        return new Rect(box.Center - size / 2, size);
    }

    private void PaintSlices(CanvasPainter painter, Rect box, Rect uv, Sprite sprite)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);
        Vector2 room = box.Size / (low + high), uvPerPixel = uv.Size / sprite.Region.Size;
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * uvPerPixel, uv.Max - high * uvPerPixel, uv.Max];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                PaintPatch(painter, box, Cell(cuts, column, row), Cell(uvCuts, column, row));

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    // Paints as much of one patch of the box as the fill has reached.
    private void PaintPatch(CanvasPainter painter, Rect box, Rect patch, Rect uv)
    {
        (Vector2 from, Vector2 to) = (Vector2.Zero, Vector2.One);
        switch (FillDirection)
        {
            case FillDirection.Right: to.X = FillAmount; break;
            case FillDirection.Left: from.X = 1 - FillAmount; break;
            case FillDirection.Up: to.Y = FillAmount; break;
            case FillDirection.Down: from.Y = 1 - FillAmount; break;
        }
        Vector2 min = Vector2.Max(patch.Min, box.Min + from * box.Size), max = Vector2.Min(patch.Max, box.Min + to * box.Size);
        if (max.X <= min.X || max.Y <= min.Y) return;
        Vector2 uvPerUnit = uv.Size / patch.Size;
        painter.Quad(
            Rect.Between(min, max),
            new Rect(uv.Min + (min - patch.Min) * uvPerUnit, (max - min) * uvPerUnit),
            ColorAt((min.Y - box.Min.Y) / box.Height),
            ColorAt((max.Y - box.Min.Y) / box.Height));
    }

    // A fan from the centre to the top edge, round the corners that the fill has passed, and to where it ends.
    private void PaintSector(CanvasPainter painter, Rect box, Rect uv)
    {
        Span<PaintPoint> fan = stackalloc PaintPoint[7];
        int count = 0;
        fan[count++] = At(Anchor.Center);
        fan[count++] = At(Anchor.Top);
        for (float corner = 0.125f; corner < FillAmount; corner += 0.25f) fan[count++] = OnEdge(corner);
        fan[count++] = OnEdge(FillAmount);
        painter.Polygon(fan[..count]);

        PaintPoint At(Vector2 share) => new(box.Min + share * box.Size, uv.Min + share * uv.Size, ColorAt(share.Y));

        PaintPoint OnEdge(float turns)
        {
            (float x, float y) = MathF.SinCos(turns * (FillDirection == FillDirection.Clockwise ? MathF.Tau : -MathF.Tau));
            return At(Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }
    }

    private Color ColorAt(float height) => Color * Color.Lerp(BottomTint, Color.White, height);
}
