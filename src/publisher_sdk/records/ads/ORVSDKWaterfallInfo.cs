using System.Globalization;
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>The networks behind one load, in the order in which the library asked them.</summary>
public class ORVSDKWaterfallInfo(string? name, string? testName, List<ORVSDKNetworkResponseInfo>? networkResponses, long latencyMillis)
{
    public string Name { get; set; } = name ?? "";

    public string TestName { get; set; } = testName ?? "";

    public List<ORVSDKNetworkResponseInfo> NetworkResponses { get; set; } = networkResponses ?? [];

    public long LatencyMillis { get; set; } = latencyMillis;

    public static ORVSDKWaterfallInfo FromObject(MediationWaterfall waterfall)
    {
        var responses = new List<ORVSDKNetworkResponseInfo>();
        if (waterfall.NetworkResponses != null)
            foreach (MediationNetworkResponse response in waterfall.NetworkResponses) responses.Add(ORVSDKNetworkResponseInfo.FromObject(response));
        return new ORVSDKWaterfallInfo(waterfall.Name, waterfall.TestName, responses, waterfall.LatencyMillis);
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "[ORVSDKWaterfallInfo Name: {0}, TestName: {1}, LatencyMillis: {2}, NetworkResponses: {3} items]",
        Name, TestName, LatencyMillis, NetworkResponses?.Count ?? 0);
}
