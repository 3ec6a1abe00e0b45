/*
 * Builds one buy button for a fighter type and level, and ties its parts to a
 * ButtonAddCharacterMerge. AddBuyButton makes the face, then two strips in the same place, one for
 * the price and one for the ad, and a stock badge that starts hidden. The component receives the
 * strips and the badge as whole groups, and the price and stock labels to write to. AddStrip and
 * AddBadge return the inner parts from which those groups are reached.
 */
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
        // Level is zero-based: BoardControls passes 2 for its premium pair, the icon is looked up
        // with 2, and the badge reads "3".
        bool premium = level > 0;
        Button button = parent.AddButton($"Buy {(premium ? "Premium " : "")}{type.Title}", premium ? Palette.Purple : type.Tone)
            .Place(0, 0, premium ? PremiumWidth : NormalWidth, Height);
        AnchoredRect face = button.Face;
        // A pale plate, or the fighter would vanish into a button of its own colour.
        AnchoredRect plate = face.AddCard("Plate", Palette.White).Place(Anchor.Top, premium ? 0 : -72, -48, 128, 128);
        // At 144 the fighter is larger than its plate of 128, and it sits 16 higher, so it stands
        // out over the top edge.
        plate.AddIcon("Fighter", CharacterTable.GetIcon(type, level), 144).At(0, 16);
        // The board counts levels from one.
        if (premium) AddBadge(plate, "Level", Palette.Gold, 60, $"{level + 1}").At(Anchor.TopRight, 2, -8);
        else face.AddText("Type", type.Title, 46).Place(Anchor.Top, 64, -70, 140, 70);

        // Both strips lie over each other, so the component must show one group at a time.
        Label price = AddStrip(face, "Price", Palette.Ink with { A = 0.6f }, Icons.Coin, "0");
        Label offer = AddStrip(face, "Ad", Palette.Gold, Icons.Ad, "Free");
        Image badge = AddBadge(face, "Stock", Palette.Red, 104, "0").At(Anchor.TopRight, -46, -2);
        // Finds the number that AddBadge made. A second label inside the badge could make this
        // search return the wrong one.
        Label stock = badge.GetInChildren<Label>()!;
        badge.Area.Add(new BumpOnChange { Watched = stock });
        badge.Object.SetActive(false);

        // The parent of each strip's label is the strip itself, so switching that object takes the
        // icon and the background with it. Wrapping the label in another element would break this.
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

    private static Image AddBadge(AnchoredRect parent, string name, Tone tone, float width, string text)
    {
        Image badge = parent.AddImage(name, Surfaces.Card(tone)).Place(0, 0, width, 64);
        badge.Area.AddText("Number", text, 44).Stretch(10, 8, 10, 0);
        return badge;
    }

    /// <summary>
    /// Both anchors are on the bottom edge, so the last inset has to be negative to lift the top:
    /// -14 - 70 = -84 puts the top 84 above the edge, and with the bottom at 14 the strip is 70
    /// high.
    /// </summary>
    private static Label AddStrip(AnchoredRect face, string name, Color color, Sprite icon, string text)
    {
        AnchoredRect strip = face.AddPill(name, color)
            .Stretch(Anchor.BottomLeft, Anchor.BottomRight, StripInset, StripInset, StripInset, -StripInset - StripHeight);
        Label label = strip.AddText("Text", text);
        strip.Add(new CaptionRow { Icons = [strip.AddIcon("Icon", icon)], Text = label, TextSize = 52 });
        return label;
    }
}
