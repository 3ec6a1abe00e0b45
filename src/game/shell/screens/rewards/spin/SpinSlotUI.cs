/*
 * Holds what one slot of the wheel pays and shows it; LuckySpinUI fills it through SetInfo and
 * reads it back when the wheel stops.
 */
using GameDataSystem.LuckSpin;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace UI;

/// <summary>One prize on the wheel.</summary>
public sealed class SpinSlotUI : Component
{
    public Image imageItem = null!;
    public Label textAmount = null!;
    public float itemAmount;
    /// <summary>
    /// Stays Null until SetInfo runs.
    /// </summary>
    public ItemNameType itemNameType = ItemNameType.Null;

    public void SetInfo(ItemNameType kind, Sprite? sprite, string amountText, float amount)
    {
        (itemNameType, itemAmount) = (kind, amount);
        imageItem.Sprite = sprite;
        textAmount.Text = amountText;
    }
}
