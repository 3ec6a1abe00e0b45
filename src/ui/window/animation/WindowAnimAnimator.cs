/*
 * Plays a window's opening and closing by handing each request to one Scrubber, which works on the
 * animator's states. Open and Close take a duration and a callback, while the immediate forms snap
 * without either.
 */
using Tavix.LifeCycle;
using Throngway.Engine.Animation;

namespace Tavix.WindowSystem;

/// <summary>Scrubs the states of an animator, which nothing else moves from then on.</summary>
public sealed class WindowAnimAnimator : WindowAnim
{
    public Animator animator = null!;
    public string stateNameOpen = "Open";
    public bool mirrorOpenToClose = true;
    public string stateNameClose = "Close";

    /// <summary>
    /// Made on first use and then kept; the inner lambda puts off reading the animator and the
    /// state names until it is called.
    /// </summary>
    private Scrubber Scrubber => field ??= new(this, () => new ScrubStates(animator, stateNameOpen, mirrorOpenToClose, stateNameClose));

    public override void Open(Window window, float duration, bool ignoreTimeScale, Hashtable? parameters, Action? onFinished) =>
        Scrubber.Play(open: true, duration, ignoreTimeScale, onFinished);

    public override void Close(Window window, float duration, bool ignoreTimeScale, Hashtable? parameters, Action? onFinished) =>
        Scrubber.Play(open: false, duration, ignoreTimeScale, onFinished);

    public override void OpenImmediate(Window window, Hashtable? parameters) => Scrubber.Snap(open: true);

    public override void CloseImmediate(Window window, Hashtable? parameters) => Scrubber.Snap(open: false);

    public void StopRunnersOpen() => Scrubber.Stop(open: true);

    public void StopRunnersClose() => Scrubber.Stop(open: false);

    public IEnumerator DoAnimation(
        string stateName, float endNormalizedTime, float duration, bool ignoreTimeScale, bool reverseCurrentNormalizedTime) =>
        Scrubber.DoAnimation(stateName, endNormalizedTime, duration, ignoreTimeScale, reverseCurrentNormalizedTime);

    /// <summary>
    /// At another speed the animator would advance by itself and work against the scrubber.
    /// </summary>
    protected override void OnCreate() => animator.Speed = 0;

    protected override void OnDisable() => Scrubber.FinishClosing();
}
