namespace Tavix.DataTableSystem;

/// <summary>Unlike its siblings it has no look-up by the full key, and a list that misses is empty rather than null.</summary>
public abstract class SoTableFourId<TTable, TRow, TId1, TId2, TId3, TId4>
    : SoTableKeyed<TTable, TRow, TId1, OrderedDictionary<TId2, OrderedDictionary<TId3, OrderedDictionary<TId4, TRow>>>>
    where TTable : SoTableFourId<TTable, TRow, TId1, TId2, TId3, TId4>, new()
    where TRow : class
    where TId1 : notnull
    where TId2 : notnull
    where TId3 : notnull
    where TId4 : notnull
{
    /// <summary>The index of the shared instance, whichever instance is asked.</summary>
    public OrderedDictionary<TId1, OrderedDictionary<TId2, OrderedDictionary<TId3, OrderedDictionary<TId4, TRow>>>> DictRow =>
        MainIndex;

    public static OrderedDictionary<TId2, OrderedDictionary<TId3, OrderedDictionary<TId4, TRow>>>? GetDictRowById(TId1? id1) =>
        Main?.GetDictRowByIdI(id1);

    public static OrderedDictionary<TId3, OrderedDictionary<TId4, TRow>>? GetDictRowById(TId1? id1, TId2? id2) =>
        Main?.GetDictRowByIdI(id1, id2);

    public static OrderedDictionary<TId4, TRow>? GetDictRowById(TId1? id1, TId2? id2, TId3? id3) =>
        Main?.GetDictRowByIdI(id1, id2, id3);

    public static OrderedDictionary<TId2, OrderedDictionary<TId3, OrderedDictionary<TId4, TRow>>>? GetDictRowByIdWithLog(TId1? id1) =>
        Main?.GetDictRowByIdWithLogI(id1);

    public static OrderedDictionary<TId3, OrderedDictionary<TId4, TRow>>? GetDictRowByIdWithLog(TId1? id1, TId2? id2) =>
        Main?.GetDictRowByIdWithLogI(id1, id2);

    public static OrderedDictionary<TId4, TRow>? GetDictRowByIdWithLog(TId1? id1, TId2? id2, TId3? id3) =>
        Main?.GetDictRowByIdWithLogI(id1, id2, id3);

    public static List<TRow> GetListRowById(TId1? id1) => Main?.GetListRowByIdI(id1) ?? [];

    public static List<TRow> GetListRowById(TId1? id1, TId2? id2) => Main?.GetListRowByIdI(id1, id2) ?? [];

    public static List<TRow> GetListRowById(TId1? id1, TId2? id2, TId3? id3) => Main?.GetListRowByIdI(id1, id2, id3) ?? [];

    public OrderedDictionary<TId2, OrderedDictionary<TId3, OrderedDictionary<TId4, TRow>>>? GetDictRowByIdI(TId1? id1) =>
        Find(DictRowI, id1);

    public OrderedDictionary<TId3, OrderedDictionary<TId4, TRow>>? GetDictRowByIdI(TId1? id1, TId2? id2) =>
        Find(GetDictRowByIdI(id1), id2);

    public OrderedDictionary<TId4, TRow>? GetDictRowByIdI(TId1? id1, TId2? id2, TId3? id3) => Find(GetDictRowByIdI(id1, id2), id3);

    public OrderedDictionary<TId2, OrderedDictionary<TId3, OrderedDictionary<TId4, TRow>>>? GetDictRowByIdWithLogI(TId1? id1) =>
        Find(DictRowI, id1, NoId1);

    /// <summary>
    /// Logs one line at most: if id1 is missing, the first step reports it and gives null, and Find
    /// passes over a null level without a word.
    /// </summary>
    public OrderedDictionary<TId3, OrderedDictionary<TId4, TRow>>? GetDictRowByIdWithLogI(TId1? id1, TId2? id2) =>
        Find(GetDictRowByIdWithLogI(id1), id2, NoId2);

    public OrderedDictionary<TId4, TRow>? GetDictRowByIdWithLogI(TId1? id1, TId2? id2, TId3? id3) =>
        Find(GetDictRowByIdWithLogI(id1, id2), id3, NoId3);

    /// <summary>
    /// A new list, in the order of the maps and not of the table. Rows filed as (1, 1, 1, 1), (1,
    /// 2, 1, 1), (1, 1, 1, 2) come back as first, third, second, since the group of id2 = 1 was
    /// opened first.
    /// </summary>
    public List<TRow> GetListRowByIdI(TId1? id1) =>
        GetDictRowByIdI(id1)?.Values.SelectMany(groups => groups.Values).SelectMany(rows => rows.Values).ToList() ?? [];

    public List<TRow> GetListRowByIdI(TId1? id1, TId2? id2) =>
        GetDictRowByIdI(id1, id2)?.Values.SelectMany(rows => rows.Values).ToList() ?? [];

    public List<TRow> GetListRowByIdI(TId1? id1, TId2? id2, TId3? id3) => GetDictRowByIdI(id1, id2, id3)?.Values.ToList() ?? [];

    public override List<object?> GetListHierarchyId(TRow row)
    {
        GetRowId(row, out TId1 id1, out TId2 id2, out TId3 id3, out TId4 id4);
        return [id1, id2, id3, id4];
    }

    /// <summary>
    /// Asked twice for a row that is indexed, once for the null test and once to file it, so it
    /// must give the same ids both times.
    /// </summary>
    public abstract void GetRowId(TRow row, out TId1 id1, out TId2 id2, out TId3 id3, out TId4 id4);

    private protected override void AddToIndex(
        OrderedDictionary<TId1, OrderedDictionary<TId2, OrderedDictionary<TId3, OrderedDictionary<TId4, TRow>>>> index, TRow row)
    {
        GetRowId(row, out TId1 id1, out TId2 id2, out TId3 id3, out TId4 id4);
        // Opens the maps that are missing on the way down. After (1, 2, 3, 4), a row (1, 2, 3, 5)
        // opens none and joins the same innermost map; a second (1, 2, 3, 4) is turned away by
        // TryAdd.
        Branch(Branch(Branch(index, id1), id2), id3).TryAdd(id4, row);
    }
}
