/*
 * Fixes the format of each panel sub-service and narrows its cell factory to that format. In the
 * _NotSupport classes IsSupported is false, so PanelAdsService turns loads, preloads and shows
 * away before a cell is asked for.
 */
namespace Tavix.AdsSystem;

public abstract class BannerAdsService : PanelAdsService
{
    public sealed override AdsFormat AdsFormat => AdsFormat.Banner;

    /// <summary>
    /// The narrower return type makes the compiler reject a cell of another format.
    /// </summary>
    protected abstract override BannerAdsCell? CreateAdsCell();
}

public abstract class MRecAdsService : PanelAdsService
{
    public sealed override AdsFormat AdsFormat => AdsFormat.MRec;

    protected abstract override MRecAdsCell? CreateAdsCell();
}

public abstract class CollapsibleBannerAdsService : PanelAdsService
{
    public sealed override AdsFormat AdsFormat => AdsFormat.CollapsibleBanner;

    protected abstract override CollapsibleBannerAdsCell? CreateAdsCell();
}

// What a network answers for a panel format that it lacks: no cell, nothing preloaded, and every show failed.

public sealed class BannerAdsService_NotSupport : BannerAdsService
{
    private protected override bool IsSupported => false;

    /// <summary>
    /// Only satisfies the abstract member: Load returns null before it gets here.
    /// </summary>
    protected override BannerAdsCell? CreateAdsCell() => null;
}

public sealed class MRecAdsService_NotSupport : MRecAdsService
{
    private protected override bool IsSupported => false;

    protected override MRecAdsCell? CreateAdsCell() => null;
}

public sealed class CollapsibleBannerAdsService_NotSupport : CollapsibleBannerAdsService
{
    private protected override bool IsSupported => false;

    protected override CollapsibleBannerAdsCell? CreateAdsCell() => null;
}
