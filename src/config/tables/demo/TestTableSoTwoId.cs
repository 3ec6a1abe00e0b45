namespace Tavix.DataTableSystem.Demo;

/// <summary>A table of asset rows found by their kind and then their text id.</summary>
public sealed class TestTableSoTwoId : SoTableTwoId<TestTableSoTwoId, TestRowSoTwoId, TestEnemyType, string>
{
    public override string ShortMainPath => "Tavix/DataTableSystem Demo/Test So Two Id";

    public override void GetRowId(TestRowSoTwoId row, out TestEnemyType id1, out string id2) => (id1, id2) = (row.type, row.id);
}
