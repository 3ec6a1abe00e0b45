namespace GameItemSystem;

/// <summary>One change of one inventory entry.</summary>
public sealed class OnGameItemChangedData
{
    public string id = "";
    public string nftId = "";
    public GameItemChangedType changedType;

    /// <summary>Null for an entry that is new.</summary>
    public GameItemData? oldGameItemData;

    /// <summary>Null for an entry that was removed.</summary>
    public GameItemData? newGameItemData;

    public InventoryParameters? parameters;

    public long OldAmount => oldGameItemData?.AmountLong ?? 0;

    public long NewAmount => newGameItemData?.AmountLong ?? 0;

    public string? Where => parameters?.where;

    public string? Reason => parameters?.reason;
}
