namespace Tavix.AdsSystem;

/// <summary>The pauses of the ads system, in seconds.</summary>
public static class AdsConst
{
    public const float delayTimeLoadAfterEndShow = 3;
    public const float delayTimeDestroyAdsCell = 3;
    public const float spacingTimePreload_AdsPlacement = 1;
}
