/*
 * Keeps two mirrored maps, singleton item id to entry key and entry key to item id, so that either
 * one leads to the other. Lookups and updates call InitIfNot first, so the inventory is scanned on
 * first use and not at construction.
 */
using Tavix.SaveGameSystem;

namespace GameItemSystem;

/// <summary>
/// Finds a singleton item's entry without a scan. Built from the save once, when the entries that no play leaves are set aside;
/// the inventory then keeps it in step.
/// </summary>
public sealed class DictSingletonLookUp
{
    private readonly Dictionary<string, string> dict_Id_NftId = [];
    private readonly Dictionary<string, string> dict_NftId_Id = [];
    private bool initialized;

    public void Init()
    {
        initialized = false;
        InitIfNot();
    }

    public void InitIfNot()
    {
        if (initialized) return;
        dict_Id_NftId.Clear();
        dict_NftId_Id.Clear();
        // Copied to an array first, since IsSound may delete the entry during the loop.
        foreach (SGNode entry in (SGNode[])[.. InventoryDI.InventoryNode])
        {
            if (!InventoryDI.IsSound(entry)) continue;
            string id = InventoryDI.IdOf(entry);
            if (!GameItemTable.IsSingleton(id)) continue;
            // The first of two entries wins; the second stays in the inventory but is not indexed.
            if (dict_Id_NftId.TryAdd(id, entry.Key)) dict_NftId_Id[entry.Key] = id;
            else Log.Error("There exist 2 singleton items in inventory, please check again or remove 1 item again");
        }

        // Set last, so that after a scan that throws, the next call starts afresh.
        initialized = true;
    }

    public void Set(string id, string nftId)
    {
        InitIfNot();
        dict_Id_NftId[id] = nftId;
        dict_NftId_Id[nftId] = id;
    }

    public string? Get_NftId_By_Id(string id)
    {
        InitIfNot();
        return dict_Id_NftId.GetValueOrDefault(id);
    }

    public string? Get_Id_By_NftId(string nftId)
    {
        InitIfNot();
        return dict_NftId_Id.GetValueOrDefault(nftId);
    }

    /// <summary>
    /// Does nothing for a key without a pair, such as that of a non-singleton item.
    /// </summary>
    public void RemoveByNftId(string nftId)
    {
        InitIfNot();
        if (dict_NftId_Id.Remove(nftId, out string? id)) dict_Id_NftId.Remove(id);
    }

    public bool ContainsId(string id) => Get_NftId_By_Id(id) != null;

    public bool ContainsNftId(string nftId) => Get_Id_By_NftId(nftId) != null;
}
