using BattleBoardSystem;
using CharacterSystem;
using DataSystem.Money;
using LevelSystem;
using Tavix.Extensions;
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>
/// Puts a fighter on the board: a spare one if there is any, else one bought with coins, else one for a rewarded ad. A premium
/// button has no spares, and offers its ad once each time it is enabled.
/// </summary>
public sealed class ButtonAddCharacterMerge : Component
{
    private const string Where = "in_game";

    public Button button = null!;
    public CharacterType characterType;

    /// <summary>The level of the fighter. Above 0 the button is a premium one.</summary>
    public int level;

    public SceneObject surplusCharacterGroup = null!;
    public SceneObject watchAdGroup = null!;
    public SceneObject priceGroup = null!;
    public Label textPrice = null!;
    public Label textSurplusNumber = null!;

    private float price;
    private bool watchedAds;

    private static LevelManager Progress => LevelManager.Required;

    private static BattleBoardManager Board => BattleBoardManager.Required;

    private bool IsPremium => level > 0;

    private int Spares => IsPremium ? 0 : Progress.GetCurrentAccumulateCharacterNumber(characterType);

    private bool IsOfferSpent => IsPremium && watchedAds;

    // A large balance can round up to the price as a float and still be refused by the store.
    private bool CanAfford => (float)MoneyDI.Coin.Amount >= price && MoneyDI.Coin.IsEnoughAmount((decimal)price);

    public void ButtonAdd_OnClick()
    {
        if (Spares > 0) PlaceSpare();
        else if (CanAfford) Buy();
        else OfferAd();
    }

    public void UpdateUI()
    {
        if (IsPremium)
        {
            bool onSale = Progress.GetCurrentLevel() >= GameConfig.levelEnablePremiumCharacterBuy;
            Object.SetActive(onSale);
            if (onSale) DisplayPrice();
        }
        else if (Spares > 0) DisplayAccumulateCharacter(Spares);
        else
        {
            surplusCharacterGroup.SetActive(false);
            DisplayPrice();
        }
    }

    public void DisplayAccumulateCharacter(int number)
    {
        ShowAdOffer(false);
        surplusCharacterGroup.SetActive(true);
        textSurplusNumber.Text = new BigInteger(number).Abbreviated();
        textPrice.Text = "0";
    }

    public void DisplayPrice()
    {
        GetCurrentPrice();
        textPrice.Text = new BigInteger(price).Abbreviated();
        ShowAdOffer(!CanAfford && !IsOfferSpent);
        // A normal button short of coins keeps whether it can be pressed.
        if (CanAfford || IsPremium) button.Interactable = CanAfford || !IsOfferSpent;
    }

    public void GetCurrentPrice() => price = Progress.GetCurrentCharacterPrice(characterType, level);

    public void OnCoinChange(MoneyTransactionData transaction) => UpdateUI();

    protected override void OnCreate()
    {
        button.OnClick.Add(ButtonAdd_OnClick);
        MoneyDI.Coin.onTransaction.SubscribeUntilDestroy(OnCoinChange, this);
    }

    protected override void OnEnable()
    {
        watchedAds = false;
        UpdateUI();
    }

    /// <summary>Spares are always of the first level. On a full board nothing happens.</summary>
    private void PlaceSpare()
    {
        bool placed = false;
        Board.ChangeArmy(() =>
        {
            placed = MergeController.Required.AddCharacterToBoard(characterType, 0, false);
            if (placed) Progress.MinusAccumulateCharacter(characterType, 1);
        });
        if (placed) UpdateUI();
    }

    private void Buy()
    {
        Board.ChangeArmy(() =>
        {
            if (!Place(forAd: false)) return;
            MoneyDI.Coin.Minus((decimal)price, Where, "add_character");
            Progress.IncreaseCharacterPrice(characterType, level);
        });
        UpdateUI();
    }

    private void OfferAd()
    {
        if (IsOfferSpent || IsPremium && Board.GetEmptyCell() is null) return;
        watchedAds = true;
        RewardedOffer.Show(Where, $"free_{CharacterTypeExtension.ToString(characterType)}", GrantAdReward);
        UpdateUI();
    }

    /// <summary>A normal button whose fighter reached the board keeps its looks until the next coin change or enabling.</summary>
    private void GrantAdReward()
    {
        bool toStock = false;
        Board.ChangeArmy(() =>
        {
            toStock = !Place(forAd: true);
            if (toStock) Progress.AddAccumulateCharacter(characterType, 1);
            Progress.IncreaseCharacterPrice(characterType, level);
        });
        if (toStock || IsPremium) UpdateUI();
        TrackingEvent.Game.RewardCharacter(characterType);
    }

    private bool Place(bool forAd) => MergeController.Required.AddCharacterToBoard(characterType, level, forAd);

    private void ShowAdOffer(bool offered)
    {
        watchAdGroup.SetActive(offered);
        priceGroup.SetActive(!offered);
    }
}
