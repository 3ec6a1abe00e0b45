/*
 * Reads the amount afresh from InventoryDI on start and at each change of its item, so the text
 * does not depend on adding up changes.
 */
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace GameItemSystem.UI;

/// <summary>A text that follows how much of one item the player holds.</summary>
public sealed class GameItemAmountDisplayer : Component
{
    public string id = "";
    public Label textAmount = null!;
    public string textAmountFormat = "{0}";

    protected override void OnCreate() => InventoryDI.OnGameItemChanged.SubscribeUntilDestroy(OnGameItemChanged, this);

    protected override void OnStart() => ShowAmount();

    private void OnGameItemChanged(OnGameItemChangedData change)
    {
        if (change.id == id) ShowAmount();
    }

    /// <summary>
    /// The format needs a {0} for the amount: "x{0}" shows 12 as "x12".
    /// </summary>
    private void ShowAmount() => textAmount.Text = string.Format(textAmountFormat, InventoryDI.GetAmount(id));
}
