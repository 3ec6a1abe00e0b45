/*
 * Drives one full-screen format by hand and traces what the ads system does with it. OnCreate
 * wires the four buttons at once and leaves the subscriptions to RegisterAdsEvent, which runs when
 * the ads manager has an instance. A click only starts a show; its course is then read from the
 * console, as the phase events and the cell events arrive. The base class does all the work, and
 * the subclasses at the end supply the format's word, manager and event groups.
 */
using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace Tavix.AdsSystem.Demo;

/// <summary>Buttons for the shows of one full-screen format, and a console line for each of its events and phases.</summary>
public abstract class DemoFullScreenAds<TResult, TClosedData, TAfterShowData> : Component
    where TResult : struct, Enum
    where TClosedData : OnAdsClosedData
    where TAfterShowData : OnAfterShowAdsData<TResult>
{
    private const string Where = "scene_test", Reason = "show_linh_tinh";
    private const float Delay = 1.5f;

    /// <summary>
    /// Read at each click, so a changed name applies from the next click on.
    /// </summary>
    public string specificPlacementName = AdsPlacement.defaultName;
    /// <summary>
    /// All four buttons must be assigned before OnCreate, which uses them without a null check.
    /// </summary>
    public Button buttonShowWithAnyPlacement = null!;
    public Button buttonShowWithSpecificPlacement = null!;
    public Button buttonShowDelayWithAnyPlacement = null!;
    public Button buttonShowDelayWithSpecificPlacement = null!;

    /// <summary>The format's word in every line, such as "Inter".</summary>
    private protected abstract string Word { get; }

    /// <summary>
    /// The type parameters let each format keep its own result, closed data and after-show data
    /// while sharing this class.
    /// </summary>
    private protected abstract FullScreenAdsManager<TResult> Manager { get; }

    /// <summary>
    /// Read in RegisterAdsEvent, so not before the ads manager has an instance.
    /// </summary>
    private protected abstract FullScreenEvents<TClosedData> Events { get; }

    private protected abstract FullScreenPhaseEvents<TAfterShowData> PhaseEvents { get; }

    /// <summary>
    /// What the call returns is not used: the outcome shows up in the OnAfterShow line.
    /// </summary>
    public void ButtonShowWithAnyPlacement_OnClick() => Manager.Show(Where, Reason);

    public void ButtonShowWithSpecificPlacement_OnClick() => Manager.Show(specificPlacementName, Where, Reason);

    public void ButtonShowDelayWithAnyPlacement_OnClick() => Manager.ShowDelay(Delay, Where, Reason);

    public void ButtonShowDelayWithSpecificPlacement_OnClick() => Manager.ShowDelay(specificPlacementName, Delay, Where, Reason);

    /// <summary>
    /// Meant to run once for each component, since each call adds its own set of subscriptions and
    /// so repeats the lines.
    /// </summary>
    public void RegisterAdsEvent()
    {
        // The manager may appear after this component was destroyed, and then there is no live
        // owner to tie the subscriptions to.
        if (!this.IsAlive()) return;
        // Passing null leaves where and reason blank on this line, while the load-failed line
        // below passes its data and prints what that holds.
        Events.OnLoaded.SubscribeUntilDestroy(data => LogCell("OnLoaded", data.adsPlacement.name, data.IsFakeAds, null), this);
        Events.OnLoadFailed.SubscribeUntilDestroy(data => LogCell("OnLoadFailed", data.adsPlacement.name, data.IsFakeAds, data, error: true), this);
        Events.OnDisplayed.SubscribeUntilDestroy(data => LogCell("OnDisplayed", data.adsPlacement.name, data.IsFakeAds, data), this);
        Events.OnDisplayFailed.SubscribeUntilDestroy(data => LogCell("OnDisplayFailed", data.adsPlacement.name, data.IsFakeAds, data, error: true), this);
        Events.OnClicked.SubscribeUntilDestroy(data => LogCell("OnClicked", data.adsPlacement.name, data.IsFakeAds, data), this);
        // Goes through the virtual method, so that the rewarded demo can add a line of its own.
        Events.OnClosed.SubscribeUntilDestroy(OnClosed, this);

        // Comes before a placement is chosen, so the line gives the desired name and cannot say
        // whether the ad is fake.
        PhaseEvents.OnStartValidate.SubscribeUntilDestroy(data =>
            Log.Info($"{Word}_OnStartValidate - placementName: {data.desiredPlacementName} - where: {data.Where} - reason: {data.Reason}"), this);
        PhaseEvents.OnAfterValidate.SubscribeUntilDestroy(OnAfterValidate, this);
        PhaseEvents.OnStartDelayShow.SubscribeUntilDestroy(data => LogCell("OnStartDelayShow", data.placementName, data.IsFakeAds, data), this);
        PhaseEvents.OnEndDelayShow.SubscribeUntilDestroy(data => LogCell("OnEndDelayShow", data.placementName, data.IsFakeAds, data), this);
        PhaseEvents.OnStartShow.SubscribeUntilDestroy(data => LogCell("OnStartShow", data.placementName, data.IsFakeAds, data), this);
        PhaseEvents.OnAfterShow.SubscribeUntilDestroy(data => Log.Info(
            $"{Word}_OnAfterShow - showResult: {data.showResult} - placementName: {data.placementName} - IsFake: {data.IsFakeAds} - where: {data.Where} - reason: {data.Reason}"), this);
    }

    protected virtual void OnClosed(TClosedData data) => LogCell("OnClosed", data.adsPlacement.name, data.IsFakeAds, data);

    protected override void OnCreate()
    {
        buttonShowWithAnyPlacement.OnClick.Add(ButtonShowWithAnyPlacement_OnClick);
        buttonShowWithSpecificPlacement.OnClick.Add(ButtonShowWithSpecificPlacement_OnClick);
        buttonShowDelayWithAnyPlacement.OnClick.Add(ButtonShowDelayWithAnyPlacement_OnClick);
        buttonShowDelayWithSpecificPlacement.OnClick.Add(ButtonShowDelayWithSpecificPlacement_OnClick);
        // The callback may come later than OnCreate, so events raised before it are not logged.
        AdsManager.OnHasInstance(RegisterAdsEvent);
    }

    /// <param name="parameters">Null for a load, which belongs to no show.</param>
    private protected void LogCell(string title, string placementName, bool isFake, AdsEventData? parameters, bool error = false)
    {
        // With Word "Inter", title "OnLoaded", placement "p1" and null parameters this gives
        // "Inter_OnLoaded - placementName: p1 - IsFake: False", followed by an empty where and
        // reason.
        string line = $"{Word}_{title} - placementName: {placementName} - IsFake: {isFake} - where: {parameters?.Where ?? ""} - reason: {parameters?.Reason ?? ""}";
        if (error) Log.Error(line);
        else Log.Info(line);
    }

    private void OnAfterValidate(OnAfterValidateAdsData data)
    {
        // The placement that will show is printed for a success only; any other result goes out as
        // an error with the request's where and reason.
        if (data.validateResult == ValidateAdsResult.Success)
            Log.Info($"{Word}_OnAfterValidate - validateResult: {data.validateResult} - placementName: {data.placementNameWillShow} - IsFake: {data.IsFakeAds} - where: {data.Where} - reason: {data.Reason}");
        else Log.Error($"{Word}_OnAfterValidate - validateResult: {data.validateResult} - where: {data.Where} - reason: {data.Reason}");
    }
}

