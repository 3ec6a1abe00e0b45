/*
 * Supplies the fake network's banner, MREC and collapsible banner canvases, and the pictures for
 * its native ads, as factories in the game's resources. Each canvas factory makes a root with an
 * empty, stretched container, builds a separate cell template, and gives the ad component both,
 * along with the scaler. Face draws the clickable slab that the cells have in common.
 * FakeAdScreens.Install calls Install here, so one call from the setup covers both classes.
 */
using Tavix.AdsSystem.AdsServices.Fake;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>What the player sees of the fake network's panel and native ads.</summary>
public static class FakePanelScreens
{
    // Over the game and its overlays, under the full-screen fake ads.
    private const int PanelOrder = 50;

    /// <summary>
    /// The badge's share of the panel's width, on the left; the text takes the rest. On a banner
    /// 980 wide the panel is 964 wide inside its margins, so the badge gets about 231.
    /// </summary>
    private const float BadgeShare = 0.24f;

    public static void Install(GameSetup setup)
    {
        // The cell is made inside the lambda, so every run of the factory yields a fresh canvas
        // with a fresh cell.
        setup.Resources.Add(FakeBannerAdsUI.TemplatePath, () => PanelCanvas<FakeBannerAdsUI>("Fake Banner Ads UI", Cell("Banner", Palette.Blue, new(980, 200))));
        setup.Resources.Add(FakeMRecAdsUI.TemplatePath, () => PanelCanvas<FakeMRecAdsUI>("Fake MRec Ads UI", Cell("MRec", Palette.Purple, new(900, 750))));
        setup.Resources.Add(FakeCollapsibleBannerAdsUI.TemplatePath, CollapsibleCanvas);
        setup.Resources.Add(FakeNativeAdsCell.MainIconPath, () => Icons.Gift.Texture);
        setup.Resources.Add(FakeNativeAdsCell.ChoicesIconPath, () => Icons.Ad.Texture);
        setup.Resources.Add(FakeNativeAdsCell.ImagePath, () => Fighters.RunningPicture.Texture);
    }

    private static T PanelCanvas<T>(string name, FakePanelAdsCellUI cell) where T : FakePanelAdsUI<T>, new()
    {
        (AnchoredRect root, CanvasScaler scaler, AnchoredRect container) = Canvas(name);
        return root.Add(new T { canvasScaler = scaler, cellUiContainer = container, cellUiPrefab = cell });
    }

    private static FakeCollapsibleBannerAdsUI CollapsibleCanvas()
    {
        (AnchoredRect root, CanvasScaler scaler, AnchoredRect container) = Canvas("Fake Collapsible Banner Ads UI");
        return root.Add(new FakeCollapsibleBannerAdsUI { canvasScaler = scaler, cellUiContainer = container, cellUiPrefab = CollapsibleCell() });
    }

    /// <summary>
    /// Named like the Canvas component it adds; after new, the name can only mean the type.
    /// </summary>
    private static (AnchoredRect Root, CanvasScaler Scaler, AnchoredRect Container) Canvas(string name)
    {
        AnchoredRect root = AnchoredRect.Template(name);
        root.Add(new Canvas { SortingLayer = SortingLayers.Ads, SortingOrder = PanelOrder });
        CanvasScaler scaler = root.Add<CanvasScaler>();
        return (root, scaler, root.AddChild("Cells").Stretch());
    }

    private static FakePanelAdsCellUI Cell(string kind, Tone tone, Vector2Int adaptiveSize)
    {
        AnchoredRect cell = AnchoredRect.Template($"Fake {kind} Cell").Place(0, 0, adaptiveSize.X, adaptiveSize.Y);
        Button button = Face(cell, kind, tone);
        return cell.Add(new FakePanelAdsCellUI { button = button, adaptiveSize = adaptiveSize });
    }

    private static FakeCollapsibleBannerAdsCellUI CollapsibleCell()
    {
        AnchoredRect cell = AnchoredRect.Template("Fake Collapsible Banner Cell").Place(0, 0, 980, 200);
        // The collapsed area fills the cell, while the expanded one is 784 high in a cell of 200
        // and so reaches beyond it. Neither is hidden here; the cell component gets both areas,
        // with a button for each.
        AnchoredRect collapsed = cell.AddChild("Collapsed").Stretch();
        Button collapsedButton = Face(collapsed, "Collapsible banner", Palette.Gold);
        AnchoredRect expanded = cell.AddChild("Expanded").Place(0, 0, 980, 784);
        Button expandedButton = Face(expanded, "Expanded banner", Palette.Gold);
        Button close = expanded.AddCloseButton();
        return cell.Add(new FakeCollapsibleBannerAdsCellUI
        {
            collapsedUI = collapsed,
            collapsedButton = collapsedButton,
            expandedUI = expanded,
            expandedButton = expandedButton,
            buttonCloseExpandedUI = close,
        });
    }

    /// <summary>A clickable slab that says what it stands for.</summary>
    private static Button Face(AnchoredRect area, string kind, Tone tone)
    {
        Button button = area.AddBareButton("Face");
        button.Require<AnchoredRect>().Stretch();
        // The button's own image takes the dark tone, and the panel laid over it stops 8 short of
        // each edge, which leaves a dark rim.
        button.Require<Image>().Color = tone.Dark;
        AnchoredRect inner = button.Require<AnchoredRect>().AddPanel("Panel", tone).Stretch(8);
        // Laid out in shares of the ad's own size, since the game may ask for a strip far smaller than the template: the badge
        // keeps its shape inside its share, and the text wraps and shrinks to the rest.
        inner.AddImage("Badge", Icons.Ad).Area.Stretch(Vector2.Zero, new(BadgeShare, 1), 6, 6, 0, 6).Require<Image>().PreserveAspect = true;
        inner.AddText("Text", $"Test ad · {kind}", 54, wrap: true).Area.Stretch(new(BadgeShare, 0), Vector2.One, 6, 4, 10, 4);
        return button;
    }
}
