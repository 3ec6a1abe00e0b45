/*
 * Wraps the attribution service that the registry supplies. Init hands over the settings,
 * registers this object as listener if conversion data is wanted, and starts the service; the
 * fields must therefore be filled in before it runs. The static Log methods send events
 * afterwards, and ad revenue takes one of two routes, the service itself or the reflected
 * connector, as useAdRevenueConnector decides. Attribution callbacks change no state here: they
 * only write to the log, and only while isDebug is set.
 */
using System.Globalization;
using Tavix.RxSystem;
using Throngway.Services;
using Throngway.Services.Attribution;

namespace Tavix.AppsFlyerSystem;

/// <summary>Starts the attribution service, hears how the install was attributed, and sends purchases and ad revenue.</summary>
public sealed class AppsFlyerManager : Singleton_ManualSpawn_Persistent<AppsFlyerManager>, IConversionDataListener
{
    public string devKey = "";
    public string iosStoreAppId = "";
    /// <summary>
    /// When false, Init passes a null listener in place of this object.
    /// </summary>
    public bool getConversionData = true;
    /// <summary>
    /// Passed to the service once, in Init, but read at each debug log here; a later change affects
    /// only this class's own messages.
    /// </summary>
    public bool isDebug;

    /// <summary>Purchases are reported by the revenue service then, so sending them here would count them twice.</summary>
    public bool useROI360 = true;

    /// <summary>
    /// Selects the route in LogAdRevenue and makes Init start the connector, so it should be
    /// settled before Init.
    /// </summary>
    public bool useAdRevenueConnector;

    /// <summary>
    /// Looked up in the registry at each use and not kept in a field.
    /// </summary>
    private static IAttribution Sdk => ServiceRegistry.Get<IAttribution>();

    public static void LogEvent(string eventName, Dictionary<string, string> eventValues) => Sdk.SendEvent(eventName, eventValues);

    public static void LogEvent(string eventName) => Sdk.SendEvent(eventName, new Dictionary<string, string>());

    public static void LogAdRevenue(string adapterNetwork, string adsServiceId, double eventRevenue, string revenueCurrency,
        Dictionary<string, string>? additionalParameters)
    {
        // The choice of route is an instance setting, so without an instance the revenue is logged
        // as an error and not sent.
        if (Instance is not { } manager)
        {
            Log.Error("AppsFlyerManager instance is null");
            return;
        }
        if (manager.useAdRevenueConnector)
        {
            AppsFlyerAdRevenueReflection.LogAdRevenue(adapterNetwork, adsServiceId, eventRevenue, revenueCurrency, additionalParameters);
            return;
        }
        // AdRevenueData takes the currency before the amount, the reverse of this method's
        // parameters.
        var data = new AdRevenueData(adapterNetwork, ConvertAdsServiceIdToEnum_Normal(adsServiceId), revenueCurrency, eventRevenue);
        Sdk.LogAdRevenue(data, additionalParameters);
    }

    public static void LogInAppPurchase(string productSlug, double localizedPrice, string currencyCode, double revenueMultiplier)
    {
        if (Instance is null) Log.Error("AppsFlyerManager instance is null");
        else if (Instance.useROI360)
        {
            // The message says, in Vietnamese, that af_purchase must not be sent by hand while
            // ROI360 is in use.
            Log.Error("AppsFlyerManager - Đang sử dụng ROI360 thì không được tự bắn event af_purchase");
            return;
        }
        // The amount travels as text, and the invariant culture keeps a point as decimal sign: 2.5
        // with a multiplier of 0.5 gives "1.25", even where the device would write "1,25".
        string revenue = (localizedPrice * revenueMultiplier).ToString(CultureInfo.InvariantCulture);
        LogEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_revenue"] = revenue,
            ["af_content_id"] = productSlug,
            ["af_currency"] = currencyCode,
            ["af_quantity"] = "1",
        });
        Log.Info($"AppsFlyerManager - af_purchase - revenue: {revenue}, content_id: {productSlug}");
    }

    /// <summary>
    /// The order is debug flag, then keys and listener, then start; the connector follows last and
    /// only when it is selected.
    /// </summary>
    public void Init()
    {
        Log.Info("AppsFlyerManager - Init");
        Sdk.SetDebug(isDebug);
        Sdk.Initialize(devKey, iosStoreAppId, getConversionData ? this : null);
        Sdk.Start();
        if (useAdRevenueConnector) AppsFlyerAdRevenueReflection.Start();
    }

    // The attribution library's listener contract names its callbacks so.
    public void onConversionDataSuccess(string conversionData) => LogAttribution(nameof(onConversionDataSuccess), conversionData);

    public void onConversionDataFail(string error) => DebugLogError(nameof(onConversionDataFail), error);

    public void onAppOpenAttribution(string attributionData) => LogAttribution(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => DebugLogError(nameof(onAppOpenAttributionFailure), error);

    public void DebugLog(string methodName, string message)
    {
        if (isDebug) Log.Info(DebugText(methodName, message));
    }

    /// <summary>
    /// Silent unless isDebug is set, although it writes at error level.
    /// </summary>
    public void DebugLogError(string methodName, string message)
    {
        if (isDebug) Log.Error(DebugText(methodName, message));
    }

    public void DebugLogDictionary(string title, IReadOnlyDictionary<string, object?>? dictionary)
    {
        if (!isDebug) return;
        if (dictionary is null)
        {
            Log.Info($"AppsFlyerManager - {title}: Dictionary is null");
            return;
        }
        Log.Info($"AppsFlyerManager - {title}: Start Dictionary --------------");
        // A null value prints as empty text, and numbers look the same in every device language.
        foreach ((string key, object? value) in dictionary) Log.Info(string.Format(CultureInfo.InvariantCulture, "AppsFlyerManager - {0} - {1}", key, value));
        Log.Info($"AppsFlyerManager - {title}: End Dictionary --------------");
    }

    /// <summary>
    /// Gives the service's own enum for a service id, whatever its case: "AdMob" becomes "admob"
    /// and then GoogleAdMob. The connector route has a separate table, NetworkMembers, so a new
    /// network needs an entry in both to be named on either route.
    /// </summary>
    internal static MediationNetwork ConvertAdsServiceIdToEnum_Normal(string adsServiceId)
    {
        string id = adsServiceId.ToLowerInvariant();
        switch (id)
        {
            case "admob": return MediationNetwork.GoogleAdMob;
            case "ironsource": return MediationNetwork.IronSource;
            case "applovin": return MediationNetwork.ApplovinMax;
            case "fyber": return MediationNetwork.Fyber;
            case "appodeal": return MediationNetwork.Appodeal;
            case "admost": return MediationNetwork.Admost;
            case "topon": return MediationNetwork.Topon;
            case "tradplus": return MediationNetwork.Tradplus;
            case "chartboost": return MediationNetwork.ChartBoost;
            case "unity": return MediationNetwork.Unity;
            default:
                Log.Error($"Not code for adsServiceId: {id}");
                // Revenue from an unknown id is still sent, filed under this network after the
                // error.
                return MediationNetwork.ApplovinMax;
        }
    }

    private string DebugText(string methodName, string message) => $"AppsFlyerManager ({Sdk.PluginVersion}) - {methodName}: {message}";

    /// <summary>
    /// The raw text is logged before it is parsed, so it is already in a debug log if the parsing
    /// throws.
    /// </summary>
    private void LogAttribution(string methodName, string data)
    {
        DebugLog(methodName, data);
        DebugLogDictionary(methodName, Sdk.ConversionDataToDictionary(data));
    }
}
