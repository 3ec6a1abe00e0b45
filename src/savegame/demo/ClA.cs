/// <summary>
/// Wraps an array of two ClB objects, so object nesting passes through an array.
/// </summary>
[Serializable]
public class ClA
{
    public ClB[] mang = [new(), new()];
}
