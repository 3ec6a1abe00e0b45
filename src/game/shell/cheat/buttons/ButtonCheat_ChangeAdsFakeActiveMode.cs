/*
 * Toggles the fake network's activeMode between OnAll and Off; the base class finds the service
 * and redraws the label after the switch.
 */
using Tavix.AdsSystem.AdsServices.Fake;

namespace CheatSystem;

public sealed class ButtonCheat_ChangeAdsFakeActiveMode : FakeAdsCheatButton
{
    protected override void Switch(FakeAdsService fake)
    {
        switch (fake.activeMode)
        {
            // OnlyOnEditor counts as not on: one tap leads to OnAll, a second to Off.
            case FakeAdsActiveMode.Off or FakeAdsActiveMode.OnlyOnEditor: fake.activeMode = FakeAdsActiveMode.OnAll; break;
            case FakeAdsActiveMode.OnAll: fake.activeMode = FakeAdsActiveMode.Off; break;
            default: Log.Error($"Not code for activeMode: {fake.activeMode}"); break;
        }
    }

    protected override string Describe(FakeAdsService fake) => fake.activeMode == FakeAdsActiveMode.OnAll ? "Disable" : "Enable";
}
