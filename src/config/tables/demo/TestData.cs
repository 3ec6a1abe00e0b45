namespace Tavix.DataTableSystem.Demo;

/// <summary>A nested record with a field that is not public and one that is public but left out of saving.</summary>
[Serializable]
public sealed class TestData
{
    public string name;
    public int age;

    private string priField = "ds";

    [NonSerialized]
    public string pubFieldButNonSer = "caca";

    public TestData()
    {
        name = "Abc";
        age = 25;
    }

    public string PriField => priField;
}
