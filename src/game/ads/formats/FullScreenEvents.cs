namespace Tavix.AdsSystem;

/// <summary>How the loads of a format's cells end.</summary>
public abstract class AdsLoadEvents
{
    public readonly Subject<OnAdsLoadedData> OnLoaded = new();
    public readonly Subject<OnAdsLoadFailedData> OnLoadFailed = new();
}

/// <summary>What the cells of a full-screen format report. A cell's status has changed by the time its event is emitted.</summary>
public abstract class FullScreenEvents : AdsLoadEvents
{
    public readonly Subject<OnAdsDisplayedData> OnDisplayed = new();
    public readonly Subject<OnAdsDisplayFailedData> OnDisplayFailed = new();
    public readonly Subject<OnAdsClickedData> OnClicked = new();
}

public abstract class FullScreenEvents<TClosedData> : FullScreenEvents where TClosedData : OnAdsClosedData
{
    public readonly Subject<TClosedData> OnClosed = new();
}

public sealed class InterstitialEvents : FullScreenEvents<OnAdsClosedData>;

public sealed class AppOpenEvents : FullScreenEvents<OnAdsClosedData>;

public sealed class RewardedEvents : FullScreenEvents<OnRewardedClosedData>
{
    /// <summary>Right before the close.</summary>
    public readonly Subject<OnEarnedRewardData> OnEarnedReward = new();
}
