using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem;

public abstract partial class SGContainer
{
    /// <summary>The record as it stands in memory. Before it is loaded, this logs and gives the stored one, if there is one.</summary>
    public abstract SGJsonObject? ToJsonNode();

    public string? ToJson() => ToJsonNode()?.ToString();

    private protected void ReadChildren(SGJson? record)
    {
        SetupDefault();
        childKeySeq = record?[KeyDefine.childKeySeq]?.AsLong ?? NoGeneratedKey;
        if (record?[KeyDefine.listChild] is not SGJsonObject entries) return;
        foreach ((string key, SGJson entry) in entries)
        {
            var nodeType = (NodeType)(entry[KeyDefine.nodeType]?.AsInt ?? 0);
            SGJson? value = entry[KeyDefine.value];
            if (value != null) nodeType = LoadedKind.Of(value, nodeType);
            SGNode child = NewChild(key, nodeType, entry[KeyDefine.nodeId]?.AsLong ?? 0);
            if (value != null) SGNode.ImportJChildValueIntoNode(value, child, nodeType);
            Append(child);
        }
    }

    private protected SGJsonObject WriteChildren(SGJsonObject record)
    {
        var entries = new SGJsonObject();
        foreach (string key in listChildKey) entries.Add(key, dictChildNode[key].ToEntry());
        record.Add(KeyDefine.childKeySeq, childKeySeq);
        record.Add(KeyDefine.listChild, entries);
        return record;
    }
}
