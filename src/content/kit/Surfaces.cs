/*
 * Paints the stretchable backgrounds of panels, bars, cards, ribbons and buttons. Untoned sprites
 * are made once, when the class initialises; toned ones are made on first request and kept by kind
 * and tone. Depth comes from one trick throughout: a shape is intersected with a shifted copy of
 * itself, which leaves a strip of the colour below in sight. A button takes two sprites, body and
 * face, which must share their radius and inset to line up.
 */
using System.Collections.Concurrent;
using Throngway.Engine.Rendering;
using static Throngway.Content.Kit.Figure;

namespace Throngway.Content.Kit;

/// <summary>The sliced sprites that panels and buttons are made of. They never change, so one of each serves the process.</summary>
public static class Surfaces
{
    private const int Side = 128;
    /// <summary>
    /// Extent leaves one unit clear on each side of the sheet.
    /// </summary>
    private const float Line = 7, Corner = 40, Extent = Side - 2;

    /// <summary>
    /// These must stand above the sprites that use them, since static initialisers run in textual
    /// order. Rim leaves 128 - 2 * 52 = 24 in the middle to stretch. RoundRim is 63 and leaves 2,
    /// because round ends take up nearly the whole side.
    /// </summary>
    private static readonly Vector4 Rim = new(52), RoundRim = new(Side / 2 - 1);
    private static readonly ConcurrentDictionary<(string Kind, Tone Tone), Sprite> toned = [];

    /// <summary>A white rounded box, to be tinted.</summary>
    public static Sprite Rounded { get; } = SpritePainter.Sheet(Side, Side, Rim, p => p.Fill(Plate(Corner), Color.White));

    /// <summary>A white box with round ends, to be tinted.</summary>
    public static Sprite Pill { get; } = SpritePainter.Sheet(Side, Side, RoundRim, p => p.Fill(Plate(Extent / 2), Color.White));

    /// <summary>The white edge of a rounded box, to be tinted: a mark around a card or cell.</summary>
    public static Sprite Frame { get; } =
        SpritePainter.Sheet(Side, Side, Rim, p => p.Fill(Plate(Corner) - Plate(Corner).Grow(-10), Color.White));

    /// <summary>A hollow that darkens whatever it lies on.</summary>
    public static Sprite Well { get; } = SpritePainter.Sheet(Side, Side, Rim, p =>
    {
        // The box spans y -59 to 63, which leaves room below for the lit edge 4 units deep. The
        // last fill adds a shadow to the top 9 units.
        Figure hollow = Box(0, 2, Extent, Extent - 4, Corner);
        p.Highlight(hollow.Move(0, -4) - hollow, 0.3f).Fill(hollow, Palette.Ink with { A = 0.42f })
            .Fill(hollow - hollow.Move(0, -9), Palette.Ink with { A = 0.3f });
    });

    /// <summary>The outlined dark pill behind a counter or a bar.</summary>
    public static Sprite Track { get; } = SpritePainter.Sheet(Side, Side, RoundRim, p =>
    {
        Figure inside = Plate(Extent / 2).Grow(-10);
        p.Fill(Plate(Extent / 2), Palette.Ink).Fill(inside, Color.Rgb(0x2A3162)).Fill(inside & inside.Move(0, -12), Color.Rgb(0x39427D));
    });

    public static Sprite Bar(Tone tone) => Toned(nameof(Bar), tone, Side, Side, RoundRim, static (p, tone) =>
    {
        // The copy moved up by 18 leaves a dark strip of that depth along the bottom.
        Figure bar = Plate(Extent / 2);
        p.Fill(bar, tone.Dark).Fill(bar & bar.Move(0, 18), tone.Main).Fill(Box(0, 30, 68, 26, 13), tone.Light);
    });

    public static Sprite Card(Tone tone) => Toned(nameof(Card), tone, Side, Side, Rim, static (p, tone) =>
    {
        // Shrinking by Line makes room for an outline of the same width. From the top come 5 units
        // of light edge, the face, and a dark lip of 12. The gradient's 12 and -12 are the ends of
        // the stretched middle, 64 - 52, so the corners keep flat colours.
        Figure card = Plate(Corner).Grow(-Line);
        p.Outline(card, Line).Fill(card, tone.Dark).Fill(card & card.Move(0, 12), tone.Light)
            .Gradient(card.Move(0, -5) & card.Move(0, 12), Color.Lerp(tone.Main, tone.Light, 0.3f), tone.Main, 12, -12);
    });

