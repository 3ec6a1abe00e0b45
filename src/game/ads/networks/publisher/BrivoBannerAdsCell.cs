using OrvaneSDK;
using Tavix.AdsSystem.AdsServices.AppLovin;
using Tavix.LogSystem;
using Tavix.RxSystem;
using static Tavix.AdsSystem.AdsServices.Brivo.Brivo_AdsUnitInfo_Generator;

namespace Tavix.AdsSystem.AdsServices.Brivo;

/// <summary>
/// A banner of the publisher's SDK. The SDK keeps the view by its unit id and knows only the nine places, so an exact position
/// is logged and the anchor serves; creating the view is the whole load.
/// </summary>
public sealed class BrivoBannerAdsCell : BannerAdsCell
{
    private static readonly Color Background = new(0, 0, 0, 1);

    private readonly BrivoDeadline deadline = new();
    private readonly Action<string, ORVSDKAdInfo> onLoaded, onExpanded, onCollapsed, onClicked;
    private readonly Action<string, ORVSDKErrorInfo> onLoadFailed;
    private ORVSDKDelegate? holder;

    public ORVSDKManager? orvSdkManager;

    public BrivoBannerAdsCell()
    {
        onLoaded = (unit, info) => Mine(unit, () =>
        {
            deadline.Answered();
            SetAdsLoaded(GenerateInfo(info));
        });
        onLoadFailed = (unit, error) => Mine(unit, () =>
        {
            deadline.Answered();
            SetAdsLoadFailed(error.Code, error.Message, GenerateErrorInfo());
        });
        onExpanded = (unit, info) => Mine(unit, () => FireEvent_OnDisplayed(GenerateInfo(info)));
        onCollapsed = (unit, info) => Mine(unit, () => FireEvent_OnClosed(GenerateInfo(info)));
        onClicked = (unit, info) => Mine(unit, () => FireEvent_OnClicked(GenerateInfo(info)));
    }

    private string Key => AdsPlacement.key;

    protected override void ExecuteInit()
    {
        orvSdkManager = ORVSDKManager.SharedInstance();
        holder = orvSdkManager.sdkDelegate;
        Wire(holder, true);
    }

    protected override void ExecuteLoad()
    {
        if (Position.useExactPosition) QLogger.LogError("Brivo Banner not support useExactPosition");
        ORVSDKBannerPosition position = ConvertAnchorPosition(Position.anchorPosition);
        deadline.Start(BrivoFullScreenAd.LoadTimeOutSeconds, () =>
        {
            if (AdsStatus == PanelAdsCellStatus.Loading)
                SetAdsLoadFailed(BrivoDeadline.TimeOutErrorCode, BrivoDeadline.TimeOutMessage, GenerateErrorInfo());
        });
        orvSdkManager?.CreateBanner(Key, Background, position);
    }

    protected override void ExecuteShow() => orvSdkManager?.ShowBanner(Key);

    protected override void ExecuteHide() => orvSdkManager?.HideBanner(Key);

    protected override void ExecuteDestroy()
    {
        deadline.Answered();
        orvSdkManager?.DestroyBanner(Key);
        if (holder != null) Wire(holder, false);
        holder = null;
    }

    protected override void ExecuteSetActionOnLoadedWhileLoading(PanelActionOnLoaded action) { }

    /// <summary>The places go by name, as the mediation library's do; an anchor outside the nine is logged and put at the bottom.</summary>
    public static ORVSDKBannerPosition ConvertAnchorPosition(AnchorPosition anchor) =>
        Enum.Parse<ORVSDKBannerPosition>(AppLovinPanelView.ConvertAnchorPosition(anchor, "banner").ToString());

    private void Wire(ORVSDKDelegate sdk, bool add)
    {
        BrivoHandlers.Set(ref sdk.onBannerAdLoadedEvent, onLoaded, add);
        BrivoHandlers.Set(ref sdk.onBannerAdLoadFailedEvent, onLoadFailed, add);
        BrivoHandlers.Set(ref sdk.onBannerAdExpandedEvent, onExpanded, add);
        BrivoHandlers.Set(ref sdk.onBannerAdCollapsedEvent, onCollapsed, add);
        BrivoHandlers.Set(ref sdk.onBannerAdClickedEvent, onClicked, add);
    }

    // What the SDK still reports of a view that has gone reaches the cell, which refuses it as destroyed.
    private void Mine(string adUnitId, Action report) => TavixRx.RunAction(() =>
    {
        if (adUnitId == Key) report();
    });
}
