/*
 * Tests the static inventory on top of a save: single-entry items, items with an entry per
 * addition, refusals, overflow, unpacking and reloading. Entries are children of InventoryNode,
 * keyed by a number that events show as nftId. Every test starts with an empty inventory and the
 * five rows below, and the constructor records each change event as text, so tests can check the
 * events as well as the amounts.
 */
using GameItemSystem;
using Tavix.RxSystem;
using Tavix.SaveGameSystem;
using static GameItemSystem.InventoryDI;

namespace Throngway.Game.Tests;

public sealed class InventoryTests : IDisposable
{
    private const string Where = "shop", Why = "gift";

    /// <summary>
    /// Field initialisers run before the constructor body, so the game exists when the constructor
    /// subscribes. "key" names no amount type and is stored as a long; "ticket" is the row that is
    /// not a singleton.
    /// </summary>
    private readonly TestGame game = InventoryItems.NewGame(
        new GameItemRow { id = "key" },
        new GameItemRow { id = "dust", amountType = AmountType.Decimal },
        new GameItemRow { id = "star", amountType = AmountType.BigInt },
        new GameItemRow { id = "ticket", type = GameItemType.Booster, isSingleton = false },
        new GameItemRow { id = "chest", isNested = true, dataHandlerClass = typeof(ChestHandler).FullName! });

    private readonly List<string> changes = [];

