/*
 * Multiplies and divides amounts held as long, decimal or BigInteger by a value of one of the same
 * three types. The AmountObject_ methods unbox by amountType, call the typed method for that pair
 * of types, and box a result of the amount's own type, so a long amount times a decimal is still a
 * long. Fractional long results go through Whole, decimal ones through Round, and BigInteger ones
 * through extension methods picked by the rounding mode. The methods share no state and return the
 * result for the caller to store.
 */
using Tavix.Extensions;

namespace GameItemSystem;

// Products and quotients. Of the boxed amounts only a decimal one heeds the rounding mode; the others take the nearest.
public static partial class AmountHandlerPro
{
    /// <summary>
    /// amountType must name the exact type in the box: unboxing a decimal as a long throws
    /// InvalidCastException instead of converting. The cast to object in the first arm gives the
    /// switch its type, so each arm is boxed as its own number type.
    /// </summary>
    public static object AmountObject_Multi_AmountLong(
        object amountObj, AmountType amountType, long amountValue, RoundType roundType) => amountType switch
        {
            AmountType.Long => (object)Long_Multi_Long((long)amountObj, amountValue),
            AmountType.Decimal => Decimal_Multi_Long((decimal)amountObj, amountValue, roundType),
            AmountType.BigInt => BigInt_Multi_Long((BigInteger)amountObj, amountValue),
            _ => throw Unsupported(amountType),
        };

    /// <summary>
    /// A long amount is computed in decimal and brought back to a long: 10 times 0.25 is 2.5, and
    /// the tie goes to the even 2. A decimal amount of 1.5 times 1.5 gives 2 by Down and 3 by Up,
    /// while Default keeps 2.25.
    /// </summary>
    public static object AmountObject_Multi_AmountDecimal(
        object amountObj, AmountType amountType, decimal amountValue, RoundType roundType) => amountType switch
        {
            AmountType.Long => (object)Long_Multi_Decimal((long)amountObj, amountValue, RoundType.Default),
            AmountType.Decimal => Decimal_Multi_Decimal((decimal)amountObj, amountValue, roundType),
            AmountType.BigInt => BigInt_Multi_Decimal((BigInteger)amountObj, amountValue, RoundType.Default),
            _ => throw Unsupported(amountType),
        };

    /// <summary>
    /// A long amount whose product leaves the 64-bit range throws here, whereas
    /// AmountObject_Multi_AmountLong wraps.
    /// </summary>
    public static object AmountObject_Multi_AmountBigInt(
        object amountObj, AmountType amountType, BigInteger amountValue, RoundType roundType) => amountType switch
        {
            AmountType.Long => (object)Long_Multi_BigInt((long)amountObj, amountValue),
            AmountType.Decimal => Decimal_Multi_BigInt((decimal)amountObj, amountValue, roundType),
            AmountType.BigInt => BigInt_Multi_BigInt((BigInteger)amountObj, amountValue),
            _ => throw Unsupported(amountType),
        };

    /// <summary>
    /// An undefined rounding mode throws for a decimal amount only, since the other two arms pass
    /// Default in its place.
    /// </summary>
    public static object AmountObject_Divide_AmountLong(
        object amountObj, AmountType amountType, long amountValue, RoundType roundType) => amountType switch
        {
            AmountType.Long => (object)Long_Divide_Long((long)amountObj, amountValue, RoundType.Default),
            AmountType.Decimal => Decimal_Divide_Long((decimal)amountObj, amountValue, roundType),
            AmountType.BigInt => BigInt_Divide_Long((BigInteger)amountObj, amountValue, RoundType.Default),
            _ => throw Unsupported(amountType),
        };

    public static object AmountObject_Divide_AmountDecimal(
        object amountObj, AmountType amountType, decimal amountValue, RoundType roundType) => amountType switch
        {
            AmountType.Long => (object)Long_Divide_Decimal((long)amountObj, amountValue, RoundType.Default),
            AmountType.Decimal => Decimal_Divide_Decimal((decimal)amountObj, amountValue, roundType),
            AmountType.BigInt => BigInt_Divide_Decimal((BigInteger)amountObj, amountValue, RoundType.Default),
            _ => throw Unsupported(amountType),
        };

    /// <summary>
    /// For long and decimal amounts the divisor is first converted to decimal, so one beyond about
    /// 7.9e28 throws OverflowException; a BigInt amount is divided without that conversion.
    /// </summary>
    public static object AmountObject_Divide_AmountBigInt(
        object amountObj, AmountType amountType, BigInteger amountValue, RoundType roundType) => amountType switch
        {
            AmountType.Long => (object)Long_Divide_BigInt((long)amountObj, amountValue, RoundType.Default),
            AmountType.Decimal => Decimal_Divide_BigInt((decimal)amountObj, amountValue, roundType),
            AmountType.BigInt => BigInt_Divide_BigInt((BigInteger)amountObj, amountValue, RoundType.Default),
            _ => throw Unsupported(amountType),
        };

    /// <summary>
    /// unchecked keeps the wrap whatever the build's overflow setting: long.MaxValue times 2 gives
    /// -2. A caller that needs an exception must check the range first.
    /// </summary>
    public static long Long_Multi_Long(long a, long multiplier) => unchecked(a * multiplier);

