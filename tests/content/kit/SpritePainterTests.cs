/*
 * Checks how SpritePainter turns figures into pixels: late and once, with the same coverage as the
 * figure's distance gives, and without cutting icons off at the border.
 */
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Tests;

public sealed class SpritePainterTests
{
    [Fact]
    public void A_sprite_is_painted_once_when_its_pixels_are_first_read()
    {
        int paintings = 0;
        Sprite sprite = SpritePainter.Icon(_ => paintings++);
        Assert.Equal(0, paintings);

        Assert.Same(sprite.Texture.Pixels, sprite.Texture.Pixels);
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void Skipping_ahead_covers_every_pixel_as_measuring_it_would()
    {
        Figure figure = (Figure.Star(5, 28, 11) - Figure.Ring(3, 0, 8, 1.5f)).Rotate(20) | Figure.Wedge(20, 10, 80).Move(9, 9).Mirror();

        uint[] pixels = SpritePainter.Sheet(64, 64, default, painter => painter.Fill(figure, Color.White)).Texture.Pixels;

        for (int i = 0; i < pixels.Length; i++)
        {
            // Pixel centres run from -31.5 to 31.5, which puts the origin in the middle of the 64
            // by 64 sheet.
            float distance = figure.Distance(new Vector2(i % 64 - 31.5f, i / 64 - 31.5f));
            // Coverage falls from 1 at half a pixel inside the outline to 0 at half a pixel
            // outside, with 0.5 on it; the tolerance leaves room for alpha stored in 8 bits.
            Assert.Equal(MathUtil.Clamp01(0.5f - distance), Color.Unpack(pixels[i]).A, tolerance: 0.005f);
        }
    }

    [Fact]
    public void Every_icon_shows_something_and_none_is_cut_off_at_its_edge() => Assert.All(typeof(Icons).GetProperties(), property =>
    {
        if (property.GetValue(null) is not Sprite { Texture: { Pixels: var pixels, Width: int side } }) return;
        Assert.Contains(pixels, pixel => pixel >> 24 > 200);
        // Takes the first and last rows and columns, which works only for square icons, as side
        // serves as both width and height.
        uint onEdge = Enumerable.Range(0, side)
            .SelectMany(i => (uint[])[pixels[i], pixels[^(i + 1)], pixels[i * side], pixels[^(i * side + 1)]]).Max(pixel => pixel >> 24);
        Assert.True(onEdge < 128, $"{property.Name} touches its edge");
    });
}
