/// <summary>
/// Holds one string with a default, as the element of ClA's array.
/// </summary>
[Serializable]
public class ClB
{
    public string name = "Linh";
}
