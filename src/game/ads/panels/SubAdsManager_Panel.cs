/*
 * Takes the game's requests for one panel format and passes them to the sub-services of the
 * networks. Internal_Show checks the conditions, joins an equal request or accepts a panel already
 * visible, and otherwise starts AskNetworks, which waits for one network's answer before it asks
 * the next. Hides and destroys forget matching temporary hides, end the running requests and only
 * then go to the networks, and that order matters. Temporary hides are records from which
 * ResumeFromTempHide asks again. Separate routines preload the networks in turn and replace
 * visible panels that lost their ad.
 */
using Tavix.RxSystem;

namespace Tavix.AdsSystem;

/// <summary>
/// The game's entry to one panel format. A show passes the conditions and then goes to the networks in priority order until
/// one shows the panel. Panels can be hidden for a while and asked for again, and those whose network lost their ad while
/// they were visible are replaced.
/// </summary>
public abstract class SubAdsManager_Panel : SubAdsManager
{
    private const float SecondsBetweenRepairs = 1;

    // Steps that end at once hold no state, so every routine that has nothing to repair can share them.
    private static readonly IEnumerator NothingToRepair = Array.Empty<object>().GetEnumerator();

    /// <summary>
    /// A running request holds this very object, while a cell clones it. Assigning a new object
    /// leaves that request alone; changing this one in place moves the position the request works
    /// with.
    /// </summary>
    public PanelPosition defaultPosition = new();
    public PanelSize defaultSize = new();

    /// <summary>
    /// Requests to the format as a whole. Each has at most one counterpart at a time in a
    /// sub-service's own list, for the network being asked.
    /// </summary>
    private readonly ListShowPanelProcess<ShowPanelResult> listShowProcess = new();
    private readonly ListTempHidePanelData listTempHideData = new();
    private readonly List<AdsService> passNetworks = [];

    public PanelPhaseEvents PhaseEvents { get; } = new();

    public PanelEvents Events { get; } = new();

    /// <summary>
    /// The Show overloads differ only in what they fill in: without a name any placement may serve,
    /// without a position the default is used, and without where and reason the parameters are
    /// null. The size is the default one in each, and listCondition applies.
    /// </summary>
    public WaitToken<ShowPanelResult> Show() => Internal_Show(null, defaultPosition, defaultSize, listCondition, null);

    public WaitToken<ShowPanelResult> Show(string where, string reason) =>
        Internal_Show(null, defaultPosition, defaultSize, listCondition, new(where, reason));

    public WaitToken<ShowPanelResult> Show(PanelPosition position) => Internal_Show(null, position, defaultSize, listCondition, null);

    public WaitToken<ShowPanelResult> Show(PanelPosition position, string where, string reason) =>
        Internal_Show(null, position, defaultSize, listCondition, new(where, reason));

    public WaitToken<ShowPanelResult> Show(string placementName) => Internal_Show(placementName, defaultPosition, defaultSize, listCondition, null);

    public WaitToken<ShowPanelResult> Show(string placementName, string where, string reason) =>
        Internal_Show(placementName, defaultPosition, defaultSize, listCondition, new(where, reason));

    public WaitToken<ShowPanelResult> Show(string placementName, PanelPosition position) =>
        Internal_Show(placementName, position, defaultSize, listCondition, null);

    public WaitToken<ShowPanelResult> Show(string placementName, PanelPosition position, string where, string reason) =>
        Internal_Show(placementName, position, defaultSize, listCondition, new(where, reason));

