/*
 * Paints pictures of things to own, win or use, each kept as one static sprite. A picture builds
 * figures, joins or clips them with | and &, and hands them to a chained painter, where a later
 * call covers an earlier one, so the order of calls is part of the drawing. Y points up and angles
 * grow counter-clockwise. The two chests share private painters for box and clasp.
 */
using Throngway.Engine.Rendering;
using static Throngway.Content.Kit.Figure;
using static Throngway.Content.Kit.Palette;
using static Throngway.Content.Kit.SpritePainter;

namespace Throngway.Content.Kit;

// Money, weapons and treasure.
public static partial class Icons
{
    public static Sprite Coin { get; } = Icon(p =>
    {
        // The face less its copy 3.5 lower leaves a dark crescent at the top, so it looks sunk.
        // The wedge keeps the ring's glint between 112 and 150 degrees, at the upper left.
        Figure face = Circle(0, 2, 31), star = Figure.Star(5, 18, 9).Grow(3).Move(0, 1);
        p.Solid(Circle(0, 0, 44), Gold, 6).Fill(face, Gold.Dark).Fill(face & face.Move(0, -3.5f), Color.Rgb(0xF9A514))
            .Fill(star.Move(0, -3), Gold.Dark).Fill(star, Gold.Light).Highlight(Ring(0, 1, 37, 4) & Wedge(50, 112, 150), 0.9f);
    });

    public static Sprite Gem { get; } = Icon(p =>
    {
        // Facets are oversized polygons clipped by the gem, so they need to agree only along
        // shared lines such as y 9. The two left-hand facets get no polygon and keep the colours
        // laid first.
        Figure gem = Polygon(-23, 32, 23, 32, 41, 9, 0, -38, -41, 9).Grow(3);
        p.Outline(gem).Fill(gem, Purple).Fill(gem & Above(9), Color.Lerp(Purple, Purple.Light, 0.55f))
            .Fill(gem & Polygon(18, 9, 60, 9, 0, -60, 0, -42), Purple.Dark)
            .Fill(gem & Polygon(-18, 9, 18, 9, 0, -42), Color.Lerp(Purple, Purple.Light, 0.35f))
            .Fill(gem & Polygon(-18, 9, 18, 9, 9, 40, -9, 40), Purple.Light).Fill(gem & Polygon(18, 9, 60, 9, 9, 60, 9, 40), Purple)
            .Highlight(Figure.Star(4, 12, 3.5f).Move(-19, 19), 1);
    });

    public static Sprite Key { get; } = Icon(p =>
    {
        Figure key = Ring(-25, 0, 17, 14) | Capsule(-6, 0, 46, 0, 6.5f) | Box(41, -10, 10, 22, 4) | Box(24, -8, 10, 18, 4);
        // The glint is not turned with the key: the rotation takes the ring's centre from (-25, 0)
        // to about (-18.6, 16.7), and the glint lies 17 from there, on the ring's middle line.
        p.Solid(key.Rotate(-42), Gold, 4).Highlight(Capsule(-35, 24, -28, 32, 2.4f));
    });

    public static Sprite Lock { get; } = Icon(p => p
        .Solid(Box(0, 10, 40, 56, 20).Stroke(12), Steel, 3).Solid(Box(0, -17, 72, 54, 13), Gold, 7).Fill(Keyhole.Move(0, -13), Ink));

    public static Sprite Sword { get; } = Icon(p =>
    {
        Figure blade = Polygon(-9, -18, -10, 40, 0, 55, 10, 40, 9, -18).Grow(1).Rotate(-45);
        // The half-plane's -135 is the blade's -45 less a right angle, so its edge runs along the
        // blade and shades one side. The guard comes last to hide where grip and blade meet.
        p.Solid(Capsule(0, -42, 0, -20, 5).Rotate(-45), Wood, 3).Solid(Circle(0, -47, 7).Rotate(-45), Gold, 3)
            .Outline(blade).Fill(blade, Steel.Light).Fill(blade & Above(0).Rotate(-135), Steel)
            .Solid(Capsule(-19, -19, 19, -19, 6).Rotate(-45), Gold, 3);
    });

    public static Sprite Bow { get; } = Icon(p =>
    {
        Figure limb = (Ring(0, -26, 44, 11) & Above(-7) | Circle(41, -9, 6).Mirror()).Rotate(-45);
        Figure cord = Capsule(40, -10, 0, -26, 1.3f).Mirror().Rotate(-45);
        p.Outline(cord, 2.8f).Fill(cord, White).Solid(limb, Wood, 3)
            .Outline(Capsule(0, -44, 0, 36, 2.6f).Rotate(-45), 3.5f).Fill(Capsule(0, -44, 0, 36, 2.6f).Rotate(-45), Paper)
            .Solid(Polygon(0, -28, 8, -36, 8, -49, 0, -43, -8, -49, -8, -36).Grow(1).Rotate(-45), Ranged, 3)
            .Solid(Polygon(-10, 35, 0, 55, 10, 35).Grow(1).Rotate(-45), Steel, 3);
    });

    public static Sprite Wheel { get; } = Icon(p =>
    {
        Tone[] wedges = [Red, White, Blue, White, Green, White, Purple, White];
        p.Solid(Circle(0, -3, 42), Gold, 4).Fill(Circle(0, -3, 35), Ink);
        // Wedges span 46 degrees on a step of 45, so neighbours overlap and no Ink shows between
        // them. The step suits eight wedges only: 8 * 45 = 360.
        for (int i = 0; i < wedges.Length; i++) p.Fill(Wedge(32.5f, 45 * i - 23, 45 * i + 23).Move(0, -3), wedges[i]);
        p.Solid(Circle(0, -3, 7), Gold, 3).Solid(Polygon(-7, 41, 7, 41, 0, 27).Grow(3), Red, 3);
    });

