namespace Throngway.Services.Mediation;

public enum MediationLoadState { AdLoadNotAttempted, AdLoaded, FailedToLoad }

/// <summary>One network of the library, with its start-up status (-4 not started, up to 1 started).</summary>
public sealed record MediationNetworkInfo(string? Name, string? AdapterClassName, string? AdapterVersion, string? SdkVersion,
    int InitializationStatus);

public sealed record MediationNetworkResponse(MediationLoadState AdLoadState, MediationNetworkInfo? MediatedNetwork,
    Dictionary<string, object>? Credentials, bool IsBidding, long LatencyMillis, MediationError? Error);

/// <summary>The networks that were asked for one ad, in the order in which they were asked.</summary>
public sealed record MediationWaterfall(string? Name, string? TestName, List<MediationNetworkResponse>? NetworkResponses, long LatencyMillis);
