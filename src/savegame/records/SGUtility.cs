using System.Globalization;
using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem;

/// <summary>The record exports that back-ends share.</summary>
public static class SGUtility
{
    public static bool IsNodeIdEmpty(long nodeId) => nodeId <= 0;

    /// <summary>
    /// Splits changed nodes into records to write and ids to remove; an output that got nothing is null. A node that fails is
    /// logged and does not stop the others. The caller holds the database's lock.
    /// </summary>
    public static void ExportNodeChangesToSavable_Split(
        IEnumerable<SGNode> hashSetNodeChanged, out Dictionary<long, SGJson>? dictJsonNode, out List<long>? listNodeIdDelete)
    {
        (dictJsonNode, listNodeIdDelete) = (null, null);
        foreach (SGNode node in hashSetNodeChanged)
        {
            try
            {
                if (node.IsDeleted) (listNodeIdDelete ??= []).Add(node.NodeId);
                else if (node.ToJsonNode() is { } record) (dictJsonNode ??= []).Add(node.NodeId, record);
            }
            catch (Exception exception)
            {
                SGLog.LogException(exception);
            }
        }
    }

    /// <summary>The records of a node and of every container below it, by node id, each parent before its children.</summary>
    public static SGJsonObject ConvertNodeToJsonNodeIncludeAllChild(SGNode rootNode)
    {
        var records = new SGJsonObject();
        lock (rootNode.Database) Collect(rootNode, records);
        return records;
    }

    private static void Collect(SGNode node, SGJsonObject records)
    {
        if (node.IsPrimitive) return;
        // Loaded first, so that a container whose record is missing gives its empty record rather than nothing.
        node.InitializeIfNot();
        records.Add(node.NodeId.ToString(CultureInfo.InvariantCulture), node.ToJsonNode()!);
        foreach (SGNode child in node) Collect(child, records);
    }
}
