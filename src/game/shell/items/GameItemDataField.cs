namespace GameItemSystem;

/// <summary>The field names of an item, in the save and in JSON. A saved entry's nftId is its key and not a field.</summary>
public static class GameItemDataField
{
    public const string nftId = "nftId";
    public const string id = "id";
    public const string amount = "amount";
}
