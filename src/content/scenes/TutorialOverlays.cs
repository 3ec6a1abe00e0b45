using Game;
using LevelSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content.GameScenes;

/// <summary>What the two lessons of the first level show: a hand, a caption and, for the purchase, a spotlight.</summary>
public static class TutorialOverlays
{
    private const float HandSize = 210;

    /// <summary>How far the spotlight's frame reaches beyond its button, and the dimming beyond that.</summary>
    private const float SpotMargin = 30, DimReach = 4000;

    /// <summary>Over anything that the HUD sorts.</summary>
    private const int SortingOrder = 10_000;

    private static readonly Color Dim = Palette.Dim with { A = 0.62f };

    private static readonly Sprite Spotlight = SpritePainter.Sheet(192, 192, new Vector4(88), p => p
        .Fill(Figure.Box(0, 0, 200, 200) - Figure.Box(0, 0, 160, 160, 60), Dim)
        .Fill(Figure.Box(0, 0, 160, 160, 60).Stroke(9), Palette.Gold.Light));

    public static Tutorial_Guide_BuyMelee AddBuyLesson(LevelController level, Button buyMelee)
    {
        AnchoredRect screen = OverHud("Buy Lesson", level);
        screen.Object.SetActive(false);
        screen.AddImage("Blocker", null, Dim with { A = 0 }).Stretch().RaycastTarget = true;

        // The stand-in is a hole in the dimming: the player sees the real button, with its real price.
        // The lesson puts it where the buy button is, and it has the button's size.
        AnchoredRect hole = screen.AddChild("Buy");
        hole.Size = buyMelee.Area.Size;
        hole.Add(new Image { Color = Dim with { A = 0 } });
        hole.AddImage("Spotlight", Spotlight).Stretch(-SpotMargin);
        AddDimming(hole);
        AddHand(hole).Place(Anchor.Center, 105, -15, HandSize, HandSize).Add(new Slide { Reach = new Vector2(9, -16), Period = 0.8f });
        AddCaption(screen, "Tap to buy a fighter!", Anchor.Bottom, 575);

        return level.Object.Add(new Tutorial_Guide_BuyMelee
        {
            levelController = level,
            canvas = screen.Require<Canvas>(),
            buttonBuyReal = buyMelee,
            buttonBuyFake = hole.Add<Button>(),
        });
    }

    public static Tutorial_Guide_Merge AddMergeLesson(LevelController level)
    {
        AnchoredRect screen = OverHud("Merge Lesson", level);
        screen.Object.SetActive(false);
        Canvas canvas = screen.Require<Canvas>();
        canvas.TakesPointer = false;
        AddCaption(screen, "Drag one onto its twin to merge!", Anchor.Center, 190);
        return level.Object.Add(new Tutorial_Guide_Merge { levelController = level, canvas = canvas, pointer = AddHand(screen) });
    }

    /// <summary>A canvas between the HUD and the screens.</summary>
    internal static AnchoredRect OverHud(string name, LevelController level)
    {
        AnchoredRect screen = Widgets.Screen(name, SortingOrder);
        screen.Require<Canvas>().SortingLayer = SortingLayers.Hud;
        screen.SetParent(level.Transform, keepWorldPose: false);
        return screen;
    }

    private static void AddDimming(AnchoredRect hole)
    {
        const float Near = SpotMargin, Far = -DimReach;
        Side(Anchor.TopLeft, Anchor.TopRight, Far, Near, Far, Far);
        Side(Anchor.BottomLeft, Anchor.BottomRight, Far, Far, Far, Near);
        Side(Anchor.BottomLeft, Anchor.TopLeft, Far, -Near, Near, -Near);
        Side(Anchor.BottomRight, Anchor.TopRight, Near, -Near, Far, -Near);

        void Side(Vector2 from, Vector2 to, float left, float bottom, float right, float top) =>
            hole.AddImage("Dimming", null, Dim).Area.Stretch(from, to, left, bottom, right, top);
    }

    /// <summary>Its position is that of its fingertip.</summary>
    private static AnchoredRect AddHand(AnchoredRect parent)
    {
        AnchoredRect hand = parent.AddChild("Hand");
        AnchoredRect picture = hand.AddIcon("Picture", Icons.Hand, HandSize).Area;
        (picture.Pivot, picture.AnchoredPosition) = (Icons.Fingertip, Vector2.Zero);
        return hand;
    }

    private static void AddCaption(AnchoredRect screen, string text, Vector2 anchor, float y)
    {
        const float Height = 130, Padding = 50;
        AnchoredRect pill = screen.AddPill("Caption");
        Label label = pill.AddText("Text", text, 58).Stretch();
        pill.Place(anchor, 0, y, label.PreferredSize.X + 2 * Padding, Height).Add(new Pulse { Amount = 0.025f });
    }
}
