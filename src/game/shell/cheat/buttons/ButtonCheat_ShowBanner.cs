/*
 * Shows the banner panels, tagged with the placement and reason that PanelCheatButton defines.
 */
using Tavix.AdsSystem;

namespace CheatSystem;

public sealed class ButtonCheat_ShowBanner : PanelCheatButton
{
    protected override SubAdsManager_Panel Format(AdsManager ads) => ads.banner;

    protected override void Act(SubAdsManager_Panel panels) => panels.Show(Where, Reason);
}
