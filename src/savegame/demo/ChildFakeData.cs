/// <summary>
/// Holds three strings that FakeData nests directly, in a dictionary and in lists; each default
/// differs, so a mapped value shows its field.
/// </summary>
[Serializable]
public class ChildFakeData
{
    public string childName1 = "This is child name 1";
    public string childName2 = "This is child name 2";
    public string childName3 = "This is child name 3";

    /// <summary>
    /// The constructor with arguments suppresses the implicit one, and FakeData's new()
    /// initializers need this.
    /// </summary>
    public ChildFakeData()
    {
    }

    public ChildFakeData(string childName1, string childName2, string childName3) =>
        (this.childName1, this.childName2, this.childName3) = (childName1, childName2, childName3);
}
