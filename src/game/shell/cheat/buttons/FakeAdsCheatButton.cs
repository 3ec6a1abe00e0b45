using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Fake;

namespace CheatSystem;

/// <summary>A labelled button that switches a mode of the fake network, the service with the id "fake".</summary>
public abstract class FakeAdsCheatButton : LabelledCheatButton
{
    protected sealed override void Act()
    {
        if (CheatActions.Ads() is null) return;
        if (CheatActions.Present(Find(), CheatActions.NoFakeAds, asIs: true) is { } fake) Switch(fake);
    }

    protected sealed override string Describe() =>
        AdsManager.Instance is null ? CheatActions.NoAdsManager : Find() is { } fake ? Describe(fake) : CheatActions.NoFakeAds;

    protected abstract void Switch(FakeAdsService fake);

    protected abstract string Describe(FakeAdsService fake);

    private static FakeAdsService? Find() => AdsManager.GetAdsService<FakeAdsService>(AdsServiceIdDefine.Fake);
}
