using System.Text;

namespace Tavix.SaveGameSystem.Json;

/// <summary>Members in the order in which they were added.</summary>
public sealed class SGJsonObject : SGJson, IReadOnlyCollection<KeyValuePair<string, SGJson>>
{
    private readonly OrderedDictionary<string, SGJson> members = [];

    public int Count => members.Count;

    public override SGJson? this[string name] => members.GetValueOrDefault(name);

    /// <summary>A name that is already there keeps its place and takes the new value.</summary>
    public void Add(string name, SGJson value) => members[name] = value;

    public IEnumerator<KeyValuePair<string, SGJson>> GetEnumerator() => members.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void WriteTo(StringBuilder text)
    {
        text.Append('{');
        for (int i = 0; i < members.Count; i++)
        {
            (string name, SGJson value) = members.GetAt(i);
            if (i > 0) text.Append(',');
            SGJsonString.WriteQuoted(text, name);
            value.WriteTo(text.Append(':'));
        }
        text.Append('}');
    }
}
