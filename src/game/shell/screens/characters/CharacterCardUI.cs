/*
 * Fills one card with a fighter's picture and numbers, and shows either its locked or its unlocked
 * look.
 */
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace UI;

/// <summary>One fighter in the library.</summary>
public sealed class CharacterCardUI : Component
{
    public SceneObject lockedGroup = null!;
    public SceneObject unlockedGroup = null!;
    public Image imagePreviewLocked = null!;
    public Image imagePreviewUnlocked = null!;
    public Label textDamage = null!;
    public Label textHealth = null!;

    public void SetInfo(Sprite? sprite, float damage, float health)
    {
        // Both looks get the picture, so SetInfo and SetUnlocked can be called in either order.
        imagePreviewLocked.Sprite = imagePreviewUnlocked.Sprite = sprite;
        textDamage.ShowWhole(damage);
        textHealth.ShowWhole(health);
    }

    public void SetUnlocked(bool isUnlocked)
    {
        unlockedGroup.SetActive(isUnlocked);
        lockedGroup.SetActive(!isUnlocked);
    }
}
