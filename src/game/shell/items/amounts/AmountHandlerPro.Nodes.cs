/*
 * Reads, writes, compares and changes amounts held in save nodes, in the number type that
 * AmountType names. Writes box the value in that type and end in Set_AmountObject_To_AmountNode,
 * while plus and minus meet in ChangeNode, which reads, sums and writes back. Comparisons use the
 * node's typed value directly, without the setting aside that Get_AmountObject_From_AmountNode can
 * do. An AmountType without a case throws.
 */
using Tavix.SaveGameSystem;

namespace GameItemSystem;

// Amounts in the save. A value is converted to the held type before it is added: 5 minus 0.5 leaves a 64-bit node at 5.
public static partial class AmountHandlerPro
{
    /// <summary>
    /// The largest size that a BigInteger may have and still be cast to decimal; Compare relies on
    /// it.
    /// </summary>
    private static readonly BigInteger LargestDecimal = new(decimal.MaxValue);

    public static long Get_AmountLong_From_AmountNode(SGNode amountNode) => amountNode.LongValue;

    public static decimal Get_AmountDecimal_From_AmountNode(SGNode amountNode) => amountNode.DecimalValue;

    public static BigInteger Get_AmountBigInt_From_AmountNode(SGNode amountNode) => amountNode.BigIntValue;

    /// <summary>In the type that the item keeps: an amount that it cannot hold as it is, as another writer may leave, is set aside.</summary>
    public static object Get_AmountObject_From_AmountNode(SGNode amountNode, AmountType amountType) => amountType switch
    {
        AmountType.Long => Kept(amountNode, 0L),
        AmountType.Decimal => Kept(amountNode, 0m),
        AmountType.BigInt => Kept(amountNode, BigInteger.Zero),
        _ => throw Unsupported(amountType),
    };

    /// <summary>
    /// The box must hold exactly the named type, since unboxing does not convert: a boxed long
    /// under AmountType.Decimal throws InvalidCastException.
    /// </summary>
    public static void Set_AmountObject_To_AmountNode(object amountObj, AmountType amountType, SGNode amountNode)
    {
        switch (amountType)
        {
            case AmountType.Long: amountNode.SetLong((long)amountObj); break;
            case AmountType.Decimal: amountNode.SetDecimal((decimal)amountObj); break;
            case AmountType.BigInt: amountNode.SetBigInt((BigInteger)amountObj); break;
            default: throw Unsupported(amountType);
        }
    }

    /// <summary>
    /// Box comes first so that the cast in Set_AmountObject_To_AmountNode meets the type it
    /// expects, for example a decimal when a long 5 goes to a Decimal item.
    /// </summary>
    public static void Set_AmountLong_To_AmountNode(long amountValue, SGNode amountNode, AmountType amountType) =>
        Set_AmountObject_To_AmountNode(Box(amountValue, amountType), amountType, amountNode);

    public static void Set_AmountDecimal_To_AmountNode(decimal amountValue, SGNode amountNode, AmountType amountType) =>
        Set_AmountObject_To_AmountNode(Box(amountValue, amountType), amountType, amountNode);

    public static void Set_AmountBigInt_To_AmountNode(BigInteger amountValue, SGNode amountNode, AmountType amountType) =>
        Set_AmountObject_To_AmountNode(Box(amountValue, amountType), amountType, amountNode);

    /// <summary>
    /// The plus and minus methods differ only in the value's type and the flag; ChangeNode does the
    /// work for all six.
    /// </summary>
    public static void AmountNode_Plus_AmountLong(SGNode amountNode, AmountType amountType, long amountValue) =>
        ChangeNode(amountNode, amountType, amountValue, subtract: false);

    public static void AmountNode_Plus_AmountDecimal(SGNode amountNode, AmountType amountType, decimal amountValue) =>
        ChangeNode(amountNode, amountType, amountValue, subtract: false);

    public static void AmountNode_Plus_AmountBigInt(SGNode amountNode, AmountType amountType, BigInteger amountValue) =>
        ChangeNode(amountNode, amountType, amountValue, subtract: false);

    /// <summary>
    /// The value is passed with a flag and not negated here, as long.MinValue has no positive
    /// counterpart in a long.
    /// </summary>
    public static void AmountNode_Minus_AmountLong(SGNode amountNode, AmountType amountType, long amountValue) =>
        ChangeNode(amountNode, amountType, amountValue, subtract: true);

