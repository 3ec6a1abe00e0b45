namespace Tavix.AdsSystem;

/// <summary>One native ad: loaded once, then shown by filling a layout with its pieces, synchronously.</summary>
public abstract class NativeAdsCell : SingleUseAdsCell
{
    public sealed override AdsFormat AdsFormat => AdsFormat.Native;

    public NativeAdsCellStatus AdsStatus => (NativeAdsCellStatus)Stage;

    private protected sealed override NativeEvents Events => AdsManager.Native.Events;

    /// <summary>A layout that fills without an error is a shown ad.</summary>
    public void Show(NativeLayout layout) => StartShow(() =>
    {
        ExecuteShow(layout);
        Stage = CellStage.Closed;
    });

    /// <summary>Puts the ad's content into the layout's elements.</summary>
    protected abstract void ExecuteShow(NativeLayout layout);
}
