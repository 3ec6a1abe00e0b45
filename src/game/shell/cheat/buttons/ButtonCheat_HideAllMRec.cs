/*
 * Hides the mRec panels, which the base class reaches through CheatActions.OnPanels.
 */
using Tavix.AdsSystem;

namespace CheatSystem;

public sealed class ButtonCheat_HideAllMRec : PanelCheatButton
{
    protected override SubAdsManager_Panel Format(AdsManager ads) => ads.mRec;

    protected override void Act(SubAdsManager_Panel panels) => panels.HideAll();
}
