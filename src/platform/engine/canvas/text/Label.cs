using System.Globalization;
using System.Runtime.InteropServices;
using Throngway.Engine.Rendering;
using Throngway.Engine.Text;

namespace Throngway.Engine.UI;

/// <summary>
/// Outlined text in a rectangle. Rich text may hold <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=40&gt;</c> (or a
/// percentage), each until its closing tag, and <c>&lt;sprite="name"&gt;</c>, a resource in <see cref="SpriteFolder"/>.
/// </summary>
public sealed class Label : Graphic
{
    public const string SpriteFolder = "Sprites/Inline";
    public const float MaxOutlineWidth = 0.16f;

    private static readonly Color Ink = Color.Rgb(0x1E2447);

    // The text is the string if there is one, and else the characters, which can change without garbage.
    [Authored] private readonly List<char> characters = [];
    [Authored] private string? text = "";
    [Authored] private Font? font;

    private readonly TextLayout layout = new();
    private (Font Font, float Size, bool Rich)? readWith;
    private (Vector2 Box, Vector2 Alignment, float Margin, bool Wrap, bool Shrink)? placedWith;
    private Vector2 preferredSize;
    private float shownSize;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            if (!Characters.SequenceEqual(value)) readWith = null;
            text = value ?? "";
        }
    }

    public Font Font
    {
        get => font ??= Font.Default;
        set => font = value;
    }

    /// <summary>The em, in the units of its rectangle.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>One of the <see cref="Anchor"/> values.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; }

    /// <summary>Makes the text smaller than <see cref="FontSize"/> rather than let it leave the rectangle.</summary>
    public bool ShrinkToFit { get; set; } = true;

    public bool RichText { get; set; } = true;

    public Color OutlineColor { get; set; } = Ink;

    /// <summary>In ems, up to <see cref="MaxOutlineWidth"/>.</summary>
    public float OutlineWidth { get; set => field = Math.Clamp(value, 0, MaxOutlineWidth); } = 0.085f;

    public Color ShadowColor { get; set; } = Ink;

    /// <summary>In ems. Zero is no shadow.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>At the full font size: the width without wrapping, and the height at the present width.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            LayOut();
            return preferredSize;
        }
    }

    private ReadOnlySpan<char> Characters => text is null ? CollectionsMarshal.AsSpan(characters) : text;

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (Characters.SequenceEqual(value)) return;
        characters.Clear();
        characters.AddRange(value);
        (text, readWith) = (null, null);
    }

    /// <summary>Shows a whole number without making a string.</summary>
    public void SetNumber(long value, string prefix = "", string suffix = "")
    {
        const int LongestNumber = 20;
        Span<char> buffer = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(buffer);
        value.TryFormat(buffer[prefix.Length..], out int digits, default, CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        SetText(buffer[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>How far from the rectangle's left edge the gap before a character of a one-line text lies.</summary>
    internal float OffsetOf(int index)
    {
        LayOut();
        float offset = OutlineWidth;
        foreach (ref TextCell cell in layout.Cells)
        {
            if (cell.Index >= index) return cell.Pen.X * shownSize;
            offset = cell.Pen.X + cell.Advance;
        }
        return offset * shownSize;
    }

    /// <summary>The gap of a one-line text that is nearest to such an offset.</summary>
    internal int IndexAt(float offset)
    {
        LayOut();
        foreach (ref TextCell cell in layout.Cells)
            if (offset < (cell.Pen.X + cell.Advance / 2) * shownSize) return cell.Index;
        return Characters.Length;
    }

    // Layer by layer, since a letter's outline would otherwise cut into the letter before it.
    protected internal override void Paint(CanvasPainter painter)
    {
        if (Color.A <= 0 || FontSize <= 0) return;
        LayOut();
        if (ShadowOffset != Vector2.Zero) PaintGlyphs(painter, ShadowOffset, ShadowColor);
        if (OutlineWidth > 0) PaintGlyphs(painter, Vector2.Zero, OutlineColor);
        PaintGlyphs(painter, Vector2.Zero, backing: null);
        PaintSprites(painter);
    }

    private static Rect UvOf(Sprite sprite, float inset = 0)
    {
        var size = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        Rect region = Inset(sprite.Region, inset);
        return new Rect(region.Min / size, region.Size / size);
    }

    private static Rect Inset(Rect area, float by) => new(area.Min + new Vector2(by), area.Size - new Vector2(2 * by));

    private void PaintGlyphs(CanvasPainter painter, Vector2 offset, Color? backing)
    {
        float grown = backing is null ? 0 : OutlineWidth;
        float unused = MathF.Max(0, GlyphAtlas.Reach - GlyphAtlas.FineReach - grown);
        painter.Parameters = new Vector2(grown, backing is null ? 0 : 1);
        if (backing is { } color) painter.UseOutline(color with { A = color.A * Color.A });
        Texture? page = null;
        foreach (ref TextCell cell in layout.Cells)
        {
            if (cell.Glyph is not { Field: { } field } glyph) continue;
            if (field.Texture != page) painter.UseTexture(page = field.Texture, isDistanceField: true);
            painter.Quad(
                AreaOf(cell, Inset(glyph.Area, unused), offset),
                UvOf(field, unused * GlyphAtlas.PixelsPerEm),
                cell.Tint is { } tint ? tint with { A = tint.A * Color.A } : Color);
        }
    }

    private void PaintSprites(CanvasPainter painter)
    {
        painter.Parameters = Vector2.Zero;
        foreach (ref TextCell cell in layout.Cells)
        {
            if (cell.Sprite is not { } sprite) continue;
            var corner = new Vector2(TextCell.SpriteMargin, (Font.CapHeight - TextCell.SpriteHeight) / 2);
            var area = new Rect(corner, sprite.Region.Size * TextCell.SpriteHeight / sprite.Region.Height);
            painter.UseTexture(sprite.Texture);
            painter.Quad(AreaOf(cell, area, Vector2.Zero), UvOf(sprite), Color.White with { A = Color.A });
        }
    }

    private Rect AreaOf(in TextCell cell, Rect aroundPen, Vector2 offset) => new(
        Area.Rect.Min + (cell.Pen + (aroundPen.Min + offset) * cell.Scale) * shownSize, aroundPen.Size * cell.Scale * shownSize);

    private void LayOut()
    {
        if (readWith != (Font, FontSize, RichText))
        {
            layout.Read(Characters, Font, FontSize, RichText);
            (readWith, placedWith) = ((Font, FontSize, RichText), null);
        }
        Vector2 box = Area.Size;
        if (placedWith == (box, Alignment, OutlineWidth, Wrap, ShrinkToFit)) return;
        placedWith = (box, Alignment, OutlineWidth, Wrap, ShrinkToFit);

        Vector2 unwrapped = layout.Break(float.PositiveInfinity);
        float height = Wrap ? layout.Break(box.X / FontSize - 2 * OutlineWidth).Y : unwrapped.Y;
        preferredSize = new Vector2(unwrapped.X + 2 * OutlineWidth, height) * FontSize;
        shownSize = FontSize * (ShrinkToFit ? layout.ScaleToFit(box / FontSize, OutlineWidth, Wrap) : 1);
        layout.Place(box / shownSize, OutlineWidth, Wrap, Alignment);
    }
}
