/*
 * Hands opening and closing to one Scrubber, which works on the animator states named in the
 * config and receives the callback for the end of a timed transition. OnCreate sets the animator's
 * speed to 0, so that it does not advance by itself.
 */
using Tavix.LifeCycle;
using Throngway.Engine.Animation;

namespace Tavix.ViewAnimSystem;

/// <summary>A view that scrubs the states of an animator, which nothing else moves from then on.</summary>
public sealed class ViewAnimator : ViewAnim
{
    public Config m_config = new();

    /// <summary>
    /// Made on first use and then kept. The states come from a function, so the config is read when
    /// the scrubber calls it.
    /// </summary>
    private Scrubber Scrubber => field ??= new(this, () =>
        new ScrubStates(m_config.m_animator, m_config.m_stateNameOpen, m_config.m_mirrorOpenToClose, m_config.m_stateNameClose));

    public void StopRunnersOpen() => Scrubber.Stop(open: true);

    public void StopRunnersClose() => Scrubber.Stop(open: false);

    /// <summary>
    /// Passes the request on with the view's own time scale setting; this method itself changes no
    /// phase and fires no view event.
    /// </summary>
    public IEnumerator DoAnimation(string stateName, float endNormalizedTime, float duration, bool reverseCurrentNormalizedTime) =>
        Scrubber.DoAnimation(stateName, endNormalizedTime, duration, m_ignoreTimeScale, reverseCurrentNormalizedTime);

    protected override void OnCreate()
    {
        // Needed for a first action set to Awake, which the base method performs.
        base.OnCreate();
        m_config.m_animator.Speed = 0;
    }

    protected override void OnDisable() => Scrubber.FinishClosing();

    protected override void ExecuteOpen(float duration, Hashtable? parameters, Action? onFinished) =>
        Scrubber.Play(open: true, duration, m_ignoreTimeScale, onFinished);

    protected override void ExecuteClose(float duration, Hashtable? parameters, Action? onFinished) =>
        Scrubber.Play(open: false, duration, m_ignoreTimeScale, onFinished);

    protected override void ExecuteOpenInstant(Hashtable? parameters) => Scrubber.Snap(open: true);

    protected override void ExecuteCloseInstant(Hashtable? parameters) => Scrubber.Snap(open: false);

    [Authored]
    public sealed class Config
    {
        public Animator m_animator = null!;
        public string m_stateNameOpen = "Open";
        public bool m_mirrorOpenToClose = true;
        public string? m_stateNameClose;
    }
}
