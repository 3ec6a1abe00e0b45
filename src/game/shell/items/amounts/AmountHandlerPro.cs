/*
 * Converts, compares, adds and subtracts item amounts that travel as a boxed long, decimal or
 * BigInteger beside an AmountType that says which one it is. The public methods are mostly thin
 * typed fronts: readers go through Unbox, writers through Box and sums through Sum, which are
 * generic so that one switch serves the three value types. Box and AmountType must agree, since
 * the casts unbox to the exact type. Sums return a new box for the caller to store, while the Set_
 * methods replace what the caller's reference or item data holds.
 */
using System.Globalization;
using Tavix.SaveGameSystem.Json;

namespace GameItemSystem;

/// <summary>
/// Exact arithmetic on amounts of the three number types. A conversion cuts fractions off toward zero and throws when the value
/// does not fit; arithmetic on two 64-bit integers wraps. This file has the boxed amounts of item instances.
/// </summary>
public static partial class AmountHandlerPro
{
    /// <summary>
    /// A decimal amount of 7.9 reads as 7, and a BigInt amount of 10^19 throws OverflowException.
    /// </summary>
    public static long Get_AmountLong_From_AmountObject(object amountObj, AmountType amountType) =>
        Unbox<long>(amountObj, amountType);

    public static decimal Get_AmountDecimal_From_AmountObject(object amountObj, AmountType amountType) =>
        Unbox<decimal>(amountObj, amountType);

    public static BigInteger Get_AmountBigInt_From_AmountObject(object amountObj, AmountType amountType) =>
        Unbox<BigInteger>(amountObj, amountType);

    /// <summary>
    /// The reference is pointed at a new box and the old one is left unchanged, so another holder
    /// of it keeps its number. The old content is not read and may be null.
    /// </summary>
    public static void Set_AmountLong_To_AmountObject(long amountValue, ref object amountObj, AmountType amountType) =>
        amountObj = Box(amountValue, amountType);

    public static void Set_AmountDecimal_To_AmountObject(decimal amountValue, ref object amountObj, AmountType amountType) =>
        amountObj = Box(amountValue, amountType);

    public static void Set_AmountBigInt_To_AmountObject(BigInteger amountValue, ref object amountObj, AmountType amountType) =>
        amountObj = Box(amountValue, amountType);

    /// <summary>
    /// Box turns 0L into the item's own type; a boxed long left in a Decimal amount would make the
    /// next unboxing throw.
    /// </summary>
    public static void Set_AmountValue_Zero_To_AmountObject(ref object amountObj, AmountType amountType) =>
        amountObj = Box(0L, amountType);

    public static void Set_AmountValue_One_To_AmountObject(ref object amountObj, AmountType amountType) =>
        amountObj = Box(1L, amountType);

    /// <summary>
    /// amountType must be set beforehand, as it picks the reader. A BigInt is parsed from text as a
    /// plain integer, so 1.5 or 1e3 throws FormatException. A throw comes before the assignment and
    /// leaves amountObj as it was.
    /// </summary>
    public static void Set_AmountJsonNode_To_AmountData(SGJson amountJsonNode, GameItemData gameItemData) =>
        gameItemData.amountObj = gameItemData.amountType switch
        {
            AmountType.Long => (object)amountJsonNode.AsLong,
            AmountType.Decimal => amountJsonNode.AsDecimal,
            AmountType.BigInt => BigInteger.Parse(amountJsonNode.AsText, CultureInfo.InvariantCulture),
            var other => throw Unsupported(other),
        };

    /// <summary>
    /// A decimal is compared as it is, because reading it as a BigInteger would cut 0.5 to 0 and
    /// answer false.
    /// </summary>
    public static bool AmountObject_Greater_Zero(object amountObj, AmountType amountType) =>
        amountType == AmountType.Decimal ? (decimal)amountObj > 0 : Unbox<BigInteger>(amountObj, amountType) > 0;

    public static object AmountObject_Plus_AmountLong(object amountObj, AmountType amountType, long amountValue) =>
        Sum(amountObj, amountType, amountValue, subtract: false);

    public static object AmountObject_Plus_AmountDecimal(object amountObj, AmountType amountType, decimal amountValue) =>
        Sum(amountObj, amountType, amountValue, subtract: false);

    public static object AmountObject_Plus_AmountBigInt(object amountObj, AmountType amountType, BigInteger amountValue) =>
        Sum(amountObj, amountType, amountValue, subtract: false);

    /// <summary>
    /// Nothing stops at zero: 3 minus 5 gives -2, so a caller that forbids debt must compare first.
    /// </summary>
    public static object AmountObject_Minus_AmountLong(object amountObj, AmountType amountType, long amountValue) =>
        Sum(amountObj, amountType, amountValue, subtract: true);

    public static object AmountObject_Minus_AmountDecimal(object amountObj, AmountType amountType, decimal amountValue) =>
        Sum(amountObj, amountType, amountValue, subtract: true);

    public static object AmountObject_Minus_AmountBigInt(object amountObj, AmountType amountType, BigInteger amountValue) =>
        Sum(amountObj, amountType, amountValue, subtract: true);

    private static object Box<T>(T value, AmountType type) where T : INumber<T> => type switch
    {
        AmountType.Long => (object)long.CreateChecked(value),
        AmountType.Decimal => decimal.CreateChecked(value),
        AmountType.BigInt => BigInteger.CreateChecked(value),
        _ => throw Unsupported(type),
    };

    /// <summary>
    /// The inner cast has to match the box, and only then does CreateChecked convert to T; casting
    /// the box straight to T would throw whenever the two types differ.
    /// </summary>
    private static T Unbox<T>(object held, AmountType type) where T : INumber<T> => type switch
    {
        AmountType.Long => T.CreateChecked((long)held),
        AmountType.Decimal => T.CreateChecked((decimal)held),
        AmountType.BigInt => T.CreateChecked((BigInteger)held),
        _ => throw Unsupported(type),
    };

    /// <summary>
    /// The result has the amount's type, not the value's. Decimal and BigInt amounts take the value
    /// converted beforehand, so a BigInt amount of 5 minus 0.5 stays 5, as 0.5 is cut to 0.
    /// </summary>
    private static object Sum<T>(object held, AmountType type, T value, bool subtract) where T : INumber<T> => type switch
    {
        // A 64-bit amount is widened to the value's type and only the result is cut: 5 minus 0.5 is 4.
        AmountType.Long => Box(Sum(Unbox<T>(held, type), value, subtract), type),
        AmountType.Decimal => Sum((decimal)held, decimal.CreateChecked(value), subtract),
        AmountType.BigInt => Sum((BigInteger)held, BigInteger.CreateChecked(value), subtract),
        _ => throw Unsupported(type),
    };

    private static T Sum<T>(T a, T b, bool subtract) where T : INumber<T> => subtract ? a - b : a + b;

    private static InvalidOperationException Unsupported(AmountType type) =>
        new(type == AmountType.Undefined ? ErrorMessageUtility.AmountTypeIsUndefined() : ErrorMessageUtility.NotSupportAmountType(type));
}
