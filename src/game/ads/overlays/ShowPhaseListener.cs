using Tavix.RxSystem;

namespace Tavix.AdsSystem;

/// <summary>A component that follows the phases of full-screen shows, from when there is an ads manager until it is destroyed.</summary>
public abstract class ShowPhaseListener : Component
{
    protected override void OnStart() => AdsManager.OnHasInstance(() =>
    {
        if (this.IsAlive()) Register();
    });

    protected abstract void Register();

    /// <summary>The pre-show delays of all three formats. The start is told the delay's seconds.</summary>
    protected void FollowDelays(Action<float> started, Action ended)
    {
        FullScreenPhaseEvents[] formats =
            [AdsManager.Interstitial.PhaseEvents, AdsManager.Rewarded.PhaseEvents, AdsManager.AppOpen.PhaseEvents];
        foreach (FullScreenPhaseEvents phases in formats)
        {
            phases.OnStartDelayShow.SubscribeUntilDestroy(delay => started(delay.delayDuration), this);
            On(phases.OnEndDelayShow, ended);
        }
    }

    /// <summary>Interstitial and rewarded shows, from their start to their result.</summary>
    protected void FollowShows(Action started, Action ended)
    {
        On(AdsManager.Interstitial.PhaseEvents.OnStartShow, started);
        On(AdsManager.Interstitial.PhaseEvents.OnAfterShow, ended);
        On(AdsManager.Rewarded.PhaseEvents.OnStartShow, started);
        On(AdsManager.Rewarded.PhaseEvents.OnAfterShow, ended);
    }

    protected void On<T>(Subject<T> phase, Action action) => phase.SubscribeUntilDestroy(_ => action(), this);
}
