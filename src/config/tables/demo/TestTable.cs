namespace Tavix.DataTableSystem.Demo;

/// <summary>A table of plain rows, found by their text id.</summary>
public class TestTable : SoTableOneId<TestTable, TestRowBase, string>
{
    public override string ShortMainPath => "Tavix/DataTableSystem Demo/Test";

    public override string GetRowId(TestRowBase row) => row.id;
}
