/*
 * Builds the ads system's info, error and paid records from the network's ads, views and values.
 * The methods are stateless, and the cells' drivers call them when a callback arrives. Info and
 * paid records get their network name from the adapter class name.
 */
using Throngway.Services.Ads;

namespace Tavix.AdsSystem.AdsServices.Admob;

/// <summary>Turns what the network reports into the ads system's records.</summary>
public static class Admob_AdsUnitInfo_Generator
{
    /// <summary>
    /// The network counts revenue in millionths of a currency unit: 12500 micros become 0.0125.
    /// </summary>
    private const double MicrosPerUnit = 1000000.0;

    /// <summary>"com.example.SomeNetworkAdapter" gives "SomeNetwork".</summary>
    public static string GetAdSourceNameFromAdapterClassName(string? className)
    {
        // Covers an ad without response info, whose record then has an empty network name.
        if (string.IsNullOrEmpty(className)) return "";
        // Without a dot LastIndexOf gives -1, so the slice starts at 0 and keeps the whole name.
        // Replace removes "Adapter" wherever it stands, not just at the end.
        return className[(className.LastIndexOf('.') + 1)..].Replace("Adapter", "", StringComparison.Ordinal);
    }

    public static AdsUnitInfo GenerateInfo(IFullScreenAd ad) => new()
    {
        networkName = GetAdSourceNameFromAdapterClassName(ad.ResponseInfo?.MediationAdapterClassName),
        unitId = ad.AdUnitId,
    };

    /// <summary>
    /// The three named variants give the same record, since the full-screen formats share one ad
    /// type.
    /// </summary>
    public static AdsUnitInfo GenerateInfo_Interstitial(IFullScreenAd ad) => GenerateInfo(ad);

    public static AdsUnitInfo GenerateInfo_Rewarded(IFullScreenAd ad) => GenerateInfo(ad);

    public static AdsUnitInfo GenerateInfo_AppOpen(IFullScreenAd ad) => GenerateInfo(ad);

    /// <summary>For the three panel formats, which all use the network's banner view.</summary>
    public static AdsUnitInfo GenerateInfo_Banner(IBannerView view) => new()
    {
        networkName = GetAdSourceNameFromAdapterClassName(view.ResponseInfo?.MediationAdapterClassName),
        unitId = view.AdUnitId,
    };

    /// <summary>Empty: the network's error code and message travel beside it.</summary>
    public static AdsUnitErrorInfo GenerateErrorInfo() => new();

    /// <summary>
    /// The drivers pass the placement's key as unitId, so adsUnitId and adsPlacementKey are equal
    /// in their reports. Revenue is in the reported currency and is not converted.
    /// </summary>
    public static OnAdsPaidData GenerateOnAdsPaidData(AdsPlacement placement, AdsFormat format, string unitId, AdValue value,
        AdResponseInfo? responseInfo, AdsParameters? parameters) => new()
        {
            adsServiceId = AdsServiceIdDefine.Admob,
            adsServiceName = "Admob",
            adsPlacementName = placement.name,
            adsPlacementKey = placement.key,
            adsFormat = format,
            adsNetworkName = GetAdSourceNameFromAdapterClassName(responseInfo?.MediationAdapterClassName),
            adsUnitId = unitId,
            currency = value.CurrencyCode,
            revenue = value.ValueMicros / MicrosPerUnit,
            precision = value.Precision.ToString(),
            parameters = parameters,
        };
}