    public WaitToken<ShowPanelResult> Internal_Show(
        string? placementName, PanelPosition position, PanelSize size, IReadOnlyList<AdsCondition?>? conditions, AdsParameters? parameters)
    {
        // Comes before the search for a running request or a visible panel, so a repeated show is
        // refused as well once the conditions no longer hold.
        if (!Internal_IsEnoughConditionShow(conditions, isCalledByShow: true, parameters, logRefusal: true))
        {
            FirePhaseEvent_OnAfterValidate(ValidatePanelResult.NotEnoughCondition, placementName, parameters);
            return WaitToken<ShowPanelResult>.CreateHasResulted(ShowPanelResult.NotEnoughCondition);
        }
        // Joining a request, or finding the panel visible just below, raises no phase event:
        // OnAfterValidate is for refusals and new requests.
        if (listShowProcess.GetForShow(placementName, position, size) is { } running) return running.wtResult;
        if (FindAdsCellShowingInAllAdsService(placementName, position, size) is { } showing)
        {
            // The visible panel takes the type of the latest request. One shown for any placement
            // and then asked for by name becomes SpecificPlacement, and from then on Hide with
            // that name reaches it.
            showing.ShowProcessType = string.IsNullOrEmpty(placementName) ? ShowProcessType.AnyPlacement : ShowProcessType.SpecificPlacement;
            return WaitToken<ShowPanelResult>.CreateHasResulted(ShowPanelResult.Success);
        }
        FirePhaseEvent_OnAfterValidate(ValidatePanelResult.Success, placementName, parameters);
        // Only a new request gets here; one that was refused, joined or already satisfied leaves
        // the temporary hides untouched.
        listTempHideData.RemoveAllWhenShow(placementName, position, size);
        var process = new ShowPanelProcess<ShowPanelResult>(listShowProcess, AdsManager, placementName, position, size);
        process.Run(AskNetworks(process, parameters));
        return process.wtResult;
    }

    public void Hide(string? placementName)
    {
        listTempHideData.RemoveAllWhenHide(placementName);
        // Ends the format's request before the networks hear of the hide. In the other order, the
        // sub-service would fail its own request, and AskNetworks would take that as a reason to
        // ask the next network.
        listShowProcess.CompleteAll(placementName, ShowPanelResult.Failed);
        ForEachSubService(subService => subService.Hide(placementName));
    }

    public void HideAll(PanelPosition position)
    {
        listTempHideData.RemoveAllWhenHide(position);
        listShowProcess.CompleteAll(position, ShowPanelResult.Failed);
        ForEachSubService(subService => subService.HideAll(position));
    }

    public void HideAll()
    {
        listTempHideData.Clear();
        listShowProcess.CompleteAll(ShowPanelResult.Failed);
        ForEachSubService(subService => subService.HideAll());
    }

    /// <summary>
    /// Releases the cell, so the next show has to load again, where a hide may keep the ad. Each
    /// sub-service still checks the show type and spares a panel shown for any placement.
    /// </summary>
    public void Destroy(string? placementName)
    {
        listTempHideData.RemoveAllWhenHide(placementName);
        listShowProcess.CompleteAll(placementName, ShowPanelResult.Failed);
        ForEachSubService(subService => subService.Destroy(placementName));
    }

    public void DestroyAll(PanelPosition position)
    {
        listTempHideData.RemoveAllWhenHide(position);
        listShowProcess.CompleteAll(position, ShowPanelResult.Failed);
        ForEachSubService(subService => subService.DestroyAll(position));
    }

    public void DestroyAll()
    {
        listTempHideData.Clear();
        listShowProcess.CompleteAll(ShowPanelResult.Failed);
        ForEachSubService(subService => subService.DestroyAll());
    }

    public void TempHide(string placementName)
    {
        // Recorded before the hide, because Record looks for visible cells and running requests,
        // and afterwards there would be none. Added after it, because Hide itself drops entries of
        // that name from the list. TempHideAll keeps the same order.
        List<TempHidePanelData> hidden = Record(
            cell => cell.ShowProcessType == ShowProcessType.SpecificPlacement && cell.AdsPlacement.name == placementName,
            process => process.showProcessType == ShowProcessType.SpecificPlacement && process.placementName == placementName);
        Hide(placementName);
        listTempHideData.AddRange(hidden);
    }

    /// <summary>Panels shown for a placement by name at that position are hidden, but not recorded.</summary>
    public void TempHideAll(PanelPosition position)
    {
        List<TempHidePanelData> hidden = Record(
            cell => cell.ShowProcessType == ShowProcessType.AnyPlacement && cell.Position.IsSame(position),
            process => process.showProcessType == ShowProcessType.AnyPlacement && process.position.IsSame(position));
        HideAll(position);
        listTempHideData.AddRange(hidden);
    }

    /// <summary>What it records replaces every earlier entry.</summary>
    public void TempHideAll()
    {
        List<TempHidePanelData> hidden = Record(_ => true, _ => true);
        HideAll();
        listTempHideData.AddRange(hidden);
    }

