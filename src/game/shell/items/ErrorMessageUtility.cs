/*
 * Keeps the wording of item-amount errors in one place; the methods only return text, so the
 * caller decides whether to log it or throw it.
 */
namespace GameItemSystem;

public static class ErrorMessageUtility
{
    public static string AmountTypeIsUndefined() => "Amount type is undefined";

    /// <summary>
    /// An enum value that has no name is printed as its number.
    /// </summary>
    public static string NotSupportAmountType(AmountType amountType) => $"Not support amountType: {amountType}";

    public static string NotSupportRoundType(RoundType roundType) => $"Not support round type: {roundType}";

    public static string PlusAmountOnlyWorkWithSingletonItem() => "Plus amount only work with singleton item";

    public static string MinusAmountOnlyWorkWithSingletonItem() => "Minus amount only work with singleton item";

    public static string SetAmountOnlyWorkWithSingletonItem() => "Set amount only work with singleton item";

    /// <summary>
    /// The wording covers negative amounts only, as zero is not smaller than zero.
    /// </summary>
    public static string CannotSetAmountSmallerZero() => "Cannot set amount smaller zero";

    public static string CannotPlusAmountSmallerZero() => "Cannot plus amount smaller zero";

    public static string CannotMinusAmountSmallerZero() => "Cannot minus amount smaller zero";
}
