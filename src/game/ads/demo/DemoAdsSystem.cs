/*
 * Shows an interstitial from a button and logs its result, and logs when OnHasInstance calls back
 * for a registration made in OnCreate and one made in OnStart.
 */
using Tavix.RxSystem;

namespace Tavix.AdsSystem.Demo;

/// <summary>The least a scene needs to show an interstitial.</summary>
public sealed class DemoAdsSystem : Component
{
    /// <summary>
    /// ResultOr supplies Null for a token without a result.
    /// </summary>
    public void ButtonShowInter_OnClick() =>
        AdsManager.Interstitial.Show().OnFinish(token => Log.Info($"Show Inter: {token.ResultOr(ShowInterstitialResult.Null)}"));

    protected override void OnCreate()
    {
        Log.Info("Awake");
        AdsManager.OnHasInstance(() => Log.Info("Awake - Ads manager has instance"));
    }

    protected override void OnStart()
    {
        Log.Info("Start");
        AdsManager.OnHasInstance(() => Log.Info("Start - Ads manager has instance"));
    }
}
