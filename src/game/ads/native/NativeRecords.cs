/*
 * Defines the states, results and event payloads of native ads. The enums tell a cell's status,
 * the outcome of validation and the outcome of a request, and the two records carry the latter
 * outcomes to the phase events.
 */
namespace Tavix.AdsSystem;

/// <summary>
/// NativeAdsCell casts its CellStage straight to this enum, so the numbers must stay in step with
/// that one.
/// </summary>
public enum NativeAdsCellStatus { Failed = -1, WaitToLoad = 0, Loading = 1, WaitToShow = 2, Showing = 3, ShowSuccess = 4 }

/// <summary><c>SuccessButFailedOnShow</c> is declared for callers' sake; no validation gives it.</summary>
public enum ValidateNativeResult { Null = -1, NotEnoughCondition = 0, NoAdsServiceReady = 1, Success = 2, SuccessButFailedOnShow = 3 }

/// <summary>
/// Do not cast between this and ValidateNativeResult: 2 means Failed here and Success there.
/// </summary>
public enum ShowNativeResult { Null = -1, NotEnoughCondition = 0, NoAdsServiceReady = 1, Failed = 2, Success = 3 }

/// <summary>The service and the placement are null unless the result is a success.</summary>
public sealed class OnAfterValidateNativeData(
    ValidateNativeResult validateResult, string? adsServiceIdWillShow, string? adsPlacementNameWillShow, AdsParameters? parameters)
    : AdsEventData(parameters)
{
    public readonly ValidateNativeResult validateResult = validateResult;
    public readonly string? adsServiceIdWillShow = adsServiceIdWillShow;
    public readonly string? adsPlacementNameWillShow = adsPlacementNameWillShow;
}

/// <summary>
/// Emitted only once an ad was chosen and its show attempted. A refused request ends with
/// OnAfterValidateNativeData instead.
/// </summary>
public sealed class OnAfterShowNativeData(
    ShowNativeResult showResult, string? adsServiceIdShowed, string? adsPlacementNameShowed, AdsParameters? parameters)
    : AdsEventData(parameters)
{
    public readonly ShowNativeResult showResult = showResult;
    public readonly string? adsServiceIdShowed = adsServiceIdShowed;
    public readonly string? adsPlacementNameShowed = adsPlacementNameShowed;
}
