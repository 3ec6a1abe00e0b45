namespace Throngway.Services.Mediation;

public enum MediationFormat { Banner, Interstitial, Rewarded, AppOpen, MRec }

/// <summary>The details of one served ad. <see cref="AdFormat"/> is the library's own text for the format.</summary>
public sealed record MediationAdInfo(string AdUnitId, string AdFormat, string NetworkName, double Revenue, string RevenuePrecision);

/// <summary>The nine places of a banner or MREC view on the screen.</summary>
public enum MediationViewPosition { TopLeft, TopCenter, TopRight, CenterLeft, Centered, CenterRight, BottomLeft, BottomCenter, BottomRight }

public sealed record MediationError(int Code, string Message);

public sealed record MediationReward(string Label, int Amount);

/// <summary>What the start-up reports. The consent dialog's state is 0 when not determined, 1 when it applies, 2 when not.</summary>
public sealed record MediationConfiguration(bool IsSuccessfullyInitialized, int ConsentDialogState);
