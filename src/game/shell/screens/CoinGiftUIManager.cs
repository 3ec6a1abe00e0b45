/*
 * Prices a coin gift whenever its view opens, and pays it out when the rewarded ad calls back.
 * OnCreate hooks up both buttons and the open event, UpdateUI stores the amount in coinReceive,
 * and PayOut later grants that stored amount. Declining closes the view without paying.
 */
using BattleBoardSystem;
using CharacterSystem;
using DataSystem.Money;
using Game.Shared;
using LevelSystem;
using Tavix.Extensions;
using Tavix.ViewAnimSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>Offers coins for a rewarded ad. When it is declined, the offer moves to a button of the HUD.</summary>
public sealed class CoinGiftUIManager : Component
{
    public ViewAnim viewAnim = null!;
    public Label textCoin = null!;
    public Button buttonClose = null!;
    public Button buttonWatchAds = null!;

    private float coinReceive;

    public void UpdateUI()
    {
        LevelManager progress = LevelManager.Required;
        // The gift follows the dearer of the two types: at prices of 200 and 300 it is 300 times
        // the multiplier.
        float dearest = MathF.Max(
            progress.GetCurrentCharacterPrice(CharacterType.Melee), progress.GetCurrentCharacterPrice(CharacterType.Range));
        coinReceive = dearest * GameConfig.coinGiftWatchAdsMultiplier;
        textCoin.Text = new BigInteger(coinReceive).Abbreviated();
    }

    public void ButtonClose_OnClick()
    {
        UIController.Required.CloseCoinGiftUI();
        if (BattleBoardManager.Required.coinGift is { isHidden: false } gift) gift.MoveToUI();
    }

    public void ButtonWatchAds_OnClick() => RewardedOffer.Show("in_game", "gift_coin", PayOut);

    protected override void OnCreate()
    {
        buttonClose.OnClick.Add(ButtonClose_OnClick);
        buttonWatchAds.OnClick.Add(ButtonWatchAds_OnClick);
        viewAnim.ViewEvent.OnOpen.Add(_ => UpdateUI());
    }

    private void PayOut()
    {
        UIController hub = UIController.Required;
        // Read before Plus, so that the count runs from the old balance to the new one.
        float start = (float)MoneyDI.Coin.Amount;
        BattleBoardManager.Required.HideCoinGift();
        hub.CloseCoinGiftUI();
        hub.SetEnableCoinGiftButton(false);
        hub.DoCoinFly(start, start + coinReceive, false);
        MoneyDI.Coin.Plus((decimal)coinReceive, GameManager.CurrentSceneAsWhereParameter, "coin_gift");
    }
}
