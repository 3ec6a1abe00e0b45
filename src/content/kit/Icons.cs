/*
 * Paints signs, hearts and soft effects as static sprites, built together when the class
 * initialises. The signs compose figures and paint them in layers, while Glow and Rays give Wash a
 * function from a point to a colour. HeartShape and Fading are computed on demand, so the sprites
 * that use them do not depend on the order of initialisers.
 */
using Throngway.Engine.Rendering;
using static Throngway.Content.Kit.Figure;
using static Throngway.Content.Kit.Palette;
using static Throngway.Content.Kit.SpritePainter;

namespace Throngway.Content.Kit;

/// <summary>Square pictures with the dark outline of the type. This file has the signs; the white ones take a tint.</summary>
public static partial class Icons
{
    /// <summary>
    /// A larger sheet changes the sharpness only: the drawings keep the same coordinates as at the
    /// usual size.
    /// </summary>
    private const int Large = 384;

    public static Sprite Play { get; } = Icon(p => p.Solid(Polygon(-22, 30, 32, 0, -22, -30).Grow(10), White, 7));

    /// <summary>A clapperboard with a play sign: the mark of a rewarded ad.</summary>
    public static Sprite Ad { get; } = Icon(p =>
    {
        Figure board = Box(0, 0, 86, 82, 15), stripe = Polygon(-11, 20, 3, 20, 13, 44, -1, 44), sign = Polygon(-8, 1, 13, -11, -8, -23).Grow(5);
        p.Outline(board, 5.5f).Shade(board, Blue).Fill(board & Above(17), Ink).Outline(sign, 3.5f).Fill(sign, White)
            .Fill(board & Above(22) & (stripe | stripe.Move(-28, 0) | stripe.Move(28, 0)), White);
    });

    public static Sprite Close { get; } = Icon(p =>
    {
        Figure cross = Capsule(-27, -27, 27, 27, 13) | Capsule(-27, 27, 27, -27, 13);
        p.Outline(cross, 7).Shade(cross, White, 7);
    });

    public static Sprite Check { get; } = Icon(p => p.Solid(Capsule(-31, -1, -11, -23, 13) | Capsule(-11, -23, 31, 25, 13), Green, 7));

    /// <summary>Points right.</summary>
    public static Sprite Arrow { get; } =
        Icon(p => p.Solid(Polygon(-37, 11, 2, 11, 2, 32, 37, 0, 2, -32, 2, -11, -37, -11).Grow(7), White, 7));

    public static Sprite Star { get; } = Icon(p => p
        .Solid(Figure.Star(5, 40, 21).Grow(6).Move(0, -3), Gold, 7).Highlight(Capsule(-9, 14, -3, 25, 3)));

    public static Sprite Heart { get; } = Icon(p => p.Solid(HeartShape, Red, 7).Highlight(Capsule(-32, 17, -24, 26, 4)));

    public static Sprite BrokenHeart { get; } = Icon(p =>
    {
        // One jagged polygon cuts both halves, by - and by &, so their broken edges match. Its
        // outer corners at 60 lie beyond the heart, and the smaller scale leaves room for the
        // halves to lean apart.
        Figure heart = HeartShape.Scale(0.84f), left = Polygon(-60, 60, 0, 60, 0, 22, -8, 9, 6, -3, -4, -15, 0, -30, 0, -60, -60, -60);
        p.Solid((heart - left).Rotate(-7).Move(4, -2), Red, 6).Solid((heart & left).Rotate(7).Move(-4, 0), Red, 6)
            .Highlight(Capsule(-32, 12, -26, 19, 3.4f));
    }, 384);

    public static Sprite NoAds { get; } = Icon(p =>
    {
        Figure a = Capsule(-24, -11, -15, 12, 3.6f) | Capsule(-15, 12, -6, -11, 3.6f) | Capsule(-20, -5, -10, -5, 3);
        // The clip comes before the stroke, so the straight left side of the letter is stroked
        // too.
        Figure d = (Box(3, 0.5f, 42, 23, 11.5f) & Box(24, 0, 36, 60)).Stroke(7);
        p.Solid(Circle(0, 0, 44), White).Shade(Ring(0, 0, 38.5f, 11) | Capsule(-26, 26, 26, -26, 5.5f), Red, 3)
            .Fill(a | d, Ink);
    });

