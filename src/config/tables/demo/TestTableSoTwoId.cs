namespace Tavix.DataTableSystem.Demo;

public enum TestEnemyType { Monster = 0, Boss = 1 }

/// <summary>A table of asset rows found by their kind and then their text id.</summary>
public sealed class TestTableSoTwoId : SoTableTwoId<TestTableSoTwoId, TestTableSoTwoId.Row, TestEnemyType, string>
{
    public override string ShortMainPath => "Tavix/DataTableSystem Demo/Test So Two Id";

    public override void GetRowId(Row row, out TestEnemyType id1, out string id2) => (id1, id2) = (row.type, row.id);

    public sealed class Row : Asset
    {
        public TestEnemyType type;
        public string id = "";
        public int health;
    }
}
