namespace Tavix.AdsSystem;

/// <summary>A format whose ads cover the game. Only one ad of all such formats shows at a time.</summary>
public abstract class SubAdsManager_FullScreen : SingleUseAdsManager
{
    /// <summary>From a request's validation, through its delay, to its result.</summary>
    public bool IsShowing { get; private protected set; }

    public abstract FullScreenEvents Events { get; }

    public abstract FullScreenPhaseEvents PhaseEvents { get; }
}
