using Tavix.SaveGameSystem;

/// <summary>A graph for object mapping to write and read: values, nested objects, a dictionary and lists, marked and not.</summary>
[Serializable]
public class FakeData
{
    public string name = "Linh";
    public long age = 28;
    public ChildFakeData child1 = new();
    public ChildFakeData child2 = new();
    public ChildFakeData child3 = new();

    public Dictionary<string, ChildFakeData> hello = new()
    {
        ["ha1"] = new ChildFakeData("oh", "my", "baby"),
        ["ha2"] = new ChildFakeData("one", "two", "three"),
    };

    [SerializeField]
    private List<string> listPrivate1 = ["kaka", "hihi"];

    private List<string> listPrivate2 = ["kaka", "hihi"];

    public List<string> listPublic1 = ["woa", "moa"];

    [NonSerialized]
    public List<string> listPublic2 = ["woa", "moa"];

    public List<List<ChildFakeData>> listNested = [.. Enumerable.Range(0, 5).Select(_ => new List<ChildFakeData> { new(), new() })];
}
