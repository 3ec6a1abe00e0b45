/*
 * Pairs the service and placement of a failed ad with whatever error details came along. The base
 * class holds the data and the two sealed types add only their own type, so a handler tells a
 * failed load from a failed display by the type it receives.
 */
namespace Tavix.AdsSystem;

/// <summary>A failure that a network reported for one of its ads.</summary>
public class AdsCellErrorEventData(
    AdsService adsService, AdsPlacement adsPlacement, int? errorCode, string? errorMessage, AdsUnitErrorInfo? adsUnitErrorInfo,
    AdsParameters? parameters) : AdsEventData(parameters)
{
    public readonly AdsService adsService = adsService;
    public readonly AdsPlacement adsPlacement = adsPlacement;
    /// <summary>
    /// Null means that no code was given, which is distinct from a code of 0.
    /// </summary>
    public readonly int? errorCode = errorCode;
    public readonly string? errorMessage = errorMessage;
    public readonly AdsUnitErrorInfo? adsUnitErrorInfo = adsUnitErrorInfo;

    /// <summary>
    /// Asks the service object itself, so adsService must not be null.
    /// </summary>
    public bool IsFakeAds => adsService.IsFakeService;
}

public sealed class OnAdsLoadFailedData(
    AdsService service, AdsPlacement placement, int? code, string? message, AdsUnitErrorInfo? info, AdsParameters? parameters)
    : AdsCellErrorEventData(service, placement, code, message, info, parameters);

public sealed class OnAdsDisplayFailedData(
    AdsService service, AdsPlacement placement, int? code, string? message, AdsUnitErrorInfo? info, AdsParameters? parameters)
    : AdsCellErrorEventData(service, placement, code, message, info, parameters);
