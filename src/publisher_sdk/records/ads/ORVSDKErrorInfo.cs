using System.Globalization;
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>One failure to load or to show, with the library's codes as they came.</summary>
public class ORVSDKErrorInfo(int code, string? message, int mediatedNetworkErrorCode, string? mediatedNetworkErrorMessage,
    string? adLoadFailureInfo, ORVSDKWaterfallInfo? waterfall, long latencyMillis)
{
    public int Code { get; set; } = code;

    public string Message { get; set; } = message ?? "";

    public int MediatedNetworkErrorCode { get; set; } = mediatedNetworkErrorCode;

    public string MediatedNetworkErrorMessage { get; set; } = mediatedNetworkErrorMessage ?? "";

    public string AdLoadFailureInfo { get; set; } = adLoadFailureInfo ?? "";

    /// <summary>Null when the failure came without one.</summary>
    public ORVSDKWaterfallInfo? Waterfall { get; set; } = waterfall;

    public long LatencyMillis { get; set; } = latencyMillis;

    public static ORVSDKErrorInfo FromObject(MediationError error) => new(error.Code, error.Message, error.MediatedNetworkErrorCode,
        error.MediatedNetworkErrorMessage, error.AdLoadFailureInfo, error.Waterfall is null ? null : ORVSDKWaterfallInfo.FromObject(error.Waterfall),
        error.LatencyMillis);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "[ORVSDKErrorInfo Code: {0}, Message: {1}, MediatedNetworkErrorCode: {2}, LatencyMillis: {3}]",
        Code, Message, MediatedNetworkErrorCode, LatencyMillis);
}
