/*
 * Builds the lucky box screen: a popup with a grid of chests, the top prize, a row of keys, and
 * buttons for more keys and for collecting. AddTo puts a LuckyBoxUIManager on the root and fills
 * it with the parts, among them a LuckyBoxUI for each chest in grid order. AddChest gives every
 * chest a closed and an opened look, and its component gets both to switch between. Prizes start
 * at "0" and are not decided here.
 */
using Tavix.ViewAnimSystem;
using Throngway.Content.Kit;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens.Rewards;

/// <summary>Nine chests, and the keys that open them.</summary>
public static class LuckyBoxScreen
{
    /// <summary>
    /// The grid formula in AddTo centres with a fixed 1, which fits three columns and three rows.
    /// Changing either count means changing the formula too.
    /// </summary>
    private const int Columns = 3, Chests = 9;
    private const float CardSize = 262, CardPitch = 278, ButtonsY = -730;

    public static ViewAnim AddTo(SceneBuilder scene)
    {
        AnchoredRect root = Widgets.Screen("Lucky Box");
        root.AddCover();
        LuckyBoxUIManager screen = root.Add(new LuckyBoxUIManager { soundOpenChess = Sounds.ChestOpen });

        AnchoredRect content = root.AddChild("Content").Stretch();
        PopupParts popup = content.AddPopup("Lucky Box", 940, 1310);
        popup.Panel.AnchoredPosition = new Vector2(0, 45);
        screen.textMaxPrize = AddTopPrize(popup.Body);
        // This row stays in place, so it comes from AddRow, without the slide settings that AddTo
        // would give it.
        screen.keyCollectedIndicator = KeyIndicator.AddRow(popup.Body).At(Anchor.Bottom, 0, 60);
        for (int i = 0; i < Chests; i++)
        {
            // The remainder gives the column and the whole division the row, from the top left:
            // chest 0 is at (-278, 298), chest 4 at (0, 20) and chest 8 at (278, -258). A pitch of
            // 278 leaves 16 between cards of 262.
            Button chest = popup.Body.AddBareButton("Chest")
                .Place((i % Columns - 1) * CardPitch, 20 + (1 - i / Columns) * CardPitch, CardSize, CardSize);
            // Steps of 0.37, cut to the part below 1, give nine different phases (0, 0.37, 0.74,
            // 0.11 and so on), so the chests do not pulse in unison.
            screen.listBox.Add(AddChest(chest, popup.Panel, phase: i * 0.37f % 1));
        }
        screen.buttonMoreKey = content.AddAdButton("More Keys", "+3", Icons.Key).Place(-240, ButtonsY, 450, 170);
        screen.buttonAccept = content.AddButton("Accept", Palette.Green, "Collect").Place(240, ButtonsY, 450, 170);

        screen.textCoinBar = root.AddCoinBar().Amount;
        // The catcher covers the root and not just the content, so it can hold off taps on the
        // whole screen.
        screen.overlayBlockTouch = root.AddCatcher("Busy");
        screen.viewAnim = Popups.AddView(root, content);
        scene.Add(root.Object);
        return screen.viewAnim;
    }

    private static Label AddTopPrize(AnchoredRect body)
    {
        AnchoredRect row = body.AddWell("Top Prize").Place(Anchor.Top, 0, -48, 640, 104);
        row.AddText("Caption", "Top prize", 54).Place(-150, 0, 280, 90);
        row.AddIcon("Coin", Icons.Coin, 84).At(44, 0);
        return row.AddText("Amount", "0", 68, Palette.Gold.Light, Anchor.Left).Place(198, 0, 210, 90);
    }

    /// <summary>The sparkles belong to the panel, so that they fly over the other chests.</summary>
    private static LuckyBoxUI AddChest(Button button, AnchoredRect panel, float phase)
    {
        button.Area.AddWell("Well").Stretch();
        AnchoredRect closed = button.Area.AddIcon("Closed", Icons.ChestClosed, 210).Area;
        closed.Add(new Pulse { Amount = 0.04f, Period = 1.6f, Phase = phase });

        // The opened card fills the same area as the well and so hides it.
        AnchoredRect opened = button.Area.AddCard("Opened", Palette.Gold).Stretch();
        opened.AddRays("Rays", 250, Color.White);
        opened.AddIcon("Chest", Icons.ChestOpen, 180).At(0, 28);
        return button.Area.Add(new LuckyBoxUI
        {
            buttonBox = button,
            boxUnopenedGroup = closed.Object,
            boxOpenedGroup = opened.Object,
            textCoin = opened.AddText("Prize", "0", 68).Place(0, -78, 226, 84),
            openVfx = panel.AddSparkles(),
        });
    }
}