    /// <summary>Asks again for what was hidden; the conditions apply again, so what may no longer show stays hidden.</summary>
    public void ResumeFromTempHide()
    {
        // Copied and cleared first, since Internal_Show removes entries from the same list while
        // this loop runs. A request refused now is not recorded again.
        List<TempHidePanelData> hidden = [.. listTempHideData.listData];
        listTempHideData.Clear();
        foreach (TempHidePanelData data in hidden)
        {
            switch (data.showProcessType)
            {
                // The parameters of the first show were not recorded, so the resumed one has none.
                case ShowProcessType.AnyPlacement: Internal_Show(null, data.position, data.size, listCondition, null); break;
                case ShowProcessType.SpecificPlacement: Internal_Show(data.placementName, data.position, data.size, listCondition, null); break;
                default: Log.Error($"Not code for show process type: {data.showProcessType}"); break;
            }
        }
    }

    // Asked every ten seconds, and almost always with nothing to repair: then the routine has no steps of its own to make.
    public Routine CheckAndFixAdsFailedWhileShowing() => AdsManager.StartRoutine(AnyFailedWhileShowing() ? RepairPanels() : NothingToRepair);

    /// <summary>The first panel that shows at that position and size, by network and then by placement.</summary>
    public PanelAdsCell? FindAdsCellShowingInAllAdsService(string? placementName, PanelPosition position, PanelSize size)
    {
        foreach (AdsService service in AdsManager.Networks)
        {
            PanelAdsService subService = GetPanelAdsService(service);
            foreach (string name in subService.GetListPlacementName())
            {
                // An empty name lets every placement of the network match.
                if (!string.IsNullOrEmpty(placementName) && name != placementName) continue;
                if (subService.GetAdsCell(name) is { AdsStatus: PanelAdsCellStatus.Showing } cell && cell.IsSame(position, size)) return cell;
            }
        }
        return null;
    }

    public void FirePhaseEvent_OnAfterValidate(ValidatePanelResult result, string? desiredPlacementName, AdsParameters? parameters) =>
        PhaseEvents.OnAfterValidate.Emit(new OnAfterValidatePanelData(result, desiredPlacementName, parameters));

    public void FirePhaseEvent_OnAfterShow(
        ShowPanelResult result, string? adsServiceIdShown, string? adsPlacementNameShown, AdsParameters? parameters) =>
        PhaseEvents.OnAfterShow.Emit(new OnAfterShowPanelData(result, adsServiceIdShown, adsPlacementNameShown, parameters));

    public abstract PanelAdsService GetPanelAdsService(AdsService adsService);

    protected override Routine ExecutePreloadAllAds() => AdsManager.StartRoutine(PreloadNetworks());

    private void ForEachSubService(Action<PanelAdsService> action)
    {
        // Guarded for each network, so that one that throws does not keep the others from being
        // hidden or destroyed.
        foreach (AdsService service in AdsManager.Networks) Log.Guard(() => action(GetPanelAdsService(service)));
    }

    /// <summary>
    /// Collects visible cells and running requests. A panel still loading for a show is found
    /// through its request, and a preloaded one that nobody asked for is left out.
    /// </summary>
    private List<TempHidePanelData> Record(Func<PanelAdsCell, bool> cellMatches, Func<ShowPanelProcess<ShowPanelResult>, bool> requestMatches)
    {
        List<TempHidePanelData> hidden = [];
        foreach (AdsService service in AdsManager.Networks)
        {
            foreach (PanelAdsCell cell in GetPanelAdsService(service).GetAllPanelAdsCell())
            {
                if (cell.AdsStatus == PanelAdsCellStatus.Showing && cellMatches(cell))
                    hidden.Add(new(NameOf(cell.ShowProcessType, cell.AdsPlacement.name), cell.Position, cell.Size, cell.ShowProcessType));
            }
        }
        foreach (ShowPanelProcess<ShowPanelResult> process in listShowProcess.Where(requestMatches))
            hidden.Add(new(process.placementName, process.position, process.size, process.showProcessType));
        return hidden;

        // Without the name, a resume lets any placement compete again instead of insisting on the
        // one that happened to serve.
        static string? NameOf(ShowProcessType type, string name) => type == ShowProcessType.AnyPlacement ? null : name;
    }

