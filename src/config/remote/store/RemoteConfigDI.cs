using System.Diagnostics.CodeAnalysis;
using Tavix.SaveGameSystem;
using static Tavix.RemoteConfigSystem.ConfigValueTypeDefine;

namespace Tavix.RemoteConfigSystem;

/// <summary>The last fetched values, kept in the save game: the next run answers with them until its own fetch succeeds.</summary>
public static class RemoteConfigDI
{
    public const string remoteConfig_key = "remoteConfig";
    public const string listSavedConfig_key = "listSavedConfig";

    private static Dictionary<string, object>? dictLockedSavedConfig;

    static RemoteConfigDI() => ProcessState.OnReset(UnlockSavedConfig);

    public static SGNode RemoteConfigNode => SaveGame.Default[remoteConfig_key];

    public static SGNode ListSavedConfigNode => RemoteConfigNode[listSavedConfig_key];

    /// <summary>Replaces the whole stored copy.</summary>
    public static void SaveConfigs(IEnumerable<KeyValuePair<string, object>> configs)
    {
        SGNode list = ListSavedConfigNode;
        // One hold, or the writer could store the copy while it is emptied or half filled.
        lock (list.Database)
        {
            list.DeleteAllChild();
            foreach ((string key, object value) in configs) SaveConfigToSGNode(key, value);
        }
    }

    public static void SaveConfigToSGNode(string? key, object? value)
    {
        if (string.IsNullOrEmpty(key) || value is null)
        {
            Log.Error(string.IsNullOrEmpty(key) ? "Config key cannot empty" : "Config value cannot null");
            return;
        }

        SGNode leaf = ListSavedConfigNode[key];
        switch (value)
        {
            case bool flag: leaf.SetBool(flag); break;
            case int number: leaf.SetInt(number); break;
            case long number: leaf.SetLong(number); break;
            case float number: leaf.SetFloat(number); break;
            case double number: leaf.SetDouble(number); break;
            case string text: leaf.SetString(text); break;
            default: Unsupported(key, value.GetType().Name); break;
        }
    }

    /// <summary>
    /// A number of any kind is converted. Null when the leaf is of another kind than the type; a number that the type cannot
    /// hold is logged, and gives null too.
    /// </summary>
    public static object? LoadConfigFromSGNode(SGNode sgNode, Type valueType)
    {
        if (sgNode.NodeType == NodeType.Object) return null;
        try
        {
            if (valueType == Bool_Type) return sgNode.NodeType == NodeType.Bool ? sgNode.BoolValue : null;
            // The tree's getter wraps a long that an int cannot hold, which would answer another number altogether.
            if (valueType == Int_Type)
                return !sgNode.IsNumber ? null : sgNode.NodeType == NodeType.Long ? checked((int)sgNode.LongValue) : sgNode.IntValue;
            if (valueType == Long_Type) return sgNode.IsNumber ? sgNode.LongValue : null;
            if (valueType == Float_Type) return sgNode.IsNumber ? sgNode.FloatValue : null;
            if (valueType == Double_Type) return sgNode.IsNumber ? sgNode.DoubleValue : null;
            if (valueType == String_Type) return sgNode.NodeType == NodeType.String ? sgNode.GetString("") : null;
            return Unsupported(sgNode.Key, valueType.Name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    public static object? LoadConfigFromSGNode(SGNode sgNode) => sgNode.NodeType switch
    {
        NodeType.Bool => sgNode.BoolValue,
        NodeType.Int => sgNode.IntValue,
        NodeType.Long => sgNode.LongValue,
        NodeType.Float => sgNode.FloatValue,
        NodeType.Double => sgNode.DoubleValue,
        NodeType.String => sgNode.GetString(""),
        _ => Unsupported(sgNode.Key, sgNode.NodeType.ToString()),
    };

    /// <summary>The stored values of the declared keys. Any other leaf is read only to report one that no key could have.</summary>
    public static Dictionary<string, object> LoadDictSavedConfig(IReadOnlyDictionary<string, object> defaultConfigs)
    {
        Dictionary<string, object> saved = [];
        foreach (SGNode leaf in ListSavedConfigNode)
        {
            if (!defaultConfigs.TryGetValue(leaf.Key, out object? declared)) LoadConfigFromSGNode(leaf);
            else if (LoadConfigFromSGNode(leaf, declared.GetType()) is { } value) saved.Add(leaf.Key, value);
        }
        return saved;
    }

    /// <summary>Until the unlock, reads answer from the values as they are stored now.</summary>
    public static void LockSavedConfigs(IReadOnlyDictionary<string, object> defaultConfigs) =>
        dictLockedSavedConfig = LoadDictSavedConfig(defaultConfigs);

    public static void UnlockSavedConfig() => dictLockedSavedConfig = null;

    public static bool TryGetConfigValue<T>(string key, [NotNullWhen(true)] out T? value)
    {
        object? found = dictLockedSavedConfig != null ? dictLockedSavedConfig.GetValueOrDefault(key)
            : ListSavedConfigNode.TryGetChild(key, out SGNode? leaf) ? LoadConfigFromSGNode(leaf, typeof(T))
            : null;
        if (found is T typed)
        {
            value = typed;
            return true;
        }

        if (found != null) Log.Error($"Type of saved config value not match desired type. Key '{key}' - desired type'{typeof(T).Name}'");
        value = default;
        return false;
    }

    private static object? Unsupported(string key, string typeName)
    {
        Log.Error($"Not support valueType: {key} - {typeName}");
        return null;
    }
}
