/*
 * Extends the demo asset row with a text, empty until filled.
 */
namespace Tavix.DataTableSystem.Demo;

public sealed class TestRowSo : TestRowSoBase
{
    public string name = "";
}
