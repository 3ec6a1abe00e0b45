using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem;

public abstract partial class SGContainer
{
    /// <summary>The record as it stands in memory. Before it is loaded, this logs and gives the stored one, if there is one.</summary>
    public abstract SGJsonObject? ToJsonNode();

    public string? ToJson() => ToJsonNode()?.ToString();

    /// <summary>
    /// Another writer of the format may leave a part in a shape that no kind holds: the children as a list, an entry that is no
    /// group, a list or a group for a value. Such a part is set aside with one warning for the record, whose file is kept
    /// aside first, and the rest is read. A disk that refuses that copy goes to the caller, and the record stays unread.
    /// </summary>
    private protected void ReadChildren(SGJson? record)
    {
        SetupDefault();
        childKeySeq = record?[KeyDefine.childKeySeq]?.AsLong ?? NoGeneratedKey;
        SGJson? children = record?[KeyDefine.listChild];
        if (children is null) return;
        List<string> faults = [];
        if (children is not SGJsonObject entries)
        {
            faults.Add($"the children as {KindOf(children)}");
            entries = [];
        }
        foreach ((string key, SGJson entry) in entries)
        {
            SGJson? kind = entry[KeyDefine.nodeType];
            SGJson? value = entry[KeyDefine.value];
            bool isKind = IsKind(kind);
            var nodeType = isKind ? (NodeType)kind!.AsInt : NodeType.Undefined;
            if (entry is not SGJsonObject) faults.Add($"{SavedValue.Shown(key)} as {KindOf(entry)}");
            if (value is SGJsonObject or SGJsonArray)
            {
                faults.Add($"the value of {SavedValue.Shown(key)} as {KindOf(value)}");
                (value, nodeType) = (null, nodeType == NodeType.Object ? nodeType : NodeType.Undefined);
            }
            else if (value != null && !isKind)
            {
                // Read as no kind, the value would become the game's default without a word.
                faults.Add($"the value {SavedValue.Shown(value.AsText)} of {SavedValue.Shown(key)} under {KindNamed(kind)}");
                value = null;
            }
            if (value != null) nodeType = LoadedKind.Of(value, nodeType);
            SGNode child = NewChild(key, nodeType, entry[KeyDefine.nodeId]?.AsLong ?? 0);
            if (value != null) SGNode.ImportJChildValueIntoNode(value, child, nodeType);
            Append(child);
        }
        if (faults is []) return;
        string kept = KeepRecordAside() is { } aside ? $"; the record was kept as {aside}" : "";
        string them = faults.Count == 1 ? "it was" : "they were";
        Log.Warning($"The save held {string.Join(", ", faults)} in the record of {SavedValue.Shown(RecordName)}, which no writer of it leaves: {them} set aside, and the game's defaults stand in {(faults.Count == 1 ? "its" : "their")} place{kept}");
    }

    /// <summary>A number that a kind can be, as the writer leaves it; a number in a text reads as that number.</summary>
    private static bool IsKind(SGJson? kind) => kind switch
    {
        SGJsonNumber => kind.AsDouble is >= int.MinValue and <= int.MaxValue,
        SGJsonString => SGJsonNumber.TryParseToken(kind.AsText, out double number) && number is >= int.MinValue and <= int.MaxValue,
        _ => false,
    };

    private static string KindNamed(SGJson? kind) => kind switch
    {
        null => "no kind",
        SGJsonString => $"the kind \"{SavedValue.Shown(kind.AsText)}\"",
        SGJsonObject or SGJsonArray => $"{KindOf(kind)} for a kind",
        _ => $"the kind {SavedValue.Shown(kind.AsText)}",
    };

    private static string KindOf(SGJson json) => json switch
    {
        SGJsonArray => "a list",
        SGJsonObject => "a group",
        SGJsonString => "a text",
        SGJsonNumber => "a number",
        _ => json.AsText,
    };

    private protected SGJsonObject WriteChildren(SGJsonObject record)
    {
        var entries = new SGJsonObject();
        foreach (string key in listChildKey) entries.Add(key, dictChildNode[key].ToEntry());
        record.Add(KeyDefine.childKeySeq, childKeySeq);
        record.Add(KeyDefine.listChild, entries);
        return record;
    }
}
