using CharacterSystem;
using GameDataTable.CharacterCombat;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens;

/// <summary>The buttons that add a fighter: its picture over a strip with the price or the ad, and a badge for the stock.</summary>
internal static class BuyButtons
{
    private const float NormalWidth = 300, PremiumWidth = 186, Height = 220, StripHeight = 70, StripInset = 14;

    /// <summary>Above level 0 it is a premium button, which is narrower.</summary>
    public static Button AddBuyButton(this AnchoredRect parent, CharacterType type, int level = 0)
    {
        bool premium = level > 0;
        Button button = parent.AddButton($"Buy {(premium ? "Premium " : "")}{type.Title}", premium ? Palette.Purple : type.Tone)
            .Place(0, 0, premium ? PremiumWidth : NormalWidth, Height);
        AnchoredRect face = button.Face;
        float portraitX = premium ? 0 : -78;
        face.AddIcon("Glow", Icons.Glow, 190, Color.White).At(Anchor.Top, portraitX, -62);
        face.AddIcon("Fighter", CharacterTable.GetIcon(type, level), 160).At(Anchor.Top, portraitX, -52);
        if (!premium) face.AddText("Type", type.Title, 46).Place(Anchor.Top, 58, -66, 156, 70);

        Label price = AddStrip(face, "Price", Palette.Ink with { A = 0.6f }, Icons.Coin, "0");
        Label offer = AddStrip(face, "Ad", Palette.Gold, Icons.Ad, "Free");
        AnchoredRect badge = face.AddCard("Stock", Palette.Red).Place(Anchor.TopRight, -46, -2, 104, 68);
        Label stock = badge.AddText("Number", "0", 46).Stretch(10, 10, 10, 2);
        badge.Add(new BumpOnChange { Watched = stock });
        badge.Object.SetActive(false);

        button.Area.Add(new ButtonAddCharacterMerge
        {
            button = button,
            characterType = type,
            level = level,
            priceGroup = price.Transform.Parent!.Object,
            watchAdGroup = offer.Transform.Parent!.Object,
            surplusCharacterGroup = badge.Object,
            textPrice = price,
            textSurplusNumber = stock,
        });
        return button;
    }

    private static Label AddStrip(AnchoredRect face, string name, Color color, Sprite icon, string text)
    {
        AnchoredRect strip = face.AddPill(name, color)
            .Stretch(Anchor.BottomLeft, Anchor.BottomRight, StripInset, StripInset, StripInset, -StripInset - StripHeight);
        Label label = strip.AddText("Text", text);
        strip.Add(new CaptionRow { Icons = [strip.AddIcon("Icon", icon)], Text = label, TextSize = 52 });
        return label;
    }
}
