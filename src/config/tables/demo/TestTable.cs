namespace Tavix.DataTableSystem.Demo;

/// <summary>A table of plain rows, found by their text id.</summary>
public class TestTable : SoTableOneId<TestTable, TestTable.Row, string>
{
    public override string ShortMainPath => "Tavix/DataTableSystem Demo/Test";

    public override string GetRowId(Row row) => row.id;

    public sealed class Row
    {
        public string id = "";
        public string name = "";
        public int value;
    }
}
