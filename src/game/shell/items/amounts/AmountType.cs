namespace GameItemSystem;

/// <summary>The number type in which an item's amounts are held.</summary>
public enum AmountType { Undefined = 0, Long = 1, Decimal = 2, BigInt = 3 }
