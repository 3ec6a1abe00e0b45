namespace Tavix.DataTableSystem;

public abstract class SoTable : Asset;

/// <summary>An ordered list of authored rows. Each table type has one shared instance, loaded on first use.</summary>
public abstract partial class SoTable<TTable, TRow> : SoTable
    where TTable : SoTable<TTable, TRow>, new()
    where TRow : class
{
    private const string Folder = "Database/";

    private static TTable? main;

    protected List<TRow> listRow = [];

    static SoTable() => ProcessState.OnReset(() => main = null);

    /// <summary>Null while the table cannot be loaded; every use then tries again.</summary>
    public static TTable? Main
    {
        get
        {
            if (main.IsAlive()) return main;
            // Only an instance can say where the table lies and how it is loaded.
            var loader = new TTable();
            main = loader.LoadMain();
            if (main != loader) loader.DestroyImmediately();
            return main;
        }
    }

    /// <summary>The live list; an empty one while the table cannot be loaded.</summary>
    public static List<TRow> Rows => Main?.listRow ?? [];

    public List<TRow> RowsI { get => listRow; set => listRow = value; }

    public virtual string FullMainPath => "";

    /// <summary>The name below "Database/". <see cref="FullMainPath"/> goes before it.</summary>
    public virtual string ShortMainPath => "";

    public static void PreloadMain() => _ = Main;

    public static void SetMain(TTable? newMain) => main = newMain;

    /// <summary>Keyed look-ups answer from the old rows until <see cref="UpdateAfterListRowChange"/>.</summary>
    public static void SetListRow(List<TRow> newListRow) => Main?.SetListRowI(newListRow);

    public static void UpdateAfterListRowChange() => Main?.OnAfterRowsChanged();

    public void SetListRowI(List<TRow> newListRow) => listRow = newListRow;

    public string GetMainPath()
    {
        if (!string.IsNullOrEmpty(FullMainPath)) return FullMainPath;
        return Folder + (string.IsNullOrEmpty(ShortMainPath) ? typeof(TTable).Name : ShortMainPath);
    }

    public virtual TTable? LoadMain()
    {
        string path = GetMainPath();
        TTable? table = Resources.Load<TTable>(path);
        if (table is null) Log.Error($"Load main table '{typeof(TTable).Name}' failed at path: {path}");
        return table;
    }

    public virtual bool IsTwoRowSameId(TRow rowA, TRow rowB) => true;

    /// <summary>The row's ids, first key first.</summary>
    public virtual List<object?> GetListHierarchyId(TRow row) => [];

    public virtual void OnAfterRowsChanged() { }
}
