/// <summary>
/// Pairs a count before and after one change, so a listener can tell growth from loss.
/// </summary>
public readonly record struct IntChangeData(int oldNumber, int newNumber);
