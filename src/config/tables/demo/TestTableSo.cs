namespace Tavix.DataTableSystem.Demo;

/// <summary>A table whose rows are assets of their own.</summary>
public sealed class TestTableSo : SoTableOneId<TestTableSo, TestRowSoBase, string>
{
    public override string ShortMainPath => "Tavix/DataTableSystem Demo/Test So";

    public override string GetRowId(TestRowSoBase row) => row.id;
}
