namespace Throngway.Engine.Text;

/// <summary>A TrueType typeface. Lengths are in ems: multiply them by the font size.</summary>
public sealed class Font(byte[] trueType) : Asset
{
    public const string DefaultPath = "Fonts/Default";

    private readonly TrueTypeFile file = new(trueType);
    private readonly GlyphAtlas atlas = new();
    private readonly Dictionary<int, Glyph> glyphs = [];
    private Glyph? missing;

    /// <summary>The resource at <see cref="DefaultPath"/>.</summary>
    public static Font Default => Resources.Require<Font>(DefaultPath);

    public float CapHeight => file.CapHeight;

    /// <summary>The glyph of a Unicode character, or the font's "missing" sign.</summary>
    public Glyph this[int character]
    {
        get
        {
            if (glyphs.TryGetValue(character, out Glyph? known)) return known;
            int index = file.GlyphIndex(character);
            return glyphs[character] = index == 0 ? missing ??= new Glyph(file, atlas, 0) : new Glyph(file, atlas, index);
        }
    }

    public static Font Read(Stream stream)
    {
        byte[] bytes = new byte[stream.Length];
        using (stream) stream.ReadExactly(bytes);
        return new Font(bytes);
    }

    /// <summary>What to add to the advance of <paramref name="left"/> when <paramref name="right"/> follows it.</summary>
    public float Kerning(Glyph left, Glyph right) => file.Kerning(left.Index, right.Index);
}
