/*
 * Adapts the shared open and close machinery to views. The sealed overrides hand the base class
 * the durations, events, callbacks and shown object, and turn its Animate and Snap calls into the
 * four abstract Execute methods of a subclass. Fire sends a phase event and then completes the
 * wait token kept for that phase. The three lifecycle hooks each offer the first action, which
 * runs only if its moment matches and the phase is still Null.
 */
using Tavix.LifeCycle;
using Tavix.ViewAnimSystem.Core;

namespace Tavix.ViewAnimSystem;

/// <summary>
/// A part of a screen that opens and closes in place; a subclass supplies the animation. Opening an inactive view creates its
/// components before the open event fires, and starts them after it.
/// </summary>
public abstract class ViewAnim : Openable<OpenOption, CloseOption, ViewEventData>
{
    internal const float DefaultDuration = 0.5f;

    /// <summary>
    /// Static, so that the canvases of different views are ordered against one another.
    /// </summary>
    private static readonly CanvasSorter sorter = new();

    public float m_openDuration = DefaultDuration;
    public float m_closeDuration = DefaultDuration;
    public bool m_disableWhenClosed = true;
    public bool m_ignoreTimeScale = true;
    public ViewSortingConfig sortingConfig = new();
    public FirstAction m_firstAction = new();
    public ViewEvent m_viewEvent = new();

    // By the phase whose event finishes them.
    private readonly WaitToken?[] pendingTokens = new WaitToken?[(int)Phase.Closed + 1];

    public float OpenDuration => m_openDuration;

    public float CloseDuration => m_closeDuration;

    public bool ignoreTimeScale => m_ignoreTimeScale;

    public ViewEvent ViewEvent => m_viewEvent;

    public ViewAction ViewActionOnce { get; } = new();

    private protected sealed override Tuning Settings => new(m_openDuration, m_closeDuration, m_ignoreTimeScale, m_disableWhenClosed);

    private protected sealed override TransitionEvents<ViewEventData> Events => m_viewEvent;

    private protected sealed override TransitionCallbacks<ViewEventData> Callbacks => ViewActionOnce;

    private protected sealed override SceneObject Shown => GetViewObject();

    /// <summary>
    /// The cast relies on both enums giving equal numbers to equal phases; reordering one of them
    /// alone would report wrong states without an error.
    /// </summary>
    public ViewStatus GetViewStatus() => (ViewStatus)Phase;

    /// <summary>
    /// Shown reads this too, so an override also changes the object that the base class works on.
    /// </summary>
    public virtual SceneObject GetViewObject() => Object;

    public OpenOption GetDefaultOpenOption() => DefaultOpenOption();

    public CloseOption GetDefaultCloseOption() => DefaultCloseOption();

    /// <summary>
    /// This and the instant variants below pass a duration of 0 and differ only in the delay and in
    /// whether events fire.
    /// </summary>
    public void OpenInstant() => Open(0, 0, true);

    public void OpenInstantSilent() => Open(0, 0, false);

    public void OpenInstantDelay(float delay) => Open(0, delay, true);

    public void OpenInstantDelaySilent(float delay) => Open(0, delay, false);

    public void CloseInstant() => Close(0, 0, true);

    public void CloseInstantSilent() => Close(0, 0, false);

    public void CloseInstantDelay(float delay) => Close(0, delay, true);

    public void CloseInstantDelaySilent(float delay) => Close(0, delay, false);

    /// <summary>Like the other waits it finishes with its event, so a silent transition leaves it pending.</summary>
    public WaitToken WaitOpen() => TokenFor(Phase.Opening, IsOpening || IsOpened);

    public WaitToken WaitOpened() => TokenFor(Phase.Opened, IsOpened);

    /// <summary>
    /// A view that is already closed counts as having begun to close, so the token comes back
    /// finished.
    /// </summary>
    public WaitToken WaitClose() => TokenFor(Phase.Closing, IsClosing || IsClosed);

    public WaitToken WaitClosed() => TokenFor(Phase.Closed, IsClosed);

