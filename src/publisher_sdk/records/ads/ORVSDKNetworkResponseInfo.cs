using System.Globalization;
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>One network's answer within a waterfall. The credentials are the library's own map, not a copy.</summary>
public class ORVSDKNetworkResponseInfo(ORVSDKAdLoadState adLoadState, ORVSDKMediatedNetworkInfo mediatedNetwork,
    Dictionary<string, object>? credentials, bool isBidding, long latencyMillis, ORVSDKErrorInfo? error)
{
    public ORVSDKAdLoadState AdLoadState { get; set; } = adLoadState;

    public ORVSDKMediatedNetworkInfo MediatedNetwork { get; set; } = mediatedNetwork;

    public Dictionary<string, object> Credentials { get; set; } = credentials ?? [];

    public bool IsBidding { get; set; } = isBidding;

    public long LatencyMillis { get; set; } = latencyMillis;

    /// <summary>Null when the network answered without an error.</summary>
    public ORVSDKErrorInfo? Error { get; set; } = error;

    public static ORVSDKNetworkResponseInfo FromObject(MediationNetworkResponse response) => new(
        response.AdLoadState switch
        {
            MediationLoadState.AdLoaded => ORVSDKAdLoadState.Successful,
            MediationLoadState.FailedToLoad => ORVSDKAdLoadState.Failed,
            _ => ORVSDKAdLoadState.Unknown,
        },
        ORVSDKMediatedNetworkInfo.FromObject(response.MediatedNetwork),
        response.Credentials,
        response.IsBidding,
        response.LatencyMillis,
        response.Error is null ? null : ORVSDKErrorInfo.FromObject(response.Error));

    public override string ToString() => string.Concat(
        "[ORVSDKNetworkResponseInfo AdLoadState: ", AdLoadState.ToString(),
        ", MediatedNetwork: ", MediatedNetwork?.ToString() ?? "null",
        ", IsBidding: ", IsBidding.ToString(),
        ", LatencyMillis: ", LatencyMillis.ToString(CultureInfo.InvariantCulture),
        ", Error: ", Error?.ToString() ?? "null", "]");
}
