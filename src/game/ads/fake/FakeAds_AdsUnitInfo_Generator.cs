/*
 * Builds the unit info and blank error info that fake cells attach to reports.
 */
namespace Tavix.AdsSystem.AdsServices.Fake;

public static class FakeAds_AdsUnitInfo_Generator
{
    public static AdsUnitInfo GenerateInfo(string? adUnitId) => new() { networkName = "fake", unitId = adUnitId };

    public static AdsUnitErrorInfo GenerateErrorInfo() => new();
}
