/*
 * Holds the subjects through which a full-screen manager reports the progress of a request. The
 * shared base carries the phases that look the same for each format, and the generic layer adds
 * the end of the show with a payload of the format's own type.
 */
namespace Tavix.AdsSystem;

/// <summary>The phases of a show request, in their order. A refused request has only the first two.</summary>
public abstract class FullScreenPhaseEvents
{
    public readonly Subject<OnStartValidateAdsData> OnStartValidate = new();
    public readonly Subject<OnAfterValidateAdsData> OnAfterValidate = new();
    /// <summary>
    /// Emitted together with OnEndDelayShow only for a delay above zero; other shows go straight
    /// from validation to OnStartShow.
    /// </summary>
    public readonly Subject<OnStartDelayShowAdsData> OnStartDelayShow = new();
    public readonly Subject<OnEndDelayShowAdsData> OnEndDelayShow = new();
    public readonly Subject<OnStartShowAdsData> OnStartShow = new();
}

public abstract class FullScreenPhaseEvents<TAfterShowData> : FullScreenPhaseEvents
{
    /// <summary>
    /// Follows a failed show too, so read the result in the payload. It is emitted before the
    /// caller's token finishes.
    /// </summary>
    public readonly Subject<TAfterShowData> OnAfterShow = new();
}

public sealed class InterstitialPhaseEvents : FullScreenPhaseEvents<OnAfterShowInterstitialData>;

public sealed class RewardedPhaseEvents : FullScreenPhaseEvents<OnAfterShowRewardedData>;

public sealed class AppOpenPhaseEvents : FullScreenPhaseEvents<OnAfterShowAppOpenData>;
