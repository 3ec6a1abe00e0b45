namespace Tavix.LifeCycle;

/// <summary>The life cycle of windows and views, over their own option and event types.</summary>
public abstract partial class Openable<TOpen, TClose, TData> : Openable
    where TOpen : TransitionOption<TOpen>, new()
    where TClose : TransitionOption<TClose>, new()
{
    // Counts the transitions begun, so that one can tell when a later one has taken over.
    private int transitions;

    private protected readonly record struct Tuning(float OpenSeconds, float CloseSeconds, bool Unscaled, bool DisableWhenClosed);

    private protected abstract Tuning Settings { get; }

    private protected abstract TransitionEvents<TData> Events { get; }

    private protected abstract TransitionCallbacks<TData> Callbacks { get; }

    /// <summary>The object that is activated and deactivated.</summary>
    private protected abstract SceneObject Shown { get; }

    public virtual void OpenWithOption(TOpen option)
    {
        if (Defer(option, OpenWithOption)) return;
        BringToFront();
        if (Phase == Phase.Null) Snap(open: false, option.parameters);
        if (!IsOpeningOrOpened) Transition(open: true, option);
    }

    public virtual void CloseWithOption(TClose option)
    {
        if (Defer(option, CloseWithOption)) return;
        if (Phase == Phase.Null) Snap(open: true, option.parameters);
        if (!IsClosing && !IsClosed) Transition(open: false, option);
    }

    private protected abstract bool IsDelay(float seconds);

    private protected abstract void BringToFront();

    private protected abstract void Animate(bool open, float duration, Hashtable? parameters, Action onFinished);

    private protected abstract void Snap(bool open, Hashtable? parameters);

    private protected abstract TData NewEventData(Hashtable? parameters);

    private protected virtual void Enter(Phase phase) => Phase = phase;

    private protected virtual void Fire(Phase entered, TData data)
    {
        Log.Guard(data, Events[entered].Invoke);
        Callbacks.Fire(entered, data);
    }

    /// <summary>False for a move that is none of the four.</summary>
    private protected bool Perform(FirstMove move, float delay, bool fireEvent)
    {
        switch (move)
        {
            case FirstMove.Open: Open(Settings.OpenSeconds, delay, fireEvent); return true;
            case FirstMove.OpenAtOnce: Open(0, delay, fireEvent); return true;
            case FirstMove.Close: Close(Settings.CloseSeconds, delay, fireEvent); return true;
            case FirstMove.CloseAtOnce: Close(0, delay, fireEvent); return true;
            default: return false;
        }
    }

    private bool Defer<TOption>(TOption option, Action<TOption> request) where TOption : TransitionOption<TOption>
    {
        if (!IsDelay(option.delay)) return false;
        TavixRx.RunActionDelay(() =>
        {
            // The dispatcher outlives scenes, so the wait may outlast this object.
            if (!this.IsAlive()) return;
            TOption due = option.Clone();
            due.delay = 0;
            request(due);
        }, option.delay, Settings.Unscaled);
        return true;
    }

    private void Transition<TOption>(bool open, TOption option) where TOption : TransitionOption<TOption>
    {
        int number = ++transitions;
        SceneObject shown = Shown;
        (Phase during, Phase after) = open ? (Phase.Opening, Phase.Opened) : (Phase.Closing, Phase.Closed);
        Enter(during);
        // Activating comes first, so that a screen that binds to the event when it is created hears its first opening.
        if (open) shown.SetActive(true);
        if (number == transitions) Report(during);
        // A hook or a listener may have asked for the opposite by now.
        if (number != transitions) return;
        if (option.duration > 0 && shown.IsActiveInHierarchy)
        {
            Animate(open, option.duration, option.parameters, Finish);
            return;
        }
        Snap(open, option.parameters);
        Finish();

        void Finish()
        {
            if (number != transitions) return;
            Enter(after);
            if (!open && Settings.DisableWhenClosed) shown.SetActive(false);
            Report(after);
        }

        void Report(Phase entered)
        {
            if (option.fireEvent) Fire(entered, NewEventData(option.parameters));
        }
    }
}
