using System.Globalization;
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>One ad as loaded, shown or paid. No text reads null.</summary>
public class ORVSDKAdInfo(string? adUnitIdentifier, string? networkName, string? networkPlacement, string? placement, double revenue,
    string? revenuePrecision, ORVSDKWaterfallInfo? waterfall, string? creativeIdentifier, string? adFormat, long latencyMillis,
    string? dspName)
{
    public string AdUnitIdentifier { get; set; } = adUnitIdentifier ?? "";

    public string NetworkName { get; set; } = networkName ?? "";

    public string NetworkPlacement { get; set; } = networkPlacement ?? "";

    public string Placement { get; set; } = placement ?? "";

    /// <summary>In dollars.</summary>
    public double Revenue { get; set; } = revenue;

    public string RevenuePrecision { get; set; } = revenuePrecision ?? "";

    public ORVSDKWaterfallInfo? Waterfall { get; set; } = waterfall;

    public string CreativeIdentifier { get; set; } = creativeIdentifier ?? "";

    public string AdFormat { get; set; } = adFormat ?? "";

    public long LatencyMillis { get; set; } = latencyMillis;

    public string DspName { get; set; } = dspName ?? "";

    public static ORVSDKAdInfo FromObject(MediationAdInfo adInfo) => new(adInfo.AdUnitId, adInfo.NetworkName, adInfo.NetworkPlacement,
        adInfo.Placement, adInfo.Revenue, adInfo.RevenuePrecision, adInfo.Waterfall is null ? null : ORVSDKWaterfallInfo.FromObject(adInfo.Waterfall),
        adInfo.CreativeIdentifier, adInfo.AdFormat, adInfo.LatencyMillis, adInfo.DspName);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "[ORVSDKAdInfo AdUnitIdentifier: {0}, NetworkName: {1}, AdFormat: {2}, Revenue: {3}, LatencyMillis: {4}]",
        AdUnitIdentifier, NetworkName, AdFormat, Revenue, LatencyMillis);
}
