namespace Tavix.AdsSystem;

/// <summary>The running show requests of one owner, in the order they were started.</summary>
public sealed class ListShowPanelProcess<TResult> : IEnumerable<ShowPanelProcess<TResult>>
{
    public readonly List<ShowPanelProcess<TResult>> listProcess = [];

    public void Add(ShowPanelProcess<TResult> process) => listProcess.Add(process);

    public void Remove(ShowPanelProcess<TResult> process) => listProcess.Remove(process);

    /// <summary>The running request that a new one can share: any-placement requests are shared only among themselves.</summary>
    public ShowPanelProcess<TResult>? GetForShow(string? placementName, PanelPosition position, PanelSize size) =>
        listProcess.FirstOrDefault(process =>
            (string.IsNullOrEmpty(placementName)
                ? process.showProcessType == ShowProcessType.AnyPlacement
                : process.placementName == placementName) &&
            process.position.IsSame(position) && process.size.IsSame(size));

    /// <summary>A null name ends the any-placement requests.</summary>
    public void CompleteAll(string? placementName, TResult result) => CompleteWhere(process => process.placementName == placementName, result);

    public void CompleteAll(PanelPosition position, TResult result) => CompleteWhere(process => process.position.IsSame(position), result);

    public void CompleteAll(TResult result) => CompleteWhere(_ => true, result);

    public IEnumerator<ShowPanelProcess<TResult>> GetEnumerator() => listProcess.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    // Each completion takes its process out of the list.
    private void CompleteWhere(Func<ShowPanelProcess<TResult>, bool> matches, TResult result)
    {
        foreach (ShowPanelProcess<TResult> process in listProcess.Where(matches).ToList()) process.Complete(result);
    }
}
