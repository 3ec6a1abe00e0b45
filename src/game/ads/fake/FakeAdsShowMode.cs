/*
 * Two settings that the fake network stores without acting on them.
 */
namespace Tavix.AdsSystem.AdsServices.Fake;

public enum FakeAdsShowMode
{
    Normal = 0,
    Silent = 1,
}
