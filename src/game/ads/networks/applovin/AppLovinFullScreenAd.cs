using Tavix.RxSystem;
using Throngway.Services;
using Throngway.Services.Mediation;
using static Tavix.AdsSystem.AdsServices.AppLovin.AppLovin_AdsUnitInfo_Generator;

namespace Tavix.AdsSystem.AdsServices.AppLovin;

/// <summary>
/// What the three full-screen cells of the library do alike. The library keeps the ad by its unit id, so the cell listens to
/// the format's callbacks and keeps those of its own unit, on the main thread.
/// </summary>
internal sealed class AppLovinFullScreenAd
{
    private readonly FullScreenAdsCell cell;
    private readonly MediationFormat format;
    private readonly Action<string, MediationAdInfo> onLoaded, onDisplayed, onHidden, onClicked;
    private readonly Action<string, MediationError> onLoadFailed;
    private readonly Action<string, MediationError, MediationAdInfo> onDisplayFailed;
    private readonly Action<string, MediationReward, MediationAdInfo> onReceivedReward;

    public AppLovinFullScreenAd(FullScreenAdsCell cell, MediationFormat format)
    {
        (this.cell, this.format) = (cell, format);
        onLoaded = (unit, info) => Mine(unit, () => cell.SetAdsLoaded(GenerateInfo(info)));
        onLoadFailed = (unit, error) => Mine(unit, () => cell.SetAdsLoadFailed(error.Code, error.Message, GenerateErrorInfo()));
        onDisplayed = (unit, info) => Mine(unit, () => cell.FireEvent_OnDisplayed(GenerateInfo(info)));
        onDisplayFailed = (unit, error, _) =>
            Mine(unit, () => cell.SetAdsDisplayFailed(error.Code, error.Message, GenerateErrorInfo()));
        onHidden = (unit, info) => Mine(unit, () => cell.SetAdsClosed(GenerateInfo(info)));
        onClicked = (unit, info) => Mine(unit, () => cell.FireEvent_OnClicked(GenerateInfo(info)));
        onReceivedReward = (unit, _, _) => Mine(unit, () => (cell as RewardedAdsCell)?.SetEarnedReward());
    }

    private static IMediation Sdk => ServiceRegistry.Get<IMediation>();

    private MediationCallbacks Callbacks => Sdk.Callbacks(format);

    public void Init()
    {
        Callbacks.Loaded += onLoaded;
        Callbacks.LoadFailed += onLoadFailed;
        Callbacks.Displayed += onDisplayed;
        Callbacks.DisplayFailed += onDisplayFailed;
        Callbacks.Hidden += onHidden;
        if (format == MediationFormat.Rewarded) Callbacks.ReceivedReward += onReceivedReward;
        Callbacks.Clicked += onClicked;
    }

    public void Load() => Sdk.Load(format, cell.AdsPlacement.key);

    public void Show() => Sdk.Show(format, cell.AdsPlacement.key, null, null);

    public void Destroy()
    {
        Callbacks.Loaded -= onLoaded;
        Callbacks.LoadFailed -= onLoadFailed;
        Callbacks.Displayed -= onDisplayed;
        Callbacks.DisplayFailed -= onDisplayFailed;
        Callbacks.Hidden -= onHidden;
        Callbacks.ReceivedReward -= onReceivedReward;
        Callbacks.Clicked -= onClicked;
    }

    // A placement's next cell listens beside the one whose ad has been shown, until that one goes: both take the callbacks of
    // the unit, and each refuses with its log what does not fit its status.
    private void Mine(string adUnitId, Action report) => TavixRx.RunAction(() =>
    {
        if (adUnitId == cell.AdsPlacement.key) report();
    });
}