public sealed class DemoAdsSystem_Inter : DemoFullScreenAds<ShowInterstitialResult, OnAdsClosedData, OnAfterShowInterstitialData>
{
    private protected override string Word => "Inter";

    private protected override FullScreenAdsManager<ShowInterstitialResult> Manager => AdsManager.Interstitial;

    /// <summary>
    /// The format's own event class is returned as its general base, which is enough for the
    /// subscriptions above.
    /// </summary>
    private protected override FullScreenEvents<OnAdsClosedData> Events => AdsManager.Interstitial.Events;

    private protected override FullScreenPhaseEvents<OnAfterShowInterstitialData> PhaseEvents => AdsManager.Interstitial.PhaseEvents;
}

public sealed class DemoAdsSystem_AppOpen : DemoFullScreenAds<ShowAppOpenResult, OnAdsClosedData, OnAfterShowAppOpenData>
{
    private protected override string Word => "AppOpen";

    private protected override FullScreenAdsManager<ShowAppOpenResult> Manager => AdsManager.AppOpen;

    private protected override FullScreenEvents<OnAdsClosedData> Events => AdsManager.AppOpen.Events;

    private protected override FullScreenPhaseEvents<OnAfterShowAppOpenData> PhaseEvents => AdsManager.AppOpen.PhaseEvents;
}

/// <summary>
/// Differs from the other two formats in its closed data, which also tells whether the reward was
/// earned.
/// </summary>
public sealed class DemoAdsSystem_Rewarded : DemoFullScreenAds<ShowRewardedResult, OnRewardedClosedData, OnAfterShowRewardedData>
{
    private protected override string Word => "Rewarded";

    private protected override FullScreenAdsManager<ShowRewardedResult> Manager => AdsManager.Rewarded;

    private protected override FullScreenEvents<OnRewardedClosedData> Events => AdsManager.Rewarded.Events;

    private protected override FullScreenPhaseEvents<OnAfterShowRewardedData> PhaseEvents => AdsManager.Rewarded.PhaseEvents;

    protected override void OnClosed(OnRewardedClosedData data)
    {
        // The common line comes first, then the one about the reward.
        base.OnClosed(data);
        // The unit info may be null, and the id is then printed as blank.
        Log.Info($"Rewarded_OnClosed_AdUnitInfo: unitId: {data.adsUnitInfo?.unitId} - isEarnedReward: {data.isEarnedReward}");
    }
}
