/*
 * Binds by reflection to two static methods of the connector, so the game compiles and runs
 * without a reference to it. Start and LogAdRevenue both pass through InitializeIfNot, which on
 * its first call looks up the connector type, the network enum and the two methods, then builds
 * the map from service ids to enum values. The results stay in static fields, and nothing is
 * invoked unless the whole search succeeded. The reset callback clears those fields, after which
 * the next call searches again.
 */
using System.Reflection;

namespace Tavix.AppsFlyerSystem;

/// <summary>
/// Reports ad revenue through the attribution library's optional revenue connector, which a build may leave out: it is found
/// by name once per process, and a failed search is final.
/// </summary>
public static class AppsFlyerAdRevenueReflection
{
    private const string ConnectorTypeName = "AppsFlyerSDK.AppsFlyerAdRevenue, AppsFlyer";
    private const string NetworkTypeName = "AppsFlyerSDK.AppsFlyerAdRevenueMediationNetworkType, AppsFlyer";

    /// <summary>
    /// Pairs a lower-case service id with the enum member to look for; the ids must stay lower-case
    /// because the lookup lowers its input first.
    /// </summary>
    private static readonly (string Id, string Member)[] NetworkMembers =
    [
        ("admob", "AppsFlyerAdRevenueMediationNetworkTypeGoogleAdMob"),
        ("ironsource", "AppsFlyerAdRevenueMediationNetworkTypeIronSource"),
        ("applovin", "AppsFlyerAdRevenueMediationNetworkTypeApplovinMax"),
        ("fyber", "AppsFlyerAdRevenueMediationNetworkTypeFyber"),
        ("appodeal", "AppsFlyerAdRevenueMediationNetworkTypeAppodeal"),
        ("admost", "AppsFlyerAdRevenueMediationNetworkTypeAdmost"),
        ("topon", "AppsFlyerAdRevenueMediationNetworkTypeTopon"),
        ("tradplus", "AppsFlyerAdRevenueMediationNetworkTypeTradplus"),
        ("yandex", "AppsFlyerAdRevenueMediationNetworkTypeYandex"),
        ("chartboost", "AppsFlyerAdRevenueMediationNetworkTypeChartBoost"),
        ("unity", "AppsFlyerAdRevenueMediationNetworkTypeUnity"),
        ("custom", "AppsFlyerAdRevenueMediationNetworkTypeCustomMediation"),
        ("direct", "AppsFlyerAdRevenueMediationNetworkTypedirectMonetization"),
    ];

    private static bool isInitialized;
    /// <summary>
    /// True only after both types and both methods were found and the map was built; the
    /// null-forgiving uses of the fields rely on it.
    /// </summary>
    private static bool isInitializeSuccess;
    private static Type? appsFlyerAdRevenue_Type;
    private static Type? afNetworkEnum_Type;
    private static MethodInfo? start_MI;
    private static MethodInfo? logAdRevenue_MI;
    /// <summary>
    /// Holds boxed enum values, since the enum's type is known only at run time and Invoke takes
    /// objects.
    /// </summary>
    private static Dictionary<string, object> dictAdsServiceId_Enum = [];

    static AppsFlyerAdRevenueReflection() => ProcessState.OnReset(() =>
    {
        (isInitialized, isInitializeSuccess) = (false, false);
        (appsFlyerAdRevenue_Type, afNetworkEnum_Type, start_MI, logAdRevenue_MI) = (null, null, null, null);
        dictAdsServiceId_Enum = [];
    });

    public static void Start()
    {
        if (InitializeIfNot()) start_MI!.Invoke(null, null);
    }

    public static void LogAdRevenue(string adapterNetwork, string adsServiceId, double eventRevenue, string revenueCurrency,
        Dictionary<string, string>? additionalParameters)
    {
        if (!InitializeIfNot()) return;
        // The argument order must match the parameter types listed in Init_LogAdRevenueMI; the
        // target is null because the method is static.
        logAdRevenue_MI!.Invoke(null,
            [adapterNetwork, ConvertAdsServiceIdToAfNetworkEnum(adsServiceId), eventRevenue, revenueCurrency, additionalParameters]);
    }

