/*
 * Runs one showing of the prize boxes, from shuffling the prizes to flying the won coins to the
 * balance. OnViewOpen resets the state and deals the prizes; each box then asks CheckCanOpen and
 * calls OnBoxOpen, which takes a key and pays. OnFrame watches the saved key count and the boxes'
 * isOpened to decide when more keys are offered. The coins are in the balance long before
 * AcceptTimeline, which only shows their sum.
 */
using DataSystem.Money;
using Game.Shared;
using GameDataSystem.KeyCollectedData;
using LevelSystem;
using Tavix.SoundSystem;
using Tavix.ViewAnimSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>The lucky-box screen: each key opens one box of shuffled coin prizes, and an ad earns more keys.</summary>
public sealed class LuckyBoxUIManager : Component
{
    private const int KeysPerAd = 3, FewestBoxesWorthAnAd = 2;

    public ViewAnim viewAnim = null!;
    public List<LuckyBoxUI> listBox = [];
    public Label textMaxPrize = null!, textCoinBar = null!;
    public KeyCollectedIndicator keyCollectedIndicator = null!;
    public Button buttonMoreKey = null!, buttonAccept = null!;
    public SceneObject overlayBlockTouch = null!;
    public SoundData? soundOpenChess;

    private float coinEarned, coinBefore;
    private bool usedAllKeys, isClosing;

    public void OnViewOpen(ViewEventData? eventData = null)
    {
        UpdateCoinUI();
        Init();
        InitKeys();
        InitBoxes();
    }

    public bool CheckCanOpen() => KeyCollectedDI.GetKeyNumber() != 0;

    public void SetOverlayBlockTouch(bool shown) => overlayBlockTouch.SetActive(shown);

    /// <summary>Spends a key and pays at once, so that leaving the game here loses nothing.</summary>
    public void OnBoxOpen(LuckyBoxUI box)
    {
        soundOpenChess?.Play();
        // The key is taken before InitKeys, which draws the icons from the saved count.
        KeyCollectedDI.MinusKey(1);
        InitKeys();
        MoneyDI.Coin.Plus((decimal)box.coin, GameManager.CurrentSceneAsWhereParameter, "lucky_box");
        coinEarned += box.coin;
        StartRoutine(box.OpenBoxTimeline());
    }

    public void ButtonGetMore_OnClick() => this.ShowRewardedAd("keys_unbox", "get_more_keys", () =>
    {
        KeyCollectedDI.PlusKey(KeysPerAd);
        InitKeys();
        TrackingEvent.Game.RewardKey();
    });

    public void ButtonAccept_OnClick()
    {
        // Stops OnFrame, which would otherwise switch the more-keys button on again in the next
        // frame.
        isClosing = true;
        buttonMoreKey.Interactable = buttonAccept.Interactable = false;
        StartRoutine(AcceptTimeline());
    }

    public void UpdateCoinUI() => textCoinBar.ShowBalance();

    public void Init()
    {
        isClosing = false;
        coinEarned = 0;
        // Read before any box pays, because the coin fly at the end counts up from here: 100
        // before and 30 won counts from 100 to 130.
        coinBefore = (float)MoneyDI.Coin.Amount;
        buttonAccept.Interactable = true;
        SetOverlayBlockTouch(false);
        SetUsedAllKeys(false);
    }

    public void InitKeys() => keyCollectedIndicator.SetKeyEarned();

    public void InitBoxes()
    {
        // Sorting by a random number for each prize shuffles them. The list must hold at least one
        // prize for each box, or the indexing below throws.
        List<float> prizes = [.. LevelManager.Required.GetListLuckyBoxPrize().OrderBy(_ => Dice.Range(0, int.MaxValue))];
        textMaxPrize.ShowWhole(prizes.Max());
        for (int i = 0; i < listBox.Count; i++)
        {
            // The rounded prize is both shown and paid. Halves go to the even number: 12.5 becomes
            // 12, and 13.5 becomes 14.
            listBox[i].ResetBox(MathF.Round(prizes[i], MidpointRounding.ToEven));
            listBox[i].Manager = this;
        }
    }

    // The first opening wakes the screen before it starts, so its start sets that showing up; later ones are heard.
    protected override void OnStart()
    {
        viewAnim.ViewEvent.OnOpen.Add(OnViewOpen);
        buttonMoreKey.OnClick.Add(ButtonGetMore_OnClick);
        buttonAccept.OnClick.Add(ButtonAccept_OnClick);
        OnViewOpen();
    }

    protected override void OnFrame()
    {
        if (isClosing) return;
        int unopened = 0;
        foreach (LuckyBoxUI box in listBox)
            if (!box.isOpened) unopened++;

        // With fewer than two boxes unopened, no more keys are offered, even when none are left.
        if (unopened < FewestBoxesWorthAnAd)
        {
            buttonMoreKey.Interactable = false;
            return;
        }
        bool outOfKeys = !CheckCanOpen();
        buttonMoreKey.Interactable = outOfKeys;
        // Happens once in a showing: the first time the keys run out, both buttons appear, and
        // they stay until Init. Keys from an ad only make the more-keys button unpressable until
        // they are spent.
        if (outOfKeys && !usedAllKeys) SetUsedAllKeys(true);
    }

    private void SetUsedAllKeys(bool used)
    {
        usedAllKeys = used;
        buttonAccept.Object.SetActive(used);
        buttonMoreKey.Object.SetActive(used);
    }

    private IEnumerator AcceptTimeline()
    {
        UIController.Instance!.DoCoinFly(coinBefore, coinBefore + coinEarned, true);
        yield return Wait.EndOfFrame;
        viewAnim.Close();
    }
}
