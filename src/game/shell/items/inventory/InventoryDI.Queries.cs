using Tavix.SaveGameSystem;
using static GameItemSystem.AmountHandlerPro;

namespace GameItemSystem;

// Singleton items are found through the index; every other question scans the entries.
public static partial class InventoryDI
{
    public static GameItemData? GetDataByNftId(string? nftId) =>
        Entry(nftId) is { } entry ? GameItemNode_To_GameItemData(entry) : null;

    public static T? GetDataByNftId<T>(string? nftId) where T : GameItemData => (T?)GetDataByNftId(nftId);

    /// <summary>Finds singleton items only.</summary>
    public static GameItemData? GetDataById(string id) => GetDataByNftId(dictSingletonLookUp.Get_NftId_By_Id(id));

    public static T? GetDataById<T>(string id) where T : GameItemData => (T?)GetDataById(id);

    public static List<GameItemData> GetListDataByType(GameItemType gameItemType) =>
        [.. EntriesOf(gameItemType).Select(GameItemNode_To_GameItemData)];

    /// <summary>Whether more than zero of the item is held.</summary>
    public static bool HasInInventory(string id) =>
        GameItemTable.IsSingleton(id) ? SingletonEntry(id) is { } entry && HoldsSome(entry) : EntriesOf(id).Any(HoldsSome);

    public static bool HasGameItemWithTypeInInventory(GameItemType gameItemType) => EntriesOf(gameItemType).Any(HoldsSome);

    /// <summary>Whether the item has an entry, even one that is down to zero.</summary>
    public static bool ContainsId(string id) =>
        GameItemTable.IsSingleton(id) ? dictSingletonLookUp.ContainsId(id) : EntriesOf(id).Any();

    public static long GetAmount(string id) => GetAmountLong(id);

    public static long GetAmountLong(string id) => Total(id, Get_AmountLong_From_AmountNode);

    public static decimal GetAmountDecimal(string id) => Total(id, Get_AmountDecimal_From_AmountNode);

    public static BigInteger GetAmountBigInt(string id) => Total(id, Get_AmountBigInt_From_AmountNode);

    /// <summary>Reads an entry into a new instance, which the save does not follow until <see cref="SaveChanges"/>.</summary>
    public static GameItemData GameItemNode_To_GameItemData(SGNode gameItemNode)
    {
        GameItemDataHandler handler = GameItemTable.GetDataHandler(IdOf(gameItemNode));
        GameItemData data = handler.CreateGameItemDataInstance();
        data.nftId = gameItemNode.Key;
        GameItemData.SetAmountObject(data, Get_AmountObject_From_AmountNode(AmountOf(gameItemNode), data.amountType));
        handler.GameItemNode_To_GameItemData(gameItemNode, data);
        return data;
    }

    /// <summary>
    /// The saved id is the player's data, not code: one that the table lacks, as another build or writer may leave, is set aside
    /// with its entry. An amount that the item cannot hold is put right.
    /// </summary>
    internal static bool IsSound(SGNode entry)
    {
        // Without its table, the game knows no item at all, and sets none aside.
        if (GameItemTable.Main is null) return true;
        // An entry that is no group has no id, and reading one would make it a group without a word.
        string id = entry.NodeType is NodeType.Object or NodeType.Undefined ? SavedValue.Text(entry[GameItemDataField.id], "") : "";
        if (GameItemTable.GetRowById(id) is not { } row)
            return SavedValue.SetAside(entry, "an item", id is [] ? $"of no id under the key {entry.Key}" : id, false, _ => entry.Delete(), "nothing");
        _ = Get_AmountObject_From_AmountNode(AmountOf(entry), row.AmountType);
        return true;
    }

    /// <summary>The node that holds a singleton item's amount; null while the inventory has no entry of it.</summary>
    public static SGNode? SingletonAmountNode(string id) => SingletonEntry(id) is { } entry ? AmountOf(entry) : null;

    internal static string IdOf(SGNode entry) => entry[GameItemDataField.id].StringValue;

    private static SGNode AmountOf(SGNode entry) => entry[GameItemDataField.amount];

    private static bool HoldsSome(SGNode entry) => AmountNode_Greater_Zero(AmountOf(entry), GameItemTable.GetAmountType(IdOf(entry)));

    private static SGNode? Entry(string? nftId) => InventoryNode.HasChild(nftId) ? InventoryNode[nftId] : null;

    private static SGNode? SingletonEntry(string id) => Entry(dictSingletonLookUp.Get_NftId_By_Id(id));

    private static IEnumerable<SGNode> EntriesOf(string id) => SoundEntries.Where(entry => IdOf(entry) == id);

    private static IEnumerable<SGNode> EntriesOf(GameItemType type) =>
        SoundEntries.Where(entry => GameItemTable.GetType(IdOf(entry)) == type);

    /// <summary>The entries, once those that no play leaves are set aside.</summary>
    private static SGNode SoundEntries
    {
        get
        {
            dictSingletonLookUp.InitIfNot();
            return InventoryNode;
        }
    }

    private static T Total<T>(string id, Func<SGNode, T> read) where T : INumber<T>
    {
        if (GameItemTable.IsSingleton(id)) return SingletonEntry(id) is { } only ? read(AmountOf(only)) : T.Zero;
        T total = T.Zero;
        foreach (SGNode entry in EntriesOf(id)) total = checked(total + read(AmountOf(entry)));
        return total;
    }
}
