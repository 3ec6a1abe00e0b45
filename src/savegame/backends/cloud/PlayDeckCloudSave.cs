using System.Globalization;
using Tavix.SaveGameSystem.Json;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.PlayDeckNS;

/// <summary>
/// The save data of the cloud back-end, downloaded once before the database opens and uploaded as it changes. The transfer is
/// simulated: the synced texts are kept in the preferences store, as plain JSON.
/// </summary>
public static class PlayDeckCloudSave
{
    public const string SYNC_KEY_DB = "sg.db{0}.db";
    public const string SYNC_KEY_NODE = "sg.db{0}.n{1}";

    private const string InitialDatabaseId = "0";

    static PlayDeckCloudSave() => ProcessState.OnReset(() => (databaseId, dbJson, dictJsonNode) = (InitialDatabaseId, null, []));

    public static string databaseId { get; private set; } = InitialDatabaseId;

    /// <summary>The database's record as last downloaded or saved.</summary>
    public static SGJsonObject? dbJson { get; internal set; }

    /// <summary>Node records by id, as downloaded or saved. Guarded by the back-end's node lock once a database is open.</summary>
    public static Dictionary<long, SGJson> dictJsonNode { get; private set; } = [];

    /// <summary>
    /// Downloads the database's record, then the subtree of each top-level container that it lists. The token ends with true,
    /// or with the fault of data that cannot be read. A second call starts over from what the store holds now.
    /// </summary>
    public static WaitToken<bool> Initialize(string databaseId)
    {
        PlayDeckCloudSave.databaseId = databaseId;
        var token = new WaitToken<bool>();
        TavixRx.RunCoroutine(Download(token));
        return token;
    }

    public static string GenerateSyncKey_DB() => string.Format(CultureInfo.InvariantCulture, SYNC_KEY_DB, databaseId);

    public static string GenerateSyncKey_Node(long nodeId) => string.Format(CultureInfo.InvariantCulture, SYNC_KEY_NODE, databaseId, nodeId);

    /// <summary>The store is the main thread's: from another thread the write waits for it.</summary>
    public static void UploadDataToCloud(string key, SGJson json)
    {
        string text = json.ToString();
        SGLog.Log("Update data to cloud: " + key + " - " + text);
        TavixRx.RunAction(() =>
        {
            Preferences.SetString(key, text);
            Preferences.Save();
        });
    }

    /// <summary>The empty text when nothing is stored under the key.</summary>
    public static WaitToken<string> DownloadDataFromCloud(string key) => TavixRx.RunFunc(() => Preferences.GetString(key, ""));

    /// <summary>A record downloaded again replaces the one held.</summary>
    public static void HandleNodeDataFromCloud(string jsonString)
    {
        foreach ((string id, SGJson record) in (SGJsonObject)SGJson.Parse(jsonString))
            dictJsonNode[long.Parse(id, NumberStyles.Integer, CultureInfo.InvariantCulture)] = record;
    }

    public static string GenerateFakeCloudFilePath(string key) => Path.Combine(SaveGame.persistentDataPath, "PlayDeckTest", key + ".dat");

    private static IEnumerator Download(WaitToken<bool> token)
    {
        WaitToken<string> database = DownloadDataFromCloud(GenerateSyncKey_DB());
        yield return database;
        if (!TryRead(token, () => dbJson = database.Result is { Length: > 0 } text ? (SGJsonObject)SGJson.Parse(text) : null)) yield break;

        foreach (long nodeId in TopLevelContainers())
        {
            WaitToken<string> node = DownloadDataFromCloud(GenerateSyncKey_Node(nodeId));
            yield return node;
            if (node.Result is { Length: > 0 } text && !TryRead(token, () => HandleNodeDataFromCloud(text))) yield break;
        }
        token.SetResult(true);
    }

    private static IEnumerable<long> TopLevelContainers()
    {
        if (dbJson?[KeyDefine.listChild] is not SGJsonObject children) yield break;
        foreach ((_, SGJson entry) in children)
        {
            if (entry[KeyDefine.nodeType]?.AsInt == (int)NodeType.Object && entry[KeyDefine.nodeId] is { } id) yield return id.AsLong;
        }
    }

    private static bool TryRead(WaitToken<bool> token, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception failure) when (failure is FormatException or InvalidCastException or OverflowException)
        {
            SGLog.LogException(failure);
            token.SetFault(failure);
            return false;
        }
    }
}
