using Throngway.Engine.Animation;

namespace Tavix.LifeCycle;

/// <summary>The states to scrub. A mirrored close plays the open state backwards.</summary>
internal readonly record struct ScrubStates(Animator Animator, string Open, bool Mirror, string? Close)
{
    public (string State, float Time) EndOf(bool open) => open ? (Open, 1) : Mirror ? (Open, 0) : (Close ?? "", 1);
}

/// <summary>Moves a stopped animator by hand, so that any duration fits and a reversal goes on from the pose shown last.</summary>
internal sealed class Scrubber(Component host, Func<ScrubStates> states)
{
    private Routine? runner;
    private bool opening;
    private Action? onFinished;
    private float lastNormalized;

    public void Play(bool open, float duration, bool ignoreTimeScale, Action? finished)
    {
        ScrubStates setup = states();
        setup.Animator.Object.SetActive(true);
        setup.Animator.Enabled = true;
        runner?.Stop();
        (opening, onFinished) = (open, finished);
        Routine started = host.StartRoutine(Timeline());
        // One that ended at once has already reported, and its listener may have started the next.
        if (started.IsRunning) runner = started;

        IEnumerator Timeline()
        {
            (string state, float end) = setup.EndOf(open);
            yield return DoAnimation(state, end, duration, ignoreTimeScale, reverse: !setup.Mirror);
            runner = null;
            finished?.Invoke();
        }
    }

    public void Snap(bool open)
    {
        runner?.Stop();
        (string state, float end) = states().EndOf(open);
        Show(state, end);
    }

    public void Stop(bool open)
    {
        if (opening == open) runner?.Stop();
    }

    /// <summary>For a host that is being disabled: a close must still reach its end.</summary>
    public void FinishClosing()
    {
        if (opening || runner is not { IsRunning: true }) return;
        Snap(open: false);
        onFinished?.Invoke();
    }

    public IEnumerator DoAnimation(string state, float endNormalized, float duration, bool ignoreTimeScale, bool reverse)
    {
        float time = duration * (reverse ? 1 - lastNormalized : lastNormalized), end = duration * endNormalized;
        float direction = end > time ? 1 : -1;
        while ((end - time) * direction > 0)
        {
            Show(state, time / duration);
            yield return Wait.EndOfFrame;
            time += direction * (ignoreTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
        }
        // Also with no way to go: the other direction's state may be the one showing.
        Show(state, endNormalized);
    }

    private void Show(string state, float normalized)
    {
        lastNormalized = normalized;
        Animator animator = states().Animator;
        animator.Play(state, normalized);
        animator.Evaluate();
    }
}
