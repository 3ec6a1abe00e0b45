/*
 * Changes the amount of a singleton item by a long, decimal or BigInteger value. Each public
 * overload picks the Arithmetic record for its value type and passes it to the generic Plus, Minus
 * or Set, which refuse bad calls, find the entry, take a snapshot of the old data, write the
 * amount node and announce the change. Plus and Set create the entry when there is none, while
 * Minus answers false. Checks and conversions come before the write, so that a call that fails
 * there changes nothing.
 */
using Tavix.SaveGameSystem;
using static GameItemSystem.AmountHandlerPro;

namespace GameItemSystem;

// Raising, lowering and setting the amounts of singleton items.
public static partial class InventoryDI
{
    /// <summary>
    /// Chosen by the type of the value passed in, not by the item's: the item's AmountType goes
    /// along with each call, so a long can be added to a Decimal amount.
    /// </summary>
    private static readonly Arithmetic<long> longs = new(
        Set_AmountLong_To_AmountObject, AmountNode_Plus_AmountLong, AmountNode_Minus_AmountLong, AmountLong_Greater_AmountNode);

    private static readonly Arithmetic<decimal> decimals = new(
        Set_AmountDecimal_To_AmountObject, AmountNode_Plus_AmountDecimal, AmountNode_Minus_AmountDecimal,
        AmountDecimal_Greater_AmountNode);

    private static readonly Arithmetic<BigInteger> bigInts = new(
        Set_AmountBigInt_To_AmountObject, AmountNode_Plus_AmountBigInt, AmountNode_Minus_AmountBigInt,
        AmountBigInt_Greater_AmountNode);

    /// <summary>
    /// Declared because Action cannot carry the ref parameter through which the Set_ methods hand
    /// back the new box.
    /// </summary>
    private delegate void Conversion<in T>(T value, ref object amountObj, AmountType amountType);

    public static void PlusAmount(string id, long amount, string where, string reason) => Plus(longs, id, amount, where, reason);

    public static void PlusAmount(string id, decimal amount, string where, string reason) =>
        Plus(decimals, id, amount, where, reason);

    public static void PlusAmount(string id, BigInteger amount, string where, string reason) =>
        Plus(bigInts, id, amount, where, reason);

    /// <summary>
    /// amountType describes the box, not the item, and must match it exactly or the unboxing
    /// throws. The item's own type is applied later, in Plus.
    /// </summary>
    public static void PlusAmount(string id, object amountObj, AmountType amountType, string where, string reason)
    {
        switch (amountType)
        {
            case AmountType.Long: PlusAmount(id, (long)amountObj, where, reason); break;
            case AmountType.Decimal: PlusAmount(id, (decimal)amountObj, where, reason); break;
            case AmountType.BigInt: PlusAmount(id, (BigInteger)amountObj, where, reason); break;
            case AmountType.Undefined: throw new InvalidOperationException(ErrorMessageUtility.AmountTypeIsUndefined());
            // Unlike Undefined, an unknown type is only logged, and nothing is added.
            default: Log.Error($"Not code for amount type: {amountType}"); break;
        }
    }

    /// <summary>False when less than the amount is held, or the call is refused. An entry stays when it reaches zero.</summary>
    public static bool MinusAmount(string id, long amount, string where, string reason) => Minus(longs, id, amount, where, reason);

    public static bool MinusAmount(string id, decimal amount, string where, string reason) =>
        Minus(decimals, id, amount, where, reason);

    public static bool MinusAmount(string id, BigInteger amount, string where, string reason) =>
        Minus(bigInts, id, amount, where, reason);

    /// <summary>False when the call is refused.</summary>
    public static bool SetAmount(string id, long amount, string where, string reason) => Set(longs, id, amount, where, reason);

    public static bool SetAmount(string id, decimal amount, string where, string reason) =>
        Set(decimals, id, amount, where, reason);

    public static bool SetAmount(string id, BigInteger amount, string where, string reason) =>
        Set(bigInts, id, amount, where, reason);

