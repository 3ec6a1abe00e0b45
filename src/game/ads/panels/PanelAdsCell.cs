namespace Tavix.AdsSystem;

/// <summary>
/// One panel ad of one placement, made for one position and size. A panel is loaded once and then shown and hidden as often as
/// asked; a cell that failed or was destroyed is replaced by its sub-service. An adapter implements the <c>Execute…</c> steps
/// and reports back through <see cref="SetAdsLoaded"/>, <see cref="SetAdsLoadFailed"/> and the <c>FireEvent_…</c> calls.
/// </summary>
public abstract class PanelAdsCell : AdsCell
{
    public PanelPosition Position { get; set; } = new();

    public PanelSize Size { get; set; } = new();

    public PanelAdsCellStatus AdsStatus { get; set; } = PanelAdsCellStatus.WaitToLoad;

    public PanelActionOnLoaded ActionOnLoaded { get; set; } = PanelActionOnLoaded.Hide;

    public ShowProcessType ShowProcessType { get; set; } = ShowProcessType.None;

    /// <summary>The network lost the ad of a visible panel. The format manager's repair pass replaces the cell.</summary>
    public bool FailedWhileShowing { get; set; }

    public abstract PanelEvents Events { get; }

    public void Init(AdsService adsService, AdsPlacement adsPlacement, PanelPosition position, PanelSize size)
    {
        Bind(adsService, adsPlacement);
        (Position, Size) = (position.Clone(), size.Clone());
        // As for the full-screen cells: a cell whose set-up broke is failed, and the next load replaces it.
        Execute(ExecuteInit);
    }

    public void Load(PanelActionOnLoaded actionOnLoaded)
    {
        if (!Expect(nameof(Load), "WaitToLoad", PanelAdsCellStatus.WaitToLoad)) return;
        (AdsStatus, ActionOnLoaded) = (PanelAdsCellStatus.Loading, actionOnLoaded);
        Execute(ExecuteLoad);
        ActionOnLoaded = actionOnLoaded;
        if (AdsStatus == PanelAdsCellStatus.Loading) Log.Guard(() => ExecuteSetActionOnLoadedWhileLoading(actionOnLoaded));
    }

    public void Show()
    {
        if (AdsStatus == PanelAdsCellStatus.Loading) SetActionOnLoaded(PanelActionOnLoaded.Show);
        else if (Expect(nameof(Show), "Loaded or Hiding", PanelAdsCellStatus.Loaded, PanelAdsCellStatus.Hiding)) Reveal();
    }

    public void Hide()
    {
        if (AdsStatus == PanelAdsCellStatus.Loading) SetActionOnLoaded(PanelActionOnLoaded.Hide);
        else if (Expect(nameof(Hide), "Loaded or Showing", PanelAdsCellStatus.Loaded, PanelAdsCellStatus.Showing)) Conceal();
    }

    public void Destroy()
    {
        if (AdsStatus == PanelAdsCellStatus.Destroyed) return;
        // First, so that what the network still reports is refused.
        AdsStatus = PanelAdsCellStatus.Destroyed;
        Log.Guard(ExecuteDestroy);
    }

    public void SetActionOnLoaded(PanelActionOnLoaded action)
    {
        ActionOnLoaded = action;
        if (AdsStatus == PanelAdsCellStatus.Loading) ExecuteSetActionOnLoadedWhileLoading(action);
    }

    public void SetShowProcessType(ShowProcessType showProcessType) => ShowProcessType = showProcessType;

    public bool IsSame(PanelPosition otherPosition, PanelSize otherSize) => Position.IsSame(otherPosition) && Size.IsSame(otherSize);

    public void SetAdsLoaded(AdsUnitInfo? adsUnitInfo)
    {
        if (!Expect(nameof(SetAdsLoaded), "Loading", PanelAdsCellStatus.Loading)) return;
        AdsStatus = PanelAdsCellStatus.Loaded;
        FireEvent_OnLoaded(adsUnitInfo);
        // A listener may have destroyed the cell.
        if (AdsStatus != PanelAdsCellStatus.Loaded) return;
        switch (ActionOnLoaded)
        {
            case PanelActionOnLoaded.Show: Reveal(); break;
            case PanelActionOnLoaded.Hide: Conceal(); break;
            default: LogError($"Not code for actionOnLoaded: {ActionOnLoaded}"); break;
        }
    }

