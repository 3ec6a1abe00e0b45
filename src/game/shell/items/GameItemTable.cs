/*
 * Answers questions about items by id and makes their instances through the handler of their row.
 * For JSON, the object's id selects the row, and that row's handler then builds the instance and
 * reads the amount and the other fields.
 */
using Tavix.DataTableSystem;
using Tavix.SaveGameSystem.Json;
using Throngway.Engine.Rendering;

namespace GameItemSystem;

/// <summary>Everything that a player can hold. An id that the table lacks is a programming error, and most queries throw.</summary>
public sealed class GameItemTable : SoTableOneId<GameItemTable, GameItemRow, string>
{
    public override string ShortMainPath => "Game Item";

    /// <summary>
    /// A miss throws without the log line that RequireRow writes first.
    /// </summary>
    public static GameItemType GetType(string id) => (GetRowById(id) ?? throw Missing(id)).type;

    public static AmountType GetAmountType(string id) => (GetRowById(id) ?? throw Missing(id)).amountType;

    /// <summary>
    /// A miss is logged and answers false, so an unknown id passes for an item that is not a
    /// singleton.
    /// </summary>
    public static bool IsSingleton(string id) => GetRowByIdWithLog(id)?.isSingleton ?? false;

    public static bool IsNested(string id) => RequireRow(id).isNested;

    public static bool IsConsumable(string id) => RequireRow(id).isConsumable;

    /// <summary>
    /// Null can mean a missing row or a sprite that did not load.
    /// </summary>
    public static Sprite? GetIcon(string id) => GetRowByIdWithLog(id)?.Icon;

    public static void SetIcon(string id, Sprite? sprite) => GetRowByIdWithLog(id)?.SetIcon(sprite);

    public static GameItemDataHandler GetDataHandler(string id) => RequireRow(id).DataHandler;

    /// <summary>
    /// Goes through the handler so that a subclass can return its own kind of GameItemData, which
    /// calling the constructor would bypass.
    /// </summary>
    public static GameItemData CreateDataInstance(string id) => GetDataHandler(id).CreateGameItemDataInstance();

    /// <summary>Reads an object such as {"id":"coin","amount":5}.</summary>
    public static GameItemData CreateDataInstanceFromJson(string json) => FromJson(SGJson.Parse(json));

    /// <summary>
    /// An empty array gives an empty list, a lone object is refused, and one bad element fails the
    /// whole list.
    /// </summary>
    public static List<GameItemData> CreateListDataInstanceFromJson(string json) => SGJson.Parse(json) is SGJsonArray items
        ? [.. items.Select(FromJson)]
        : throw new FormatException($"GameItem list JSON is not an array: {json}");

    public override string GetRowId(GameItemRow row) => row.id;

    /// <summary>Logs a miss, and then throws.</summary>
    internal static GameItemRow RequireRow(string id) => GetRowByIdWithLog(id) ?? throw Missing(id);

    /// <summary>
    /// The id is read first because it picks the handler that reads the rest.
    /// </summary>
    private static GameItemData FromJson(SGJson item) =>
        GetDataHandler(item[GameItemDataField.id]?.AsText ?? "").CreateGameItemDataInstance_FromJsonNode(item);

    private static KeyNotFoundException Missing(string id) => new($"Cannot find GameItem row with id: {id}");
}
