namespace Throngway.Services.Mediation;

public enum MediationFormat { Banner, Interstitial, Rewarded, AppOpen, MRec }

/// <summary>The details of one served ad. <see cref="AdFormat"/> is the library's own text for the format.</summary>
public sealed record MediationAdInfo(string AdUnitId, string AdFormat, string NetworkName, double Revenue, string RevenuePrecision)
{
    public string? NetworkPlacement { get; init; }

    public string? Placement { get; init; }

    public string? CreativeIdentifier { get; init; }

    public string? DspName { get; init; }

    public long LatencyMillis { get; init; }

    public MediationWaterfall? Waterfall { get; init; }
}

/// <summary>The nine places of a banner or MREC view on the screen.</summary>
public enum MediationViewPosition { TopLeft, TopCenter, TopRight, CenterLeft, Centered, CenterRight, BottomLeft, BottomCenter, BottomRight }

public sealed record MediationError(int Code, string Message)
{
    public int MediatedNetworkErrorCode { get; init; }

    public string? MediatedNetworkErrorMessage { get; init; }

    public string? AdLoadFailureInfo { get; init; }

    public long LatencyMillis { get; init; }

    public MediationWaterfall? Waterfall { get; init; }
}

public sealed record MediationReward(string Label, int Amount);

/// <summary>What the start-up reports. The consent dialog's state is 0 when not determined, 1 when it applies, 2 when not.</summary>
public sealed record MediationConfiguration(bool IsSuccessfullyInitialized, int ConsentDialogState);
