using System.Runtime.InteropServices;

/// <summary>
/// A set by identity with a fixed visiting order: a newcomer takes the place freed last, or else a new one at the end,
/// and an emptied set starts again at the first place.
/// </summary>
public sealed class PlaceSet<T> where T : class
{
    private readonly Dictionary<T, int> placeOf = new(ReferenceEqualityComparer.Instance);
    private readonly List<T?> places = [];
    private readonly Stack<int> freed = [];

    public int Count => placeOf.Count;

    /// <summary>The members in order, with null at each free place. Valid until the set changes.</summary>
    public ReadOnlySpan<T?> Places => CollectionsMarshal.AsSpan(places);

    public bool Contains(T? member) => member != null && placeOf.ContainsKey(member);

    public bool Add(T member)
    {
        if (placeOf.ContainsKey(member)) return false;
        if (freed.TryPop(out int place)) places[place] = member;
        else
        {
            place = places.Count;
            places.Add(member);
        }
        placeOf.Add(member, place);
        return true;
    }

    public bool Remove(T? member)
    {
        if (member is null || !placeOf.Remove(member, out int place)) return false;
        places[place] = null;
        freed.Push(place);
        if (Count == 0) Clear();
        return true;
    }

    public void Clear()
    {
        placeOf.Clear();
        places.Clear();
        freed.Clear();
    }
}
