/*
 * Defines a payload for each step of showing an ad: validation, an optional delay, the start and
 * the result. The two validation payloads derive straight from AdsEventData, because no service or
 * placement is settled until validation succeeds. Later steps go through AdsPhaseEventData, where
 * both are required. Services are named here by id string and not by an AdsService object, so
 * IsFakeAds compares ids.
 */
namespace Tavix.AdsSystem;

/// <summary>
/// Holds what was asked for; the placement actually chosen comes later, in OnAfterValidateAdsData.
/// </summary>
public sealed class OnStartValidateAdsData(string? desiredPlacementName, AdsParameters? parameters) : AdsEventData(parameters)
{
    /// <summary>Null or blank for any placement.</summary>
    public readonly string? desiredPlacementName = desiredPlacementName;
}

/// <summary>The service and the placement are null unless the result is a success.</summary>
public sealed class OnAfterValidateAdsData(
    ValidateAdsResult validateResult, string? adsServiceIdWillShow, string? placementNameWillShow, AdsParameters? parameters)
    : AdsEventData(parameters)
{
    public readonly ValidateAdsResult validateResult = validateResult;
    public readonly string? adsServiceIdWillShow = adsServiceIdWillShow;
    public readonly string? placementNameWillShow = placementNameWillShow;

    /// <summary>
    /// A null id compares as unequal, so a failed validation also gives false. Check validateResult
    /// before reading false as a real network.
    /// </summary>
    public bool IsFakeAds => adsServiceIdWillShow == AdsServiceIdDefine.Fake;
}

/// <summary>A phase of a show that has passed validation, and so has its network and placement.</summary>
public abstract class AdsPhaseEventData(string adsServiceId, string placementName, AdsParameters? parameters) : AdsEventData(parameters)
{
    public readonly string adsServiceId = adsServiceId;
    public readonly string placementName = placementName;

    /// <summary>
    /// The comparison is exact and case-sensitive: "fake" matches, "Fake" does not.
    /// </summary>
    public bool IsFakeAds => adsServiceId == AdsServiceIdDefine.Fake;
}

public sealed class OnStartDelayShowAdsData(string adsServiceId, string placementName, float delayDuration, AdsParameters? parameters)
    : AdsPhaseEventData(adsServiceId, placementName, parameters)
{
    public readonly float delayDuration = delayDuration;
}

/// <summary>
/// Has the same content as the start payload but is a separate type, so handlers can tell the two
/// ends of the delay apart.
/// </summary>
public sealed class OnEndDelayShowAdsData(string adsServiceId, string placementName, float delayDuration, AdsParameters? parameters)
    : AdsPhaseEventData(adsServiceId, placementName, parameters)
{
    /// <summary>
    /// Passed in by the creator and not measured here, so it need not equal the time that really
    /// went by.
    /// </summary>
    public readonly float delayDuration = delayDuration;
}

public sealed class OnStartShowAdsData(string adsServiceId, string placementName, AdsParameters? parameters)
    : AdsPhaseEventData(adsServiceId, placementName, parameters);

/// <summary>
/// Generic because each format has its own result type. The closed versions share no common
/// OnAfterShowAdsData type, so code that handles all formats has to work through AdsPhaseEventData
/// and cannot read showResult there.
/// </summary>
public abstract class OnAfterShowAdsData<TResult>(
    TResult showResult, string adsServiceId, string placementName, double displayDuration, AdsParameters? parameters)
    : AdsPhaseEventData(adsServiceId, placementName, parameters)
{
    public readonly TResult showResult = showResult;

    /// <summary>Seconds from the start of the show to its result.</summary>
    public readonly double displayDuration = displayDuration;
}

public sealed class OnAfterShowInterstitialData(
    ShowInterstitialResult showResult, string adsServiceId, string placementName, double displayDuration, AdsParameters? parameters)
    : OnAfterShowAdsData<ShowInterstitialResult>(showResult, adsServiceId, placementName, displayDuration, parameters);

public sealed class OnAfterShowRewardedData(
    ShowRewardedResult showResult, string adsServiceId, string placementName, double displayDuration, AdsParameters? parameters)
    : OnAfterShowAdsData<ShowRewardedResult>(showResult, adsServiceId, placementName, displayDuration, parameters);

public sealed class OnAfterShowAppOpenData(
    ShowAppOpenResult showResult, string adsServiceId, string placementName, double displayDuration, AdsParameters? parameters)
    : OnAfterShowAdsData<ShowAppOpenResult>(showResult, adsServiceId, placementName, displayDuration, parameters);
