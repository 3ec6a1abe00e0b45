/*
 * Serves one panel format on one network from a dictionary of cells keyed by placement name. A
 * show orders its candidate placements by score, then a routine loads them one after another,
 * waiting frame by frame, until one is visible. Running requests sit in listShowProcess, so that
 * an equal request joins them and a hide or destroy ends them before it touches the cells.
 * Preloading fills the same dictionary with hidden cells, which a later show takes over instead of
 * loading again.
 */
using Tavix.LogSystem;
using Tavix.RxSystem;

namespace Tavix.AdsSystem;

/// <summary>
/// The part of a network that serves one panel format. It owns at most one cell a placement, keeps them preloaded hidden,
/// answers a show with the best suited placement, and hides and destroys on request.
/// </summary>
public abstract class PanelAdsService : SubAdsService
{
    /// <summary>
    /// Lies between the two ranges of CalculatePlacementScore: a cell that fits scores 20000 to
    /// 20100, one made for another position or size at most 1100. An empty slot is therefore tried
    /// before a cell that would have to be destroyed first.
    /// </summary>
    private const int ScoreOfNoCell = 10000;

    /// <summary>When false, nothing is preloaded and a loading panel that is hidden is destroyed instead.</summary>
    public bool isPreloadSupported = true;

    /// <summary>When false, a showing panel that is hidden is destroyed instead.</summary>
    public bool isHideSupported = true;

    /// <summary>
    /// This class adds entries only in Internal_LoadNew, which destroys the placement's old cell
    /// first. A failed cell stays in here until a load replaces it or a destroy removes it.
    /// </summary>
    private readonly Dictionary<string, PanelAdsCell> dictAdsCell = [];
    private readonly ListShowPanelProcess<ShowPanelResultData> listShowProcess = new();
    private readonly SharedPass wtPreloadAllAds = new();

    /// <summary>A network without the format answers every call as having nothing.</summary>
    private protected virtual bool IsSupported => true;

    public IEnumerable<PanelAdsCell> GetAllPanelAdsCell() => dictAdsCell.Values;

    public PanelAdsCell? GetAdsCell(string placementName) => dictAdsCell.GetValueOrDefault(placementName);

    /// <summary>
    /// The status must still be Showing: a cell that lost its ad and was hidden afterwards keeps
    /// its flag but does not count.
    /// </summary>
    internal bool AnyShowingCellFailed()
    {
        foreach (PanelAdsCell cell in dictAdsCell.Values)
            if (cell is { AdsStatus: PanelAdsCellStatus.Showing, FailedWhileShowing: true }) return true;
        return false;
    }

    /// <summary>The placement's cell, made for this position and size and loaded, or null.</summary>
    public virtual PanelAdsCell? Load(
        string placementName, PanelPosition position, PanelSize size, PanelActionOnLoaded actionOnLoaded,
        ShowProcessType showProcessType, AdsParameters? parameters)
    {
        if (!IsSupported) return null;
        // A cell made for another position or size skips this block, and so does one of the right
        // shape that is Failed or Destroyed, as no case takes it. Both end in Internal_LoadNew,
        // which destroys the old cell even if it is visible.
        if (GetAdsCell(placementName) is { } cell && cell.IsSame(position, size))
        {
            switch (cell.AdsStatus)
            {
                case PanelAdsCellStatus.Loaded or PanelAdsCellStatus.Hiding or PanelAdsCellStatus.Showing:
                    // The ad has already arrived, so the action is only noted and nothing is
                    // revealed here. The caller has to show the cell, as ShowBestPlacement does.
                    cell.ActionOnLoaded = actionOnLoaded;
                    return cell;
                case PanelAdsCellStatus.WaitToLoad:
                    // Parameters and show type go in before Load, because the network may answer
                    // from within it and the events then carry those parameters.
                    cell.Parameters = parameters;
                    Adopt(cell, actionOnLoaded, showProcessType);
                    cell.Load(actionOnLoaded);
                    return cell;
                case PanelAdsCellStatus.Loading:
                    // A preload's cell taken over by a show belongs to that show, so that hiding the show by name hides it.
                    Adopt(cell, actionOnLoaded, showProcessType);
                    // Turns a preload's Hide into Show, for example, so that the cell reveals
                    // itself as soon as its ad arrives.
                    cell.SetActionOnLoaded(actionOnLoaded);
                    return cell;
            }
        }
        return Internal_LoadNew(placementName, position, size, actionOnLoaded, showProcessType, parameters);
    }