    public static Sprite Panel(Tone tone) => Toned(nameof(Panel), tone, 256, 256, new Vector4(104), static (p, tone) =>
    {
        // The border of 104 has to hold the margin of 10, the lip of 22 and the corner of 68,
        // which make 100.
        Figure slab = Box(0, 0, 236, 236, 68), face = slab & slab.Move(0, 22), inside = face.Grow(-12);
        p.Outline(slab, 9).Fill(slab, tone.Dark).Gradient(face, tone.Light, Color.Lerp(tone.Main, tone.Light, 0.45f), 24, -24)
            .Gradient(inside, Color.Lerp(tone.Main, tone.Light, 0.22f), Color.Lerp(tone.Main, tone.Dark, 0.15f), 24, -24);
    });

    /// <summary>A banner with folded tails. It stretches in width only.</summary>
    public static Sprite Ribbon(Tone tone) => Toned(nameof(Ribbon), tone, 384, 192, new Vector4(160, 0, 160, 0), static (p, tone) =>
    {
        // Each tail is notched at x 146 and reaches 178 + 4 + 8 = 190 with growth and outline,
        // inside the half width of 192. The band is painted later and covers the tails' inner
        // ends.
        Figure tails = Polygon(70, 30, 178, 30, 146, -26, 178, -82, 70, -82).Grow(4).Mirror();
        Figure band = Box(0, 18, 236, 138, 22), face = band & band.Move(0, 14);
        p.Outline(tails, 8).Fill(tails, tone.Dark).Fill(tails & Above(-74), Color.Lerp(tone.Dark, tone.Main, 0.5f))
            .Fill(Polygon(66, -50, 116, -50, 66, -86).Mirror(), Color.Lerp(tone.Dark, Palette.Ink, 0.55f))
            .Outline(band, 8).Fill(band, tone.Dark).Fill(face, tone.Light)
            .Gradient(face & face.Move(0, -7), Color.Lerp(tone.Main, tone.Light, 0.35f), tone.Main, 80, 0);
    });

    /// <summary>A button's outline and lip.</summary>
    internal static Sprite SlabBody(Tone tone, bool round) => round
        ? Toned("RoundBody", tone, Side, Side, RoundRim, static (p, tone) => PaintBody(p, tone, Extent / 2))
        : Toned(nameof(SlabBody), tone, Side, Side, Rim, static (p, tone) => PaintBody(p, tone, Corner + 4));

    /// <summary>A button's glossy top, with a clear margin where the body's outline shows.</summary>
    internal static Sprite SlabFace(Tone tone, bool round) => round
        ? Toned("RoundFace", tone, Side, Side, RoundRim, static (p, tone) =>
            PaintFace(p, tone, Extent / 2, glossFade: 36).Highlight(Capsule(-39, 24, -29, 36, 4), 0.85f))
        : Toned(nameof(SlabFace), tone, Side, Side, Rim, static (p, tone) =>
            PaintFace(p, tone, Corner + 4, glossFade: 4).Highlight(Capsule(-42, 32, -31, 42, 5), 0.85f));

    private static Figure Plate(float radius) => Box(0, 0, Extent, Extent, radius);

    /// <summary>
    /// The dark inner plate is the lip that shows when ButtonSkin raises the face above the body's
    /// bottom.
    /// </summary>
    private static void PaintBody(SpritePainter painter, Tone tone, float radius) =>
        painter.Fill(Plate(radius), Palette.Ink).Fill(Plate(radius).Grow(-Line), tone.Dark);

    private static SpritePainter PaintFace(SpritePainter painter, Tone tone, float radius, float glossFade)
    {
        // The same inset as in PaintBody, so the clear margin falls on the body's outline. The
        // second gradient leaves a light rim, 6 units at the top and 4 elsewhere.
        Figure face = Plate(radius).Grow(-Line);
        Color gloss = Color.Lerp(tone.Main, tone.Light, 0.42f);
        return painter.Gradient(face, tone.Light, Color.Lerp(tone.Main, tone.Light, 0.25f), 40, -30)
            .Gradient(face.Grow(-4) & face.Move(0, -6), gloss, tone.Main, glossFade, -glossFade);
    }

    /// <summary>
    /// Size and border are not in the key, so a kind must keep to one of each; that is why round
    /// slabs have kinds of their own. The paint callbacks are static and get the tone as an
    /// argument, so they cannot capture anything that the key lacks. Concurrent first requests may
    /// paint twice, but all receive the one stored sprite.
    /// </summary>
    private static Sprite Toned(string kind, Tone tone, int width, int height, Vector4 border, Action<SpritePainter, Tone> paint) =>
        toned.GetOrAdd((kind, tone), _ => SpritePainter.Sheet(width, height, border, painter => paint(painter, tone)));
}
