/*
 * Extends the plain demo row with a text, empty until filled.
 */
namespace Tavix.DataTableSystem.Demo;

[Serializable]
public sealed class TestRow : TestRowBase
{
    public string name = "";
}
