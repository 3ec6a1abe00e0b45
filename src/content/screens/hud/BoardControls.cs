using BattleBoardSystem;
using CharacterSystem;
using Throngway.Content.Kit;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens;

/// <summary>The HUD's group for the board: buying, selling, Fight and the gift.</summary>
internal static class BoardControls
{
    private const int PremiumLevel = 2;
    private const float BuyRow = 338, ActionRow = 122, ActionHeight = 180;

    // Every button has a place of its own, so the premium ones arrive without moving the others.
    private const float NormalX = 158, PremiumX = 417;

    /// <summary>Answers the normal melee button.</summary>
    public static Button AddTo(AnchoredRect content, LevelUI hud)
    {
        AnchoredRect group = content.AddChild("Board").Stretch();
        group.Object.SetActive(false);
        hud.groupUIBattle = group.Object;

        Button buyMelee = group.AddBuyButton(CharacterType.Melee).At(Anchor.Bottom, -NormalX, BuyRow);
        group.AddBuyButton(CharacterType.Range).At(Anchor.Bottom, NormalX, BuyRow);
        group.AddBuyButton(CharacterType.Melee, PremiumLevel).At(Anchor.Bottom, -PremiumX, BuyRow);
        group.AddBuyButton(CharacterType.Range, PremiumLevel).At(Anchor.Bottom, PremiumX, BuyRow);
        AddSellArea(group);
        hud.buttonFight = group.AddButton("Fight", Palette.Green, "Fight", Icons.Sword, 104)
            .Place(Anchor.Bottom, 158, ActionRow, 704, ActionHeight);

        hud.buttonCoinGift = group.AddRoundButton("Gift", Palette.Gold, Icons.Gift, 150, 0.72f).At(Anchor.Top, -20, -108);
        hud.buttonCoinGift.Area.Add(new Pulse { Amount = 0.1f });
        hud.buttonCoinGift.Object.SetActive(false);
        return buyMelee;
    }

    // Flat and hollow, unlike a button: it is for dropping on.
    private static void AddSellArea(AnchoredRect group)
    {
        AnchoredRect area = group.AddChild("Sell").Place(Anchor.Bottom, -360, ActionRow, 300, ActionHeight);
        area.Add(new Image { Color = Color.Clear });
        AnchoredRect look = area.AddImage("Look", Surfaces.Rounded, Palette.Red).Stretch().Area;
        look.AddImage("Edge", Surfaces.Frame, Palette.Red.Dark).Stretch();
        look.AddIcon("Icon", Icons.Sell, 112).At(-80, 0);
        look.AddText("Caption", "Sell", 64).Place(52, 20, 150, 80);
        look.AddText("Hint", "drop here", 34).Place(52, -36, 150, 48);
        area.Add(new CharacterDeleteArea { content = look });
    }
}