    /// <summary>
    /// A side that does not exist prints as nothing: "Add key#0 &gt;100" has no old amount and
    /// "Remove ticket#0 2&gt;" no new one.
    /// </summary>
    public InventoryTests() => OnGameItemChanged.Subscribe(change => changes.Add(
        $"{change.changedType} {change.id}#{change.nftId} {change.oldGameItemData?.amountObj}>{change.newGameItemData?.amountObj}"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASingletonKeepsOneEntryAndAnnouncesEachChangeOnce()
    {
        Assert.Null(GetDataById("key"));
        Assert.False(MinusAmount("key", 1, Where, Why));

        SetAmount("key", 100, Where, Why);
        // Setting the same amount again is still announced, as 100>100.
        SetAmount("key", 100, Where, Why);
        // The key holds a long, so 5.9 adds 5 and gives 105. The Add below brings one more, 106,
        // into the same entry "0".
        PlusAmount("key", 5.9m, Where, Why);
        Assert.Equal("0", Add(new GameItemData("key"), Where, Why));
        // 107 is more than the 106 held, so the call returns false and raises no event. Taking 0
        // returns true, also without an event.
        Assert.False(MinusAmount("key", 107, Where, Why));
        Assert.True(MinusAmount("key", 0, Where, Why));
        Assert.True(MinusAmount("key", new BigInteger(106), Where, Why));

        Assert.Equal(
            ["Add key#0 >100", "Amount key#0 100>100", "Amount key#0 100>105", "Amount key#0 105>106", "Amount key#0 106>0"],
            changes);
        // Spending everything leaves the entry in place with amount 0: the id is still contained
        // but no longer counts as owned.
        Assert.True(ContainsId("key"));
        Assert.False(HasInInventory("key"));
    }

    [Fact]
    public void OtherItemsGetAnEntryEachAndKeysAreNotUsedAgain()
    {
        Add("ticket", 2, Where, Why);
        Add("ticket", 3, Where, Why);
        // Adding 0 still creates an entry, here number 2, after tickets 0 and 1.
        PlusAmount("key", 0, Where, Why);
        Assert.Equal(5, GetAmount("ticket"));
        // GetDataById gives null for an item that is not a singleton, even with two entries; the
        // list by type returns them.
        Assert.Null(GetDataById("ticket"));
        Assert.Equal(["0", "1"], GetListDataByType(GameItemType.Booster).Select(ticket => ticket.nftId));
        Assert.True(HasGameItemWithTypeInInventory(GameItemType.Booster));
        Assert.False(HasGameItemWithTypeInInventory(GameItemType.Normal));

        changes.Clear();
        Remove("0", Where, Why);
        // Removing an entry that is already gone does nothing and raises no event.
        Remove("0", Where, Why);
        Remove("2", Where, Why);
        Assert.False(ContainsId("key"));
        // The new key gets number 3, although 0 and 2 are free again.
        Add("key", Where, Why);

        Assert.Equal(["Remove ticket#0 2>", "Remove key#2 0>", "Add key#3 >1"], changes);
        Assert.Equal(3, GetAmount("ticket"));
    }

    [Fact]
    public void AnInstanceIsACopyUntilItIsSavedWithItsAmount()
    {
        Add("ticket", 2, Where, Why);
        GameItemData ticket = GetDataByNftId("0")!;
        // This changes the copy only. The first SaveChanges leaves the stored amount alone (2>2);
        // the second writes it (2>9).
        ticket.SetAmount(9);

        Assert.True(SaveChanges(ticket, alsoOverrideAmount: false, Where, Why));
        Assert.True(SaveChanges(ticket, alsoOverrideAmount: true, Where, Why));

        Assert.Equal(["Add ticket#0 >2", "SaveChanges ticket#0 2>2", "SaveChanges ticket#0 2>9"], changes);
    }

    [Fact]
    public void ARefusedCallLogsWhyAndChangesNothing()
    {
        (Action Call, string Error)[] cases =
        [
            (() => Add("key", 0, Where, Why), "Cannot add game item data with amount == 0"),
            (() => PlusAmount("key", -1, Where, Why), "Cannot plus amount smaller zero"),
            (() => MinusAmount("key", -1, Where, Why), "Cannot minus amount smaller zero"),
            (() => SetAmount("key", -0.5m, Where, Why), "Cannot set amount smaller zero"),
            (() => PlusAmount("ticket", 1, Where, Why), "Plus amount only work with singleton item"),
            (() => MinusAmount("ticket", 1, Where, Why), "Minus amount only work with singleton item"),
            (() => SetAmount("ticket", 1, Where, Why), "Set amount only work with singleton item"),
            (() => PlusAmount("key", 1L, (AmountType)7, Where, Why), "Not code for amount type: 7"),
            (() => SaveChanges(new GameItemData("key") { nftId = "4" }, true, Where, Why),
                "Cannot save changes because game item not exist in Inventory: 4"),
        ];
        foreach ((Action call, string error) in cases)
        {
            // Refusals are logged and not thrown. TakeErrors empties the list after each call, so
            // every case must produce exactly its own error.
            call();
            Assert.Equal([error], game.TakeErrors());
        }

        Assert.Empty(changes);
        Assert.Equal(0, InventoryNode.ChildCount);
    }

    [Fact]
    public void AnOverflowThrowsAndLeavesTheInventoryAsItWas()
    {
        BigInteger huge = BigInteger.Pow(10, 40);
        // An instance may carry another amount type than its row, here 10^40 in a BigInteger for
        // an item stored as long. The number "0" matches the entry that SaveChanges looks for
        // further down.
        var hugeKeys = new GameItemData(AmountType.BigInt, "key") { nftId = "0" };
        hugeKeys.SetAmount(huge);
        Action[] calls =
        [
            () => PlusAmount("key", decimal.MaxValue, Where, Why),
            () => SetAmount("dust", huge, Where, Why),
            () => Add(hugeKeys, Where, Why),
        ];
        // The first round runs on an empty inventory: a failed call must not leave a new entry
        // behind.
        Assert.All(calls, call => Assert.Throws<OverflowException>(call));
        Assert.Equal(0, InventoryNode.ChildCount);

        // The second round starts from entries at their type's limit, where adding 1 is already
        // too much. The earlier calls run again, now against existing entries.
        SetAmount("key", long.MaxValue, Where, Why);
        SetAmount("dust", decimal.MaxValue, Where, Why);
        changes.Clear();
        calls =
        [
            .. calls,
            () => PlusAmount("key", 1, Where, Why),
            () => PlusAmount("key", 1m, Where, Why),
            () => PlusAmount("dust", 1, Where, Why),
            () => SaveChanges(hugeKeys, true, Where, Why),
        ];
        Assert.All(calls, call => Assert.Throws<OverflowException>(call));
        Assert.Equal((long.MaxValue, decimal.MaxValue), (GetAmount("key"), GetAmountDecimal("dust")));
        Assert.Empty(changes);

        // Both ticket entries are valid on their own; it is the sum, long.MaxValue + 1, that
        // throws when the total is read.
        Add("ticket", long.MaxValue, Where, Why);
        Add("ticket", Where, Why);
        Assert.Throws<OverflowException>(() => GetAmount("ticket"));
    }

    [Fact]
    public void UnpackingStoresTheContentsAndNotTheContainer()
    {
        GameItemDataHandlers.Register<ChestHandler>();
        GameItemData chest = new("chest");

        // The chest opens into a key and a ticket, and no chest event appears. The second
        // unpacking raises the same key entry to 2 but gives the new ticket an entry of its own.
        Assert.Equal(["key", "ticket"], AddUnpackComplete(chest, Where, Why).Select(item => item.id));
        AddUnpack(chest, Where, Why);
        // Dust is not nested, so it is stored as itself.
        AddUnpack(new GameItemData("dust"), Where, Why);

        Assert.Equal(["Add key#0 >1", "Add ticket#1 >1", "Amount key#0 1>2", "Add ticket#2 >1", "Add dust#3 >1"], changes);
    }

    [Fact]
    public void AmountsComeBackExactlyAfterARestartInTheirStoredLayout()
    {
        // The last digit makes a loss of precision visible: the number has 41 digits, more than a
        // decimal can hold.
        BigInteger stars = BigInteger.Pow(10, 40) + 1;
        SetAmount("key", 7, Where, Why);
        SetAmount("dust", 10.7m, Where, Why);
        SetAmount("star", stars, Where, Why);

        game.Restart();

        // GetAmount reads 10.7 as the long 10; the stored fraction is untouched, as
        // GetAmountDecimal shows.
        Assert.Equal((7, 10, 10.7m, stars), (GetAmount("key"), GetAmount("dust"), GetAmountDecimal("dust"), GetAmountBigInt("star")));
        Assert.Equal(
            [("0", "key", NodeType.Long), ("1", "dust", NodeType.Decimal), ("2", "star", NodeType.BigInteger)],
            SaveGame.Default["inventory"].Select(entry => (entry.Key, entry["id"].StringValue, entry["amount"].NodeType)));
    }

    [Fact]
    public void OfTwoSavedEntriesOfASingletonTheFirstCounts()
    {
        foreach (long amount in (long[])[4, 9])
        {
            // The entries are written straight into the save, because the inventory's own calls
            // would keep a singleton to one entry.
            SGNode entry = InventoryNode.AddChild();
            entry["id"].SetString("key");
            entry["amount"].SetLong(amount);
        }

        Assert.Equal(4, GetAmount("key"));
        Assert.StartsWith("There exist 2 singleton items", Assert.Single(game.TakeErrors()));
        Remove("1", Where, Why);
        Assert.Equal(4, GetAmount("key"));
    }

    private sealed class ChestHandler : GameItemDataHandler
    {
        public override List<GameItemData> ExecuteUnpack(GameItemData data) => [new("key"), new("ticket")];
    }
}
