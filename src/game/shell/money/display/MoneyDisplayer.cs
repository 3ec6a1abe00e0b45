using DataSystem.Money;
using GameItemSystem;
using Tavix.Extensions;
using Tavix.RxSystem;
using Tavix.UI;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace MoneyDisplayerSystem;

/// <summary>
/// The balance text of one currency. Earn, then ask for a plus effect in the same frame, and it counts up with the
/// arriving cells instead of jumping.
/// </summary>
public sealed class MoneyDisplayer : Component
{
    public MoneyType moneyType;
    public Label textAmount = null!;
    public bool useAbbreviated;
    public EmissionAndFlyEffectUI? emissionAndFlyEffect;
    public AnchoredRect destFlyPoint = null!;

    private decimal currentAnimateAmount;

    // A plus effect has been asked for since the last change of the balance.
    private bool needShowPlusEffect;
    private int countPlusEffectPlaying;

    public bool IsPlusEffectPlaying => countPlusEffectPlaying > 0;

    private decimal Balance => MoneyDI.GetAmount(moneyType);

    public void SetAnimateAmount(decimal amount)
    {
        currentAnimateAmount = amount;
        textAmount.Text = useAbbreviated ? new BigInteger(amount).Abbreviated() : MoneyFormat.Format(amount);
    }

    public void PlusAnimationAmount(decimal amount) => SetAnimateAmount(currentAnimateAmount + amount);

    /// <summary>Starts a plus effect in which the caller moves the text.</summary>
    public void BeginCustomPlusEffect()
    {
        needShowPlusEffect = true;
        countPlusEffectPlaying++;
    }

    public void EndCustomPlusEffect()
    {
        if (!IsPlusEffectPlaying) Log.Error("countPlusEffectPlaying nhỏ hơn 0");
        EndPlusEffect();
    }

    /// <summary>Flies what the text still lacks of the balance, from an element on a canvas.</summary>
    public void ShowPlusEffect(Transform from, Action? onFinished = null) =>
        ShowPlusEffect(from, Balance - currentAnimateAmount, onFinished);

    /// <summary>Flies what the text still lacks of the balance, from a point in the world.</summary>
    public void ShowPlusEffect(Camera? camera, Vector3 worldPosition, Action? onFinished = null) =>
        ShowPlusEffect(camera, worldPosition, Balance - currentAnimateAmount, onFinished);

    public void ShowPlusEffect(Transform from, decimal amount, Action? onFinished = null) =>
        ShowPlusEffect(EmissionAndFlyEffectUI.GetCanvasCamera(from.Object), from.Position, amount, onFinished);

    public void ShowPlusEffect(Camera? camera, Vector3 worldPosition, decimal amount, Action? onFinished = null)
    {
        if (amount <= 0)
        {
            onFinished?.Invoke();
            return;
        }
        BeginCustomPlusEffect();
        if (!emissionAndFlyEffect.IsAlive()) Finish();
        else emissionAndFlyEffect.Play(camera, worldPosition, destFlyPoint, long.CreateSaturating(amount), CountUp, Finish);

        void CountUp(long share) => PlusAnimationAmount(share);

        void Finish()
        {
            EndPlusEffect();
            onFinished?.Invoke();
        }
    }

    protected override void OnStart()
    {
        MoneyDI.onTransaction.SubscribeUntilDestroy(OnTransaction, this);
        InventoryDI.OnGameItemChanged.SubscribeUntilDestroy(OnGameItemChanged, this);
        if (!IsPlusEffectPlaying) ShowBalance();
    }

    private void OnTransaction(MoneyTransactionData transaction)
    {
        if (transaction.moneyType == moneyType) OnMoneyAmountChanged();
    }

    private void OnGameItemChanged(OnGameItemChangedData change)
    {
        if (MoneyDI.IsMoneyId(change.id) && MoneyExtension.FromString(change.id) == moneyType) OnMoneyAmountChanged();
    }

    // The wait runs on the dispatcher, so that hiding the displayer meanwhile does not leave its text behind.
    private void OnMoneyAmountChanged()
    {
        if (Object.IsActiveInHierarchy && emissionAndFlyEffect.IsAlive()) TavixRx.RunCoroutine(ShowBalanceUnlessFlown());
        else ShowBalance();
    }

    private IEnumerator ShowBalanceUnlessFlown()
    {
        needShowPlusEffect = false;
        yield return null;
        if (this.IsAlive() && !needShowPlusEffect) ShowBalance();
    }

    private void EndPlusEffect()
    {
        countPlusEffectPlaying = Math.Max(0, countPlusEffectPlaying - 1);
        if (!IsPlusEffectPlaying) ShowBalance();
    }

    private void ShowBalance() => SetAnimateAmount(Balance);
}
