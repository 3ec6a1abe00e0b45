using Tavix.RxSystem;
using Tavix.SaveGameSystem;

namespace GameItemSystem;

/// <summary>
/// Everything the player holds, as one saved entry for each item instance. A change emits one event once it is stored; a call
/// that is refused or throws leaves the entries as they were and emits nothing. For the main thread.
/// </summary>
public static partial class InventoryDI
{
    public const string inventory_key = "inventory";

    public static readonly Subject<OnGameItemChangedData> OnGameItemChanged = Subject<OnGameItemChangedData>.ProcessWide();

    private static DictSingletonLookUp dictSingletonLookUp = new();

    static InventoryDI() => ProcessState.OnReset(() => dictSingletonLookUp = new());

    public static SGNode InventoryNode => SavedValue.Group(SaveGame.Default[inventory_key], "instead of the inventory", "an empty one");

    /// <summary>Answers the key of the entry that took the item, or null when it is refused.</summary>
    public static string? Add(GameItemData gameItemData, string where, string reason)
    {
        if (!AmountHandlerPro.AmountObject_Greater_Zero(gameItemData.amountObj, gameItemData.amountType))
        {
            Log.Error("Cannot add game item data with amount == 0");
            return null;
        }

        string id = gameItemData.id;
        GameItemRow row = GameItemTable.RequireRow(id);
        if (row.IsSingleton && SingletonEntry(id) is { } held)
        {
            PlusAmount(id, gameItemData.amountObj, gameItemData.amountType, where, reason);
            return held.Key;
        }

        RequireFit(gameItemData, row);
        SGNode entry = Append(row, gameItemData.amountObj, gameItemData.amountType);
        row.DataHandler.GameItemData_To_GameItemNode(gameItemData, entry);
        Announce(id, entry, GameItemChangedType.Add, null, where, reason);
        return entry.Key;
    }

    public static GameItemData Add(string id, string where, string reason) => Add(id, 1, where, reason);

    public static GameItemData Add(string id, long amount, string where, string reason) =>
        AddNew(id, data => data.SetAmount(amount), where, reason);

    public static GameItemData Add(string id, decimal amount, string where, string reason) =>
        AddNew(id, data => data.SetAmount(amount), where, reason);

    public static GameItemData Add(string id, BigInteger amount, string where, string reason) =>
        AddNew(id, data => data.SetAmount(amount), where, reason);

    public static List<string?> AddList(List<GameItemData> listGameItemData, string where, string reason) =>
        listGameItemData.ConvertAll(data => Add(data, where, reason));

    /// <summary>Stores what a nested item holds, not the item itself, and answers what was stored.</summary>
    public static List<GameItemData> AddUnpack(GameItemData data, string where, string reason) =>
        AddContents(data, handler => handler.Unpack(data), where, reason);

    /// <summary>Like <see cref="AddUnpack"/>, through every level of nesting.</summary>
    public static List<GameItemData> AddUnpackComplete(GameItemData data, string where, string reason) =>
        AddContents(data, handler => handler.UnpackComplete(data), where, reason);

    public static void Remove(string? nftId, string where, string reason)
    {
        if (Entry(nftId) is not { } entry) return;
        string id = IdOf(entry);
        GameItemData old = GameItemNode_To_GameItemData(entry);
        entry.Delete();
        dictSingletonLookUp.RemoveByNftId(entry.Key);
        EmitOnGameItemChanged(id, entry.Key, GameItemChangedType.Remove, old, null, where, reason);
    }

    /// <summary>Writes an instance back into the entry that it was read from.</summary>
    public static bool SaveChanges(GameItemData gameItemData, bool alsoOverrideAmount, string where, string reason)
    {
        if (Entry(gameItemData.nftId) is not { } entry)
        {
            Log.Error($"Cannot save changes because game item not exist in Inventory: {gameItemData.nftId}");
            return false;
        }

        GameItemRow row = GameItemTable.RequireRow(gameItemData.id);
        GameItemData old = GameItemNode_To_GameItemData(entry);
        if (alsoOverrideAmount)
        {
            RequireFit(gameItemData, row);
            AmountHandlerPro.Set_AmountObject_To_AmountNode(gameItemData.amountObj, gameItemData.amountType, AmountOf(entry));
        }

        row.DataHandler.GameItemData_To_GameItemNode(gameItemData, entry);
        Announce(gameItemData.id, entry, GameItemChangedType.SaveChanges, old, where, reason);
        return true;
    }

    public static void EmitOnGameItemChanged(
        string id, string nftId, GameItemChangedType changedType, GameItemData? oldGameItemData, GameItemData? newGameItemData,
        string where, string reason) =>
        OnGameItemChanged.Emit(new OnGameItemChangedData
        {
            id = id,
            nftId = nftId,
            changedType = changedType,
            oldGameItemData = oldGameItemData,
            newGameItemData = newGameItemData,
            parameters = new InventoryParameters(where, reason),
        });

    private static GameItemData AddNew(string id, Action<GameItemData> setAmount, string where, string reason)
    {
        var data = new GameItemData(id);
        setAmount(data);
        Add(data, where, reason);
        return data;
    }

    private static List<GameItemData> AddContents(
        GameItemData data, Func<GameItemDataHandler, List<GameItemData>> unpack, string where, string reason)
    {
        GameItemRow row = GameItemTable.RequireRow(data.id);
        List<GameItemData> contents = row.IsNested ? unpack(row.DataHandler) : [data];
        AddList(contents, where, reason);
        return contents;
    }

    private static SGNode Append(GameItemRow row, object amountObj, AmountType amountType)
    {
        // A row whose handler cannot be made throws here, before there is an entry that nothing could read.
        _ = row.DataHandler;
        SGNode entry;
        // One hold of the lock, so that the save writer never stores an entry without its fields.
        lock (SaveGame.Default)
        {
            entry = InventoryNode.AddChild();
            entry[GameItemDataField.id].SetString(row.Id);
            AmountHandlerPro.Set_AmountObject_To_AmountNode(amountObj, amountType, AmountOf(entry));
        }

        if (row.IsSingleton) dictSingletonLookUp.Set(row.Id, entry.Key);
        return entry;
    }

    /// <summary>An instance is stored in its own amount type but read in its row's: throws if that would overflow.</summary>
    private static void RequireFit(GameItemData data, GameItemRow row)
    {
        if (row.AmountType == AmountType.Long) _ = data.AmountLong;
        else if (row.AmountType == AmountType.Decimal) _ = data.AmountDecimal;
    }

    private static void Announce(string id, SGNode entry, GameItemChangedType type, GameItemData? old, string where, string reason) =>
        EmitOnGameItemChanged(id, entry.Key, type, old, GameItemNode_To_GameItemData(entry), where, reason);
}
