namespace Tavix.AdsSystem;

/// <summary>A cell whose ad covers the game from its show until the network reports that it closed or failed.</summary>
public abstract class FullScreenAdsCell : SingleUseAdsCell
{
    private protected abstract override FullScreenEvents Events { get; }

    public void Show() => StartShow(ExecuteShow);

    /// <summary>Some networks report a failed show as a failed load.</summary>
    public sealed override void SetAdsLoadFailed(int? errorCode, string? errorMessage, AdsUnitErrorInfo? errorInfo)
    {
        if (!IsShowing)
        {
            base.SetAdsLoadFailed(errorCode, errorMessage, errorInfo);
            return;
        }
        LogError_LoadFailedEventWhileShowing();
        SetAdsDisplayFailed(errorCode, errorMessage, errorInfo);
    }

    public void SetAdsDisplayFailed(int? errorCode, string? errorMessage, AdsUnitErrorInfo? errorInfo)
    {
        if (!Expect(CellStage.Showing)) return;
        FailAndLog("show", errorMessage);
        Events.OnDisplayFailed.Emit(new OnAdsDisplayFailedData(AdsService, AdsPlacement, errorCode, errorMessage, errorInfo, Parameters));
    }

    public void SetAdsClosed(AdsUnitInfo? adsUnitInfo)
    {
        if (Expect(CellStage.Showing)) Close(adsUnitInfo);
    }

    public void FireEvent_OnDisplayed(AdsUnitInfo? adsUnitInfo) =>
        Events.OnDisplayed.Emit(new OnAdsDisplayedData(AdsService, AdsPlacement, adsUnitInfo, Parameters));

    public void FireEvent_OnClicked(AdsUnitInfo? adsUnitInfo) =>
        Events.OnClicked.Emit(new OnAdsClickedData(AdsService, AdsPlacement, adsUnitInfo, Parameters));

    /// <summary>Shows the loaded ad, which ends in <see cref="SetAdsClosed"/> or <see cref="SetAdsDisplayFailed"/>.</summary>
    protected abstract void ExecuteShow();

    private protected abstract void Close(AdsUnitInfo? adsUnitInfo);
}
