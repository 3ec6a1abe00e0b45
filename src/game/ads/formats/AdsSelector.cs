namespace Tavix.AdsSystem;

/// <summary>Replaces a format manager's own choice of network and placement. It may start loads, and answers null for no ad.</summary>
public abstract class AdsSelector : Component
{
    public abstract SuitableAdsData? SelectAdsReadyOrLoadIfNot();

    public abstract SuitableAdsData? SelectAdsReadyOrLoadIfNot(string placementName);
}
