using OrvaneSDK;
using Tavix.RxSystem;
using static Tavix.AdsSystem.AdsServices.Brivo.Brivo_AdsUnitInfo_Generator;

namespace Tavix.AdsSystem.AdsServices.Brivo;

/// <summary>
/// What the interstitial and rewarded cells do alike. The SDK keeps the ad by its unit id and reports through the shared
/// callback holder, to every listener; the cell takes the callbacks of its own unit, on the main thread, by its status.
/// </summary>
public sealed class BrivoFullScreenAd
{
    /// <summary>The SDK itself retries a failed load for a while, and reports each failure; this covers a load it refused.</summary>
    public const float LoadTimeOutSeconds = 20;

    /// <summary>Until the ad is displayed; a displayed ad stays up as long as the player keeps it.</summary>
    public const float ShowTimeOutSeconds = 5;

    private readonly FullScreenAdsCell cell;
    private readonly bool isRewarded;
    private readonly BrivoDeadline deadline = new();
    private readonly Action<string, ORVSDKAdInfo> onLoaded, onDisplayed, onHidden, onClicked;
    private readonly Action<string, ORVSDKErrorInfo> onLoadFailed;
    private readonly Action<string, ORVSDKErrorInfo, ORVSDKAdInfo> onDisplayFailed;
    private readonly Action<string, ORVSDKReward, ORVSDKAdInfo> onReceivedReward;
    private ORVSDKDelegate? holder;
    private bool isDestroyed;

    internal BrivoFullScreenAd(FullScreenAdsCell cell, bool isRewarded)
    {
        (this.cell, this.isRewarded) = (cell, isRewarded);
        onLoaded = (unit, info) => Answer(unit, CellStage.Loading, () => cell.SetAdsLoaded(GenerateInfo(info)));
        onLoadFailed = (unit, error) =>
            Answer(unit, CellStage.Loading, () => cell.SetAdsLoadFailed(error.Code, error.Message, GenerateErrorInfo()));
        onDisplayed = (unit, info) => Answer(unit, CellStage.Showing, () => cell.FireEvent_OnDisplayed(GenerateInfo(info)));
        onDisplayFailed = (unit, error, _) =>
            Answer(unit, CellStage.Showing, () => cell.SetAdsDisplayFailed(error.Code, error.Message, GenerateErrorInfo()));
        onHidden = (unit, info) => Answer(unit, CellStage.Showing, () => cell.SetAdsClosed(GenerateInfo(info)));
        onClicked = (unit, info) => Mine(unit, () => cell.FireEvent_OnClicked(GenerateInfo(info)));
        onReceivedReward = (unit, _, _) => Mine(unit, () => (cell as RewardedAdsCell)?.SetEarnedReward());
    }

    public ORVSDKManager? OrvSdkManager { get; private set; }

    private string Key => cell.AdsPlacement.key;

    internal void Init()
    {
        OrvSdkManager = ORVSDKManager.SharedInstance();
        holder = OrvSdkManager.sdkDelegate;
        Wire(holder, true);
    }

    internal void Load()
    {
        Await(LoadTimeOutSeconds, CellStage.Loading, cell.SetAdsLoadFailed);
        if (isRewarded) OrvSdkManager?.LoadRewardedAd(Key);
        else OrvSdkManager?.LoadInterstitial(Key);
    }

    internal void Show()
    {
        Await(ShowTimeOutSeconds, CellStage.Showing, cell.SetAdsDisplayFailed);
        if (isRewarded) OrvSdkManager?.ShowRewardedAd(Key);
        else OrvSdkManager?.ShowInterstitial(Key);
    }

    /// <summary>The SDK is asked to destroy nothing: it reloads the unit by itself.</summary>
    internal void Destroy()
    {
        isDestroyed = true;
        deadline.Answered();
        if (holder != null) Wire(holder, false);
        holder = null;
    }

    private void Wire(ORVSDKDelegate sdk, bool add)
    {
        if (isRewarded)
        {
            BrivoHandlers.Set(ref sdk.onRewardedAdLoadedEvent, onLoaded, add);
            BrivoHandlers.Set(ref sdk.onRewardedAdLoadFailedEvent, onLoadFailed, add);
            BrivoHandlers.Set(ref sdk.onRewardedAdDisplayedEvent, onDisplayed, add);
            BrivoHandlers.Set(ref sdk.onRewardedAdFailedToDisplayEvent, onDisplayFailed, add);
            BrivoHandlers.Set(ref sdk.onRewardedAdHiddenEvent, onHidden, add);
            BrivoHandlers.Set(ref sdk.onRewardedAdReceivedRewardEvent, onReceivedReward, add);
            BrivoHandlers.Set(ref sdk.onRewardedAdClickedEvent, onClicked, add);
            return;
        }
        BrivoHandlers.Set(ref sdk.onInterstitialAdLoadedEvent, onLoaded, add);
        BrivoHandlers.Set(ref sdk.onInterstitialAdLoadFailedEvent, onLoadFailed, add);
        BrivoHandlers.Set(ref sdk.onInterstitialAdDisplayedEvent, onDisplayed, add);
        BrivoHandlers.Set(ref sdk.onInterstitialAdFailedToDisplayEvent, onDisplayFailed, add);
        BrivoHandlers.Set(ref sdk.onInterstitialAdHiddenEvent, onHidden, add);
        BrivoHandlers.Set(ref sdk.onInterstitialAdClickedEvent, onClicked, add);
    }

    // A cell still in the stage when the time is up fails that stage as the SDK would have.
    private void Await(float seconds, CellStage stage, Action<int?, string?, AdsUnitErrorInfo?> fail) => deadline.Start(seconds, () =>
    {
        if (!isDestroyed && cell.Stage == stage) fail(BrivoDeadline.TimeOutErrorCode, BrivoDeadline.TimeOutMessage, GenerateErrorInfo());
    });

    // Only a callback of the stage that the deadline watches answers it: the loaded ad of another cell of the unit does not
    // answer a show.
    private void Answer(string adUnitId, CellStage stage, Action report) => Mine(adUnitId, () =>
    {
        if (cell.Stage == stage) deadline.Answered();
        report();
    });

    // The SDK reloads a unit after its show, and the next cell of the placement listens beside the shown one until that
    // one goes: both take the callbacks of the unit, and each refuses with its log what does not fit its status. What was
    // on its way to the main thread when the cell went reaches it too, and is refused alike.
    private void Mine(string adUnitId, Action report) => TavixRx.RunAction(() =>
    {
        if (adUnitId == Key) report();
    });
}
