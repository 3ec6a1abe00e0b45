namespace Tavix.Extensions;

public static class ListExtension
{
    /// <summary>
    /// Shuffles in place by swapping each place with one drawn from the whole list. Some orders come up more often than
    /// others; the order a seed gives is kept as it has always been.
    /// </summary>
    public static void RandomIndex(this IList l)
    {
        for (int index = 0, count = l.Count; index < count; index++)
        {
            int other = Dice.Range(0, count);
            (l[index], l[other]) = (l[other], l[index]);
        }
    }

    public static void Foreach<T>(this IList<T> list, Action<int, T> action)
    {
        for (int i = 0; i < list.Count; i++) action(i, list[i]);
    }
}
