using Tavix.RxSystem;

namespace Tavix.AdsSystem;

/// <summary>A sub-service whose ads are shown once each. It keeps at most one cell a placement, and loads them on demand.</summary>
public abstract class SubAdsService_FullScreen : SubAdsService
{
    private readonly Dictionary<string, SingleUseAdsCell> dictAdsCell = [];
    private readonly SharedPass wtPreloadAllAds = new();

    public bool IsReady(string placementName) => ReadyCell(placementName) != null;

    public bool IsAnyReady()
    {
        for (int i = 0; i < ListPlacement.Count; i++)
            if (IsReady(ListPlacement[i].name)) return true;
        return false;
    }

    /// <summary>Loads the placements that are not ready, one by one. A call during a pass joins it.</summary>
    public WaitToken PreloadAllAds() => PreloadPass().Token();

    /// <summary>Does nothing for a placement that is unknown, has no key, or has an ad that is loading, ready or showing.</summary>
    public virtual void Load(string placementName)
    {
        if (dictAdsCell.TryGetValue(placementName, out SingleUseAdsCell? current))
        {
            if (current.Stage != CellStage.Failed)
            {
                current.Load();
                return;
            }
            dictAdsCell.Remove(placementName);
            current.Destroy();
        }
        if (FindPlacement(placementName) is not { } placement || string.IsNullOrWhiteSpace(placement.key)) return;
        if (CreateAdsCell() is not { } cell) return;
        dictAdsCell[placementName] = cell;
        cell.Init(AdsService, placement);
        cell.Load();
    }

    /// <summary>For walks over many placements, which one adapter's exception must not end.</summary>
    internal void LoadIfNotReady(string placementName)
    {
        if (!IsReady(placementName)) Log.Guard((subService: this, placementName), static load => load.subService.Load(load.placementName));
    }

    /// <summary>The pass that a format manager's pass waits for, without a token.</summary>
    internal SharedPass PreloadPass() => wtPreloadAllAds.StartOrJoin(this, static subService => subService.ExecutePreloadAllAds());

    protected virtual Routine? ExecutePreloadAllAds() => AdsService.StartRoutine(PreloadPlacements());

    protected abstract SingleUseAdsCell? CreateAdsCell();

    private protected SingleUseAdsCell? ReadyCell(string placementName) =>
        dictAdsCell.GetValueOrDefault(placementName) is { Stage: CellStage.WaitToShow } cell ? cell : null;

    /// <summary>Waits for the end of the cell's show, lets go of the cell and then reports how it ended.</summary>
    private protected void FollowShow(SingleUseAdsCell cell, Action<CellStage> onEnded) =>
        // On the dispatcher, so that a network that goes away in mid-show still gives an answer.
        TavixRx.RunCoroutine(AwaitEndOfShow(cell, onEnded));

    private IEnumerator AwaitEndOfShow(SingleUseAdsCell cell, Action<CellStage> onEnded)
    {
        while (cell.IsShowing && AdsService.IsRunning) yield return null;
        if (cell.IsShowing) cell.Fail();

        // A listener to the cell's failure may have loaded its successor already, and that destroyed this one.
        string placementName = cell.AdsPlacement.name;
        bool isCurrent = dictAdsCell.GetValueOrDefault(placementName) == cell;
        if (isCurrent) dictAdsCell.Remove(placementName);
        onEnded(cell.Stage);
        if (isCurrent) cell.DelayDestroy(AdsConst.delayTimeDestroyAdsCell);
    }

    private IEnumerator PreloadPlacements()
    {
        (List<string> names, WaitForSecondsUnscaledAppTime spacing) = StartPreloadPass();
        foreach (string placementName in names)
        {
            if (IsReady(placementName)) continue;
            LoadIfNotReady(placementName);
            yield return spacing;
        }
    }
}
