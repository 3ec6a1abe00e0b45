/*
 * Hides the collapsible banner panels, which the base class reaches through CheatActions.OnPanels
 * on a tap.
 */
using Tavix.AdsSystem;

namespace CheatSystem;

public sealed class ButtonCheat_HideAllCollapsibleBanner : PanelCheatButton
{
    protected override SubAdsManager_Panel Format(AdsManager ads) => ads.collapsibleBanner;

    protected override void Act(SubAdsManager_Panel panels) => panels.HideAll();
}
