/*
 * Describes panel ads on two levels. The loaded, displayed, closed, clicked and load-failed
 * payloads concern one network ad and hold its AdsService and AdsPlacement objects through the
 * cell base classes. The validation and show-result payloads concern a request, which may end
 * without an ad, so they derive straight from AdsEventData and carry nullable names and ids.
 */
namespace Tavix.AdsSystem;

public sealed class OnPanelLoadedData(AdsService service, AdsPlacement placement, AdsUnitInfo? info, AdsParameters? parameters)
    : AdsCellEventData(service, placement, info, parameters);

public sealed class OnPanelDisplayedData(AdsService service, AdsPlacement placement, AdsUnitInfo? info, AdsParameters? parameters)
    : AdsCellEventData(service, placement, info, parameters);

public sealed class OnPanelClosedData(AdsService service, AdsPlacement placement, AdsUnitInfo? info, AdsParameters? parameters)
    : AdsCellEventData(service, placement, info, parameters);

public sealed class OnPanelClickedData(AdsService service, AdsPlacement placement, AdsUnitInfo? info, AdsParameters? parameters)
    : AdsCellEventData(service, placement, info, parameters);

/// <summary>
/// Shares its base with OnAdsLoadFailedData, so a handler typed to AdsCellErrorEventData can read
/// both alike.
/// </summary>
public sealed class OnPanelLoadFailedData(
    AdsService service, AdsPlacement placement, int? code, string? message, AdsUnitErrorInfo? info, AdsParameters? parameters)
    : AdsCellErrorEventData(service, placement, code, message, info, parameters);

public sealed class OnAfterValidatePanelData(ValidatePanelResult validateResult, string? desiredPlacementName, AdsParameters? parameters)
    : AdsEventData(parameters)
{
    public readonly ValidatePanelResult validateResult = validateResult;
    /// <summary>
    /// The name as requested, which does not prove that such a placement was found.
    /// </summary>
    public readonly string? desiredPlacementName = desiredPlacementName;
}

/// <summary>The service and the placement are null unless the result is a success.</summary>
public sealed class OnAfterShowPanelData(
    ShowPanelResult showResult, string? adsServiceIdShown, string? placementNameShown, AdsParameters? parameters)
    : AdsEventData(parameters)
{
    public readonly ShowPanelResult showResult = showResult;
    public readonly string? adsServiceIdShown = adsServiceIdShown;
    public readonly string? placementNameShown = placementNameShown;

    /// <summary>
    /// Also false when no service was shown, since a null id never equals Fake; check showResult
    /// first.
    /// </summary>
    public bool IsFakeAds => adsServiceIdShown == AdsServiceIdDefine.Fake;
}
