/*
 * Passes user ids, user properties and events to the IAnalytics service, looked up in the registry
 * at each use. Readiness comes from the base class, which follows the state of the cloud manager.
 * Events leave through SendEvent, which cuts a long name and converts each parameter with
 * ToParameter.
 */
using System.Globalization;
using Throngway.Services;
using Throngway.Services.Cloud;

namespace OrvaneSDK;

/// <summary>The cloud suite's analytics, once the SDK's cloud manager has started the suite.</summary>
public sealed class ORVSDKFirebaseTrackingManager : ORVSDKManagerBoundTracker
{
    private const int MaxEventNameLength = 40;

    protected override string Prefix => "[Firebase] - ";

    protected override string PurchaseEventName => "purchase";

    protected override ORVSDKPlatformManager Manager => ORVSDKFirebaseManager.SharedInstance();

    private static IAnalytics Analytics => ServiceRegistry.Get<IAnalytics>();

    protected override void SendUserId(string userId) => Analytics.SetUserId(userId);

    protected override void SendUserProperty(string currentLevel, string iapCount, string currentMode)
    {
        Analytics.SetUserProperty("current_level", currentLevel);
        Analytics.SetUserProperty("iap_count", iapCount);
        Analytics.SetUserProperty("current_mode", currentMode);
    }

    protected override void SendEvent(string eventName, Dictionary<string, object?>? eventParams)
    {
        // A name of exactly 40 characters passes whole, and one of 43 loses its last 3. Long names
        // that share their first 40 characters are logged as one event.
        if (eventName.Length > MaxEventNameLength)
        {
            string cut = eventName[..MaxEventNameLength];
            ORVSDKLogger.LogWarning(Prefix + $"Event name vượt quá 40 ký tự: Old event name: {eventName}\nNew event name: {cut}");
            eventName = cut;
        }
        // Null parameters become an empty list, so the event is still logged.
        Analytics.LogEvent(eventName, [.. (eventParams ?? []).Select(ToParameter)]);
    }

    /// <summary>
    /// Forwards eventParams alone; network, currency and revenue are sent only if the caller has
    /// put them in there.
    /// </summary>
    protected override void SendAdImpression(string adUnitId, Dictionary<string, object?>? eventParams, string network,
        ORVSDKMediationNetwork mediation, string currency, double revenue) => TrackEvent("ad_impression", eventParams);

    /// <summary>Reals and 64-bit integers keep their kind; everything else, 32-bit integers too, goes as its text.</summary>
    internal static AnalyticsParameter ToParameter(KeyValuePair<string, object?> entry) => entry.Value switch
    {
        float single => new AnalyticsParameter(entry.Key, single),
        double real => new AnalyticsParameter(entry.Key, real),
        long whole => new AnalyticsParameter(entry.Key, whole),
        null => new AnalyticsParameter(entry.Key, ""),
        var other => new AnalyticsParameter(entry.Key, Convert.ToString(other, CultureInfo.InvariantCulture) ?? ""),
    };
}
