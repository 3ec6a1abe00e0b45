/*
 * Checks the default font's glyphs as they lie in the atlas. DepthAt turns a point in ems into a
 * pixel of a glyph's region and reads how deep inside the outline it is; the shape tests rest on
 * it, while the others compare areas, kerning, the glyph for missing characters and the regions on
 * the atlas pages. A TestGame is made for each test and disposed after it.
 */
using Throngway.Engine.Text;

namespace Throngway.Engine.Tests;

public sealed class FontTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void GlyphsHaveTheirHolesMarksAndKerning()
    {
        Font font = Font.Default;
        Glyph ring = font['O'];
        Assert.True(DepthAt(ring, ring.Area.Center) < 0);
        // The area has a margin of Reach around the outline, so the probe lies 0.08 em inside the
        // left edge, within the stroke.
        Assert.True(DepthAt(ring, ring.Area.Center with { X = ring.Area.Min.X + GlyphAtlas.Reach + 0.08f }) > 0);
        Assert.Equal(font.CapHeight, font['H'].Area.Max.Y - GlyphAtlas.Reach, 0.03f);
        Assert.True(font['ậ'].Area.Max.Y > font['a'].Area.Max.Y + 0.1f);
        Assert.True(font['ậ'].Area.Min.Y < font['a'].Area.Min.Y - 0.1f);
        Assert.True(font.Kerning(font['A'], font['V']) < 0);
        Assert.Equal(0, font.Kerning(font['H'], font['H']));
    }

    [Fact]
    public void OverlappingContoursLeaveNoSeam()
    {
        // The bars of a plus cross; the edges of one run right through the other.
        Glyph plus = Font.Default['+'];
        // Crosses both edges of the upright bar; a seam there would bring the depth near 0.
        for (float x = -0.12f; x <= 0.12f; x += 0.01f) Assert.True(DepthAt(plus, plus.Area.Center + new Vector2(x, 0)) > 0.3f);
    }

    [Fact]
    public void AMissingCharacterIsVisibleAndABlankIsNot()
    {
        Assert.NotNull(Font.Default[0x1F600].Field);
        Assert.Same(Font.Default[0x1F600], Font.Default['漢']);
        Assert.Null(Font.Default[' '].Field);
        Assert.Throws<InvalidDataException>(() => new Font(new byte[64]));
    }

    [Fact]
    public void GlyphsNeverShareAtlasSpace()
    {
        // The second argument is a count, so this covers 0x21 to 0x120. Missing characters share
        // one field, which without Distinct would seem to overlap itself.
        var fields = Enumerable.Range(0x21, 0x100).Select(character => Font.Default[character].Field).Distinct().Where(field => field != null);
        HashSet<(object Page, int X, int Y)> used = [];
        foreach (var field in fields)
        {
            Assert.True(Vector2.LessThanOrEqualAll(field!.Region.Max, new Vector2(GlyphAtlas.PageSize)));
            for (int y = (int)field.Region.Min.Y; y < field.Region.Max.Y; y++)
                for (int x = (int)field.Region.Min.X; x < field.Region.Max.X; x++) Assert.True(used.Add((field.Texture, x, y)));
        }
        // With a single page, the test would not show that the page belongs in the key.
        Assert.True(used.DistinctBy(place => place.Page).Count() > 1);
    }

    /// <summary>From -0.5 well outside the glyph to 0.5 well inside.</summary>
    private static float DepthAt(Glyph glyph, Vector2 ems)
    {
        Vector2 pixel = glyph.Field!.Region.Min + (ems - glyph.Area.Min) * GlyphAtlas.PixelsPerEm;
        return Color.Unpack(glyph.Field.Texture.Pixels[(int)pixel.Y * GlyphAtlas.PageSize + (int)pixel.X]).R - 0.5f;
    }
}