    public static Sprite NoSignal { get; } = Icon(p =>
    {
        Figure waves = ((Ring(0, 0, 31, 13) | Ring(0, 0, 55, 13)) & Wedge(70, 46, 134) | Circle(0, 5, 9)).Move(0, -23);
        p.Solid(waves, White, 4).Solid(Circle(27, -24, 17), Red, 3)
            .Fill((Capsule(-7, -7, 7, 7, 3) | Capsule(-7, 7, 7, -7, 3)).Move(27, -23), White);
    }, Large);

    /// <summary>Its fingertip is at <see cref="Fingertip"/>.</summary>
    public static Sprite Hand { get; } = Icon(p =>
    {
        // The first capsule is the pointing finger, with its tip at (-10, 44.5). Fingertip must
        // follow if it moves.
        Figure hand = Capsule(-10, 36, -10, -5, 8.5f) | Capsule(5, 9, 5, -8, 8) | Capsule(18, 5, 18, -8, 7.5f)
            | Capsule(30, 0, 30, -12, 7) | Box(9, -17, 56, 36, 16) | Capsule(-31, -3, -12, -23, 8);
        // The fingers are joined into one figure, so these lines are what tells them apart.
        Figure creases = Capsule(-2, 9, -2, 0, 1.3f) | Capsule(12, 7, 12, -2, 1.3f) | Capsule(24.5f, 3, 24.5f, -4, 1.3f);
        p.Outline(hand, 3.5f).Shade(hand, White).Fill(creases, Ink).Outline(Box(9, -38, 44, 13, 5), 3.5f).Shade(Box(9, -38, 44, 13, 5), Blue, 3);
    }, Large);

    /// <summary>As a pivot of the hand's rectangle.</summary>
    public static Vector2 Fingertip => new(0.4f, 0.92f);

    /// <summary>Its brightest dot leads when it turns clockwise.</summary>
    public static Sprite Spinner { get; } = Icon(p =>
    {
        for (int i = 0; i < 8; i++)
        {
            // Later dots lie counter-clockwise, smaller and bluer: the radius falls from 10.5 to
            // 4.9, and i / 7f runs from 0 to 1.
            Figure dot = Circle(0, 34, 10.5f - i * 0.8f).Rotate(45 * i);
            p.Outline(dot, 3.5f).Fill(dot, Color.Lerp(White, Blue, i / 7f));
        }
    });

    /// <summary>
    /// Four circles bite the box into a four-pointed star. Their radius is just over their distance
    /// of 53 from the axes, so each arm narrows to about 0.07 at the box's edge.
    /// </summary>
    public static Sprite Sparkle { get; } = Icon(p => p
        .Fill(Circle(0, 0, 17), Color.White with { A = 0.4f }, blur: 34)
        .Fill(Box(0, 0, 96, 96) - (Circle(53, 53, 53.2f) | Circle(53, -53, 53.2f)).Mirror(), Color.White));

    public static Sprite Glow { get; } = Icon(p => p.Wash(at => Color.White with { A = Fading(at) }), 128);

    public static Sprite Rays { get; } = Icon(p => p.Wash(at =>
    {
        const int Count = 12;
        // The cosine is positive in 12 sectors of 15 degrees, the rays. Near an edge it changes by
        // 12 per radian, so multiplying by length / 12 gives roughly the distance from that edge.
        // One degree inside at radius 24 gives 0.208 * 24 / 12 = 0.42, past 0.25 and so fully lit.
        // The edges thus stay equally soft at any radius.
        float pastEdge = MathF.Cos(Count * MathF.Atan2(at.Y, at.X)) * at.Length() / Count;
        return Color.White with { A = Fading(at, solidTo: 12) * MathUtil.SmoothStep(-0.25f, 0.25f, pastEdge) };
    }), Large);

    /// <summary>
    /// Only the right half is described. The polygon reaches over to x -20, so the mirrored halves
    /// overlap without a seam.
    /// </summary>
    private static Figure HeartShape => (Circle(20, 15, 24) | Polygon(0, 12, 34, 2, 0, -33, -20, 0).Grow(5)).Mirror();

    /// <summary>
    /// The limits are given from far to near, so the result falls with distance: 1 up to solidTo,
    /// and 0 from half the icon's width, before the square's edge could cut it.
    /// </summary>
    private static float Fading(Vector2 at, float solidTo = 0) => MathUtil.SmoothStep(IconUnits / 2, solidTo, at.Length());
}
