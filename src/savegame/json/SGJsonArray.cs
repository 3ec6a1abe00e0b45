/*
 * Holds a JSON array's elements in a list that SGJsonParser fills through Add, and writes them by
 * having each append itself to one shared builder.
 */
using System.Text;

namespace Tavix.SaveGameSystem.Json;

public sealed class SGJsonArray : SGJson, IReadOnlyList<SGJson>
{
    private readonly List<SGJson> items = [];

    public int Count => items.Count;

    /// <summary>The elements, in order.</summary>
    public IReadOnlyList<SGJson> Children => items;

    public SGJson this[int index] => items[index];

    public void Add(SGJson item) => items.Add(item);

    public IEnumerator<SGJson> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void WriteTo(StringBuilder text)
    {
        text.Append('[');
        for (int i = 0; i < items.Count; i++)
        {
            // The comma precedes every element but the first, so an empty array gives [].
            if (i > 0) text.Append(',');
            items[i].WriteTo(text);
        }
        text.Append(']');
    }
}
