namespace Tavix.AdsSystem;

/// <summary>One panel or request that was hidden for a while, to be asked for again.</summary>
public sealed class TempHidePanelData(string? placementName, PanelPosition position, PanelSize size, ShowProcessType showProcessType)
{
    /// <summary>Null for an any-placement panel.</summary>
    public readonly string? placementName = placementName;

    /// <summary>Those of the hidden cell or request themselves.</summary>
    public readonly PanelPosition position = position;
    public readonly PanelSize size = size;
    public readonly ShowProcessType showProcessType = showProcessType;
}

/// <summary>The temporarily hidden panels, in the order they were hidden.</summary>
public sealed class ListTempHidePanelData
{
    public readonly List<TempHidePanelData> listData = [];

    public void Add(TempHidePanelData data) => listData.Add(data);

    public void AddRange(IEnumerable<TempHidePanelData> data) => listData.AddRange(data);

    public void Clear() => listData.Clear();

    /// <summary>Forgets the entries that a show of the same kind, position and size brings back.</summary>
    public void RemoveAllWhenShow(string? placementName, PanelPosition position, PanelSize size) =>
        listData.RemoveAll(data =>
            (string.IsNullOrEmpty(placementName)
                ? data.showProcessType == ShowProcessType.AnyPlacement
                : data.showProcessType == ShowProcessType.SpecificPlacement && data.placementName == placementName) &&
            data.position.IsSame(position) && data.size.IsSame(size));

    public void RemoveAllWhenHide(string? placementName)
    {
        if (string.IsNullOrEmpty(placementName))
        {
            Log.Error("Cannot remove because placementName is empty.");
            return;
        }
        listData.RemoveAll(data => data.showProcessType == ShowProcessType.SpecificPlacement && data.placementName == placementName);
    }

    /// <summary>Any-placement entries at the position stay.</summary>
    public void RemoveAllWhenHide(PanelPosition position) =>
        listData.RemoveAll(data => data.showProcessType == ShowProcessType.SpecificPlacement && data.position.IsSame(position));
}
