namespace Tavix.DataTableSystem.Demo;

/// <summary>A row that is an asset of its own, with the same kinds of field as the plain rows.</summary>
public class TestRowSoBase : Asset
{
    public string id = "";
    public TestEnemyType type;
    public int value;
    public TestRange range = new();
    public List<int> listValue = [];
    public TestData data = new();
}
