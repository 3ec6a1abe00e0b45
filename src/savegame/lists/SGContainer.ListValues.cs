/*
 * Stores and finds plain values among a container's children. The typed public methods are thin
 * wrappers that hand a kind from ListValues to one of the private generic methods at the end,
 * where the work is done. The kind decides how a child is read, written, compared and judged fit
 * for deletion, so a change for one type belongs in its kind and a change for all types in the
 * generic methods. Bool departs from this when adding, as it goes through the int overload.
 */
namespace Tavix.SaveGameSystem;

/// <summary>
/// Children used as a list of plain values, under the keys that <see cref="AddChild()"/> makes. Scans go in the order of the
/// map and hold the lock throughout, so a test and the change after it are one step for other threads.
/// </summary>
public abstract partial class SGContainer
{
    /// <summary>
    /// The ! only silences the compiler: a null text reaches the kind's Matches as null.
    /// </summary>
    public bool HasChildValue(string? value) => HasValue(ListValues.Text, value!);
    public SGNode AddChildValue(string? value) => AddValue(ListValues.Text, value!);
    /// <summary>
    /// T is named because ListValues.Text is typed for non-null text while the sequence may hold
    /// nulls, which go on to Write unchanged.
    /// </summary>
    public void AddChildValueRange(IEnumerable<string?> values) => AddValues<string>(ListValues.Text, values!);
    public bool DeleteChildValue(string? value) => DeleteValue(ListValues.Text, value!);
    public int DeleteAllChildValue(Predicate<string> match) => DeleteAllValues(ListValues.Text, match);
    public bool TryGetChildValue(string? childKey, string defaultValue, out string value) =>
        TryGetValue(ListValues.Text, childKey, defaultValue, out value);
    /// <summary>
    /// The type of the out variable picks the overload, so a call with out var is ambiguous and
    /// does not compile.
    /// </summary>
    public bool TryGetChildValue(string? childKey, out string value) =>
        TryGetValue(ListValues.Text, childKey, ListValues.Text.Default, out value);

    public bool HasChildValue(int value) => HasValue(ListValues.Int, value!);
    /// <summary>
    /// The static type of the argument picks the kind: 5 goes to Int, 5L to Long, 5f to Float, 5.0
    /// to Double and 5m to Decimal.
    /// </summary>
    public SGNode AddChildValue(int value) => AddValue(ListValues.Int, value!);
    public void AddChildValueRange(IEnumerable<int> values) => AddValues(ListValues.Int, values!);
    public bool DeleteChildValue(int value) => DeleteValue(ListValues.Int, value!);
    /// <summary>
    /// A lambda such as x =&gt; x &gt; 3 fits several numeric overloads and does not compile; the
    /// parameter type must be written, as in (int x) =&gt; x &gt; 3.
    /// </summary>
    public int DeleteAllChildValue(Predicate<int> match) => DeleteAllValues(ListValues.Int, match);
    public bool TryGetChildValue(string? childKey, int defaultValue, out int value) =>
        TryGetValue(ListValues.Int, childKey, defaultValue, out value);
    public bool TryGetChildValue(string? childKey, out int value) =>
        TryGetValue(ListValues.Int, childKey, ListValues.Int.Default, out value);

    public bool HasChildValue(float value) => HasValue(ListValues.Float, value!);
    public SGNode AddChildValue(float value) => AddValue(ListValues.Float, value!);
    public void AddChildValueRange(IEnumerable<float> values) => AddValues(ListValues.Float, values!);
    public bool DeleteChildValue(float value) => DeleteValue(ListValues.Float, value!);
    public int DeleteAllChildValue(Predicate<float> match) => DeleteAllValues(ListValues.Float, match);
    public bool TryGetChildValue(string? childKey, float defaultValue, out float value) =>
        TryGetValue(ListValues.Float, childKey, defaultValue, out value);
    public bool TryGetChildValue(string? childKey, out float value) =>
        TryGetValue(ListValues.Float, childKey, ListValues.Float.Default, out value);

    public bool HasChildValue(long value) => HasValue(ListValues.Long, value!);
    /// <summary>
    /// A uint argument lands here too, since long is the closest overload it converts to.
    /// </summary>
    public SGNode AddChildValue(long value) => AddValue(ListValues.Long, value!);
    public void AddChildValueRange(IEnumerable<long> values) => AddValues(ListValues.Long, values!);
    public bool DeleteChildValue(long value) => DeleteValue(ListValues.Long, value!);
    public int DeleteAllChildValue(Predicate<long> match) => DeleteAllValues(ListValues.Long, match);
    public bool TryGetChildValue(string? childKey, long defaultValue, out long value) =>
        TryGetValue(ListValues.Long, childKey, defaultValue, out value);
    public bool TryGetChildValue(string? childKey, out long value) =>
        TryGetValue(ListValues.Long, childKey, ListValues.Long.Default, out value);

