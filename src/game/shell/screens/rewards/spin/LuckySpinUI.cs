/*
 * Turns the prize wheel and pays what it lands on. OnCreate fills the slots from the table and
 * sets up the first showing; later openings come through OnViewOpen. A free spin and a watched ad
 * both end in SpinTimeline, which picks the prize first, turns the wheel to it, pays, and then
 * plays the matching fly animation. The touch overlay is up from the start of a spin, or of an ad,
 * until SetBusy(false). UpdateFreeSpin and the countdown call each other in turn: the countdown's
 * end asks again whether a free spin is due.
 */
using CharacterSystem;
using DataSystem.Money;
using Game.Shared;
using GameDataSystem;
using GameDataTable.CharacterCombat;
using GameDataSystem.LuckSpin;
using LevelSystem;
using Tavix.SoundSystem;
using Tavix.ViewAnimSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace UI;

/// <summary>The prize wheel: free every few minutes, and at any time for an ad. It pays coins or spare characters.</summary>
public sealed class LuckySpinUI : Component
{
    private const float ExtraTurns = 6;
    private const float PopScale = 1.5f, PopSeconds = 1, CharacterFlySeconds = 0.7f;

    public ViewAnim viewAnim = null!;
    public AnchoredRect spinWheel = null!;

    /// <summary>The wheel's angle when slot 0 stands under the pointer.</summary>
    public float angleOffset;
    public float spinDuration = 2;
    public Curve spinCurve = Curve.Linear(0, 0, 1, 1);
    public SceneObject overlayBlockTouch = null!, freeSpinAvailable = null!, freeSpinUnavailable = null!;
    public Button buttonClose = null!, buttonSpinAds = null!, buttonFreeSpin = null!;
    public TimeLeftDisplay timeTilNextSpin = null!;

    /// <summary>One for each row of the table, in the order of their ids.</summary>
    public List<SpinSlotUI> listSlot = [];
    public Sprite? coinSprite, characterSprite;
    public AnchoredRect coinBar = null!, itemMelee = null!, itemRanger = null!;
    public Label textCoin = null!;
    public List<AnchoredRect> listCoins = [];
    public Image itemMeleeIcon = null!, itemRangerIcon = null!;
    public SoundData? soundCollectCoinAds;

    private List<Vector3> listCoinOriginalLocalPos = [];

    public void OnViewOpen(ViewEventData? eventData = null)
    {
        InitUI();
        UpdateFreeSpin();
    }

    public void OnPassWaitTime() => UpdateFreeSpin();

    public void ButtonClose_OnClick() => viewAnim.Close();

    public void ButtonFreeSpin_OnClick()
    {
        // The closing view would stop the wheel, and the spin would be spent for nothing.
        if (viewAnim.IsClosing) return;
        // Saved before UpdateFreeSpin, which reads it to switch the free button off and start the
        // countdown. The free spin is thus spent before the wheel turns.
        LuckySpinDI.LastTimeFreeSpin = Clock.Now.DateTime;
        UpdateFreeSpin();
        Spin();
    }

    public void ButtonSpinAds_OnClick()
    {
        if (viewAnim.IsClosing) return;
        SetBusy(true);
        buttonSpinAds.Interactable = false;
        // A finished ad leaves the screen blocked, since the spin takes over and unblocks it at
        // its end. An ad that fails or is broken off unblocks it here.
        this.ShowRewardedAd("lucky_spin", "spin", SpinForAd, () => SetBusy(false));
    }

    public void Spin() => StartRoutine(SpinTimeline());

    public void InitListItem()
    {
        listCoinOriginalLocalPos = CoinFly.StartingPositions(listCoins);
        // Coin prizes grow with the price of characters: with prices of 100 and 300 the mean is
        // 200, and a multiplier of 2.5 makes a prize of 500.
        float meanPrice = (LevelDI.GetAccumulatePrice(CharacterType.Melee) + LevelDI.GetAccumulatePrice(CharacterType.Range)) * 0.5f;
        for (int id = 0; id < LuckySpinTable.NumberOfItems; id++)
        {
            ItemNameType kind = ItemNameExtension.FromString(LuckySpinTable.GetItemName(id) ?? "");
            // The slot is left as it is, with kind Null unless set before, and a spin that lands
            // on it pays nothing.
            if (kind == ItemNameType.Null) continue;
            (Sprite? sprite, float amount) = kind == ItemNameType.Coin
                ? (coinSprite, LuckySpinTable.GetMultiplier(id) * meanPrice)
                : (characterSprite, LuckySpinTable.GetAmount(id));
            // The text is formatted for show, but the slot keeps the unformatted amount, and that
            // is what is paid. listSlot needs an entry for each id of the table.
            listSlot[id].SetInfo(kind, sprite, amount.ToString(CoinText.WholeFormat), amount);
        }
    }

    public void InitUI()
    {
        spinWheel.LocalRotation = Quaternion.Identity;
        SetBusy(false);
        textCoin.ShowBalance();
    }

    public void UpdateFreeSpin()
    {
        DateTime lastSpin = LuckySpinDI.LastTimeFreeSpin;
        // The wait is over at exactly the limit: with 5 minutes, a spin at 12:00:00 allows the
        // next at 12:05:00.
        bool available = (Clock.Now.DateTime - lastSpin).TotalMinutes >= LuckySpinDI.MinutesPerFreeSpin;
        buttonFreeSpin.Interactable = available;
        freeSpinAvailable.SetActive(available);
        freeSpinUnavailable.SetActive(!available);
        if (available) return;
        // Counted from the last spin and not from now, so reopening the screen doesn't lengthen
        // the wait.
        timeTilNextSpin.SetExpirationTime(lastSpin, (int)LuckySpinDI.MinutesPerFreeSpin);
        timeTilNextSpin.StartDisplay();
    }

