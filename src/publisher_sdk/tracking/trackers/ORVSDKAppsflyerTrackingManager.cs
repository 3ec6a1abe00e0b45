using System.Globalization;
using Throngway.Services;
using Throngway.Services.Attribution;

namespace OrvaneSDK;

/// <summary>The attribution SDK: started here with the configured keys and the user's consent.</summary>
public sealed class ORVSDKAppsflyerTrackingManager : ORVSDKBaseTracker
{
    // Matched exactly, letter case included; any other name is sent lower-cased.
    private static readonly Dictionary<string, string> NetworkNames = new(StringComparer.Ordinal)
    {
        ["google admob"] = "googleadmob",
        ["applovin"] = "applovinmax",
        ["applovin_network"] = "applovinmax",
        ["facebook"] = "meta_audience_network",
        ["unity"] = "unityads",
        ["amazon publisher services"] = "amazon",
        ["digital turbine"] = "digitalturbine",
        ["ironsource"] = "ironsource",
        ["chartboost"] = "chartboost",
        ["inmobi"] = "inmobi",
        ["vungle"] = "vungle",
        ["liftoff"] = "liftoff",
        ["yahoo"] = "yahoo",
        ["pangle"] = "pangle",
        ["mintegral"] = "mintegral",
        ["smaato"] = "smaato",
        ["adcolony"] = "adcolony",
    };

    private IAttribution? _sdk;

    public string devKey = "";
    public string appId = "";

    ~ORVSDKAppsflyerTrackingManager() => Unsubscribe();

    protected override string Prefix => "[AppsFlyer] - ";

    protected override string PurchaseEventName => "af_purchase";

    private IAttribution Sdk => _sdk ?? ServiceRegistry.Get<IAttribution>();

    public override void Init(bool isConsent)
    {
        if (_isInitialized)
        {
            ORVSDKLogger.Log(Prefix + "Đã khởi tạo trước đó: Không thực hiện lại!");
            return;
        }
        try
        {
            IAttribution sdk = ServiceRegistry.Get<IAttribution>();
            Unsubscribe();
            (_sdk = sdk).RequestResponse += OnRequestResponse;
            sdk.InAppResponse += OnInAppResponse;
            sdk.Initialize(devKey, appId, null);
            sdk.SetConsentData(isConsent ? AttributionConsent.ForGdprUser(true, true) : AttributionConsent.ForNonGdprUser());
            _isInitialized = true;
            ORVSDKLogger.Log(Prefix + "Khởi tạo thành công");
        }
        catch (Exception exception)
        {
            _isInitialized = false;
            ORVSDKLogger.LogError(Prefix + "Khởi tạo thất bại: " + exception.Message);
        }
    }

    internal override void Detach()
    {
        Unsubscribe();
        GC.SuppressFinalize(this);
    }

    internal static string MapNetworkName(string monetization) =>
        NetworkNames.TryGetValue(monetization, out string? mapped) ? mapped : monetization.ToLowerInvariant();

    // The two enumerations share their names and numbers, so the name alone carries the value across.
    internal static MediationNetwork MapMediation(ORVSDKMediationNetwork mediation) =>
        Enum.TryParse(Enum.GetName(mediation), out MediationNetwork same) ? same : MediationNetwork.ApplovinMax;

    /// <summary>Reals and 64-bit integers in the invariant form; everything else in its own text; null as the empty text.</summary>
    internal static Dictionary<string, string> ToTexts(Dictionary<string, object?>? eventParams) =>
        (eventParams ?? []).ToDictionary(entry => entry.Key, entry => entry.Value switch
        {
            null => "",
            float or double or long => Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!,
            var other => other.ToString() ?? "",
        });

    protected override void OnStartTrack()
    {
        Sdk.Start();
        ORVSDKLogger.Log(Prefix + "StartTrack");
    }

    protected override void OnStopTrack()
    {
        Sdk.Stop(true);
        ORVSDKLogger.Log(Prefix + "StopTrack");
    }

    protected override void SendUserId(string userId) => Sdk.SetCustomerUserId(userId);

    protected override void SendUserProperty(string currentLevel, string iapCount, string currentMode) =>
        Sdk.SetAdditionalData(new Dictionary<string, string>
        {
            ["current_level"] = currentLevel,
            ["iap_count"] = iapCount,
            ["current_mode"] = currentMode,
        });

    protected override void SendEvent(string eventName, Dictionary<string, object?>? eventParams) =>
        Sdk.SendEvent(eventName, ToTexts(eventParams));

    protected override string NetworkNameFor(string monetization) => MapNetworkName(monetization);

    protected override void SendAdImpression(string adUnitId, Dictionary<string, object?>? eventParams, string network,
        ORVSDKMediationNetwork mediation, string currency, double revenue) =>
        Sdk.LogAdRevenue(new AdRevenueData(network, MapMediation(mediation), currency, revenue),
            eventParams is null ? null : ToTexts(eventParams));

    protected override void SendAdRevenue(string adUnitId, Dictionary<string, object?>? eventParams, string network,
        ORVSDKMediationNetwork mediation, string currency, double revenue) =>
        TrackEvent("ad_revenue_sdk", WithRevenue(eventParams, network, MapMediation(mediation), currency, revenue));

    private void OnRequestResponse(int statusCode, string? error) =>
        ORVSDKLogger.Log(Prefix + $"Request response: {statusCode} {error}");

    private void OnInAppResponse(int statusCode, string? error) =>
        ORVSDKLogger.Log(Prefix + $"In-app response: {statusCode} {error}");

    private void Unsubscribe()
    {
        if (_sdk is null) return;
        _sdk.RequestResponse -= OnRequestResponse;
        _sdk.InAppResponse -= OnInAppResponse;
    }
}
