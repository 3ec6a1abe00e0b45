using Tavix.AdsSystem;

namespace CheatSystem;

/// <summary>A cheat button that acts on one format of panel ads.</summary>
public abstract class PanelCheatButton : ButtonCheatBase
{
    public const string Where = "popup_cheat", Reason = "test";

    public sealed override void Button_OnClick() => CheatActions.OnPanels(Format, Act);

    protected abstract SubAdsManager_Panel Format(AdsManager ads);

    protected abstract void Act(SubAdsManager_Panel panels);
}
