using Tavix.AdsSystem.AdsServices.AppLovin;
using Tavix.RxSystem;
using Throngway.Services;
using Throngway.Services.Mediation;

namespace Tavix.AdsSystem.AdsServices;

/// <summary>
/// Reports every paid impression that the mediation library announces, whichever caller loaded the ad. Each service that
/// serves through the library keeps one, so two such services in the list report each impression twice.
/// </summary>
internal sealed class MediationPaidEvents
{
    private static readonly MediationFormat[] PaidFormats =
        [MediationFormat.Banner, MediationFormat.Interstitial, MediationFormat.Rewarded, MediationFormat.AppOpen, MediationFormat.MRec];

    private readonly Action<string, MediationAdInfo> onPaid = OnAdRevenuePaidEvent;

    public void Register()
    {
        foreach (MediationFormat format in PaidFormats) ServiceRegistry.Get<IMediation>().Callbacks(format).RevenuePaid += onPaid;
    }

    public void UnRegister()
    {
        foreach (MediationFormat format in PaidFormats) ServiceRegistry.Get<IMediation>().Callbacks(format).RevenuePaid -= onPaid;
    }

    private static void OnAdRevenuePaidEvent(string adUnitId, MediationAdInfo adInfo) =>
        TavixRx.RunAction(() => AdsManager.Events.OnAdsPaid.Emit(AppLovin_AdsUnitInfo_Generator.GenerateOnAdsPaidData(adInfo)));
}
