/*
 * Gives the shared open and close cycle its window-specific parts: authored durations, a
 * WindowAnim for the look, canvas order, event data and a first action. The immediate variants
 * only choose duration, delay and event flag. The overrides serve the base class: Enter records
 * the states, BringToFront sorts the canvas, and Animate or Snap shows the change. Creation,
 * enabling and the frame after enabling each offer the first action its chance, which it takes
 * only while the phase is Null.
 */
using Tavix.LifeCycle;

namespace Tavix.WindowSystem;

/// <summary>A popup. Its look comes from a <see cref="WindowSystem.WindowAnim"/>; without one it opens and closes at once.</summary>
public class Window : Openable<OpenOption, CloseOption, WindowEventData>
{
    internal const float DefaultDuration = 0.35f;

    /// <summary>
    /// Shared by all windows, so that they are ordered against one another and not each by itself.
    /// </summary>
    private static readonly CanvasSorter sorter = new();

    public float openDuration = DefaultDuration;
    public float closeDuration = DefaultDuration;
    public bool ignoreTimeScale = true;
    public bool disableWhenClosed = true;
    public WindowAnim? windowAnim;
    public WindowSortingConfig sortingConfig = new();
    public FirstAction firstAction = new();
    public WindowEvents windowEvents = new();

    public float OpenDuration { get => openDuration; set => openDuration = value; }

    public float CloseDuration { get => closeDuration; set => closeDuration = value; }

    public bool IgnoreTimeScale { get => ignoreTimeScale; set => ignoreTimeScale = value; }

    public bool DisableWhenClosed => disableWhenClosed;

    /// <summary>
    /// A destroyed animation counts as none, so the window falls back to changing at once.
    /// </summary>
    public WindowAnim? WindowAnim => windowAnim.IfAlive();

    public FirstAction FirstAction => firstAction;

    public WindowEvents WindowEvents => windowEvents;

    public WindowEventsOnce WindowEventsOnce { get; } = new();

    /// <summary>
    /// The cast needs both enums to give the same number to the same state.
    /// </summary>
    public WindowState WindowState => (WindowState)Phase;

    /// <summary>The state that the last change left.</summary>
    public WindowState PreWindowState { get; private protected set; } = WindowState.Null;

    private protected sealed override Tuning Settings => new(openDuration, closeDuration, ignoreTimeScale, disableWhenClosed);

    private protected sealed override TransitionEvents<WindowEventData> Events => windowEvents;

    private protected sealed override TransitionCallbacks<WindowEventData> Callbacks => WindowEventsOnce;

    private protected sealed override SceneObject Shown => GetWindowObject();

    public virtual SceneObject GetWindowObject() => Object;

    public OpenOption CreateDefaultOpenOption() => DefaultOpenOption();

    public CloseOption CreateDefaultCloseOption() => DefaultCloseOption();

    /// <summary>
    /// Immediate means a duration of 0, and Silent means that the event flag is off.
    /// </summary>
    public void OpenImmediate() => Open(0, 0, true);

    public void OpenImmediateSilent() => Open(0, 0, false);

    public void OpenImmediateDelay(float delay) => Open(0, delay, true);

    public void OpenImmediateDelaySilent(float delay) => Open(0, delay, false);

    public void CloseImmediate() => Close(0, 0, true);

    public void CloseImmediateSilent() => Close(0, 0, false);

    public void CloseImmediateDelay(float delay) => Close(0, delay, true);

    public void CloseImmediateDelaySilent(float delay) => Close(0, delay, false);

    public void ApplyWindowSortingBeforeOpen()
    {
        // Without sorting switched on, or without a canvas, the order is left alone.
        if (!sortingConfig.UseWindowSorting || SortableCanvas() is not { } canvas) return;
        int band = sortingConfig.WindowSortingLayerId;
        // Without a database the band starts at 0.
        sorter.BringToFront(canvas, band, WindowSortingDatabase.Instance?.GetStartOrderInLayer(band) ?? 0);
    }

    protected override void OnCreate() => ExecuteFirstAction(FirstAction.WhenType.Awake);

    protected override void OnEnable()
    {
        ExecuteFirstAction(FirstAction.WhenType.FirstEnable);
        // The first action may just have closed and deactivated the window.
        if (Object.IsActiveInHierarchy) StartRoutine(FirstActionNextFrame());
    }

    protected void FireEvent_OnOpen(WindowEventData data) => Fire(Phase.Opening, data);

    protected void FireEvent_OnOpened(WindowEventData data) => Fire(Phase.Opened, data);

    protected void FireEvent_OnClose(WindowEventData data) => Fire(Phase.Closing, data);

    protected void FireEvent_OnClosed(WindowEventData data) => Fire(Phase.Closed, data);

    private protected sealed override bool IsDelay(float seconds) => seconds > 0;

    private protected sealed override void BringToFront() => ApplyWindowSortingBeforeOpen();

    private protected sealed override WindowEventData NewEventData(Hashtable? parameters) => new(this, parameters);

    /// <summary>
    /// The right side is evaluated first, so PreWindowState gets the state being left: going from
    /// Opened to Closing puts Opened in it.
    /// </summary>
    private protected sealed override void Enter(Phase phase) => (PreWindowState, Phase) = (WindowState, phase);

    private protected sealed override void Animate(bool open, float duration, Hashtable? parameters, Action onFinished)
    {
        // With no animation to call it later, onFinished has to be called here, or the transition
        // would not be reported as finished.
        if (WindowAnim is not { } animation) onFinished();
        else if (open) animation.Open(this, duration, ignoreTimeScale, parameters, onFinished);
        else animation.Close(this, duration, ignoreTimeScale, parameters, onFinished);
    }

    private protected sealed override void Snap(bool open, Hashtable? parameters)
    {
        if (open) WindowAnim?.OpenImmediate(this, parameters);
        else WindowAnim?.CloseImmediate(this, parameters);
    }

    private IEnumerator FirstActionNextFrame()
    {
        yield return null;
        ExecuteFirstAction(FirstAction.WhenType.Start);
    }

    private void ExecuteFirstAction(FirstAction.WhenType now)
    {
        // Once an open or close has moved the phase off Null, the first action is dropped, also
        // when the window is enabled again.
        if (Phase != Phase.Null || firstAction.when != now) return;
        // The cast needs ActionType and FirstMove to share their numbers; a false answer from
        // Perform is logged as an unknown action.
        if (!Perform((FirstMove)firstAction.actionType, firstAction.delay, firstAction.fireEvent))
            Log.Error($"Not code for FirstAction.ActionType: {firstAction.actionType}");
    }
}