    public void SetAdsLoadFailed(int? errorCode, string? errorMessage, AdsUnitErrorInfo? adsUnitErrorInfo)
    {
        switch (AdsStatus)
        {
            case PanelAdsCellStatus.Loading:
                AdsStatus = PanelAdsCellStatus.Failed;
                LogErrorLoadFailed(errorMessage);
                FireEvent_OnLoadFailed(errorCode, errorMessage, adsUnitErrorInfo);
                break;
            case PanelAdsCellStatus.Hiding:
                AdsStatus = PanelAdsCellStatus.Failed;
                LogErrorLoadFailed(errorMessage);
                break;
            case PanelAdsCellStatus.Showing:
                FailedWhileShowing = true;
                break;
            default:
                Expect(nameof(SetAdsLoadFailed), "Loading");
                break;
        }
    }

    public void FireEvent_OnLoaded(AdsUnitInfo? adsUnitInfo) =>
        Events.OnLoaded.Emit(new OnPanelLoadedData(AdsService, AdsPlacement, adsUnitInfo, Parameters));

    public void FireEvent_OnLoadFailed(int? errorCode, string? errorMessage, AdsUnitErrorInfo? adsUnitErrorInfo) =>
        Events.OnLoadFailed.Emit(new OnPanelLoadFailedData(AdsService, AdsPlacement, errorCode, errorMessage, adsUnitErrorInfo, Parameters));

    public void FireEvent_OnDisplayed(AdsUnitInfo? adsUnitInfo) =>
        Events.OnDisplayed.Emit(new OnPanelDisplayedData(AdsService, AdsPlacement, adsUnitInfo, Parameters));

    public void FireEvent_OnClosed(AdsUnitInfo? adsUnitInfo) =>
        Events.OnClosed.Emit(new OnPanelClosedData(AdsService, AdsPlacement, adsUnitInfo, Parameters));

    public void FireEvent_OnClicked(AdsUnitInfo? adsUnitInfo) =>
        Events.OnClicked.Emit(new OnPanelClickedData(AdsService, AdsPlacement, adsUnitInfo, Parameters));

    /// <summary>Between them, this and <see cref="ExecuteLoad"/> make the network's view and subscribe to its reports.</summary>
    protected abstract void ExecuteInit();

    /// <summary>Starts the load. The answer may come at once, from within.</summary>
    protected abstract void ExecuteLoad();

    protected abstract void ExecuteShow();

    protected abstract void ExecuteHide();

    /// <summary>Releases the view and unsubscribes. It may be called in any status.</summary>
    protected abstract void ExecuteDestroy();

    /// <summary>Lets a view that is still loading follow the action; one that stays hidden until shown may ignore it.</summary>
    protected abstract void ExecuteSetActionOnLoadedWhileLoading(PanelActionOnLoaded action);

    private void Reveal()
    {
        AdsStatus = PanelAdsCellStatus.Showing;
        Execute(ExecuteShow);
    }

    private void Conceal()
    {
        AdsStatus = PanelAdsCellStatus.Hiding;
        Execute(ExecuteHide);
    }

    private bool Expect(string action, string needed, params PanelAdsCellStatus[] allowed)
    {
        if (allowed.Contains(AdsStatus)) return true;
        if (AdsStatus == PanelAdsCellStatus.Destroyed) LogError_CannotX_Because_Destroyed(action);
        else LogError_CannotX_Because_AdsStatusIsNot(action, needed);
        return false;
    }

    private void Execute(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            if (AdsStatus != PanelAdsCellStatus.Destroyed) AdsStatus = PanelAdsCellStatus.Failed;
            Log.Exception(exception);
        }
    }
}