    /// <summary>
    /// Returns nothing, so a refusal shows only in the log. Zero is accepted: it creates an entry
    /// of zero when there is none, and otherwise still emits an Amount event.
    /// </summary>
    private static void Plus<T>(Arithmetic<T> arithmetic, string id, T value, string where, string reason) where T : INumber<T>
    {
        if (!Require(value >= T.Zero, ErrorMessageUtility.CannotPlusAmountSmallerZero())) return;
        GameItemRow row = GameItemTable.RequireRow(id);
        if (!Require(row.IsSingleton, ErrorMessageUtility.PlusAmountOnlyWorkWithSingletonItem())) return;

        // Done before the lookup, so a value that the item's type cannot hold throws whether or
        // not there is an entry. For a Long item 2.9 becomes 2, which is what a first entry
        // stores.
        object converted = arithmetic.ToObject(value, row.AmountType);
        if (SingletonEntry(id) is not { } entry)
        {
            AddFirst(row, converted, where, reason);
            return;
        }

        // Read before the write, as it serves both the overflow check and the event's old data.
        // With 9223372036854775800 held, adding 10 throws in that check.
        GameItemData old = GameItemNode_To_GameItemData(entry);
        // The other amount types throw by themselves; a 64-bit sum would wrap into a debt.
        if (converted is long addend) _ = checked(old.AmountLong + addend);
        arithmetic.Plus(AmountOf(entry), row.AmountType, value);
        Announce(id, entry, GameItemChangedType.Amount, old, where, reason);
    }

    /// <summary>
    /// The comparison with the held amount comes before the subtraction and keeps the result from
    /// going below zero: with 5 held, taking 5 leaves 0 and taking 6 answers false.
    /// </summary>
    private static bool Minus<T>(Arithmetic<T> arithmetic, string id, T value, string where, string reason) where T : INumber<T>
    {
        if (!Require(value >= T.Zero, ErrorMessageUtility.CannotMinusAmountSmallerZero())) return false;
        // Taking nothing succeeds before the item is looked up, so it needs no entry or singleton
        // item and emits no event.
        if (T.IsZero(value)) return true;
        GameItemRow row = GameItemTable.RequireRow(id);
        if (!Require(row.IsSingleton, ErrorMessageUtility.MinusAmountOnlyWorkWithSingletonItem())) return false;
        // Too little held is an ordinary answer and is not logged, unlike the refusals above.
        if (SingletonEntry(id) is not { } entry || arithmetic.Exceeds(value, AmountOf(entry), row.AmountType)) return false;

        GameItemData old = GameItemNode_To_GameItemData(entry);
        arithmetic.Minus(AmountOf(entry), row.AmountType, value);
        Announce(id, entry, GameItemChangedType.Amount, old, where, reason);
        return true;
    }

    /// <summary>
    /// Zero is allowed and keeps or creates the entry instead of removing it. An event is emitted
    /// even when the new amount equals the old.
    /// </summary>
    private static bool Set<T>(Arithmetic<T> arithmetic, string id, T value, string where, string reason) where T : INumber<T>
    {
        if (!Require(value >= T.Zero, ErrorMessageUtility.CannotSetAmountSmallerZero())) return false;
        GameItemRow row = GameItemTable.RequireRow(id);
        if (!Require(row.IsSingleton, ErrorMessageUtility.SetAmountOnlyWorkWithSingletonItem())) return false;

        // The converted box is what gets stored on both paths below, so setting a Long item to 7.9
        // stores 7.
        object converted = arithmetic.ToObject(value, row.AmountType);
        if (SingletonEntry(id) is { } entry)
        {
            GameItemData old = GameItemNode_To_GameItemData(entry);
            Set_AmountObject_To_AmountNode(converted, row.AmountType, AmountOf(entry));
            Announce(id, entry, GameItemChangedType.Amount, old, where, reason);
        }
        else AddFirst(row, converted, where, reason);
        return true;
    }

    /// <summary>
    /// amountObj must already be in the row's type, since it is stored under row.AmountType. Append
    /// runs first, as an argument: it writes the entry and indexes it, so that Announce can read it
    /// back and the next call finds it.
    /// </summary>
    private static void AddFirst(GameItemRow row, object amountObj, string where, string reason) =>
        Announce(row.Id, Append(row, amountObj, row.AmountType), GameItemChangedType.Add, null, where, reason);

    /// <summary>
    /// Logs instead of throwing and hands the condition back, so that a caller can test and leave
    /// in one line.
    /// </summary>
    private static bool Require(bool condition, string error)
    {
        if (!condition) Log.Error(error);
        return condition;
    }

    /// <summary>The amount operations that take a value of one number type.</summary>
    private sealed record Arithmetic<T>(
        Conversion<T> Convert,
        Action<SGNode, AmountType, T> Plus,
        Action<SGNode, AmountType, T> Minus,
        Func<T, SGNode, AmountType, bool> Exceeds)
    {
        /// <summary>Throws when the value does not fit, so it comes before anything is written.</summary>
        public object ToObject(T value, AmountType amountType)
        {
            // Only a slot for the ref argument: Convert replaces it with the new box, or throws
            // before the null can be returned.
            object amountObj = null!;
            Convert(value, ref amountObj, amountType);
            return amountObj;
        }
    }
}
