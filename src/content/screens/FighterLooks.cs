/*
 * Gives each fighter type its title, colour and icon, and lays out the pair of pills for damage
 * and health. The extension properties let screens write type.Title or type.Tone, so that one type
 * looks the same everywhere they are used. Any type other than Melee gets the ranged look.
 */
using CharacterSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content.Screens;

/// <summary>How the screens name, colour and describe fighters.</summary>
internal static class FighterLooks
{
    extension(CharacterType type)
    {
        public string Title => type == CharacterType.Melee ? "Melee" : "Ranged";

        public Tone Tone => type == CharacterType.Melee ? Palette.Melee : Palette.Ranged;

        public Sprite Sign => type == CharacterType.Melee ? Icons.Sword : Icons.Bow;
    }

    /// <summary>Two pills side by side above the parent's bottom edge. Answers their numbers.</summary>
    public static (Label Damage, Label Health) AddStats(this AnchoredRect parent, float y, float width, float height)
    {
        return (AddStat("Damage", Icons.Sword, -1), AddStat("Health", Icons.Heart, 1));

        Label AddStat(string name, Sprite icon, int side)
        {
            // Centres sit 0.55 widths either side of the middle, leaving a tenth of a width
            // between the pills: 16.4 units for a width of 164.
            AnchoredRect pill = parent.AddPill(name).Place(Anchor.Bottom, side * width * 0.55f, y, width, height);
            pill.AddIcon("Icon", icon, height * 1.05f).At(Anchor.Left, height * 0.3f, 0);
            return pill.AddText("Number", "0", height * 0.62f).Stretch(height * 0.82f, 2, height * 0.25f, 2);
        }
    }
}
