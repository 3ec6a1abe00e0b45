using DataSystem.Money;
using Tavix.SoundSystem;
using Tavix.ViewAnimSystem;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace UI;

/// <summary>The end of a battle, won or lost: pays the reward, or for an ad the multiple that a swinging arrow points at.</summary>
public sealed class LevelWinUI : Component
{
    private const float FadeSeconds = 0.5f;

    public ViewAnim viewAnim = null!;
    public SceneObject titleWhenWin = null!, titleWhenLose = null!, lightVfx = null!;
    public Button buttonClaim = null!, buttonNoThanks = null!;
    public float timeShowNoThanksButton;
    public Label textCoinEarned = null!, textCoinAds = null!, textCoin = null!;
    public AnchoredRect arrow = null!, coinBar = null!;
    public float arrowSpeed;
    public Vector2 arrowDirection = Vector2.UnitX;

    /// <summary>The local x of the segments' boundaries, ascending: one more than there are bonuses and highlights.</summary>
    public List<float> listMilestones = [];
    public List<float> listBonus = [];
    public List<Image> listBonusHighlight = [];
    public List<AnchoredRect> listCoinBonusImage = [];
    public SoundData? soundCollectCoinAds, soundCollectCoinNoAds;

    private List<Vector3> listCoinOriginalLocalPos = [];
    private Label textNoThanks = null!;
    private Tween? buttonNoThanksFade;
    private bool isSpining, adsFailed;
    private float coinEarned, coinEarnedAfterBonus;

    /// <summary>The multiplier under the arrow.</summary>
    public float currentBonus { get; private set; }

    public void SetResult(bool win)
    {
        titleWhenWin.SetActive(win);
        lightVfx.SetActive(win);
        titleWhenLose.SetActive(!win);
    }

    /// <summary>Starts one showing of the screen.</summary>
    public void SetCoinEarned(float coin)
    {
        adsFailed = false;
        coinEarned = coin;
        textCoinEarned.ShowNumber(coin);
        textCoin.ShowBalance();
        isSpining = true;
        arrowDirection = Vector2.UnitX;
        StartRoutine(OpenTimeline());
    }

    public void ButtonClaim_OnClick()
    {
        buttonClaim.Interactable = false;
        buttonNoThanks.Object.SetActive(false);
        isSpining = false;
        this.ShowRewardedAd("level_win", "claim_bonus", ClaimBonus, OfferOnlyNoThanks);
    }

    public void ButtonNoThanks_OnClick()
    {
        isSpining = false;
        buttonClaim.Interactable = buttonNoThanks.Interactable = false;
        soundCollectCoinNoAds?.Play();
        StartRoutine(PayTimeline(coinEarned));
    }

    public void MoveToNextLevel()
    {
        UIController.Instance!.ButtonNextLevel_OnClick(false);
        viewAnim.CloseInstant();
    }

    // Not left to the start: the hub opens the view and begins the first showing in one call.
    protected override void OnCreate()
    {
        buttonClaim.OnClick.Add(ButtonClaim_OnClick);
        buttonNoThanks.OnClick.Add(ButtonNoThanks_OnClick);
        textNoThanks = buttonNoThanks.GetInChildren<Label>(includeInactive: true)!;
        listCoinOriginalLocalPos = CoinFly.StartingPositions(listCoinBonusImage);
    }

    protected override void OnFrame()
    {
        if (!isSpining || listMilestones.Count == 0) return;
        float step = arrowSpeed * Clock.DeltaTime, first = listMilestones[0], last = listMilestones[^1];
        float x = arrow.LocalPosition.X + (arrowDirection == Vector2.UnitX ? step : -step);
        if (x <= first || x >= last) arrowDirection = -arrowDirection;
        x = Math.Clamp(x, first, last);
        arrow.LocalPosition = arrow.LocalPosition with { X = x };
        UpdateBonus(x);
    }

    private void UpdateBonus(float x)
    {
        int segment = 0;
        while (segment + 1 < listMilestones.Count && x >= listMilestones[segment + 1]) segment++;
        if (segment + 1 == listMilestones.Count) return;

        currentBonus = listBonus[segment];
        coinEarnedAfterBonus = currentBonus * coinEarned;
        textCoinAds.ShowNumber(coinEarnedAfterBonus);
        for (int i = 0; i < listBonusHighlight.Count; i++) listBonusHighlight[i].Object.SetActive(i == segment);
    }

    private IEnumerator OpenTimeline()
    {
        buttonClaim.Interactable = true;
        buttonNoThanks.Interactable = false;
        SetNoThanksAlpha(0);
        yield return Wait.RealSeconds(timeShowNoThanksButton);
        buttonNoThanksFade = Tween.Value(textNoThanks, 0, 1, FadeSeconds, SetNoThanksAlpha).OnComplete(() =>
        {
            if (!adsFailed) OfferNoThanks(isSpining);
        });
    }

    private void SetNoThanksAlpha(float alpha) => textNoThanks.Color = textNoThanks.Color with { A = alpha };

    private void OfferNoThanks(bool offered)
    {
        buttonNoThanks.Object.SetActive(offered);
        buttonNoThanks.Interactable = offered;
    }

    private void OfferOnlyNoThanks()
    {
        adsFailed = true;
        // The label keeps its timing: a fade not yet begun begins when its time comes, and one under way is left to end, since
        // a fade stopped in its first frames would leave the only way on unseen.
        OfferNoThanks(true);
    }

    private void ClaimBonus()
    {
        TrackingEvent.Game.RewardFinishLevel(true);
        textCoinEarned.DOText(coinEarned, coinEarnedAfterBonus, CoinText.CountSeconds,
            () => StartRoutine(PayTimeline(coinEarnedAfterBonus)));
    }

    private IEnumerator PayTimeline(float amount)
    {
        yield return CoinFly.Timeline(listCoinBonusImage, listCoinOriginalLocalPos, coinBar, () => Grant(amount), CoinText.CountSeconds);
        MoveToNextLevel();
    }

    private void Grant(float amount)
    {
        float start = (float)MoneyDI.Coin.Amount;
        LevelRewardPayment.Pay((decimal)amount);
        textCoin.CountToBalance(start, amount);
        soundCollectCoinAds?.Play();
    }
}
