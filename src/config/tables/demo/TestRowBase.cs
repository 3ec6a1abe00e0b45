namespace Tavix.DataTableSystem.Demo;

/// <summary>A plain row with one field of each kind that a sheet fills; its subclasses are picked by the row-type column.</summary>
[Serializable]
public class TestRowBase
{
    public string id = "";
    public TestEnemyType type;
    public int value;
    public TestRange range = new();
    public List<int> listValue = [];
    public TestData data = new();
}
