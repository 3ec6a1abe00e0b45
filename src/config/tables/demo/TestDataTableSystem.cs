using System.Reflection;

namespace Tavix.DataTableSystem.Demo;

/// <summary>A scene's hand-run checks of the table system. Its sheet import is left empty; the others only log.</summary>
public sealed class TestDataTableSystem : Component
{
    private const string SamplePath = "Tavix/DataTableSystem Demo/Test.asset";

    public TestTable? testTable;
    public List<TestRowSoBase> listRowSo = [];
    public string csv = "";

    public void TestImportCsv()
    {
    }

    /// <summary>The fields that every table inherits from its generic base.</summary>
    public void TestLogBaseFields()
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (FieldInfo field in typeof(SoTable<TestTable, TestRowBase>).GetFields(declared)) Log.Info(field.Name);
    }

    public void TestLogFileName() => Log.Info(Path.GetFileName(SamplePath));
}