    public bool HasChildValue(decimal value) => HasValue(ListValues.Decimal, value!);
    /// <summary>
    /// C# has no implicit conversion from double to decimal, so 1.5 is added through Double while
    /// 1.5m comes here.
    /// </summary>
    public SGNode AddChildValue(decimal value) => AddValue(ListValues.Decimal, value!);
    public void AddChildValueRange(IEnumerable<decimal> values) => AddValues(ListValues.Decimal, values!);
    public bool DeleteChildValue(decimal value) => DeleteValue(ListValues.Decimal, value!);
    public int DeleteAllChildValue(Predicate<decimal> match) => DeleteAllValues(ListValues.Decimal, match);
    public bool TryGetChildValue(string? childKey, decimal defaultValue, out decimal value) =>
        TryGetValue(ListValues.Decimal, childKey, defaultValue, out value);
    public bool TryGetChildValue(string? childKey, out decimal value) =>
        TryGetValue(ListValues.Decimal, childKey, ListValues.Decimal.Default, out value);

    public bool HasChildValue(double value) => HasValue(ListValues.Double, value!);
    public SGNode AddChildValue(double value) => AddValue(ListValues.Double, value!);
    public void AddChildValueRange(IEnumerable<double> values) => AddValues(ListValues.Double, values!);
    public bool DeleteChildValue(double value) => DeleteValue(ListValues.Double, value!);
    public int DeleteAllChildValue(Predicate<double> match) => DeleteAllValues(ListValues.Double, match);
    public bool TryGetChildValue(string? childKey, double defaultValue, out double value) =>
        TryGetValue(ListValues.Double, childKey, defaultValue, out value);
    public bool TryGetChildValue(string? childKey, out double value) =>
        TryGetValue(ListValues.Double, childKey, ListValues.Double.Default, out value);

    public bool HasChildValue(bool value) => HasValue(ListValues.Bool, value!);
    /// <summary>
    /// Appended as the number 1 or 0 through ListValues.Int, while the look-ups and deletions below
    /// and above use ListValues.Bool; that kind must therefore understand what the Int kind writes.
    /// </summary>
    public SGNode AddChildValue(bool value) => AddChildValue(value ? 1 : 0);

    /// <summary>Unlike the other types, each value takes the lock by itself.</summary>
    public void AddChildValueRange(IEnumerable<bool> values)
    {
        // Calls the bool overload so that a range is stored just as single values are: true, false
        // appends 1, then 0. Another thread's child may land between the two.
        foreach (bool value in values) AddChildValue(value);
    }

    public bool DeleteChildValue(bool value) => DeleteValue(ListValues.Bool, value!);
    public int DeleteAllChildValue(Predicate<bool> match) => DeleteAllValues(ListValues.Bool, match);
    public bool TryGetChildValue(string? childKey, bool defaultValue, out bool value) =>
        TryGetValue(ListValues.Bool, childKey, defaultValue, out value);
    public bool TryGetChildValue(string? childKey, out bool value) =>
        TryGetValue(ListValues.Bool, childKey, ListValues.Bool.Default, out value);

    /// <summary>
    /// Three sets of methods take a DateTime, so the suffix, not the parameter type, chooses the
    /// kind. Read a child with the suffix it was added with.
    /// </summary>
    public bool HasChildValue_DateTime(DateTime value) => HasValue(ListValues.DateTime, value!);
    public SGNode AddChildValue_DateTime(DateTime value) => AddValue(ListValues.DateTime, value!);
    public void AddChildValueRange_DateTime(IEnumerable<DateTime> values) => AddValues(ListValues.DateTime, values!);
    public bool DeleteChildValue_DateTime(DateTime value) => DeleteValue(ListValues.DateTime, value!);
    public int DeleteAllChildValue_DateTime(Predicate<DateTime> match) => DeleteAllValues(ListValues.DateTime, match);
    public bool TryGetChildValue_DateTime(string? childKey, DateTime defaultValue, out DateTime value) =>
        TryGetValue(ListValues.DateTime, childKey, defaultValue, out value);
    public bool TryGetChildValue_DateTime(string? childKey, out DateTime value) =>
        TryGetValue(ListValues.DateTime, childKey, ListValues.DateTime.Default, out value);

