namespace Tavix.DataTableSystem.Demo;

/// <summary>An asset row found by its kind and then its text id.</summary>
public sealed class TestRowSoTwoId : Asset
{
    public TestEnemyType type;
    public string id = "";
    public int health;
}