    public IEnumerator CoinFlyTimeline(float coinBefore, float coinAdded) => CoinFly.Timeline(
        listCoins, listCoinOriginalLocalPos, coinBar, extraSeconds: CoinText.CountSeconds, onLaunched: () =>
        {
            textCoin.CountToBalance(coinBefore, coinAdded);
            soundCollectCoinAds?.Play();
        });

    /// <summary>
    /// Pops the item up for a second, then flies it to the coin bar. The characters are already
    /// granted by then, so this is only for show.
    /// </summary>
    public IEnumerator CharacterFlyTimeline(CharacterType ct, float amount)
    {
        AnchoredRect item = ct == CharacterType.Range ? itemRanger : itemMelee;
        item.GetInChildren<Label>(includeInactive: true)!.Text = $"x{amount}";
        item.LocalScale = Vector3.Zero;
        item.Object.SetActive(true);
        item.TweenScale(PopScale, PopSeconds).SetEase(Ease.OutBounce);
        yield return Wait.RealSeconds(PopSeconds);

        // The shrinking takes 1 second but the flight 0.7, so the item is switched off at the bar
        // before it has shrunk to nothing. The next call starts again from scale zero.
        item.TweenScale(0, PopSeconds);
        item.TweenPosition(coinBar.Position, CharacterFlySeconds).OnComplete(() =>
        {
            item.Object.SetActive(false);
            // Back to its resting place, the local origin, so that the next flight starts from
            // there.
            item.LocalPosition = Vector3.Zero;
        });
        yield return Wait.RealSeconds(CharacterFlySeconds);
    }

    protected override void OnCreate()
    {
        viewAnim.ViewEvent.OnOpen.Add(OnViewOpen);
        buttonClose.OnClick.Add(ButtonClose_OnClick);
        buttonSpinAds.OnClick.Add(ButtonSpinAds_OnClick);
        buttonFreeSpin.OnClick.Add(ButtonFreeSpin_OnClick);
        // Added before OnViewOpen below, which may start the countdown that invokes it.
        timeTilNextSpin.onExpiration.Add(OnPassWaitTime);
        InitListItem();
        OnViewOpen();
    }

    protected override void OnStart()
    {
        itemMeleeIcon.Sprite = CharacterTable.GetIcon(CharacterType.Melee, 0);
        itemRangerIcon.Sprite = CharacterTable.GetIcon(CharacterType.Range, 0);
    }

    private void SetBusy(bool busy)
    {
        overlayBlockTouch.SetActive(busy);
        // Only the release touches the ad button. Blocking leaves it to the overlay, and
        // ButtonSpinAds_OnClick switches the button off itself.
        if (!busy) buttonSpinAds.Interactable = true;
    }

    private void SpinForAd()
    {
        TrackingEvent.Game.RewardSpin();
        Spin();
    }

    private IEnumerator SpinTimeline()
    {
        SetBusy(true);
        // The prize is settled before the wheel moves; the turning only shows it.
        int id = LuckySpinTable.GetRandomPrizeId();
        // With 8 slots, an angleOffset of 0 and id 2, this is 45 * 2 + 2160 = 2250 degrees: six
        // whole turns and then slot 2 under the pointer.
        float angle = angleOffset + 360f / LuckySpinTable.NumberOfItems * id + 360 * ExtraTurns;
        // Drops whole turns left from the last spin, since the target is absolute. From 2250 the
        // wheel starts at 90, and a target of 2160 is still 5.75 turns away.
        spinWheel.LocalEulerAngles = new Vector3(0, 0, spinWheel.LocalEulerAngles.Z % 360);
        spinWheel.TweenLocalRotation(new Vector3(0, 0, angle), spinDuration, TurnMode.Full).SetEase(spinCurve);
        yield return Wait.Seconds(spinDuration);

        (ItemNameType kind, float amount) = (listSlot[id].itemNameType, listSlot[id].itemAmount);
        // The grant is an argument, so it runs before the animation starts, and a screen closed
        // during the flight has already paid.
        if (kind == ItemNameType.Character) yield return CharacterFlyTimeline(GrantCharacters(amount), amount);
        else if (kind == ItemNameType.Coin) yield return CoinFlyTimeline(GrantCoins(amount), amount);
        // A slot of any other kind pays nothing, and must not leave the screen blocked.
        SetBusy(false);
    }

    /// <summary>Answers the type, which is left to chance.</summary>
    private static CharacterType GrantCharacters(float amount)
    {
        CharacterType type = Dice.Value > 0.5f ? CharacterType.Melee : CharacterType.Range;
        // The setter takes the new total, not the gain: 4 in stock and 3 won sets 7. A fraction in
        // the amount is cut off.
        int stock = LevelDI.GetCurrentAccumulateCharacter(type) + (int)amount;
        LevelManager.Required.SetCurrentAccumulateCharacter(type, stock);
        LevelManager.Required.SaveAccumulateCharacter();
        return type;
    }

    /// <summary>Answers the balance before.</summary>
    private static float GrantCoins(float amount)
    {
        // Read before the payment, because the balance label counts up from the old amount.
        float coinBefore = (float)MoneyDI.Coin.Amount;
        MoneyDI.Coin.Plus((decimal)amount, GameManager.CurrentSceneAsWhereParameter, "lucky_spin");
        return coinBefore;
    }
}