    public bool HasChildValue_Date(DateTime value) => HasValue(ListValues.Date, value!);
    public SGNode AddChildValue_Date(DateTime value) => AddValue(ListValues.Date, value!);
    public void AddChildValueRange_Date(IEnumerable<DateTime> values) => AddValues(ListValues.Date, values!);
    public bool DeleteChildValue_Date(DateTime value) => DeleteValue(ListValues.Date, value!);
    /// <summary>
    /// The predicate sees the DateTime that ListValues.Date reads from the child, which is not
    /// necessarily the one given when it was added.
    /// </summary>
    public int DeleteAllChildValue_Date(Predicate<DateTime> match) => DeleteAllValues(ListValues.Date, match);
    public bool TryGetChildValue_Date(string? childKey, DateTime defaultValue, out DateTime value) =>
        TryGetValue(ListValues.Date, childKey, defaultValue, out value);
    public bool TryGetChildValue_Date(string? childKey, out DateTime value) =>
        TryGetValue(ListValues.Date, childKey, ListValues.Date.Default, out value);

    public bool HasChildValue_Time(DateTime value) => HasValue(ListValues.Time, value!);
    public SGNode AddChildValue_Time(DateTime value) => AddValue(ListValues.Time, value!);
    public void AddChildValueRange_Time(IEnumerable<DateTime> values) => AddValues(ListValues.Time, values!);
    public bool DeleteChildValue_Time(DateTime value) => DeleteValue(ListValues.Time, value!);
    public int DeleteAllChildValue_Time(Predicate<DateTime> match) => DeleteAllValues(ListValues.Time, match);
    public bool TryGetChildValue_Time(string? childKey, DateTime defaultValue, out DateTime value) =>
        TryGetValue(ListValues.Time, childKey, defaultValue, out value);
    public bool TryGetChildValue_Time(string? childKey, out DateTime value) =>
        TryGetValue(ListValues.Time, childKey, ListValues.Time.Default, out value);

    /// <summary>
    /// A linear scan that stops at the first match; an empty container gives false.
    /// </summary>
    private bool HasValue<T>(ListValue<T> kind, T value)
    {
        using var held = LockAndLoad();
        foreach (SGNode child in dictChildNode.Values)
        {
            if (kind.Matches(kind.Read(child), value)) return true;
        }
        return false;
    }

    /// <summary>
    /// Duplicates are not checked: adding 5 twice makes two children with different keys.
    /// </summary>
    private SGNode AddValue<T>(ListValue<T> kind, T value)
    {
        using var held = LockAndLoad();
        SGNode child = AddChild();
        // The child is already in the container here, so if Write throws, it stays there without
        // the value.
        kind.Write(child, value);
        return child;
    }

    /// <summary>What was appended before a failure stays appended.</summary>
    private void AddValues<T>(ListValue<T> kind, IEnumerable<T> values)
    {
        // AddValue takes the lock again for each value, which works only because the lock is
        // re-entrant. Holding it out here keeps other threads' children from landing inside the
        // range.
        using var held = LockAndLoad();
        // The sequence is enumerated under the lock, so a lazy one runs its own code while other
        // threads wait.
        foreach (T value in values) AddValue(kind, value);
    }

    /// <summary>One child a call, however many hold the value.</summary>
    private bool DeleteValue<T>(ListValue<T> kind, T value)
    {
        using var held = LockAndLoad();
        foreach (SGNode child in dictChildNode.Values)
        {
            // The candidate test comes first so that a child the kind rules out is never read.
            // MatchesForDeletion is separate from the Matches that HasValue uses, so a value that
            // is found need not be one that can be deleted.
            if (!kind.IsCandidateForDeletion(child) || !kind.MatchesForDeletion(kind.Read(child), value)) continue;
            // Removing from the map during the scan is fine only because the method returns at
            // once and the enumerator is not moved again. With three children matching 5, the
            // first in map order goes and two remain.
            DeleteChild(child.Key);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The scan, the removal and the returned count are those of DeleteAllChild. The predicate is
    /// called for candidates only.
    /// </summary>
    private int DeleteAllValues<T>(ListValue<T> kind, Predicate<T> match) =>
        DeleteAllChild(child => kind.IsCandidateForDeletion(child) && match(kind.Read(child)));

    /// <summary>The value is read after the look-up has let the lock go.</summary>
    private bool TryGetValue<T>(ListValue<T> kind, string? childKey, T defaultValue, out T value)
    {
        // The result tells only that a child is under the key, not that it holds a value of the
        // requested type.
        bool found = TryGetChild(childKey, out SGNode? child);
        // The default serves twice: as the result when there is no child, and as the fallback
        // handed to Read when there is one.
        value = found ? kind.Read(child!, defaultValue) : defaultValue;
        return found;
    }
}
