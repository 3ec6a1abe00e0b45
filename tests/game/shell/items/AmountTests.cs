/*
 * Pins down the amount arithmetic for long, decimal and BigInteger: rounding, overflow, mismatched
 * types and amounts held in save nodes. The first three tests call the static functions on plain
 * values. The last needs real nodes, so it builds a game with save settings and logs in before
 * touching them.
 */
using GameItemSystem;
using Tavix.SaveGameSystem;
using Throngway.Engine.Storage;
using static GameItemSystem.AmountHandlerPro;

namespace Throngway.Game.Tests.Shell.Items;

public sealed class AmountTests
{
    /// <summary>
    /// Larger than decimal.MaxValue, which is about 7.9 × 10^28, so it forces the cases that a
    /// decimal cannot hold.
    /// </summary>
    private static readonly BigInteger Huge = BigInteger.Pow(10, 30);

    /// <summary>
    /// By default 2.5 becomes 2 as a long (half to even), stays 2.5 as a decimal and becomes 3 as a
    /// BigInteger (half away from zero); 3.5 gives 4 in both integer types. For -3.5, Down means -4
    /// for long and decimal but -3 for BigInteger, which rounds towards zero.
    /// </summary>
    [Theory]
    [InlineData(5, RoundType.Default, 2, 2.5, 3)]
    [InlineData(7, RoundType.Default, 4, 3.5, 4)]
    [InlineData(5, RoundType.Down, 2, 2, 2)]
    [InlineData(5, RoundType.Up, 3, 3, 3)]
    [InlineData(-7, RoundType.Down, -4, -4, -3)]
    [InlineData(-7, RoundType.Up, -3, -3, -4)]
    public void Each_number_type_rounds_a_half_in_its_own_way(long a, RoundType round, long asLong, decimal asDecimal, long asBig)
    {
        Assert.All(
            [Long_Multi_Decimal(a, 0.5m, round), Long_Divide_Long(a, 2, round), Long_Divide_BigInt(a, 2, round)],
            half => Assert.Equal(asLong, half));
        Assert.All([Decimal_Multi_Decimal(a, 0.5m, round), Decimal_Divide_BigInt(a, 2, round)], half => Assert.Equal(asDecimal, half));
        Assert.All(
            [BigInt_Multi_Decimal(a, 0.5m, round), BigInt_Divide_Long(a, 2, round), BigInt_Divide_Decimal(a, 2, round)],
            half => Assert.Equal(asBig, half));
    }

    [Fact]
    public void Only_a_decimal_instance_heeds_the_rounding_mode()
    {
        // Half of 5 stays 2 for a long although Up is asked for, while the decimal gives 3. The
        // BigInteger gives 3 although Down is asked for.
        Assert.Equal(2L, AmountObject_Multi_AmountDecimal(5L, AmountType.Long, 0.5m, RoundType.Up));
        Assert.Equal(3m, AmountObject_Multi_AmountDecimal(5m, AmountType.Decimal, 0.5m, RoundType.Up));
        Assert.Equal(new BigInteger(3), AmountObject_Divide_AmountLong(new BigInteger(5), AmountType.BigInt, 2, RoundType.Down));
    }

    [Fact]
    public void Sums_of_64_bit_integers_wrap_and_every_other_misfit_throws()
    {
        // Long plus long wraps without an exception, yet the same sum with a decimal operand
        // throws.
        Assert.Equal(long.MinValue, AmountObject_Plus_AmountLong(long.MaxValue, AmountType.Long, 1));
        Assert.Throws<OverflowException>(() => AmountObject_Plus_AmountDecimal(long.MaxValue, AmountType.Long, 1));
        Assert.Throws<OverflowException>(() => AmountObject_Plus_AmountBigInt(1m, AmountType.Decimal, Huge));
        // The type tag must match the boxed value: a boxed long cannot be unboxed as a BigInteger.
        Assert.Throws<InvalidCastException>(() => AmountObject_Greater_Zero(1L, AmountType.BigInt));
        Assert.Equal("Amount type is undefined", Assert.ThrowsAny<Exception>(() => new GameItemData(AmountType.Undefined)).Message);
        Assert.Equal("Not support amountType: 7", Assert.ThrowsAny<Exception>(() => new GameItemData((AmountType)7)).Message);
        Assert.Equal("Not support round type: 9", Assert.ThrowsAny<Exception>(() => Long_Divide_Long(1, 1, (RoundType)9)).Message);
    }

    [Fact]
    public void A_node_takes_values_in_its_held_type_and_compares_them_exactly()
    {
        using var game = new TestGame(setup =>
        {
            setup.Settings = Settings.Load("""{ "save": { "masterPassword": "master", "iv": "vector" } }""");
            CoreSetup.Install(setup);
            SaveGameSetup.Install(setup);
        });
        Database save = SaveGame.Login();
        SGNode node = save["amount"], debt = save["debt"];

        Set_AmountDecimal_To_AmountNode(5.9m, node, AmountType.Long);
        // The node held 5 after 5.9 lost its fraction, and taking away 0.5 leaves 5. The object
        // form below turns 4.5 into 4, so the two forms differ for fractions.
        AmountNode_Minus_AmountDecimal(node, AmountType.Long, 0.5m);
        Assert.Equal((NodeType.Long, 5), (node.NodeType, node.LongValue));
        Assert.Equal(4L, AmountObject_Minus_AmountDecimal(5L, AmountType.Long, 0.5m));
        // The comparison keeps the fraction: 5.5 is greater than 5, which it would not be if cut
        // to the node's type first.
        Assert.True(AmountDecimal_Greater_AmountNode(5.5m, node, AmountType.Long));
        Assert.True(AmountBigInt_Greater_AmountNode(Huge, node, AmountType.Decimal));

        // Adding as BigInt turns the node from a long into a BigInteger holding 10^30 + 5.
        AmountNode_Plus_AmountBigInt(node, AmountType.BigInt, Huge);
        Assert.Equal(Huge + 5, node.BigIntValue);
        Assert.False(AmountDecimal_Greater_AmountNode(decimal.MaxValue, node, AmountType.BigInt));

        // Beyond the decimals on the negative side too, the answer is a comparison and not an overflow.
        Set_AmountBigInt_To_AmountNode(-Huge, debt, AmountType.BigInt);
        Assert.True(AmountDecimal_Greater_AmountNode(decimal.MinValue, debt, AmountType.BigInt));
        Set_AmountLong_To_AmountNode(5, debt, AmountType.Decimal);
        Assert.False(AmountBigInt_Greater_AmountNode(-Huge, debt, AmountType.Decimal));
    }
}
