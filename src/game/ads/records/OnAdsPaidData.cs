/*
 * Collects the facts of one paid impression in plain mutable fields, unchecked, and translates the
 * network's format name through SetAdsFormat.
 */
namespace Tavix.AdsSystem;

/// <summary>One paid impression, filled in by the network's adapter.</summary>
public sealed class OnAdsPaidData
{
    public string? adsServiceId;
    public string? adsServiceName;
    public string? adsPlacementName;
    public string? adsPlacementKey;
    /// <summary>
    /// Starts as Banner, the enum's zero value, so an unset format reads as a banner.
    /// </summary>
    public AdsFormat adsFormat;
    public string? adsNetworkName;
    public string? adsUnitId;
    public double revenue;
    public string? currency;
    public string? precision;
    public AdsParameters? parameters;

    /// <summary>
    /// Matches keywords regardless of case: "LEADER" becomes Banner.
    /// </summary>
    public void SetAdsFormat(string rawFormat) => adsFormat = AdsFormatExtensions.ParseFromString(rawFormat);
}
