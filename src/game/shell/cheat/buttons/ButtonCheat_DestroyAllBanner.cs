/*
 * Destroys the banner panels; the base class hands both overrides to CheatActions.OnPanels on a
 * tap.
 */
using Tavix.AdsSystem;

namespace CheatSystem;

public sealed class ButtonCheat_DestroyAllBanner : PanelCheatButton
{
    protected override SubAdsManager_Panel Format(AdsManager ads) => ads.banner;

    protected override void Act(SubAdsManager_Panel panels) => panels.DestroyAll();
}