    public static bool InitializeIfNot()
    {
        if (isInitialized)
        {
            if (!isInitializeSuccess) Log.Error("AppsFlyerManager - Ad revenue connector not integrated");
            return isInitializeSuccess;
        }
        // Set before the search, so an early return leaves "searched, not successful" and later
        // calls log one error instead of looking again.
        isInitialized = true;
        appsFlyerAdRevenue_Type = Type.GetType(ConnectorTypeName);
        if (appsFlyerAdRevenue_Type is null)
            return Fail("AppsFlyerManager - Ad revenue connector not integrated: appsFlyerAdRevenue_Type == null");
        afNetworkEnum_Type = Type.GetType(NetworkTypeName);
        if (afNetworkEnum_Type is not { IsEnum: true })
            return Fail("AppsFlyerManager - Ad revenue connector not integrated: appsFlyerAdRevenueMediationNetworkType_Type == null");
        // Type.EmptyTypes picks the overload without parameters, which is how Start invokes it.
        start_MI = appsFlyerAdRevenue_Type.GetMethod("start", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes);
        if (start_MI is null) return Fail("AppsFlyerManager - appsFlyerAdRevenue does not have method: start()");
        if (!Init_LogAdRevenueMI()) return Fail("AppsFlyerManager - appsFlyerAdRevenue does not have method: logAdRevenue()");
        Init_DictAdsServiceId_Enum();
        isInitializeSuccess = true;
        return true;
    }

    public static bool Init_LogAdRevenueMI()
    {
        // Needs both type fields filled in, because the enum type is part of the signature that
        // selects the overload.
        Type[] parameters = [typeof(string), afNetworkEnum_Type!, typeof(double), typeof(string), typeof(Dictionary<string, string>)];
        logAdRevenue_MI = appsFlyerAdRevenue_Type!.GetMethod("logAdRevenue", BindingFlags.Public | BindingFlags.Static, parameters);
        return logAdRevenue_MI != null;
    }

    public static bool Init_DictAdsServiceId_Enum()
    {
        dictAdsServiceId_Enum = [];
        string[] names = Enum.GetNames(afNetworkEnum_Type!);
        // Case is ignored in the match, so the table's "typedirectMonetization" also finds
        // "TypeDirectMonetization"; the spelling found in the enum is then the one parsed. Entries
        // without a match are left out.
        foreach ((string id, string member) in NetworkMembers)
            if (names.FirstOrDefault(name => string.Equals(name, member, StringComparison.OrdinalIgnoreCase)) is { } found)
                dictAdsServiceId_Enum[id] = Enum.Parse(afNetworkEnum_Type!, found);
        // Reports enum members that the table does not cover: 14 names with 13 matched logs "13 -
        // 14". It only logs, and the connector is still used.
        if (dictAdsServiceId_Enum.Count != names.Length)
            Log.Error($"AppsFlyerManager - Missing Af Network Enum: {dictAdsServiceId_Enum.Count} - {names.Length}");
        return true;
    }

    public static object? ConvertAdsServiceIdToAfNetworkEnum(string adsServiceId)
    {
        // Lowered by invariant rules, so "AdMob" finds "admob" on a device of any language.
        string id = adsServiceId.ToLowerInvariant();
        if (dictAdsServiceId_Enum.TryGetValue(id, out object? value)) return value;
        Log.Error($"Not code for adsServiceId: {id}");
        // An unknown id falls back to some value of the map, or to null when the map is empty.
        return dictAdsServiceId_Enum.Values.FirstOrDefault();
    }

    private static bool Fail(string message)
    {
        Log.Error(message);
        return false;
    }
}
