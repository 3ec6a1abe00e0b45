using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.Json;

namespace GameItemSystem;

/// <summary>Makes the instances of one row's item. A subclass gives them fields of their own, or contents to unpack.</summary>
public class GameItemDataHandler
{
    private AmountType amountTypeToHandle;
    private string idToHandle = "";

    public AmountType AmountTypeToHandle => amountTypeToHandle;

    public string IdToHandle => idToHandle;

    public static void SetInfoToHandle(GameItemDataHandler dataHandler, AmountType amountType, string id) =>
        (dataHandler.amountTypeToHandle, dataHandler.idToHandle) = (amountType, id);

    public virtual GameItemData CreateGameItemDataInstance() => new(amountTypeToHandle, idToHandle);

    /// <summary>Writes the handler's own fields into a saved entry.</summary>
    public virtual void GameItemData_To_GameItemNode(GameItemData gameItemData, SGNode gameItemNode) { }

    /// <summary>Reads the handler's own fields from a saved entry.</summary>
    public virtual void GameItemNode_To_GameItemData(SGNode gameItemNode, GameItemData gameItemData) { }

    /// <summary>Reads the handler's own fields from an item's JSON.</summary>
    public virtual void JsonNode_To_GameItemData(SGJson jsonNode, GameItemData gameItemData) { }

    public virtual List<GameItemData> ExecuteUnpack(GameItemData data) => [data];

    public GameItemData CreateGameItemDataInstance_FromJsonNode(SGJson jsonNode)
    {
        GameItemData data = CreateGameItemDataInstance();
        SGJson amount = jsonNode[GameItemDataField.amount] ?? throw new FormatException($"GameItem JSON has no amount: {jsonNode}");
        AmountHandlerPro.Set_AmountJsonNode_To_AmountData(amount, data);
        SetOverrideIconPath_FromJsonNode(jsonNode, data);
        JsonNode_To_GameItemData(jsonNode, data);
        return data;
    }

    public void SetOverrideIconPath_FromJsonNode(SGJson jsonNode, GameItemData gameItemData)
    {
        if (jsonNode[GameItemData.fn_overrideIcon] is { } icon) gameItemData.overrideIconPath = icon.AsText;
        if (jsonNode[GameItemData.fn_overrideIconFolder] is { } folder) gameItemData.overrideIconParentPath = folder.AsText;
    }

    public List<GameItemData> Unpack(GameItemData data)
    {
        if (!GameItemTable.IsNested(data.id)) Log.Error($"Cannot unpack because GameItem '{data.id}' is not nested");
        return ExecuteUnpack(data);
    }

    public List<GameItemData> Unpack(List<GameItemData> listData) => [.. listData.SelectMany(data => Unpack(data))];

    /// <summary>
    /// Unpacks the containers within too, each by its own row's handler. One that turns up inside itself, however deep, stays
    /// as it is and is reported once.
    /// </summary>
    public List<GameItemData> UnpackComplete(GameItemData data)
    {
        List<GameItemData> items = [];
        HashSet<string> opened = [], reported = [];
        Open(data, this);
        return items;

        void Open(GameItemData container, GameItemDataHandler handler)
        {
            opened.Add(container.id);
            foreach (GameItemData item in handler.Unpack(container))
            {
                bool nested = GameItemTable.IsNested(item.id);
                if (nested && !opened.Contains(item.id))
                {
                    Open(item, GameItemTable.GetDataHandler(item.id));
                    continue;
                }
                if (nested && reported.Add(item.id)) Log.Error($"GameItem '{item.id}' unpacks into itself");
                items.Add(item);
            }
            opened.Remove(container.id);
        }
    }
}
