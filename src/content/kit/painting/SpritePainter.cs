using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Kit;

/// <summary>Paints figures over each other with smooth edges. The origin is the middle of the sprite.</summary>
public sealed class SpritePainter
{
    /// <summary>An icon spans this many units, whatever its pixels.</summary>
    public const float IconUnits = 100;

    public const float IconOutline = 4.5f;

    private readonly uint[] pixels;
    private readonly int width, height;
    private readonly float pixelsPerUnit;

    private SpritePainter(uint[] pixels, int width, int height, float pixelsPerUnit) =>
        (this.pixels, this.width, this.height, this.pixelsPerUnit) = (pixels, width, height, pixelsPerUnit);

    /// <summary>A square sprite from -50 to 50. Like every sprite made here, it is painted when it is first drawn.</summary>
    public static Sprite Icon(Action<SpritePainter> paint, int pixels = 256) => new(Lazily(pixels, pixels, pixels / IconUnits, paint));

    /// <summary>A sprite with one unit to a pixel, sliced if it has a border (left, bottom, right, top).</summary>
    public static Sprite Sheet(int width, int height, Vector4 border, Action<SpritePainter> paint) =>
        new(Lazily(width, height, 1, paint)) { Border = border };

    public SpritePainter Fill(Figure figure, Color color, float blur = 0) => Gradient(figure, color, color, 1, 0, blur);

    /// <summary>Fills with colours that change between two heights.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SpritePainter Gradient(Figure figure, Color top, Color bottom, float topY, float bottomY, float blur = 0)
    {
        float edge = MathF.Max(1, blur * pixelsPerUnit) / 2;
        for (int y = 0; y < height; y++)
        {
            Color color = Color.Lerp(bottom, top, MathUtil.InverseLerp(bottomY, topY, PointAt(0, y).Y));
            Span<uint> row = pixels.AsSpan(y * width, width);
            // No edge is nearer than the distance, so that whole run is inside or outside: only edges are measured closely.
            for (int x = 0, run; x < width; x += run)
            {
                float distance = figure.Distance(PointAt(x, y)) * pixelsPerUnit;
                run = (int)Math.Clamp(MathF.Abs(distance) - edge, 1, width - x);
                if (distance >= edge) continue;
                float cover = blur > 0 ? MathUtil.SmoothStep(edge, -edge, distance) : MathUtil.Clamp01(edge - distance);
                Blend(row.Slice(x, run), color with { A = color.A * cover });
            }
        }
        return this;
    }

    /// <summary>The dark line around a figure. Paint it first.</summary>
    public SpritePainter Outline(Figure figure, float width = IconOutline) => Fill(figure.Grow(width), Palette.Ink);

    public SpritePainter Shadow(Figure figure, float drop, float blur, float alpha = 0.3f) =>
        Fill(figure.Move(0, -drop), Palette.Ink with { A = alpha }, blur);

    public SpritePainter Highlight(Figure figure, float alpha = 0.75f) => Fill(figure, Color.White with { A = alpha });

    /// <summary>Fills a figure as a thing with thickness: lit along its upper edge, with a dark lip below.</summary>
    public SpritePainter Shade(Figure figure, Tone tone, float lip = 5) =>
        Fill(figure, tone.Dark).Fill(figure & figure.Move(0, lip), tone.Light)
            .Gradient(figure.Move(0, -lip * 0.55f) & figure.Move(0, lip) & figure, Color.Lerp(tone.Main, tone.Light, 0.4f), tone.Main, 35, -10);

    /// <summary>Outlined and shaded: what most parts of an icon are.</summary>
    public SpritePainter Solid(Figure figure, Tone tone, float lip = 5) => Outline(figure).Shade(figure, tone, lip);

    /// <summary>Asks for the colour of every pixel: for glows, which have no edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SpritePainter Wash(Func<Vector2, Color> colorAt)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                Blend(pixels.AsSpan(y * width + x, 1), colorAt(PointAt(x, y)));
        return this;
    }

    private static Texture Lazily(int width, int height, float pixelsPerUnit, Action<SpritePainter> paint) =>
        new(width, height, pixels => paint(new SpritePainter(pixels, width, height, pixelsPerUnit)));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Blend(Span<uint> run, Color color)
    {
        if (color.A <= 0) return;
        // Neighbours are mostly alike, so a result serves until the pixel beneath changes.
        uint under = run[0], result = Over(color, under);
        foreach (ref uint pixel in run)
        {
            if (color.A < 1 && pixel != under) result = Over(color, under = pixel);
            pixel = result;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint Over(Color color, uint packed)
    {
        Color under = Color.Unpack(packed);
        float alpha = color.A + under.A * (1 - color.A);
        Vector4 mixed = Vector4.Lerp(under.Channels, color.Channels, color.A / alpha) with { W = alpha };
        Vector128<int> bytes = Vector128.ConvertToInt32((mixed * 255 + new Vector4(0.5f)).AsVector128());
        return (uint)(bytes[0] | bytes[1] << 8 | bytes[2] << 16 | bytes[3] << 24);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 PointAt(int x, int y) => new Vector2(x + 0.5f - width / 2f, y + 0.5f - height / 2f) / pixelsPerUnit;
}
