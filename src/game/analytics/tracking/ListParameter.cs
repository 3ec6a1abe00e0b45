namespace Tavix.TrackingSystem;

/// <summary>The parameters of an analytics event, in the order in which they were added.</summary>
public sealed class ListParameter : IEnumerable<ParameterObject>
{
    private readonly List<ParameterObject> list = [];

    public int Count => list.Count;

    public ParameterObject this[int index] => list[index];

    public void Add(string? key, object? value) => list.Add(new ParameterObject(key, value));

    public IEnumerator<ParameterObject> GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
