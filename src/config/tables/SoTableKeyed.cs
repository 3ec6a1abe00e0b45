namespace Tavix.DataTableSystem;

/// <summary>
/// What the keyed tables share: an index from the first id to a <typeparamref name="TBranch"/>, which is a row or the map of
/// the next id. Of two rows with one key the first is found; a row with a null id is not indexed.
/// </summary>
public abstract class SoTableKeyed<TTable, TRow, TId1, TBranch> : SoTable<TTable, TRow>
    where TTable : SoTableKeyed<TTable, TRow, TId1, TBranch>, new()
    where TRow : class
    where TId1 : notnull
    where TBranch : class
{
    private protected const string NoId1 = "Id1 not exist: ";
    private protected const string NoId2 = "Id2 not exist: ";
    private protected const string NoId3 = "Id3 not exist: ";

    private OrderedDictionary<TId1, TBranch>? dictRow;

    private protected SoTableKeyed() { }

    /// <summary>The index itself, not a copy, as is every map that a look-up answers.</summary>
    public OrderedDictionary<TId1, TBranch> DictRowI => dictRow ?? GenerateDictRowFromListRow();

    private protected static OrderedDictionary<TId1, TBranch> MainIndex => Main?.DictRowI ?? [];

    public override bool IsTwoRowSameId(TRow rowA, TRow rowB) => GetListHierarchyId(rowA).SequenceEqual(GetListHierarchyId(rowB));

    public override void OnAfterRowsChanged() => GenerateDictRowFromListRow();

    /// <summary>One step down the index. Below a level that already missed there is nothing, and nothing more to log.</summary>
    private protected static TValue? Find<TId, TValue>(OrderedDictionary<TId, TValue>? level, TId? id, string? missText = null)
        where TId : notnull
        where TValue : class
    {
        if (level is null) return null;
        if (id is not null && level.TryGetValue(id, out TValue? found)) return found;
        if (missText != null) Log.Error(missText + id);
        return null;
    }

    private protected static TValue Branch<TId, TValue>(OrderedDictionary<TId, TValue> level, TId id)
        where TId : notnull
        where TValue : new() => level.TryGetValue(id, out TValue? branch) ? branch : level[id] = new TValue();

    private protected abstract void AddToIndex(OrderedDictionary<TId1, TBranch> index, TRow row);

    private OrderedDictionary<TId1, TBranch> GenerateDictRowFromListRow()
    {
        dictRow ??= [];
        dictRow.Clear();
        foreach (TRow row in listRow)
            if (!GetListHierarchyId(row).Contains(null)) AddToIndex(dictRow, row);
        return dictRow;
    }
}
