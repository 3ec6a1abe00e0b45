using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem;

public sealed partial class SGNode
{
    private const string UnknownKind = "Chưa code cho value type này";

    /// <summary>Adds the node's value to its entry. Decimals and big integers go as texts, which keep every digit.</summary>
    public static void ImportNodeIntoJChild(SGNode node, SGJsonObject jChild)
    {
        if (!Enum.IsDefined(node.NodeType)) Log.Error($"{UnknownKind}: {node.NodeType}");
        else if (node.NodeType == NodeType.String) jChild.Add(KeyDefine.value, node.StringValue);
        else if (node.stored is decimal or BigInteger) jChild.Add(KeyDefine.value, ValueText.OfNumber(node.stored));
        else if (node.stored != null) jChild.Add(KeyDefine.value, NumberCast.To<double>(node.stored));
    }

    /// <summary>Gives a node that is being loaded its value. Nothing is marked.</summary>
    public static void ImportJChildValueIntoNode(SGJson jChildValue, SGNode node, NodeType nodeType)
    {
        if (!Enum.IsDefined(nodeType)) Log.Error(UnknownKind);
        node.stored = nodeType switch
        {
            NodeType.String => jChildValue.AsText,
            NodeType.Int or NodeType.Bool => jChildValue.AsInt,
            NodeType.Float => jChildValue.AsFloat,
            NodeType.Long => jChildValue.AsLong,
            NodeType.Decimal => jChildValue.AsDecimal,
            NodeType.Double => jChildValue.AsDouble,
            NodeType.BigInteger => LoadedKind.Whole(jChildValue.AsText),
            _ => null,
        };
    }

    /// <summary>Fills a node that is not loaded yet from its record.</summary>
    public void Initialize_FromJsonNode(SGJson? jNode)
    {
        lock (Database)
        {
            if (IsObjectNodeInitialized)
            {
                Log.Error("Đã init rồi, đừng init nữa");
                return;
            }

            ReadChildren(jNode);
            IsObjectNodeInitialized = true;
        }
    }

    /// <inheritdoc/>
    /// <remarks>A node that was never asked for children has no record, and gives its entry.</remarks>
    public override SGJsonObject? ToJsonNode()
    {
        lock (Database)
        {
            if (IsObjectNodeInitialized) return WriteChildren([]);
            if (!HasNodeId) return ToEntry();
            Log.Warning("Chưa initialize, to json sẽ lấy từ disk");
            Log.Info($"NodeId: {NodeId}");
            Log.Info($"Key: {Key}");
            return Database.StorageService.LoadNodeDataJson(NodeId);
        }
    }

    /// <summary>What the parent's record says of this node.</summary>
    internal SGJsonObject ToEntry()
    {
        var entry = new SGJsonObject { { KeyDefine.nodeType, (int)NodeType } };
        if (HasNodeId) entry.Add(KeyDefine.nodeId, NodeId);
        ImportNodeIntoJChild(this, entry);
        return entry;
    }
}
