namespace Tavix.DataTableSystem.Demo;

/// <summary>A table whose rows are assets of their own.</summary>
public sealed class TestTableSo : SoTableOneId<TestTableSo, TestTableSo.Row, string>
{
    public override string ShortMainPath => "Tavix/DataTableSystem Demo/Test So";

    public override string GetRowId(Row row) => row.id;

    public sealed class Row : Asset
    {
        public string id = "";
        public int value;
    }
}
