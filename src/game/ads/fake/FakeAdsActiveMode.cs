namespace Tavix.AdsSystem.AdsServices.Fake;

public enum FakeAdsActiveMode
{
    Off = 0,
    OnAll = 1,

    /// <summary>Counts as off in the built game.</summary>
    OnlyOnEditor = 2,
}
