namespace Tavix.DataTableSystem.Demo;

/// <summary>A subclass names another asset, while it shares the shared instance of its base.</summary>
public sealed class TestTable2 : TestTable
{
    public override string ShortMainPath => "Test Table 2";
}
