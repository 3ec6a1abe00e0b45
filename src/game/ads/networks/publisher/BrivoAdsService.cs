using Tavix.RxSystem;

namespace Tavix.AdsSystem.AdsServices.Brivo;

/// <summary>
/// The publisher's SDK as a network. It is ready at once: the SDK is started by the boot, and until its ads are up the cells'
/// requests go unanswered and end by their own time-outs. It shares the mediation library's service id and pay reports.
/// </summary>
public sealed class BrivoAdsService : AdsService
{
    public BrivoBannerAdsService banner = new();
    public BrivoInterstitialAdsService interstitial = new();
    public BrivoRewardedAdsService rewarded = new();

    private readonly MediationPaidEvents paidEvents = new();

    public override string ServiceId => AdsServiceIdDefine.AppLovin;

    protected override void ExecuteInitialize_OneTimeSetup() => RegisterMaxSdkPaidEvent();

    protected override WaitToken<bool> ExecuteInitialize()
    {
        var ready = new WaitToken<bool>();
        ready.SetResult(true);
        return ready;
    }

    protected override void ExecuteUnInitialize() => UnRegisterMaxSdkPaidEvent();

    public override BrivoBannerAdsService Banner => banner;

    public override BrivoInterstitialAdsService Interstitial => interstitial;

    public override BrivoRewardedAdsService Rewarded => rewarded;

    private void RegisterMaxSdkPaidEvent() => paidEvents.Register();

    private void UnRegisterMaxSdkPaidEvent() => paidEvents.UnRegister();
}
