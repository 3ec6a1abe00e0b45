namespace OrvaneSDK;

/// <summary>What the tracking hub and each of its trackers take. Parameter maps keep their insertion order.</summary>
public abstract class ORVSDKTrackingProtocol
{
    public abstract void Init(bool isConsent);

    public abstract void StartTrack();

    public abstract void PauseTrack();

    public abstract void StopTrack();

    public abstract void SaveUserId(string? userId);

    public abstract void SaveUserProperty(int currentLevel, int iapCount, string? currentMode);

    public abstract void TrackEvent(string? eventName, Dictionary<string, object?>? eventParams);

    public abstract void TrackPurchase(Dictionary<string, object?>? eventParams);

    /// <param name="monetization">The name of the network that served the ad.</param>
    public abstract void TrackAdImpression(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue);

    public abstract void TrackAdRevenueSdk(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue);

    /// <summary>Lets go of what the tracker attached to outside services; called when the hub that holds it is dropped.</summary>
    internal virtual void Detach() { }
}
