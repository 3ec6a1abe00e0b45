namespace Tavix.LifeCycle;

/// <summary>The bands of windows or of views, from the back to the front.</summary>
public abstract class SortingDatabase<TSelf, TBand>(string noun) : Asset
    where TSelf : SortingDatabase<TSelf, TBand>
    where TBand : SortingBand, new()
{
    private protected const int DefaultCapacity = 20;

    private static TSelf? instance;
    private Dictionary<int, int>? dictIdToIndex;

    static SortingDatabase() => ProcessState.OnReset(() => instance = null);

    /// <summary>Built at first use and never again.</summary>
    public IReadOnlyDictionary<int, int> DictIdToIndex =>
        dictIdToIndex ??= Bands.Index().ToDictionary(entry => entry.Item.id, entry => entry.Index);

    private protected abstract List<TBand> Bands { get; }

    private protected abstract int Capacity { get; }

    /// <summary>For an unknown id it logs an error and answers -1.</summary>
    public int GetLayerIndexById(int id)
    {
        if (DictIdToIndex.TryGetValue(id, out int index)) return index;
        Log.Error($"Không tìm thấy index với {noun} sorting layer id: {id}");
        return -1;
    }

    /// <summary>For an unknown id it logs an error and answers 0.</summary>
    public int GetStartOrderInLayer(int id)
    {
        int index = GetLayerIndexById(id);
        return index < 0 ? 0 : index * Capacity + Bands.Take(index + 1).Sum(band => band.spacingStart);
    }

    private protected static List<TBand> DefaultBands() =>
        [.. new[] { "Base", "Bar", "Popup", "Front All" }.Select((name, id) => new TBand { id = id, name = name })];

    private protected static TSelf? Load(string path, string title)
    {
        instance = instance.IfAlive() ?? Resources.Load<TSelf>(path);
        if (instance is null) Log.Error($"Cannot found {title} at path: {path}.asset");
        return instance;
    }
}
