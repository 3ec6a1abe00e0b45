using OrvaneSDK;
using Tavix.AdsSystem.AdsServices.AppLovin;
using Throngway.Services.Mediation;

namespace Tavix.AdsSystem.AdsServices.Brivo;

/// <summary>Turns what the publisher's SDK reports into the ads system's records. Its revenue is in dollars already.</summary>
public static class Brivo_AdsUnitInfo_Generator
{
    public static AdsUnitInfo GenerateInfo(ORVSDKAdInfo? adInfo) => new()
    {
        networkName = adInfo?.NetworkName,
        unitId = adInfo?.AdUnitIdentifier,
        revenue = adInfo?.Revenue ?? 0,
        currency = "USD",
        precision = adInfo?.RevenuePrecision,
    };

    /// <summary>Empty: the SDK's error code and message travel beside it.</summary>
    public static AdsUnitErrorInfo GenerateErrorInfo() => new();

    /// <summary>Paid impressions come from the mediation library itself, under the same service as its own adapter.</summary>
    public static OnAdsPaidData GenerateOnAdsPaidData(MediationAdInfo adInfo) => AppLovin_AdsUnitInfo_Generator.GenerateOnAdsPaidData(adInfo);
}
