using Throngway.Desktop.Rendering;

namespace Throngway.Desktop.Tests;

public sealed class MipChainTests
{
    /// <summary>Every side halves, rounded down and never below one, until the level is one pixel: or GL drops the mipmaps.</summary>
    [Theory]
    [InlineData(4, 4, "2x2 1x1")]
    [InlineData(1080, 1000, "540x500 270x250 135x125 67x62 33x31 16x15 8x7 4x3 2x1 1x1")]
    [InlineData(4, 256, "2x128 1x64 1x32 1x16 1x8 1x4 1x2 1x1")]
    [InlineData(1, 1, "")]
    public void TheLevelsGoDownToOnePixel(int width, int height, string sizes)
    {
        var chain = new MipChain(width, height);
        chain.Add(new uint[width * height], 0);
        Assert.Equal(sizes, string.Join(' ', chain.Levels.Select(level => $"{level.Width}x{level.Height}")));
        Assert.All(chain.Levels, level => Assert.Equal(level.Width * level.Height, level.Pixels.Length));
    }

    /// <summary>Given in bands, as a large picture goes up, each channel is the rounded mean of the four pixels above it.</summary>
    [Fact]
    public void EachPixelIsTheMeanOfFourAboveIt()
    {
        (int width, int height) = (6, 5);
        uint[] pixels = [.. Enumerable.Range(0, width * height).Select(i => (uint)(i * 0x01020304 + 0x10203040))];
        var chain = new MipChain(width, height);
        for (int y = 0; y < height; y += 2) chain.Add(pixels.AsSpan(y * width, Math.Min(2, height - y) * width), y);

        (int _, int _, uint[] first) = chain.Levels[0];
        for (int y = 0; y < 2; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                uint[] four = [pixels[2 * y * width + 2 * x], pixels[2 * y * width + 2 * x + 1], pixels[(2 * y + 1) * width + 2 * x], pixels[(2 * y + 1) * width + 2 * x + 1]];
                uint expected = 0;
                for (int shift = 0; shift < 32; shift += 8) expected |= (uint)((four.Sum(p => (p >> shift) & 0xFF) + 2) / 4) << shift;
                Assert.Equal(expected, first[y * 3 + x]);
            }
        }
    }
}
