using System.Runtime.CompilerServices;
using Throngway.Engine.Rendering;

namespace Throngway.Engine.Text;

/// <summary>
/// Pages of glyphs as distance fields, from which any size and any outline width can be drawn. Red holds the distance to
/// the glyph's rim finely, within <see cref="FineReach"/> on either side, with one half on the rim. Green holds it coarsely
/// for outlines: one on the rim, falling to zero at <see cref="Reach"/> outside.
/// </summary>
public sealed class GlyphAtlas
{
    public const int PixelsPerEm = 80;
    public const int PageSize = 1024;

    /// <summary>In ems.</summary>
    public const float Reach = 0.2f, FineReach = 0.05f;

    private const float ReachPixels = Reach * PixelsPerEm, FineReachPixels = FineReach * PixelsPerEm;

    private Texture? page;
    private int shelfX, shelfY, shelfHeight;

    /// <summary>Draws the shape into free space, and answers that space and the area that it covers around the pen, in ems.</summary>
    internal (Sprite Field, Rect Area) Add(Outline outline)
    {
        Vector2 min = Vector2.Round(outline.Bounds.Min - new Vector2(ReachPixels), MidpointRounding.ToNegativeInfinity);
        Vector2 size = Vector2.Round(outline.Bounds.Max + new Vector2(ReachPixels), MidpointRounding.ToPositiveInfinity) - min;
        int width = (int)size.X, height = (int)size.Y;
        if (shelfX + width > PageSize) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (page is null || shelfY + height > PageSize) (page, shelfX, shelfY, shelfHeight) = (new Texture(PageSize, PageSize), 0, 0, 0);

        Paint(outline, min + new Vector2(0.5f), width, height, page.Pixels.AsSpan(shelfY * PageSize + shelfX));
        page.MarkChanged();
        var field = new Sprite(page, new Rect(shelfX, shelfY, width, height));
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        return (field, new Rect(min / PixelsPerEm, size / PixelsPerEm));
    }

    // Most glyphs are made while the game boots, too early to wait for the runtime to find these loops hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Paint(Outline outline, Vector2 origin, int width, int height, Span<uint> pixels)
    {
        float[] squares = new float[width * height];
        Array.Fill(squares, ReachPixels * ReachPixels);
        foreach ((Vector2 from, Vector2 to) in outline.Rim()) Approach(from - origin, to - origin, squares, width, height);

        List<(float, int)> crossings = [];
        for (int y = 0; y < height; y++)
        {
            outline.Crossings(origin.Y + y, crossings);
            for (int x = 0; x < width; x++)
            {
                float depth = MathF.Sqrt(squares[y * width + x]) * (Outline.IsInside(origin.X + x, crossings) ? 1 : -1);
                pixels[y * PageSize + x] = new Color(0.5f + depth / (2 * FineReachPixels), 1 + depth / ReachPixels, 0).Packed;
            }
        }
    }

    /// <summary>Lowers the squared distances of the pixels within reach of one edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Approach(Vector2 from, Vector2 to, float[] squares, int width, int height)
    {
        Vector2 min = Vector2.Max(Vector2.Min(from, to) - new Vector2(ReachPixels), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(from, to) + new Vector2(ReachPixels), new Vector2(width - 1, height - 1));
        Vector2 along = to - from, projection = along / MathF.Max(along.LengthSquared(), 1e-12f);
        for (int y = (int)min.Y; y <= max.Y; y++)
            for (int x = (int)min.X; x <= max.X; x++)
            {
                float dx = x - from.X, dy = y - from.Y;
                float t = float.ClampNative(dx * projection.X + dy * projection.Y, 0, 1);
                (dx, dy) = (dx - along.X * t, dy - along.Y * t);
                ref float square = ref squares[y * width + x];
                square = float.MinNative(square, dx * dx + dy * dy);
            }
    }
}
