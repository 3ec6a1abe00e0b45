using Tavix.RxSystem;
using Throngway.Services;
using Throngway.Services.Ads;

namespace Tavix.AdsSystem.AdsServices.Admob;

/// <summary>
/// What the three full-screen cells of the network do alike: load, show and release one ad of the network. The network may
/// call back on a thread of its own, so every callback moves to the main thread before it touches the cell.
/// </summary>
internal sealed class AdmobFullScreenAd(FullScreenAdsCell cell, AdNetworkFormat networkFormat)
{
    private bool isDestroyed;

    public IFullScreenAd? Ad { get; private set; }

    public void Load()
    {
        string key = cell.AdsPlacement.key;
        ServiceRegistry.Get<IAdNetwork>().Load(networkFormat, key, new AdRequest(),
            (ad, error) => TavixRx.RunAction(() => OnLoadCompleted(ad, error)));
    }

    public void Show()
    {
        if (Ad is null)
        {
            cell.SetAdsDisplayFailed(null, "No ad was loaded", Admob_AdsUnitInfo_Generator.GenerateErrorInfo());
            return;
        }
        Action? onReward = cell is RewardedAdsCell rewarded ? () => TavixRx.RunAction(rewarded.SetEarnedReward) : null;
        Ad.Show(onReward);
    }

    public void Destroy()
    {
        isDestroyed = true;
        Ad?.Destroy();
    }

    private void OnLoadCompleted(IFullScreenAd? ad, AdNetworkError? error)
    {
        if (isDestroyed)
        {
            // The cell went while its ad was on the way.
            ad?.Destroy();
            return;
        }
        if (ad != null && error is null)
        {
            OnAdLoaded(ad);
            return;
        }
        ad?.Destroy();
        // Some versions of the network answer neither an ad nor an error: that is a failed load too.
        cell.SetAdsLoadFailed(error?.Code, error?.Message ?? "The network answered no ad", Admob_AdsUnitInfo_Generator.GenerateErrorInfo());
    }

    private void OnAdLoaded(IFullScreenAd ad)
    {
        Ad = ad;
        RegisterEventHandlers_AfterLoaded(ad);
        cell.SetAdsLoaded(Admob_AdsUnitInfo_Generator.GenerateInfo(ad));
    }

    private void RegisterEventHandlers_AfterLoaded(IFullScreenAd ad)
    {
        ad.ContentOpened += () => TavixRx.RunAction(() => cell.FireEvent_OnDisplayed(Admob_AdsUnitInfo_Generator.GenerateInfo(ad)));
        ad.ContentFailedToShow += error => TavixRx.RunAction(() =>
            cell.SetAdsDisplayFailed(error.Code, error.Message, Admob_AdsUnitInfo_Generator.GenerateErrorInfo()));
        ad.ContentClosed += () => TavixRx.RunAction(() => cell.SetAdsClosed(Admob_AdsUnitInfo_Generator.GenerateInfo(ad)));
        ad.Clicked += () => TavixRx.RunAction(() => cell.FireEvent_OnClicked(Admob_AdsUnitInfo_Generator.GenerateInfo(ad)));
        ad.Paid += value => TavixRx.RunAction(() => OnAdPaid(ad, value));
    }

    private void OnAdPaid(IFullScreenAd ad, AdValue value) => AdsManager.Events.OnAdsPaid.Emit(Admob_AdsUnitInfo_Generator.GenerateOnAdsPaidData(
        cell.AdsPlacement, cell.AdsFormat, cell.AdsPlacement.key, value, ad.ResponseInfo, cell.Parameters));
}