    public static long Long_Multi_Decimal(long a, decimal multiplier, RoundType roundType) => Whole(a * multiplier, roundType);

    /// <summary>
    /// The long widens to BigInteger, so the product itself cannot overflow; the cast back throws
    /// when it does not fit 64 bits.
    /// </summary>
    public static long Long_Multi_BigInt(long a, BigInteger multiplier) => (long)(a * multiplier);

    public static decimal Decimal_Multi_Long(decimal a, long multiplier, RoundType roundType) => Round(a * multiplier, roundType);

    public static decimal Decimal_Multi_Decimal(decimal a, decimal multiplier, RoundType roundType) =>
        Round(a * multiplier, roundType);

    /// <summary>
    /// The multiplier must fit a decimal even when a is zero, as the cast runs before the product.
    /// </summary>
    public static decimal Decimal_Multi_BigInt(decimal a, BigInteger multiplier, RoundType roundType) =>
        Round(a * (decimal)multiplier, roundType);

    public static BigInteger BigInt_Multi_Long(BigInteger a, long multiplier) => a * multiplier;

    /// <summary>
    /// The extension methods take the fraction and the rounding in one step. Turning the multiplier
    /// into a BigInteger first would lose its fraction: 10 times 0.5 would become 0.
    /// </summary>
    public static BigInteger BigInt_Multi_Decimal(BigInteger a, decimal multiplier, RoundType roundType) => roundType switch
    {
        RoundType.Default => a.MultiplyRound(multiplier),
        RoundType.Down => a.MultiplyFloor(multiplier),
        RoundType.Up => a.MultiplyCeil(multiplier),
        _ => throw Unsupported(roundType),
    };

    public static BigInteger BigInt_Multi_BigInt(BigInteger a, BigInteger multiplier) => a * multiplier;

    /// <summary>
    /// The divisor is cast to decimal so that the fraction survives until Whole: 5 / 2 is 2.5,
    /// which gives 2 by Default, 2 by Down and 3 by Up. A zero divisor throws
    /// DivideByZeroException.
    /// </summary>
    public static long Long_Divide_Long(long a, long divisor, RoundType roundType) => Whole(a / (decimal)divisor, roundType);

    public static long Long_Divide_Decimal(long a, decimal divisor, RoundType roundType) => Whole(a / divisor, roundType);

    public static long Long_Divide_BigInt(long a, BigInteger divisor, RoundType roundType) =>
        Whole(a / (decimal)divisor, roundType);

    public static decimal Decimal_Divide_Long(decimal a, long divisor, RoundType roundType) => Round(a / divisor, roundType);

    public static decimal Decimal_Divide_Decimal(decimal a, decimal divisor, RoundType roundType) =>
        Round(a / divisor, roundType);

    public static decimal Decimal_Divide_BigInt(decimal a, BigInteger divisor, RoundType roundType) =>
        Round(a / (decimal)divisor, roundType);

    /// <summary>
    /// The long widens implicitly to BigInteger, so both kinds of integer divisor share one
    /// rounding switch.
    /// </summary>
    public static BigInteger BigInt_Divide_Long(BigInteger a, long divisor, RoundType roundType) =>
        BigInt_Divide_BigInt(a, divisor, roundType);

    public static BigInteger BigInt_Divide_Decimal(BigInteger a, decimal divisor, RoundType roundType) => roundType switch
    {
        RoundType.Default => a.DivideRound(divisor),
        RoundType.Down => a.DivideFloor(divisor),
        RoundType.Up => a.DivideCeil(divisor),
        _ => throw Unsupported(roundType),
    };

    /// <summary>
    /// The plain / operator would cut toward zero whatever the mode, hence a method for each one.
    /// </summary>
    public static BigInteger BigInt_Divide_BigInt(BigInteger a, BigInteger divisor, RoundType roundType) => roundType switch
    {
        RoundType.Default => a.DivideRound(divisor),
        RoundType.Down => a.DivideFloor(divisor),
        RoundType.Up => a.DivideCeil(divisor),
        _ => throw Unsupported(roundType),
    };

    /// <summary>
    /// Down and Up follow the number line, not the size: -2.5 becomes -3 by Down and -2 by Up.
    /// Default hands the fraction back, so a result that must be whole goes through Whole.
    /// </summary>
    private static decimal Round(decimal exact, RoundType roundType) => roundType switch
    {
        RoundType.Default => exact,
        RoundType.Down => decimal.Floor(exact),
        RoundType.Up => decimal.Ceiling(exact),
        _ => throw Unsupported(roundType),
    };

    /// <summary>
    /// decimal.Round matters for Default only, since Down and Up are whole already. Without it the
    /// cast would turn 2.9 into 2; with it 2.9 becomes 3, 2.5 becomes 2 and 3.5 becomes 4. The cast
    /// throws OverflowException outside the 64-bit range.
    /// </summary>
    private static long Whole(decimal exact, RoundType roundType) =>
        (long)decimal.Round(Round(exact, roundType), MidpointRounding.ToEven);

    private static InvalidOperationException Unsupported(RoundType roundType) => new(ErrorMessageUtility.NotSupportRoundType(roundType));
}
