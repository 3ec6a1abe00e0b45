/*
 * Builds the fighter library: two tabs, each with its own scrolling page, and one card template
 * for AllCharacterUI to fill the pages with. AddTab ties a button to its page and grid, and Card
 * prepares both the known and the unknown look of a fighter. No card is placed here.
 */
using CharacterSystem;
using Tavix.ViewAnimSystem;
using Throngway.Content.Kit;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens;

/// <summary>Every fighter as a card, on a page for each type. Those not yet made are silhouettes.</summary>
internal static class LibraryScreen
{
    private const float TabWidth = 412, TabHeight = 120, Gap = 20;

    /// <summary>
    /// Two columns take 2 * 398 + 16 + 2 * 12 = 836 units, just under the 844 that the two tabs
    /// span. A change to the card, spacing or padding has to keep within the page.
    /// </summary>
    private static readonly Vector2 CardSize = new(398, 440);

    public static ViewAnim AddTo(SceneBuilder scene, UIController hub)
    {
        AnchoredRect root = Widgets.Screen("Library");
        root.AddDimmer();
        PopupParts popup = root.AddPopup("Library", 960, 1540, closable: true);
        ViewAnim view = Popups.AddView(root, popup.Panel);
        // Closing goes through the hub, which is why this screen needs it. Close exists because
        // the popup was made closable.
        popup.Close!.OnClick.AddAuthored(hub.CloseLibrary);
        root.Add(new AllCharacterUI
        {
            viewAnim = view,
            listTabButton = [AddTab(popup.Body, CharacterType.Melee, side: -1), AddTab(popup.Body, CharacterType.Range, side: 1)],
            cardTemplate = Card(),
        });
        scene.Add(root.Object);
        return view;
    }

    /// <summary>
    /// Side is -1 or 1 and puts the tab's centre 216 units left or right, which leaves the Gap of
    /// 20 between the tabs. The page starts one tab height and one gap lower.
    /// </summary>
    private static TabButton AddTab(AnchoredRect body, CharacterType type, int side)
    {
        Button button = body.AddBareButton($"{type.Title} Tab")
            .Place(Anchor.Top, side * (TabWidth + Gap) / 2, -TabHeight / 2, TabWidth, TabHeight);
        AnchoredRect page = body.AddWell($"{type.Title} Page").Stretch(0, 0, 0, TabHeight + Gap);
        return button.Area.Add(new TabButton
        {
            button = button,
            characterType = type,
            activeGroup = Caption(button.Area.AddCard("Chosen", type.Tone), Color.White),
            inactiveGroup = Caption(button.Area.AddWell("Idle"), Palette.Panel.Light),
            tabGroup = page.Object,
            listCardContainer = AddScrollingGrid(page),
        });

        // Both looks are stretched over the same button, so TabButton must show one at a time.
        SceneObject Caption(AnchoredRect look, Color color)
        {
            look.Stretch().Add(new CaptionRow { Icons = [look.AddIcon("Icon", type.Sign)], Text = look.AddText("Text", type.Title, color: color) });
            return look.Object;
        }
    }

    private static AnchoredRect AddScrollingGrid(AnchoredRect page)
    {
        AnchoredRect viewport = page.AddChild("Viewport").Stretch(0, 10, 0, 6);
        viewport.Add(new Image { Color = Color.Clear });
        viewport.Add<ClipMask>();
        AnchoredRect cards = viewport.AddChild("Cards").Stretch(Anchor.TopLeft, Anchor.TopRight);
        // Pinned at the top, the grid grows downward as the fitter sets its height. Five cards
        // make three rows: 3 * 440 + 2 * 16 + 2 * 12 = 1376 units.
        cards.Pivot = Anchor.Top;
        cards.Add(new GridLayout { CellSize = CardSize, Spacing = new Vector2(16), Columns = 2, Padding = new Vector4(12) });
        cards.Add(new ContentFitter { FitHeight = true });
        viewport.Add(new ScrollView { Content = cards });
        return cards;
    }

    private static CharacterCardUI Card()
    {
        var root = AnchoredRect.Template("Card");
        AnchoredRect known = root.AddCard("Unlocked").Stretch(), unknown = root.AddCard("Locked", Palette.Steel).Stretch();
        known.AddIcon("Glow", Icons.Glow, 340, Palette.Gold.Light).At(Anchor.Top, 0, -160);
        Image portrait = AddPortrait(known, Color.White), silhouette = AddPortrait(unknown, Color.Clear);
        // The locked card's own portrait is fully transparent and only holds the sprite that the
        // card is given. This second image takes it as its Source and shows it as a dark shape, so
        // both are needed.
        AddPortrait(unknown, Palette.Ink with { A = 0.7f }).Object.Add(new Silhouette { Source = silhouette });
        unknown.AddIcon("Lock", Icons.Lock, 120).At(Anchor.Bottom, 0, 88);
        (Label damage, Label health) = known.AddStats(y: 62, width: 164, height: 60);
        return root.Add(new CharacterCardUI
        {
            lockedGroup = unknown.Object,
            unlockedGroup = known.Object,
            imagePreviewLocked = silhouette,
            imagePreviewUnlocked = portrait,
            textDamage = damage,
            textHealth = health,
        });

        // Starts without a sprite. The same size and place for each portrait keeps a fighter from
        // shifting when its card is unlocked.
        static Image AddPortrait(AnchoredRect card, Color tint) => card.AddIcon("Fighter", null, 256, tint).At(Anchor.Top, 0, -150);
    }
}
