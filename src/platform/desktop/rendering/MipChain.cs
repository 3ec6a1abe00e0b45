namespace Throngway.Desktop.Rendering;

/// <summary>
/// The smaller levels of a picture, each the average of the level above it two by two, as the driver's own would be. Made
/// here, since software GL makes them by drawing, and compiles what it draws with first: a tenth of a second at the start.
/// </summary>
internal sealed class MipChain(int width, int height)
{
    private readonly List<(int Width, int Height, uint[] Pixels)> levels = [];
    private readonly uint[] next = new uint[Math.Max(1, width / 2) * Math.Max(1, height / 2)];

    /// <summary>Below the first: level 1, 2 and so on, down to one pixel.</summary>
    public IReadOnlyList<(int Width, int Height, uint[] Pixels)> Levels
    {
        get
        {
            if (levels.Count == 0 && (width > 1 || height > 1)) Finish();
            return levels;
        }
    }

    /// <summary>Takes rows of the first level in order, <paramref name="y"/> even, each band an even number of rows but the last.</summary>
    public void Add(ReadOnlySpan<uint> rows, int y) => Shrink(rows, width, height, y, next);

    private void Finish()
    {
        (int w, int h) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        levels.Add((w, h, next));
        while (w > 1 || h > 1)
        {
            (int nextWidth, int nextHeight) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            var smaller = new uint[nextWidth * nextHeight];
            Shrink(levels[^1].Pixels, w, h, 0, smaller);
            (w, h) = (nextWidth, nextHeight);
            levels.Add((w, h, smaller));
        }
    }

    /// <summary>Averages the rows from <paramref name="y"/> of a level into the level below; a side of one pixel stays one.</summary>
    private static void Shrink(ReadOnlySpan<uint> rows, int w, int h, int y, uint[] below)
    {
        (int belowWidth, int belowHeight) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
        int count = rows.Length / w;
        for (int row = 0; row < count; row += 2)
        {
            int target = (y + row) / 2;
            if (target >= belowHeight) break;
            ReadOnlySpan<uint> upper = rows.Slice(row * w, w), lower = row + 1 < count ? rows.Slice((row + 1) * w, w) : upper;
            Span<uint> into = below.AsSpan(target * belowWidth, belowWidth);
            for (int x = 0; x < belowWidth; x++)
            {
                int left = Math.Min(2 * x, w - 1), right = Math.Min(2 * x + 1, w - 1);
                into[x] = Average(upper[left], upper[right], lower[left], lower[right]);
            }
        }
    }

    // Two channels at a time, in lanes of 16 bits that four bytes cannot overflow.
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Lanes = 0x00FF00FF, Half = 0x00020002;
        uint even = ((a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Half) >> 2 & Lanes;
        uint odd = ((a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Half) >> 2 & Lanes;
        return even | odd << 8;
    }
}
