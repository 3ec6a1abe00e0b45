using Tavix.RxSystem;
using Tavix.ToastSystem;

namespace Tavix.AdsSystem;

/// <summary>Tells the player why nothing happened when no network had a rewarded ad.</summary>
public sealed class ToastWhenShowRewardAdsFailed : ShowPhaseListener
{
    public string message = "Ads not available now, please try again later";

    protected override void Register() => AdsManager.Rewarded.PhaseEvents.OnAfterValidate.SubscribeUntilDestroy(OnValidated, this);

    private void OnValidated(OnAfterValidateAdsData validation)
    {
        if (validation.validateResult == ValidateAdsResult.NoAdsServiceReady) ToastMultiple.Show(message);
    }
}