    public static Sprite Book { get; } = Icon(p =>
    {
        Figure whole = Box(0, 0, 72, 88, 11), cover = whole & Above(-22), star = Figure.Star(5, 15, 7.5f).Grow(2.5f).Move(7, 11);
        p.Outline(whole).Fill(whole, Purple.Dark).Fill(Box(8, -32, 74, 13, 6.5f) & whole, Paper).Shade(cover, Purple, 3)
            .Fill(cover & Box(-32, 0, 22, 100), Purple.Dark).Outline(star, 3).Shade(star, Gold, 3)
            .Fill(Polygon(10, -26, 24, -26, 24, -43, 17, -38, 10, -43), Red);
    });

    public static Sprite Sell { get; } = Icon(p => p
        .Solid(Box(0, 32, 24, 18, 7).Stroke(6), White, 2).Solid(Polygon(-24, 16, 24, 16, 19, -37, -19, -37).Grow(7), White, 6)
        .Fill((Capsule(0, 3, 0, -28, 3) | Capsule(15, 3, 12.5f, -28, 3)).Mirror(), Steel.Dark).Solid(Box(0, 24, 78, 15, 7), White, 4));

    public static Sprite Gift { get; } = Icon(p =>
    {
        Figure box = Box(0, -19, 70, 50, 8), lid = Box(0, 10, 84, 22, 7), band = Box(0, 0, 18, 100);
        Figure loops = (Circle(20, 33, 11) | Polygon(0, 21, 13, 41, 22, 22)).Mirror();
        // The lid gets a second outline of its own to stand off the box. The shadow starts at y -9
        // and the lid ends at -1, which leaves 8 units of it in sight.
        p.Outline(loops | box | lid, 3.5f).Shade(loops, Gold, 3).Fill(Capsule(9, 26, 19, 32, 3.2f).Mirror(), Gold.Dark)
            .Shade(box, Red).Fill(box & band, Gold).Fill(box & (Above(-9) | Box(0, -42, 18, 5)), Ink with { A = 0.2f })
            .Outline(lid, 2.5f).Shade(lid, Red, 4).Shade(lid & band, Gold, 4)
            .Outline(Box(0, 26, 15, 12, 5), 2.5f).Shade(Box(0, 26, 15, 12, 5), Gold, 3).Highlight(Capsule(-35, 14, -23, 14, 2));
    }, Large);

    public static Sprite ChestClosed { get; } = Icon(p =>
    {
        Figure lid = Box(0, -4, 86, 68, 22) & Above(-4);
        PaintChestBox(p).Outline(lid, 3.5f).Shade(lid, Wood, 4).Fill(lid & Box(0, 16, 100, 1.6f), Wood.Dark)
            .Shade(lid & Box(28, 0, 12, 100).Mirror(), Gold, 4).Highlight(Capsule(-15, 23, -3, 23, 1.8f), 0.5f);
        PaintChestClasp(p);
    }, Large);

    public static Sprite ChestOpen { get; } = Icon(p =>
    {
        Figure lid = Polygon(-33, -4, 33, -4, 38, 33, -38, 33).Grow(7);
        p.Outline(lid, 3.5f).Shade(lid, Gold, 3).Outline(lid.Grow(-8), 1.5f).Gradient(lid.Grow(-8), Color.Rgb(0x5E2D26), Wood, 30, 0);
        // Higher coins go first, so that lower ones overlap them. The box, painted afterwards,
        // hides their feet: a coin at y 1 reaches -7.5, below the box's top at -3.
        foreach ((float x, float y) in ((float, float)[])[(0, 13), (-14, 8), (15, 8), (-27, 1), (28, 1), (-7, 1), (9, 0)])
            p.Outline(Circle(x, y, 8.5f), 1.6f).Shade(Circle(x, y, 8.5f), Gold, 2.5f);
        PaintChestClasp(PaintChestBox(p).Highlight(Figure.Star(4, 9, 2.2f).Move(19, 21) | Figure.Star(4, 6, 1.6f).Move(-21, 20), 1));
    }, Large);

    /// <summary>
    /// Computed on each read, so no picture depends on the order of static initialisers, which C#
    /// leaves open across the parts of a partial class.
    /// </summary>
    private static Figure Keyhole => Circle(0, 3, 7) | Capsule(0, 0, 0, -11, 3.8f);

    /// <summary>
    /// Returns the painter so that callers can draw on over the box. The straps at x 28 and -28
    /// continue those of the closed lid.
    /// </summary>
    private static SpritePainter PaintChestBox(SpritePainter painter)
    {
        Figure box = Box(0, -23, 82, 40, 7);
        return painter.Outline(box, 3.5f).Shade(box, Wood).Fill(box & Box(0, -26, 100, 1.6f), Wood.Dark)
            .Shade(box & Box(28, 0, 12, 100).Mirror(), Gold);
    }

    /// <summary>
    /// Call it last, as the rim has to cover the joint between box and lid.
    /// </summary>
    private static void PaintChestClasp(SpritePainter painter)
    {
        Figure rim = Box(0, -6, 90, 9, 4), plate = Box(0, -12, 20, 24, 7);
        painter.Outline(rim, 2.8f).Shade(rim, Gold, 2.5f).Outline(plate, 2.8f).Shade(plate, Gold, 3)
            .Fill(Keyhole.Scale(0.55f).Move(0, -10), Ink);
    }
}
