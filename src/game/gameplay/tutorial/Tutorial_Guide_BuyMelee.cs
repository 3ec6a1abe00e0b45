using CharacterSystem;
using DataSystem.Money;
using Game.Shared;
using GameDataSystem;
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace Game;

/// <summary>Teaches buying: the only thing to press is a stand-in that lies over the melee buy button.</summary>
public sealed class Tutorial_Guide_BuyMelee : TutorialGuide
{
    private const float MinCoins = 1000;
    private const int PricesCovered = 2;

    public Button buttonBuyReal = null!;
    public Button buttonBuyFake = null!;

    protected override IEnumerator Timeline()
    {
        while (!buttonBuyReal.IsActiveAndEnabled) yield return null;
        canvas.Object.SetActive(true);
        CoverRealButton();
        buttonBuyFake.Object.SetActive(true);
        TopUpCoins();

        TrackingEvent.Game.StartTut();
        var click = new WaitForButtonClick(buttonBuyFake);
        while (click.KeepWaiting) yield return null;

        TrackingEvent.Game.TutAction("click_button_buy_melee");
        TrackingEvent.Game.EndTut();
        buttonBuyReal.OnClick.Invoke();
        canvas.Object.SetActive(false);
    }

    private static void TopUpCoins()
    {
        decimal needed = (decimal)MathF.Max(PricesCovered * LevelDI.GetAccumulatePrice(CharacterType.Melee), MinCoins) - MoneyDI.Coin.Amount;
        if (needed > 0) MoneyDI.Coin.Plus(needed, GameManager.CurrentSceneAsWhereParameter, "tut_guide_buy_melee");
    }

    // Placed once: both canvases lay out alike, so the stand-in stays over the real button when the window is resized.
    private void CoverRealButton() => buttonBuyFake.Area.Position = buttonBuyReal.Area.Position;
}
