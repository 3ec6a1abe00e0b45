/*
 * Builds the screen that follows a battle, for a win and a loss alike, and gives its parts to a
 * LevelWinUI. AddTo adds that component first, and the helpers then fill its fields and lists
 * while they build titles, bonus bar and buttons. Both titles are made in the same place, so the
 * component has to choose between them. The three lists of the bonus bar belong together by index,
 * and the view is made last, from the finished root and content.
 */
using Tavix.ViewAnimSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Particles;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens.Rewards;

/// <summary>The screen after a battle: its title, the reward, and the bar of multipliers.</summary>
public static class LevelEndScreen
{
    private const float ArrowSpeed = 900, NoThanksDelay = 0.5f;
    private const float TitleY = 520, HeapY = 220, BarY = -230, BarHeight = 124;

    /// <summary>
    /// The widths add up to 888 and mirror each other about the middle. The highest bonus has the
    /// narrowest segment, so the arrow spends the least time over it at an even speed.
    /// </summary>
    private static readonly (float Bonus, float Width, Tone Tone)[] Segments =
        [(2, 196, Palette.Blue), (3, 176, Palette.Green), (5, 144, Palette.Purple), (3, 176, Palette.Green), (2, 196, Palette.Blue)];

    /// <summary>The heap's coins from back to front: x, y and size.</summary>
    private static readonly Vector3[] Heap =
        [new(-150, -40, 170), new(150, -40, 170), new(-85, 55, 180), new(90, 50, 180), new(0, -15, 260)];