    /// <summary>Runs one pass at a time; a call during a pass gets its token and its position and size.</summary>
    public virtual WaitToken PreloadAllAds(PanelPosition position, PanelSize size) =>
        PreloadPass(position, size) is { } pass ? pass.Token() : WaitToken.CreateHasResulted();

    /// <summary>The pass that a format manager's pass waits for, without a token; null when this format is not preloaded.</summary>
    internal SharedPass? PreloadPass(PanelPosition position, PanelSize size) => isPreloadSupported && IsSupported
        ? wtPreloadAllAds.StartOrJoin((subService: this, position, size), static pass =>
            pass.subService.AdsService.StartRoutine(pass.subService.PreloadPlacements(pass.position, pass.size)))
        : null;

    public virtual WaitToken<ShowPanelResultData> Show(string? placementName, PanelPosition position, PanelSize size, AdsParameters? parameters)
    {
        if (!IsSupported) return WaitToken<ShowPanelResultData>.CreateHasResulted(new(ShowPanelResult.Failed, placementName));
        // The later caller gets the token of the running request, so both end together and the
        // later parameters are not used.
        if (listShowProcess.GetForShow(placementName, position, size) is { } running) return running.wtResult;
        return string.IsNullOrEmpty(placementName)
            ? Internal_Show(GetListPlacementName(), position, size, ShowProcessType.AnyPlacement, parameters)
            : Internal_Show([placementName], position, size, ShowProcessType.SpecificPlacement, parameters);
    }

    /// <summary>Hides the placement's panel only when it was shown for that placement by name.</summary>
    public virtual void Hide(string? placementName)
    {
        if (!IsSupported) return;
        if (string.IsNullOrEmpty(placementName))
        {
            QLogger.LogError("Cannot hide because placement name is empty");
            return;
        }
        // Ends the request before the cell is hidden. Otherwise a cell hidden while loading would
        // arrive as Hiding, and the waiting ShowBestPlacement would show it after all.
        listShowProcess.CompleteAll(placementName, Failed);
        if (GetAdsCell(placementName) is { ShowProcessType: ShowProcessType.SpecificPlacement } cell) InternalHideAdsCell(cell);
    }

    public virtual void HideAll(PanelPosition position)
    {
        if (!IsSupported) return;
        listShowProcess.CompleteAll(position, Failed);
        // Works on a copy, because hiding may destroy a cell and so remove it from the dictionary.
        foreach (PanelAdsCell cell in dictAdsCell.Values.Where(cell => cell.Position.IsSame(position)).ToList()) InternalHideAdsCell(cell);
    }

    /// <summary>
    /// Unlike Hide by name, this reaches cells of whatever show type, including those shown for any
    /// placement.
    /// </summary>
    public virtual void HideAll()
    {
        if (!IsSupported) return;
        listShowProcess.CompleteAll(Failed);
        foreach (PanelAdsCell cell in dictAdsCell.Values.ToList()) InternalHideAdsCell(cell);
    }

    /// <summary>Destroys the placement's panel however it was shown.</summary>
    public virtual void Destroy_NoCheckShowProcessType(string? placementName) => Destroy(placementName, anyShowType: true);

    /// <summary>
    /// Spares a cell that was preloaded or shown for any placement; only one shown for this
    /// placement by name is destroyed.
    /// </summary>
    public virtual void Destroy(string? placementName) => Destroy(placementName, anyShowType: false);

    /// <summary>
    /// Needs no IsSupported check: Load and PreloadPass turn an unsupported format away, so its
    /// dictionary stays empty.
    /// </summary>
    public virtual void DestroyAll(PanelPosition position)
    {
        listShowProcess.CompleteAll(position, Failed);
        foreach (PanelAdsCell cell in dictAdsCell.Values.Where(cell => cell.Position.IsSame(position)).ToList()) InternalDestroyAdsCell(cell);
    }

