/*
 * Gives each shared error one fixed wording. The public methods fill in the text and pass it to
 * Write, which adds a common prefix and makes the only call to QLogger. Nothing is returned or
 * thrown here to stop the caller, so it must still leave its own failing path after logging.
 */
using Tavix.LogSystem;

namespace Tavix.AdsSystem;

/// <summary>The error texts that all services share.</summary>
public static class AdsLogger
{
    /// <summary>
    /// The quotes keep a null or empty name visible, as ''.
    /// </summary>
    public static void CannotAdsPlacementBecauseExist(string serviceId, AdsFormat format, string? placementName) =>
        Write(serviceId, format, $"Cannot add placement '{placementName}' because it already exists");

    /// <summary>
    /// Takes the base type Enum so that different status enums can share it; the text shows the
    /// member's name, or its number if the value has no name.
    /// </summary>
    public static void NotCodeForPanelCellStatus(string serviceId, AdsFormat format, Enum status) =>
        Write(serviceId, format, $"Not code for cell status {status}");

    public static void PlacementWithNameNotExist(string serviceId, AdsFormat format, string? placementName) =>
        Write(serviceId, format, $"Placement with name '{placementName}' not exist");

    /// <summary>
    /// Written without quotes, so a null or empty name leaves just a gap in the text.
    /// </summary>
    public static void PlacementKeyEmpty(string serviceId, AdsFormat format, string? placementName) =>
        Write(serviceId, format, $"Placement with name {placementName} has empty key");

    public static void PlacementInvalid(string serviceId, AdsFormat format, string? placementName) =>
        Write(serviceId, format, $"Placement with name '{placementName}' is invalid");

    public static void CannotLoadAdsWithPlacementName(string serviceId, AdsFormat format, string? placementName) =>
        Write(serviceId, format, $"Cannot load ads with placement name: {placementName}");

    public static void CannotLoadAdsWithPlacementNameAndPosSize(string serviceId, AdsFormat format, string? placementName) =>
        Write(serviceId, format, $"Cannot load ads with placement name, pos, size: {placementName}");

    public static void WhyAdsCellWaitToLoad(string serviceId, AdsFormat format, string? placementName) =>
        Write(serviceId, format, $"Placement name '{placementName}' - Why ads cell is 'wait to load'");

    public static void ThereAreCaseIsNotHandled(string serviceId, AdsFormat format, string? placementName) =>
        Write(serviceId, format, $"Placement name '{placementName}' - There are case is not handled");

    /// <summary>Silent on purpose: every preload pass asks each network for the formats that it lacks.</summary>
    public static void NotSupportAdsFormat(string serviceId, AdsFormat format) { }

    /// <summary>
    /// For "admob", Banner and a duplicate "default", the line reads: AdsService admob - Banner -
    /// Cannot add placement 'default' because it already exists.
    /// </summary>
    private static void Write(string serviceId, AdsFormat format, string problem) =>
        QLogger.LogError($"AdsService {serviceId} - {format} - {problem}");
}