    /// <summary>
    /// Asks one network at a time and stops at the first success, so a later network is not asked
    /// to load while an earlier one may still answer.
    /// </summary>
    private IEnumerator AskNetworks(ShowPanelProcess<ShowPanelResult> process, AdsParameters? parameters)
    {
        // A copy, because the loop stretches over many frames and the networks may change
        // meanwhile.
        foreach (AdsService service in AdsManager.Networks.ToList())
        {
            if (!service.IsRunning) continue;
            WaitToken<ShowPanelResultData>? shown =
                Guarded.Call(() => GetPanelAdsService(service).Show(process.placementName, process.position, process.size, parameters));
            // Null means that the call gave no token; the network then counts as failed and the
            // next one is asked.
            if (shown != null) yield return shown;
            if (shown.ResultOr(null!) is { result: ShowPanelResult.Success } success)
            {
                // Raised before Complete, so listeners of the phase hear of the show before
                // whoever waits on the token.
                FirePhaseEvent_OnAfterShow(ShowPanelResult.Success, service.ServiceId, success.placementName, parameters);
                process.Complete(ShowPanelResult.Success);
                yield break;
            }
        }
        // Reached when no network succeeded, also when none was running.
        FirePhaseEvent_OnAfterShow(ShowPanelResult.Failed, null, null, parameters);
        process.Complete(ShowPanelResult.Failed);
    }

    private IEnumerator RepairPanels()
    {
        var pause = new WaitForSecondsUnscaledAppTime(SecondsBetweenRepairs);
        foreach (AdsService service in AdsManager.Networks.ToList())
        {
            PanelAdsService subService = GetPanelAdsService(service);
            // Gathered when the network's turn comes, and into a list of its own, because Destroy
            // below removes cells from the dictionary.
            List<PanelAdsCell> broken =
                [.. subService.GetAllPanelAdsCell().Where(cell => cell is { AdsStatus: PanelAdsCellStatus.Showing, FailedWhileShowing: true })];
            foreach (PanelAdsCell cell in broken)
            {
                // The cell has to go before the new show: it still counts as Showing, and
                // Internal_Show would accept it as success and load nothing. The variant without
                // the type check is needed because the plain Destroy spares panels shown for any
                // placement.
                Log.Guard(() => subService.Destroy_NoCheckShowProcessType(cell.AdsPlacement.name));
                switch (cell.ShowProcessType)
                {
                    // The destroyed cell still holds the position, size, type and parameters of
                    // its show. The request goes to the networks in order again, so another
                    // network may supply the replacement.
                    case ShowProcessType.AnyPlacement: Internal_Show(null, cell.Position, cell.Size, listCondition, cell.Parameters); break;
                    case ShowProcessType.SpecificPlacement:
                        Internal_Show(cell.AdsPlacement.name, cell.Position, cell.Size, listCondition, cell.Parameters);
                        break;
                    default: Log.Error($"Not code for showProcessType: {cell.ShowProcessType}"); break;
                }
                yield return pause;
            }
        }
    }

    /// <summary>Over the networks that are there when it starts, kept in a list that the next pass takes over.</summary>
    private IEnumerator PreloadNetworks()
    {
        passNetworks.Clear();
        // This list can hold entries that are null or no longer alive, hence the check.
        foreach (AdsService? service in AdsManager.ListAdsService)
            if (service.IsAlive()) passNetworks.Add(service);
        foreach (AdsService service in passNetworks)
        {
            // Waits for a network's whole pass before the next begins, so networks do not preload
            // side by side. The extra frame below also separates networks that have no pass.
            if (GetPanelAdsService(service).PreloadPass(defaultPosition, defaultSize) is { } pass) yield return pass;
            yield return null;
        }
    }

    /// <summary>
    /// Applies the same test as RepairPanels, Showing and FailedWhileShowing. Keep the two alike,
    /// or broken panels go unnoticed or a repair starts with nothing to do.
    /// </summary>
    private bool AnyFailedWhileShowing()
    {
        foreach (AdsService? service in AdsManager.ListAdsService)
            if (service.IsAlive() && GetPanelAdsService(service).AnyShowingCellFailed()) return true;
        return false;
    }
}
