namespace Throngway.Services.Ads;

public enum AdNetworkFormat { Interstitial, Rewarded, AppOpen }

public sealed record AdNetworkError(int Code, string Message);

public enum AdInspectorErrorCode { Internal, FailedToLoad, NotInTestMode, AlreadyOpen }

public sealed record AdInspectorError(AdInspectorErrorCode Code, string Message);

public enum AdValuePrecision { Unknown, Estimated, PublisherProvided, Precise }

/// <summary>The revenue of one impression, in millionths of the currency unit.</summary>
public sealed record AdValue(long ValueMicros, string CurrencyCode, AdValuePrecision Precision);

/// <summary>Which adapter of the network's mediation served an ad, by its class name.</summary>
public sealed record AdResponseInfo(string MediationAdapterClassName);

public enum AdapterState { NotReady, Ready }

public sealed record AdapterStatus(AdapterState State, string Description);

public enum TagForChildDirectedTreatment { Unspecified = -1, False = 0, True = 1 }

/// <summary>Tags every request of the process.</summary>
public sealed record AdRequestConfiguration(TagForChildDirectedTreatment TagForChildDirectedTreatment);

public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}

/// <summary>A loaded full-screen ad. Its callbacks may come on any thread.</summary>
public interface IFullScreenAd
{
    event Action? ContentOpened;
    event Action<AdNetworkError>? ContentFailedToShow;
    event Action? ContentClosed;
    event Action? Clicked;
    event Action<AdValue>? Paid;

    string AdUnitId { get; }

    AdResponseInfo ResponseInfo { get; }

    /// <param name="onReward">Called when the player has earned the reward of a rewarded ad.</param>
    void Show(Action? onReward = null);

    void Destroy();
}
