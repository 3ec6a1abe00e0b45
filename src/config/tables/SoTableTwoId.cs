/*
 * Finds one row by two ids, or a whole group by the first alone, through a map of maps. Row
 * look-ups first fetch the group and then search it, and the list forms copy the group's rows in
 * the order they were filed. The static look-ups pass to the shared instance.
 */
namespace Tavix.DataTableSystem;

public abstract class SoTableTwoId<TTable, TRow, TId1, TId2> : SoTableKeyed<TTable, TRow, TId1, OrderedDictionary<TId2, TRow>>
    where TTable : SoTableTwoId<TTable, TRow, TId1, TId2>, new()
    where TRow : class
    where TId1 : notnull
    where TId2 : notnull
{
    public static OrderedDictionary<TId1, OrderedDictionary<TId2, TRow>> DictRow => MainIndex;

    public static TRow? GetRowById(TId1? id1, TId2? id2) => Main?.GetRowByIdI(id1, id2);

    public static TRow? GetRowByIdWithLog(TId1? id1, TId2? id2) => Main?.GetRowByIdWithLogI(id1, id2);

    public static OrderedDictionary<TId2, TRow>? GetDictRowById(TId1? id1) => Main?.GetDictRowByIdI(id1);

    public static OrderedDictionary<TId2, TRow>? GetDictRowByIdWithLog(TId1? id1) => Main?.GetDictRowByIdWithLogI(id1);

    /// <summary>
    /// Null, not an empty list, when id1 is unknown or the table cannot be loaded.
    /// </summary>
    public static List<TRow>? GetListRowById(TId1? id1) => Main?.GetListRowByIdI(id1);

    public static List<TRow>? GetListRowByIdWithLog(TId1? id1) => Main?.GetListRowByIdWithLogI(id1);

    public TRow? GetRowByIdI(TId1? id1, TId2? id2) => Find(GetDictRowByIdI(id1), id2);

    /// <summary>
    /// An unknown id1 is logged by the group look-up, and then nothing is logged for id2.
    /// </summary>
    public TRow? GetRowByIdWithLogI(TId1? id1, TId2? id2) => Find(GetDictRowByIdWithLogI(id1), id2, NoId2);

    public OrderedDictionary<TId2, TRow>? GetDictRowByIdI(TId1? id1) => Find(DictRowI, id1);

    public OrderedDictionary<TId2, TRow>? GetDictRowByIdWithLogI(TId1? id1) => Find(DictRowI, id1, NoId1);

    public List<TRow>? GetListRowByIdI(TId1? id1) => GetDictRowByIdI(id1)?.Values.ToList();

    public List<TRow>? GetListRowByIdWithLogI(TId1? id1) => GetDictRowByIdWithLogI(id1)?.Values.ToList();

    public override List<object?> GetListHierarchyId(TRow row)
    {
        GetRowId(row, out TId1 id1, out TId2 id2);
        return [id1, id2];
    }

    public abstract void GetRowId(TRow row, out TId1 id1, out TId2 id2);

    private protected override void AddToIndex(OrderedDictionary<TId1, OrderedDictionary<TId2, TRow>> index, TRow row)
    {
        GetRowId(row, out TId1 id1, out TId2 id2);
        // The first row of an id1 opens its group. Rows (1, 1), (1, 2), (1, 1) leave one group of
        // two, without the third row.
        Branch(index, id1).TryAdd(id2, row);
    }
}
