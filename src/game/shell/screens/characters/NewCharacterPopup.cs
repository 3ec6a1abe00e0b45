/*
 * Fills the popup from the character table's row and from the damage and health passed in; opening
 * it is up to the caller.
 */
using CharacterSystem;
using GameDataTable.CharacterCombat;
using Throngway.Engine.UI;

namespace UI;

/// <summary>Presents the fighter that a merge has just made for the first time.</summary>
public sealed class NewCharacterPopup : Component
{
    public Image imagePreview = null!;
    public Label textDamage = null!;
    public Label textHealth = null!;
    public Label textCharacterName = null!;

    public void SetInfo(CharacterType ct, int level, float damage, float health)
    {
        // Without a row the picture is null and the name empty, but the numbers still show.
        CharacterRow? row = CharacterTable.GetRowByIdWithLog(ct, level);
        imagePreview.Sprite = row?.Icon;
        textCharacterName.Text = row?.Name ?? "";
        textDamage.ShowWhole(damage);
        textHealth.ShowWhole(health);
    }
}
