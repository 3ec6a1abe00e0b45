/*
 * Extends the demo asset row with a list of nested records.
 */
namespace Tavix.DataTableSystem.Demo;

public sealed class TestRowSo2 : TestRowSoBase
{
    public List<TestData> listData = [];
}
