/*
 * Finds a row by a single id: the index leads from the id straight to the row, so a look-up is one
 * Find with no maps in between.
 */
namespace Tavix.DataTableSystem;

public abstract class SoTableOneId<TTable, TRow, TId> : SoTableKeyed<TTable, TRow, TId, TRow>
    where TTable : SoTableOneId<TTable, TRow, TId>, new()
    where TRow : class
    where TId : notnull
{
    public static OrderedDictionary<TId, TRow> DictRow => MainIndex;

    public static TRow? GetRowById(TId? id) => Main?.GetRowByIdI(id);

    public static TRow? GetRowByIdWithLog(TId? id) => Main?.GetRowByIdWithLogI(id);

    public TRow? GetRowByIdI(TId? id) => Find(DictRowI, id);

    public TRow? GetRowByIdWithLogI(TId? id) => Find(DictRowI, id, "Cannot find row with id: ");

    public override List<object?> GetListHierarchyId(TRow row) => [GetRowId(row)];

    public abstract TId GetRowId(TRow row);

    /// <summary>
    /// For ids a, b, a the third row stays in the list but out of the index.
    /// </summary>
    private protected override void AddToIndex(OrderedDictionary<TId, TRow> index, TRow row) => index.TryAdd(GetRowId(row), row);
}
