/*
 * Settles interstitial and app-open cells on the close report: SetAdsClosed checks that the cell
 * is showing, then Close ends it and emits OnClosed.
 */
namespace Tavix.AdsSystem;

/// <summary>A full-screen cell that is done as soon as it is closed.</summary>
public abstract class UnrewardedAdsCell : FullScreenAdsCell
{
    private protected abstract override FullScreenEvents<OnAdsClosedData> Events { get; }

    private protected sealed override void Close(AdsUnitInfo? adsUnitInfo)
    {
        // Set before the event, so that a handler which reads the status finds the show ended.
        Stage = CellStage.Closed;
        Events.OnClosed.Emit(new OnAdsClosedData(AdsService, AdsPlacement, DisplayDuration, adsUnitInfo, Parameters));
    }
}

public abstract class InterstitialAdsCell : UnrewardedAdsCell
{
    public sealed override AdsFormat AdsFormat => AdsFormat.Interstitial;

    /// <summary>
    /// The cast goes by number: Closed is 4, which reads here as ShowSuccess.
    /// </summary>
    public InterstitialAdsCellStatus AdsStatus => (InterstitialAdsCellStatus)Stage;

    private protected sealed override InterstitialEvents Events => AdsManager.Interstitial.Events;
}

public abstract class AppOpenAdsCell : UnrewardedAdsCell
{
    public sealed override AdsFormat AdsFormat => AdsFormat.AppOpen;

    public AppOpenAdsCellStatus AdsStatus => (AppOpenAdsCellStatus)Stage;

    private protected sealed override AppOpenEvents Events => AdsManager.AppOpen.Events;
}