    private static readonly ParticleEffect Confetti = new()
    {
        Duration = 2,
        Looping = true,
        PerSecond = 22,
        Shape = EmitShape.Box(new Vector3(1100, 0, 0), 20),
        Aim = -Vector3.UnitY,
        Lifetime = 3.5f,
        Speed = (300, 620),
        Size = (20, 36),
        Spin = (160, 420),
        Palette = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green, Palette.Purple, Palette.White],
        AlphaOverLife = new Curve(new(0.7f, 1), new(1, 0)),
        Look = ParticleLook.Mesh,
    };

    public static ViewAnim AddTo(SceneBuilder scene)
    {
        AnchoredRect root = Widgets.Screen("Level End");
        root.AddCover();
        // AddCelebration runs inside this initializer, so the rays and confetti are added to the
        // root before the content is.
        LevelWinUI screen = root.Add(new LevelWinUI
        {
            lightVfx = AddCelebration(root),
            arrowSpeed = ArrowSpeed,
            timeShowNoThanksButton = NoThanksDelay,
            soundCollectCoinAds = Sounds.CoinShower,
            soundCollectCoinNoAds = Sounds.CoinPop,
        });

        AnchoredRect content = root.AddChild("Content").Stretch();
        (screen.titleWhenWin, screen.titleWhenLose) = (AddWinTitle(content), AddLoseTitle(content));
        // Z is the size of a coin, not a depth. The order of the array decides which coin covers
        // which, so the big one has to stay last.
        foreach (Vector3 coin in Heap) content.AddIcon("Heap Coin", Icons.Coin, coin.Z).At(coin.X, HeapY + coin.Y);
        screen.textCoinEarned = content.AddText("Reward", "0", 150, Palette.Gold.Light).Place(0, -20, 860, 190);
        AddBonusBar(content, screen);
        AddButtons(content, screen);

        (screen.coinBar, screen.textCoin) = root.AddCoinBar();
        // The flying coins are given the height of the heap, so a change of HeapY moves both.
        screen.listCoinBonusImage = root.AddCoinsToFly(HeapY);
        screen.viewAnim = Popups.AddView(root, content);
        scene.Add(root.Object);
        return screen.viewAnim;
    }

    private static SceneObject AddCelebration(AnchoredRect root)
    {
        AnchoredRect light = root.AddChild("Celebration").Stretch();
        light.AddRays("Rays", 1250, Palette.Gold.Main with { A = 0.8f }).Place(0, HeapY, 1250, 1250);
        ParticleEmitter confetti = light.AddParticles("Confetti", Confetti);
        // The emitter sits 40 above the top edge, so that pieces come into being out of sight.
        confetti.Object.Area.Place(Anchor.Top, 0, 40, 0, 0);
        confetti.PlayOnEnable = true;
        return light.Object;
    }

    private static SceneObject AddWinTitle(AnchoredRect content)
    {
        AnchoredRect title = content.AddChild("Won").Place(0, TitleY, 0, 0);
        // The middle star comes last so that it covers the inner edges of the other two. For sides
        // -1, 1 and 0 the stars stand at -185, 185 and 0, lean by 18, -18 and 0 degrees, and pulse
        // with phases 0, 0.4 and 0.2.
        foreach (int side in (int[])[-1, 1, 0])
        {
            AnchoredRect star = title.AddIcon("Star", Icons.Star, side == 0 ? 230 : 170).At(side * 185, side == 0 ? 175 : 135).Area;
            star.LocalEulerAngles = new Vector3(0, 0, side * -18);
            star.Add(new Pulse { Phase = 0.2f * (side + 1) });
        }
        title.AddRibbon("Victory!", 860).FontSize = 100;
        return title.Object;
    }

    private static SceneObject AddLoseTitle(AnchoredRect content)
    {
        AnchoredRect title = content.AddChild("Lost").Place(0, TitleY, 0, 0);
        // Two copies of one picture share a centre, and the mirrored one makes them cross.
        foreach (int side in (int[])[-1, 1])
            title.AddIcon("Sword", Icons.Sword, 250).At(0, 165).Area.LocalScale = new Vector3(side, 1, 1);
        title.AddRibbon("Defeat", 860, Palette.Red).FontSize = 100;
        return title.Object;
    }

    private static void AddBonusBar(AnchoredRect content, LevelWinUI screen)
    {
        // Left is the running left edge of the next segment, measured from the middle of the bar.
        // It starts at -444.
        float width = Segments.Sum(segment => segment.Width), left = -width / 2;
        AnchoredRect bar = content.AddImage("Bonus Bar", Surfaces.Rounded, Palette.Ink).Area.Place(0, BarY, width + 20, BarHeight + 20);
        // There is one milestone more than there are segments, because both ends count: -444,
        // -248, -72, 72, 248, 444. Segment i lies between milestones i and i + 1.
        screen.listMilestones.Add(left);
        foreach ((float bonus, float segmentWidth, Tone tone) in Segments)
        {
            // Uses the left edge before the last line of the loop moves it on: the first centre is
            // -444 + 98 = -346. The extra 6 in width makes neighbours overlap, while the
            // milestones keep the true borders.
            AnchoredRect segment = bar.AddCard("Segment", tone).Place(left + segmentWidth / 2, 0, segmentWidth + 6, BarHeight);
            Image highlight = segment.AddImage("Highlight", Surfaces.Card(Palette.Gold)).Stretch(0, -12, 0, -12);
            segment.AddText("Bonus", $"×{bonus}", 72).Stretch(12, 14, 12, 6);
            screen.listBonus.Add(bonus);
            screen.listBonusHighlight.Add(highlight);
            screen.listMilestones.Add(left += segmentWidth);
        }

        // The arrow is a child of the bar and starts on the first milestone, so its x can be
        // compared with the list directly. The turn to point upwards is on the icon, which leaves
        // the moving parent unrotated.
        screen.arrow = bar.AddChild("Arrow").Place(-width / 2, -BarHeight / 2 - 46, 0, 0);
        screen.arrow.AddIcon("Icon", Icons.Arrow, 112).Area.LocalEulerAngles = new Vector3(0, 0, 90);
    }

    private static void AddButtons(AnchoredRect content, LevelWinUI screen)
    {
        // The button gets no caption of its own, since its face is composed here from two icons
        // and two texts.
        screen.buttonClaim = content.AddButton("Claim", Palette.Gold).Place(0, -540, 640, 220);
        AnchoredRect face = screen.buttonClaim.Face;
        face.AddIcon("Ad", Icons.Ad, 140).At(Anchor.Left, 115, 0);
        face.AddText("Claim", "Claim", 64, alignment: Anchor.Left).Place(95, 46, 390, 80);
        face.AddIcon("Coin", Icons.Coin, 80).At(-60, -36);
        screen.textCoinAds = face.AddText("Amount", "0", 84, alignment: Anchor.Left).Place(140, -36, 310, 100);

        screen.buttonNoThanks = content.AddBareButton("No Thanks").Place(0, -750, 520, 130);
        screen.buttonNoThanks.Area.AddText("Text", "No, thanks", 66).Stretch();
    }
}
