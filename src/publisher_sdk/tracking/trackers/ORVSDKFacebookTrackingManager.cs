/*
 * Sends tracking events to the ISocialNetwork service, which is looked up in the registry at each
 * send. Readiness comes from the base class, which follows the manager given here. An impression
 * goes straight to the service, while ad revenue becomes an ordinary event through TrackEvent.
 */
using Throngway.Services;
using Throngway.Services.Social;

namespace OrvaneSDK;

/// <summary>The social network's app events, once the SDK's social manager has started its library.</summary>
public sealed class ORVSDKFacebookTrackingManager : ORVSDKManagerBoundTracker
{
    protected override string Prefix => "[Facebook] - ";

    protected override string PurchaseEventName => "fb_mobile_purchase";

    protected override ORVSDKPlatformManager Manager => ORVSDKFacebookManager.SharedInstance();

    private static ISocialNetwork Sdk => ServiceRegistry.Get<ISocialNetwork>();

    protected override void SendEvent(string eventName, Dictionary<string, object?>? eventParams) =>
        Sdk.LogAppEvent(eventName, null, eventParams ?? []);

    /// <summary>
    /// Revenue is narrowed to float and passed as the event's value; the currency arrives only if
    /// eventParams already holds it.
    /// </summary>
    protected override void SendAdImpression(string adUnitId, Dictionary<string, object?>? eventParams, string network,
        ORVSDKMediationNetwork mediation, string currency, double revenue) =>
        Sdk.LogAppEvent("AdImpression", (float)revenue, eventParams ?? []);

    protected override void SendAdRevenue(string adUnitId, Dictionary<string, object?>? eventParams, string network,
        ORVSDKMediationNetwork mediation, string currency, double revenue) =>
        TrackEvent("ad_revenue_sdk", WithRevenue(eventParams, network, mediation, currency, revenue));
}
