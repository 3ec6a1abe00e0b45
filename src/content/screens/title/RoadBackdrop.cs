/*
 * Builds the backdrop as children of one parent, added from back to front: sky, rays, clouds,
 * towers and then the road over their feet. The sky, cloud and road sprites are static, so every
 * backdrop shares them. The road is drawn in perspective by PaintRoad, which stacks shapes from
 * Lane around one vanishing point. Each call adds a complete new set of images, and the sky is
 * handed back so that the caller can work with it.
 */
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;
using static Throngway.Content.Kit.Figure;

namespace Throngway.Content;

/// <summary>A flat picture of the world: the road, between towers that rise from the haze, under a sunny sky.</summary>
public static class RoadBackdrop
{
    private const int RoadWidth = 1080, RoadHeight = 1000;

    /// <summary>Where the road's edges meet, above the middle of its sprite, and how fast they part below that.</summary>
    private const float VanishingY = 600, Spread = 0.78f;

    /// <summary>
    /// These stand above the sprites because static fields are set in textual order: a painter that
    /// ran before them would see empty colours.
    /// </summary>
    private static readonly Color Sky = Color.Rgb(0x2C9CFF), Haze = Color.Rgb(0xD8F5FF);
    private static readonly Color Paving = Color.Rgb(0xFFFBF2), Stripe = Color.Rgb(0xE6E6FA);
    private static readonly Tone Kerb = new(0xFFC2DC, 0xFF8DBB, 0xE0639C);

    /// <summary>From the back to the front.</summary>
    private static readonly (float X, float Top, float Width, uint Color)[] Towers =
    [
        (-200, 70, 110, 0xB5DDFF), (215, 110, 120, 0xB5DDFF), (-330, 170, 140, 0xA9C8FF), (350, 60, 130, 0xA9C8FF),
        (-485, 40, 170, 0xB9AEFA), (495, 200, 170, 0xB9AEFA),
    ];

    private static readonly (float X, float Y, float Size)[] Clouds =
        [(-400, 860, 380), (420, 800, 300), (-440, 330, 280), (430, 330, 250)];

    /// <summary>
    /// Four pixels of width are enough, because the colour changes only with height and the image
    /// is stretched. The figure starts at -999, far below the sheet, so it covers all of it.
    /// </summary>
    private static readonly Sprite SkyFade = SpritePainter.Sheet(4, 256, default, p => p.Gradient(Above(-999), Sky, Haze, 120, -10));

    private static readonly Sprite Cloud = SpritePainter.Icon(p => p.Gradient(
        Capsule(-34, -10, 34, -10, 12) | Circle(-15, 2, 17) | Circle(11, 5, 22), Color.White, Haze, 0, -26));

    private static readonly Sprite Road = SpritePainter.Sheet(RoadWidth, RoadHeight, default, PaintRoad);

    /// <summary>Answers the sky, which fills the parent.</summary>
    public static Image AddRoadBackdrop(this AnchoredRect parent)
    {
        Image sky = parent.AddImage("Sky", SkyFade).Stretch();
        parent.AddRays("Rays", 2400, Color.White with { A = 0.4f }).AnchoredPosition = new Vector2(0, -60);
        // The reach takes its sign from x: a cloud at -400 gets -20 and one at 420 gets 21, so the
        // two sides drift in opposite directions.
        foreach ((float x, float y, float size) in Clouds)
            parent.AddIcon("Cloud", Cloud, size).At(x, y).Area.Add(new Slide { Reach = new Vector2(x / 20, 0), Period = 7 });
        foreach ((float x, float top, float width, uint color) in Towers) AddTower(parent, x, top, width, Color.Rgb(color));
        parent.AddImage("Road", Road).Area.Dock(Anchor.Bottom, 0, 0, RoadWidth, RoadHeight);
        return sky;
    }

    private static void AddTower(AnchoredRect parent, float x, float top, float width, Color color)
    {
        // The tower hangs down from its top: a width of 110 and a top of 70 give a height of 550
        // and a centre at -205.
        float height = width * 5;
        Image tower = parent.AddImage("Tower", Surfaces.Rounded, color).Place(x, top - height / 2, width, height);
        Image litSide = tower.Area.AddImage("Lit Side", Surfaces.Rounded, Color.White with { A = 0.3f }).Stretch(0, 0, width * 0.36f, 0);
        // Both images fade to nothing at the foot, or the lit side would stay visible where its
        // tower has melted into the haze.
        foreach (Image image in (Image[])[tower, litSide]) (image.BottomTint, image.BorderScale) = (Color.White with { A = 0 }, 0.5f);
    }

    private static void PaintRoad(SpritePainter painter)
    {
        // The widest lane goes first and each narrower one covers its middle, which leaves two
        // thin bands of kerb on either side of the paving.
        Lay(Lane(1.14f), Kerb.Main);
        Lay(Lane(1.04f), Kerb.Dark);
        Lay(Lane(1), Paving);
        // Even steps along the road crowd together towards the horizon.
        for (float far = 1; far < 6; far += 0.6f)
            Lay(Lane(1) & (Above(VanishingY - 1100 / far) - Above(VanishingY - 1100 / (far + 0.3f))), Stripe);

        // Heights count from the middle of the sprite. The paint is clear at the top edge, 500,
        // and full from 390 down, so the road dissolves before its edges can meet at 600.
        void Lay(Figure figure, Color color) =>
            painter.Gradient(figure, color with { A = 0 }, color, RoadHeight / 2f, RoadHeight / 2f - 110);
    }

    /// <summary>
    /// The figure is negative inside the lane and zero on its edge, which lies Spread * widths
    /// sideways for each unit below the vanishing point. At the sprite's middle, 600 below it, a
    /// lane of width 1 reaches 468 to each side. Normalizing makes the values true distances, and
    /// the mirror supplies the left edge.
    /// </summary>
    private static Figure Lane(float widths)
    {
        Vector2 outwards = Vector2.Normalize(new Vector2(1, Spread * widths));
        return new Figure(p => Vector2.Dot(p - new Vector2(0, VanishingY), outwards)).Mirror();
    }
}