    public virtual void DestroyAll()
    {
        listShowProcess.CompleteAll(Failed);
        foreach (PanelAdsCell cell in dictAdsCell.Values.ToList()) InternalDestroyAdsCell(cell);
    }

    /// <summary>Higher is better: a cell made for this position and size, then no cell, then a cell made for another.</summary>
    public int CalculatePlacementScore(string placementName, PanelPosition position, PanelSize size)
    {
        // Counts as an empty slot, since Load would replace such a cell anyway.
        if (GetAdsCell(placementName) is not { } cell ||
            cell.AdsStatus is PanelAdsCellStatus.Failed or PanelAdsCellStatus.Destroyed) return ScoreOfNoCell;
        if (cell.IsSame(position, size))
        {
            // A visible panel comes first, so that a show for any placement settles on it instead
            // of revealing a second one. Only WaitToLoad reaches the last arm.
            return cell.AdsStatus switch
            {
                PanelAdsCellStatus.Showing => 20100,
                PanelAdsCellStatus.Hiding => 20090,
                PanelAdsCellStatus.Loaded => 20089,
                PanelAdsCellStatus.Loading => 20080,
                _ => 20000,
            };
        }
        // Position and size cannot both match here, so the sum runs from 0 to 1100. A loading cell
        // at the same position but of another size gets 1000 + 100 = 1100, a visible one 1000 + 80
        // = 1080. Whichever is chosen is destroyed by Load, and the visible one is given up last
        // among equal shapes, except for one still waiting to load.
        int score = (cell.Position.IsSame(position) ? 1000 : 0) + (cell.Size.IsSame(size) ? 900 : 0);
        return score + cell.AdsStatus switch
        {
            PanelAdsCellStatus.Loading => 100,
            PanelAdsCellStatus.Hiding => 90,
            PanelAdsCellStatus.Loaded => 89,
            PanelAdsCellStatus.Showing => 80,
            _ => 0,
        };
    }

    /// <summary>
    /// Returns a fresh cell in WaitToLoad, since Internal_LoadNew itself calls Init and then Load
    /// on it. Null leaves the placement without a cell.
    /// </summary>
    protected abstract PanelAdsCell? CreateAdsCell();

    private static ShowPanelResultData Failed => new(ShowPanelResult.Failed);

    /// <summary>
    /// Only a show claims a cell. A load that asks for Hide, or has type None, leaves the type as
    /// it is, so it cannot take a pending show's cell away from a later hide by name.
    /// </summary>
    private static void Adopt(PanelAdsCell cell, PanelActionOnLoaded action, ShowProcessType showProcessType)
    {
        if (action == PanelActionOnLoaded.Show && showProcessType != ShowProcessType.None) cell.ShowProcessType = showProcessType;
    }

    /// <summary>
    /// The cell that comes back may be in any later status: Loading, Failed, or already Showing if
    /// the network answered at once. Callers have to look at AdsStatus.
    /// </summary>
    private PanelAdsCell? Internal_LoadNew(
        string placementName, PanelPosition position, PanelSize size, PanelActionOnLoaded actionOnLoaded,
        ShowProcessType showProcessType, AdsParameters? parameters)
    {
        // The old cell goes before the placement is checked, so a null result also leaves the slot
        // empty.
        if (dictAdsCell.Remove(placementName, out PanelAdsCell? old)) old.Destroy();
        // A format whose scene gave it no list at all has no placements, which is no error.
        if (listPlacementAndroid is null) return null;
        if (FindPlacement(placementName) is not { } placement)
        {
            AdsLogger.PlacementWithNameNotExist(AdsService.ServiceId, AdsFormat, placementName);
            return null;
        }
        if (!placement.IsValid())
        {
            AdsLogger.PlacementInvalid(AdsService.ServiceId, AdsFormat, placementName);
            return null;
        }
        if (Guarded.Call(CreateAdsCell) is not { } cell) return null;
        // Stored before Init and Load, so that a listener called from within them finds the cell
        // and can hide or destroy it.
        dictAdsCell[placementName] = cell;
        (cell.Parameters, cell.ShowProcessType) = (parameters, showProcessType);
        cell.Init(AdsService, placement, position, size);
        // A cell whose set-up failed stays failed, to be replaced by the next load.
        if (cell.AdsStatus == PanelAdsCellStatus.WaitToLoad) cell.Load(actionOnLoaded);
        return cell;
    }

