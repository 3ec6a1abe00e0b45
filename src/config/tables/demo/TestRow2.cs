/*
 * Extends the plain demo row with a list of nested records.
 */
namespace Tavix.DataTableSystem.Demo;

[Serializable]
public sealed class TestRow2 : TestRowBase
{
    public List<TestData> listData = [];
}
