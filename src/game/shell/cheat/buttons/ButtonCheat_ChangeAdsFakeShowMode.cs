/*
 * Toggles the fake network's showMode between Silent and Normal; the base class finds the service
 * and redraws the label after the switch.
 */
using Tavix.AdsSystem.AdsServices.Fake;

namespace CheatSystem;

public sealed class ButtonCheat_ChangeAdsFakeShowMode : FakeAdsCheatButton
{
    protected override void Switch(FakeAdsService fake)
    {
        switch (fake.showMode)
        {
            case FakeAdsShowMode.Silent: fake.showMode = FakeAdsShowMode.Normal; break;
            case FakeAdsShowMode.Normal: fake.showMode = FakeAdsShowMode.Silent; break;
            // Another mode is logged and kept, and its label reads "Enable Silent".
            default: Log.Error($"Not code for showMode: {fake.showMode}"); break;
        }
    }

    protected override string Describe(FakeAdsService fake) => fake.showMode == FakeAdsShowMode.Silent ? "Disable Silent" : "Enable Silent";
}
