/*
 * Runs one load at a time behind the loading window. LoadSceneAsync and LoadAction wrap their work
 * in a routine for RunLoader, which starts Timeline if CanRunLoader agrees. Timeline opens the
 * window, runs the work, waits for a full bar, the minimum duration and, without auto-close,
 * ManualClose, then closes the window. crLoader marks this transitioner's run and the static
 * Current the one running among them all; both are cleared at the end.
 */
using Tavix.RxSystem;

namespace Tavix.SceneTransitionerSystem;

public sealed partial class SceneTransitioner
{
    private bool waitingManualClose;
    private Routine? crLoader;

    /// <summary>The one that is running. A run that was cut short, with its object, does not stand in the way of the next.</summary>
    public static SceneTransitioner? Current { get => field is { crLoader.IsRunning: false } ? null : field.IfAlive(); private set; }

    /// <summary>Set it to false right after the load call to hold the new scene back.</summary>
    [Transient]
    public bool AllowSceneActivationAfterLoadDone { get; set; } = true;

    public bool IsInLoadingProcess => crLoader is { IsRunning: true };

    public static WaitToken WaitCurrentTransitionEnd() => WaitEndOf(Current);

    public WaitToken WaitTransitionEnd() => WaitEndOf(this);

    /// <summary>Answers the run, or null when it is refused.</summary>
    public Routine? LoadSceneAsync(string sceneName, bool autoCloseAfterLoadDone = true)
    {
        if (!CanRunLoader()) return null;
        // Undoes a hold left from an earlier load, which would otherwise keep this scene back too.
        AllowSceneActivationAfterLoadDone = true;
        return RunLoader(LoadScene(sceneName), sceneName, autoCloseAfterLoadDone);
    }

    public void LoadAction(string loadingTargetName, Action? action) => LoadAction(loadingTargetName, true, action);

    public void LoadAction(string loadingTargetName, bool autoCloseAfterLoadDone, Action? action) =>
        RunLoader(RunAction(loadingTargetName, action), loadingTargetName, autoCloseAfterLoadDone);

    public bool CanRunLoader()
    {
        if (IsInLoadingProcess) Log.Error("Scene Transitioner is in another loading process");
        else if (Current != null) Log.Error("Another Scene Transitioner is running");
        else return true;
        return false;
    }

    /// <summary>Runs a routine behind the screen. The routine must bring the progress to 1, or the screen stays up.</summary>
    public Routine? RunLoader(IEnumerator routine, string loadingTargetName, bool autoCloseAfterLoadDone)
    {
        // The routines built by the load methods are iterators that have not begun, so a refusal
        // leaves none of their work done.
        if (!CanRunLoader()) return null;
        // The first step of Timeline runs inside StartRoutine, before the new handle is stored.
        // With an old, stopped handle still here, Current would read as null during that step.
        crLoader = null;
        return crLoader = StartRoutine(Timeline(routine, loadingTargetName, autoCloseAfterLoadDone));
    }

    /// <summary>
    /// It may come while the load is still going: Timeline then finds the flag false and does not
    /// wait. A call before the run is overwritten when the run starts.
    /// </summary>
    public void ManualClose() => waitingManualClose = false;

    private static WaitToken WaitEndOf(SceneTransitioner? transitioner)
    {
        var token = new WaitToken();
        // The watch runs outside the transitioner, which may destroy itself at the end of its run
        // and would take its own routines with it. A null or destroyed transitioner completes the
        // token.
        TavixRx.RunCoroutine(Watch());
        return token;

        IEnumerator Watch()
        {
            while (transitioner.IsAlive() && (transitioner.IsInLoadingProcess || transitioner == Current)) yield return null;
            token.SetResult();
        }
    }

    private IEnumerator Timeline(IEnumerator load, string target, bool autoClose)
    {
        (Current, waitingManualClose) = (this, !autoClose);
        SetMainBackground(defaultMainBackground);
        SetMinDuration(defaultMinDuration);
        window.Open();
        ResetProgressor();
        FireEvent_OnTransitionStart(target);
        while (!window.IsOpened) yield return null;

        FireEvent_OnLoadStart(target);
        // The minimum counts from here, without the opening of the window. If minDuration is 2 and
        // the bar is full after 0.5 seconds, the window stays for 1.5 more.
        float loadStart = Clock.RealTime;
        yield return StartRoutine(load);
        while (!MathUtil.Approximately(GetAnimateProgressUI(), 1)) yield return null;
        while (Clock.RealTime - loadStart < minDuration) yield return null;
        FireEvent_OnLoadEnd(target);

        while (waitingManualClose) yield return null;
        window.Close();
        while (!window.IsClosed) yield return null;
        // The run still counts as under way here, so a load that a listener of this event asks for
        // is refused.
        FireEvent_OnTransitionEnd(target);
        (crLoader, Current) = (null, null);
        if (!SceneTransitionerManager.IsRegistered(this)) Object.Destroy();
    }

    private IEnumerator LoadScene(string sceneName)
    {
        SetProgressUI_And_FireEvent(sceneName, 0);
        if (Scenes.Load(sceneName) is not { } load)
        {
            // The refusal has been logged. Only a full bar lets the screen close again, onto the old scene.
            SetProgressUI_And_FireEvent(sceneName, 1);
            yield break;
        }
        // Keeps the old scene in place until the bar has been filled and the caller allows the
        // change.
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            SetProgressUI_And_FireEvent(sceneName, load.Progress);
            yield return null;
        }
        SetProgressUI_And_FireEvent(sceneName, SceneLoad.ReadyProgress);
        yield return null;
        // The loop above ends at ReadyProgress, so the last step to 1 is made by hand; Timeline
        // would otherwise wait for a full bar without end.
        SetProgressUI_And_FireEvent(sceneName, 1);
        while (!AllowSceneActivationAfterLoadDone) yield return null;
        load.AllowActivation = true;
        // Timeline waits for this routine, so OnLoadEnd comes only after the load has finished
        // activating.
        yield return load;
    }

    private IEnumerator RunAction(string name, Action? action)
    {
        SetProgressUI_And_FireEvent(name, 0);
        // The action runs in a single step, so a frame is given up first to let the empty bar
        // show.
        yield return null;
        Log.Guard(action);
        SetProgressUI_And_FireEvent(name, 1);
    }
}