    public static void AmountNode_Minus_AmountDecimal(SGNode amountNode, AmountType amountType, decimal amountValue) =>
        ChangeNode(amountNode, amountType, amountValue, subtract: true);

    public static void AmountNode_Minus_AmountBigInt(SGNode amountNode, AmountType amountType, BigInteger amountValue) =>
        ChangeNode(amountNode, amountType, amountValue, subtract: true);

    /// <summary>
    /// Each long fits a decimal exactly, so the decimal comparison gives the same answer.
    /// </summary>
    public static bool AmountLong_Greater_AmountNode(long amountValue, SGNode amountNode, AmountType amountType) =>
        AmountDecimal_Greater_AmountNode(amountValue, amountNode, amountType);

    /// <summary>
    /// Strictly greater, so 5 against a node of 5 is false. The value is not converted to the held
    /// type, so its fraction counts: 3.5 is greater than a Long node of 3. In the BigInt case the
    /// node is the first operand, hence the test for below zero.
    /// </summary>
    public static bool AmountDecimal_Greater_AmountNode(decimal amountValue, SGNode amountNode, AmountType amountType) =>
        amountType switch
        {
            AmountType.Long => amountValue > amountNode.LongValue,
            AmountType.Decimal => amountValue > amountNode.DecimalValue,
            AmountType.BigInt => Compare(amountNode.BigIntValue, amountValue) < 0,
            _ => throw Unsupported(amountType),
        };

    /// <summary>
    /// Here the value is Compare's first operand, so greater means above zero, the reverse of the
    /// decimal method's BigInt case.
    /// </summary>
    public static bool AmountBigInt_Greater_AmountNode(BigInteger amountValue, SGNode amountNode, AmountType amountType) =>
        amountType switch
        {
            AmountType.Long => amountValue > amountNode.LongValue,
            AmountType.Decimal => Compare(amountValue, amountNode.DecimalValue) > 0,
            AmountType.BigInt => amountValue > amountNode.BigIntValue,
            _ => throw Unsupported(amountType),
        };

    /// <summary>
    /// False for zero and for a negative amount alike.
    /// </summary>
    public static bool AmountNode_Greater_Zero(SGNode amountNode, AmountType amountType) => amountType switch
    {
        AmountType.Long => amountNode.LongValue > 0,
        AmountType.Decimal => amountNode.DecimalValue > 0,
        AmountType.BigInt => amountNode.BigIntValue > 0,
        _ => throw Unsupported(amountType),
    };

    /// <summary>A balance below zero is the money's to set aside, after the load, where it can say which money it is.</summary>
    private static object Kept<T>(SGNode amountNode, T empty) where T : struct, INumber<T> =>
        SavedValue.TryRead(amountNode, empty, out T held) ? held : SavedValue.Number(amountNode, $"an amount of {ItemOf(amountNode).Replace("{", "{{").Replace("}", "}}")}", empty);

    /// <summary>
    /// Names the item for the message by the id stored beside the amount under the same parent;
    /// without a parent or such an id, the node's own key serves.
    /// </summary>
    private static string ItemOf(SGNode amountNode) =>
        amountNode.Parent?.TryGetChild(GameItemDataField.id, out SGNode? id) == true ? SavedValue.Text(id, "") : amountNode.Key;

    /// <summary>
    /// The cast to decimal throws past decimal.MaxValue, about 7.9 × 10^28, so a number of larger
    /// size is decided by its sign: 10^30 is above any decimal and gives 1, and -10^30 gives -1.
    /// </summary>
    private static int Compare(BigInteger big, decimal number) =>
        BigInteger.Abs(big) > LargestDecimal ? big.Sign : ((decimal)big).CompareTo(number);

    private static void ChangeNode<T>(SGNode node, AmountType type, T value, bool subtract) where T : INumber<T>
    {
        // Read through the method that sets aside an amount the type cannot hold, so the sum
        // starts from a value of the held type.
        object held = Get_AmountObject_From_AmountNode(node, type);
        // CreateChecked drops a fraction, so 2.7 adds 2 to a Long node, and it throws
        // OverflowException for a value outside the range of long, such as 10^19.
        object sum = type == AmountType.Long ? Sum((long)held, long.CreateChecked(value), subtract) : Sum(held, type, value, subtract);
        // Written last, so a conversion or sum that throws never reaches this write.
        Set_AmountObject_To_AmountNode(sum, type, node);
    }
}