    /// <summary>
    /// Keeps a usable cell even when it was made for another position or size; the pass's own
    /// values are used only where a new cell is made. Failed and destroyed cells get a new try with
    /// each pass.
    /// </summary>
    private void PreloadAds(string placementName, PanelPosition position, PanelSize size)
    {
        PanelAdsCell? cell = GetAdsCell(placementName);
        switch (cell?.AdsStatus)
        {
            case PanelAdsCellStatus.Loading or PanelAdsCellStatus.Loaded or PanelAdsCellStatus.Hiding or PanelAdsCellStatus.Showing:
                return;
            case PanelAdsCellStatus.WaitToLoad:
                cell.Load(PanelActionOnLoaded.Hide);
                return;
            case null or PanelAdsCellStatus.Failed or PanelAdsCellStatus.Destroyed:
                Internal_LoadNew(placementName, position, size, PanelActionOnLoaded.Hide, ShowProcessType.None, null);
                return;
            default:
                AdsLogger.NotCodeForPanelCellStatus(AdsService.ServiceId, AdsFormat, cell.AdsStatus);
                return;
        }
    }

    private IEnumerator PreloadPlacements(PanelPosition position, PanelSize size)
    {
        (List<string> names, WaitForSecondsUnscaledAppTime spacing) = StartPreloadPass();
        foreach (string placementName in names)
        {
            // Guarded for each placement, so that one that throws does not end the pass for the
            // rest.
            Log.Guard((subService: this, placementName, position, size), static preload =>
                preload.subService.PreloadAds(preload.placementName, preload.position, preload.size));
            yield return spacing;
        }
    }

    private WaitToken<ShowPanelResultData> Internal_Show(
        List<string> candidates, PanelPosition position, PanelSize size, ShowProcessType showProcessType, AdsParameters? parameters)
    {
        if (candidates.Count == 0)
        {
            QLogger.LogError("List placement name is empty");
            return WaitToken<ShowPanelResultData>.CreateHasResulted(Failed);
        }
        // The process derives its show type from the name alone, so null is what marks it as a
        // request for any placement.
        string? name = showProcessType == ShowProcessType.SpecificPlacement ? candidates[0] : null;
        // On the dispatcher, so that a network that goes away in mid-load still gives an answer.
        Component owner = (Component?)TavixRx.GetInstance() ?? AdsService;
        var process = new ShowPanelProcess<ShowPanelResultData>(listShowProcess, owner, name, position, size);
        // Runs the steps up to their first wait. If the best placement is already loaded, the
        // token has its result before it is returned.
        process.Run(ShowBestPlacement(process, candidates, showProcessType, parameters));
        return process.wtResult;
    }