    /// <summary>
    /// Does nothing unless sorting is switched on and a canvas is found. Without a database the
    /// band starts at order 0.
    /// </summary>
    public void ApplyViewSortingBeforeOpen()
    {
        if (!sortingConfig.UseViewSorting || SortableCanvas() is not { } canvas) return;
        int band = sortingConfig.ViewSortingLayerId;
        sorter.BringToFront(canvas, band, ViewSortingDatabase.Instance?.GetStartOrderInLayer(band) ?? 0);
    }

    /// <summary>
    /// An override must call this, or a first action set to Awake is lost; the same holds for the
    /// two hooks below.
    /// </summary>
    protected override void OnCreate() => ExecuteFirstAction(FirstAction.WhenType.Awake);

    /// <summary>
    /// This hook can run again each time the view is enabled, but once the phase has left Null the
    /// first action is not repeated.
    /// </summary>
    protected override void OnEnable() => ExecuteFirstAction(FirstAction.WhenType.OnFirstEnable);

    protected override void OnStart() => ExecuteFirstAction(FirstAction.WhenType.Start);

    /// <summary>Calls <paramref name="onFinished"/> once when it completes, and never when another operation stops it.</summary>
    protected abstract void ExecuteOpen(float duration, Hashtable? parameters, Action? onFinished);

    /// <summary>
    /// There is no callback here, so the end look must be in place when the method returns.
    /// </summary>
    protected abstract void ExecuteOpenInstant(Hashtable? parameters);

    protected abstract void ExecuteClose(float duration, Hashtable? parameters, Action? onFinished);

    protected abstract void ExecuteCloseInstant(Hashtable? parameters);

    /// <summary>
    /// These four let a subclass that learns its phases from elsewhere, as the mask does, fire the
    /// event and finish the waits itself.
    /// </summary>
    protected void OnOpen(ViewEventData data) => Fire(Phase.Opening, data);

    protected void OnOpened(ViewEventData data) => Fire(Phase.Opened, data);

    protected void OnClose(ViewEventData data) => Fire(Phase.Closing, data);

    protected void OnClosed(ViewEventData data) => Fire(Phase.Closed, data);

    /// <summary>
    /// Any value other than 0 counts as a delay, a negative one included.
    /// </summary>
    private protected sealed override bool IsDelay(float seconds) => seconds != 0;

    private protected sealed override void BringToFront() => ApplyViewSortingBeforeOpen();

    private protected sealed override ViewEventData NewEventData(Hashtable? parameters) => new(this, parameters);

    private protected sealed override void Animate(bool open, float duration, Hashtable? parameters, Action onFinished)
    {
        if (open) ExecuteOpen(duration, parameters, onFinished);
        else ExecuteClose(duration, parameters, onFinished);
    }

    private protected sealed override void Snap(bool open, Hashtable? parameters)
    {
        if (open) ExecuteOpenInstant(parameters);
        else ExecuteCloseInstant(parameters);
    }

    /// <summary>
    /// The event goes out before the wait on its phase finishes. The slot is emptied before
    /// SetResult, so code that resumes at once and waits for the same phase again gets a fresh
    /// token, not the finished one.
    /// </summary>
    private protected sealed override void Fire(Phase entered, ViewEventData data)
    {
        base.Fire(entered, data);
        WaitToken? token = pendingTokens[(int)entered];
        pendingTokens[(int)entered] = null;
        token?.SetResult();
    }

    /// <summary>
    /// Callers waiting for the same phase share one token: two WaitClosed calls on an open view
    /// return the same object, and both end with the closed event. If the phase is already reached,
    /// a finished token is returned, since no further event may come.
    /// </summary>
    private WaitToken TokenFor(Phase phase, bool reached) =>
        reached ? WaitToken.CreateHasResulted() : pendingTokens[(int)phase] ??= new WaitToken();

    private void ExecuteFirstAction(FirstAction.WhenType now)
    {
        // A request that has already moved the phase wins: if Open is called before a first action
        // set to Start, that action is dropped. The cast needs FirstMove to number its moves as
        // ActionType does, from Open 0 to CloseInstant 3.
        if (Phase == Phase.Null && m_firstAction.m_when == now)
            Perform((FirstMove)m_firstAction.m_actionType, m_firstAction.m_delay, m_firstAction.m_fireEvent);
    }
}
