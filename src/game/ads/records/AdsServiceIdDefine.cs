/*
 * Holds the ids by which payloads name a service; IsFakeAds compares against Fake.
 */
namespace Tavix.AdsSystem;

public static class AdsServiceIdDefine
{
    public const string Undefined = "undefined";
    public const string Fake = "fake";
    public const string Admob = "admob";
    public const string AppLovin = "applovin";
}
