using Throngway.Engine.Rendering;

namespace Throngway.Engine.Text;

/// <summary>One shape of a font. Lengths are in ems from the pen, which stands on the baseline.</summary>
public sealed class Glyph
{
    private readonly TrueTypeFile file;
    private readonly GlyphAtlas atlas;
    private (Sprite? Field, Rect Area)? picture;

    internal Glyph(TrueTypeFile file, GlyphAtlas atlas, int index) =>
        (this.file, this.atlas, Index, Advance) = (file, atlas, index, file.Advance(index));

    public float Advance { get; }

    /// <summary>The distance field, made when it is first asked for; null for a blank.</summary>
    public Sprite? Field => Picture.Field;

    /// <summary>What the field covers: the shape and <see cref="GlyphAtlas.Reach"/> around it.</summary>
    public Rect Area => Picture.Area;

    internal int Index { get; }

    private (Sprite? Field, Rect Area) Picture =>
        picture ??= file.ReadOutline(Index, GlyphAtlas.PixelsPerEm) is { IsEmpty: false } outline ? atlas.Add(outline) : default;
}