    /// <summary>
    /// Tries the placements from best to worst and succeeds with the first whose cell ends up
    /// Showing. The scores are taken once, at the start; Load looks at each cell's present status
    /// when its turn comes.
    /// </summary>
    private IEnumerator ShowBestPlacement(
        ShowPanelProcess<ShowPanelResultData> process, List<string> candidates, ShowProcessType showProcessType, AdsParameters? parameters)
    {
        (PanelPosition position, PanelSize size) = (process.position, process.size);
        // A stable sort: equal scores keep the list's order.
        List<string> ordered = [.. candidates.OrderByDescending(name => CalculatePlacementScore(name, position, size))];
        foreach (string name in ordered)
        {
            // Checked before each placement and again after the wait: a network that stopped leads
            // to the Failed at the end, so the caller still gets an answer.
            if (!AdsService.IsRunning) break;
            PanelAdsCell? cell = Guarded.Call(() => Load(name, position, size, PanelActionOnLoaded.Show, showProcessType, parameters));
            if (cell is null)
            {
                AdsLogger.CannotLoadAdsWithPlacementName(AdsService.ServiceId, AdsFormat, name);
                continue;
            }
            // Load is virtual and may be overridden; a cell of another shape is passed over rather
            // than shown in the wrong place.
            if (!cell.IsSame(position, size))
            {
                AdsLogger.CannotLoadAdsWithPlacementNameAndPosSize(AdsService.ServiceId, AdsFormat, name);
                continue;
            }
            while (cell.AdsStatus == PanelAdsCellStatus.Loading && AdsService.IsRunning) yield return null;
            if (!AdsService.IsRunning) break;
            // In this switch, break goes on to the check below it, while continue moves the loop
            // to the next placement.
            switch (cell.AdsStatus)
            {
                // The ad is there but not visible, as with a preloaded cell. The show's parameters
                // and type replace the preload's before the events of the show can fire.
                case PanelAdsCellStatus.Loaded or PanelAdsCellStatus.Hiding:
                    (cell.Parameters, cell.ShowProcessType) = (parameters, showProcessType);
                    Log.Guard(cell.Show);
                    break;
                // Either the panel was visible before, or it revealed itself on arrival because
                // Load asked for Show. It keeps the parameters it has; only the type follows this
                // request.
                case PanelAdsCellStatus.Showing:
                    cell.ShowProcessType = showProcessType;
                    break;
                case PanelAdsCellStatus.WaitToLoad:
                    AdsLogger.WhyAdsCellWaitToLoad(AdsService.ServiceId, AdsFormat, name);
                    continue;
                case PanelAdsCellStatus.Failed or PanelAdsCellStatus.Destroyed:
                    continue;
                default:
                    AdsLogger.NotCodeForPanelCellStatus(AdsService.ServiceId, AdsFormat, cell.AdsStatus);
                    continue;
            }
            // A view that broke while it was being shown has failed the cell, and the next placement may serve.
            if (cell.AdsStatus != PanelAdsCellStatus.Showing) continue;
            // Complete takes the process off the list before it gives the result, so a new show
            // asked for by a listener starts afresh.
            process.Complete(new(ShowPanelResult.Success, name));
            yield break;
        }
        // Reached when no placement could serve or the network stopped.
        process.Complete(Failed);
    }

    /// <summary>
    /// Acts only on Loading and Showing; a cell in another status has nothing visible or pending to
    /// hide and stays as it is.
    /// </summary>
    private void InternalHideAdsCell(PanelAdsCell cell)
    {
        switch (cell.AdsStatus)
        {
            case PanelAdsCellStatus.Loading when isPreloadSupported:
                cell.SetActionOnLoaded(PanelActionOnLoaded.Hide);
                break;
            case PanelAdsCellStatus.Showing when isHideSupported:
                cell.Hide();
                break;
            // Takes what the two guarded cases above refused, so it must stay below them. With
            // isPreloadSupported false, for example, a loading cell is destroyed here.
            case PanelAdsCellStatus.Loading or PanelAdsCellStatus.Showing:
                InternalDestroyAdsCell(cell);
                break;
        }
    }

    private void Destroy(string? placementName, bool anyShowType)
    {
        if (string.IsNullOrEmpty(placementName))
        {
            QLogger.LogError("Cannot destroy because placement name is empty");
            return;
        }
        // Ends the named requests even if the type check below then spares the cell.
        listShowProcess.CompleteAll(placementName, Failed);
        if (GetAdsCell(placementName) is { } cell && (anyShowType || cell.ShowProcessType == ShowProcessType.SpecificPlacement))
            InternalDestroyAdsCell(cell);
    }

    /// <summary>
    /// Off the dictionary first, so that a call made from within Destroy finds no cell under this
    /// name.
    /// </summary>
    private void InternalDestroyAdsCell(PanelAdsCell cell)
    {
        dictAdsCell.Remove(cell.AdsPlacement.name);
        cell.Destroy();
    }
}
