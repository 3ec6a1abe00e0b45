using Throngway.Services.Mediation;

namespace Tavix.AdsSystem.AdsServices.AppLovin;

/// <summary>Turns what the mediation library reports into the ads system's records. Its revenue is in dollars already.</summary>
public static class AppLovin_AdsUnitInfo_Generator
{
    private const string Currency = "USD";

    public static AdsUnitInfo GenerateInfo(MediationAdInfo? adInfo) => new()
    {
        networkName = adInfo?.NetworkName,
        unitId = adInfo?.AdUnitId,
        revenue = adInfo?.Revenue ?? 0,
        currency = Currency,
        precision = adInfo?.RevenuePrecision,
    };

    /// <summary>Empty: the library's error code and message travel beside it.</summary>
    public static AdsUnitErrorInfo GenerateErrorInfo() => new();

    /// <summary>The placement is unknown here: the record comes from the library, whichever caller loaded the ad.</summary>
    public static OnAdsPaidData GenerateOnAdsPaidData(MediationAdInfo adInfo)
    {
        var data = new OnAdsPaidData
        {
            adsServiceId = AdsServiceIdDefine.AppLovin,
            adsServiceName = "AppLovin",
            adsNetworkName = adInfo.NetworkName,
            adsUnitId = adInfo.AdUnitId,
            revenue = adInfo.Revenue,
            currency = Currency,
            precision = adInfo.RevenuePrecision,
        };
        data.SetAdsFormat(adInfo.AdFormat);
        data.parameters = AdsManager.GetLastAdsParameters(data.adsFormat);
        return data;
    }
}
