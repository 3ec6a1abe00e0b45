/*
 * Checks how a pointer position, with rows counted from the top, becomes a screen pixel centre
 * counted from the picture's lower left.
 */
namespace Throngway.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 1, 0, 0, 0.5f, 959.5f)]
    [InlineData(1000, 640, 1, 320, 639, 0.5f, 0.5f)]
    [InlineData(360, 1000, 1, 359, 180, 359.5f, 639.5f)]
    [InlineData(1000, 640, 2, 410, 160, 180.5f, 959.5f)]
    [InlineData(1000, 640, 1, 20, 0, -299.5f, 639.5f)]
    public void ThePointerIsMappedPastTheBarsAndTheDisplayScale(
        int width, int height, int scale, int column, int row, float x, float y)
    {
        var window = new Vector2(width, height);

        // At 1000x640 and scale 2 the picture is 720x1280 between bars of 640, so column 410 gives
        // 820 - 640 + 0.5 = 180.5. On a bar the result goes negative instead of being clamped.
        Assert.Equal(new Vector2(x, y), Letterbox.ToScreen(new Vector2(column, row), window, window * scale));
    }
}
