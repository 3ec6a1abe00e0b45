using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace GameItemSystem.UI;

/// <summary>The icon and amount of one item instance.</summary>
public class GameItemUI : Component
{
    public string id = "";
    public Image imageIcon = null!;
    public Label textAmount = null!;
    public string amountFormat = "{0}";

    /// <summary>Set by the owner, who then calls <see cref="UpdateUI"/>.</summary>
    [Transient] public GameItemData? gameItemData;

    public string Id => gameItemData?.id ?? id;

    public Sprite? Icon
    {
        get => imageIcon.Sprite;
        set => imageIcon.Sprite = value;
    }

    /// <summary>Without an instance the widget keeps what it shows.</summary>
    public virtual void UpdateUI()
    {
        if (gameItemData is null) return;
        id = Id;
        Icon = gameItemData.Icon;
        textAmount.Text = string.Format(amountFormat, gameItemData.Amount);
    }
}
