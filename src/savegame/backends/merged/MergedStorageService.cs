using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Tavix.SaveGameSystem.Json;
using Tavix.SaveGameSystem.Security;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>
/// All records of a database in one file: a container of entries, "db" for the database's record and "n.N" for node N,
/// held in memory and written whole. The forms of an entry and of the file are the subclass's.
/// </summary>
public abstract class MergedStorageService : BackgroundStorageService, IKeepsRecordsAside
{
    public const string dbFileName = "db.dat";

    /// <summary>The copy of the password entry that the folder keeps.</summary>
    public const string dbPassFileName = "dbp.dat";

    /// <summary>The entry of the database's record.</summary>
    public const string dbFileNameNoExtension = "db";

    /// <summary>The entry of a node's record; {0} is the node's id in decimal digits.</summary>
    public const string nodeFileNameFormatNoExtension = "n.{0}";

    private readonly FolderNames names;

    // The container is changed, read and written under this lock, by the writer and the main thread alike.
    private readonly Lock container = new();
    private Dictionary<string, string> dictFileContent = [];
    private SaveFolder? folder;

    /// <param name="rootFolderPathFormat">Below the data directory, with {0} for the database's id.</param>
    protected MergedStorageService(string rootFolderPathFormat) => names = new(rootFolderPathFormat, dbFileName, dbPassFileName);

    public bool IsTaskUpdateToDiskFinished => IsThreadUpdateFinished;

    public bool IsTaskUpdateToDiskFaulted => IsThreadUpdateFaulted;

    /// <summary>Null until the back-end is open, as are the two paths below.</summary>
    public string? rootFolderPath => folder?.Root;

    /// <summary>The container's file.</summary>
    public string? filePath_Database => folder?.DatabasePath;

    /// <summary>The copy of the password entry that the folder keeps.</summary>
    public string? filePath_DatabasePass => folder?.PassCopyPath;

    protected byte[]? dbPassBytes => folder?.Key;

    private SaveFolder OpenFolder => folder ?? throw new InvalidOperationException("The back-end is not open");

    public override SGJsonObject? LoadDatabaseDataJson() => Load(dbFileNameNoExtension);

    public override SGJsonObject? LoadNodeDataJson(long nodeId)
    {
        lock (database) return LoadNodeDataJsonNoLock(nodeId);
    }

    public override SGJsonObject? LoadNodeDataJsonNoLock(long nodeId) => SGUtility.IsNodeIdEmpty(nodeId)
        ? throw new ArgumentException("Không thể load datajson cho node không có nodeId")
        : Load(NodeEntry(nodeId));

    // Every record is in the one file, which a pass rewrites: that file is what is kept. Nothing is written into a locked
    // save's folder.
    string? IKeepsRecordsAside.KeepRecordAside(long? nodeId)
    {
        if (folder is not { IsLocked: false } opened) return null;
        lock (container) return opened.KeepAside(opened.DatabasePath, opened.Files.Read(opened.DatabasePath));
    }

    /// <summary>These back-ends do not tell: false, whatever is pending.</summary>
    public sealed override bool HasChangesNeedWriteToStorage() => false;

    public void StartThreadUpdateToDisk() => StartThreadUpdate();

    public void StopThreadUpdateToDisk() => StopThreadUpdate();

    /// <summary>Writes the file if the database's record is pending: true when it was, and is written.</summary>
    public bool UpdateDatabaseToDisk() => SavePending(databaseRecord: true, nodeRecords: false);

    /// <summary>Writes the file if node records or deletions are pending: true when some were, and are written.</summary>
    public bool UpdateNodeToDisk() => SavePending(databaseRecord: false, nodeRecords: true);

    /// <summary>A file's whole text; the empty text when there is none.</summary>
    public string File_ReadAllText(string filePath) => Encoding.UTF8.GetString(OpenFolder.Files.Read(filePath) ?? []);

    /// <summary>Replaces a file's whole text in one commit.</summary>
    public void File_WriteAllText(string filePath, string contents) => OpenFolder.Files.Replace(filePath, Encoding.UTF8.GetBytes(contents));

    /// <summary>An entry's stored text for a record's text, under the database's key.</summary>
    protected abstract string EncodeEntry(string recordText, byte[] key);

    protected abstract string DecodeEntry(string entry, byte[] key);

    /// <summary>The file's whole text for the container, and back; the empty text is an empty container.</summary>
    protected abstract string ToFileText(Dictionary<string, string> entries, byte[] key);

    protected abstract Dictionary<string, string> FromFileText(string text, byte[] key);

    /// <summary>The cipher's text form.</summary>
    protected static string Encrypt(string text, byte[] key) => SGAesEncrypt.EncryptString(text, key) ?? "";

    protected static string Decrypt(string text, byte[] key) => SGAesEncrypt.DecryptString(text, key) ?? "";

    protected static Dictionary<string, string> FromJsonText(string text) =>
        ((SGJsonObject)SGJson.Parse(text)).ToDictionary(member => member.Key, member => member.Value.AsText);

    protected static string ToJsonText(Dictionary<string, string> entries)
    {
        var json = new SGJsonObject();
        foreach ((string key, string value) in entries) json.Add(key, value);
        return json.ToString();
    }

    protected override void OpenStorage(string databaseId)
    {
        SaveFolder opened = folder = new SaveFolder(names, databaseId, (content, key) => TryRead(Encoding.UTF8.GetString(content), key, out _));
        if (File_ReadAllText(opened.DatabasePath) is { Length: > 0 } text && TryRead(text, opened.Key, out var entries))
            dictFileContent = entries;
    }

    /// <summary>Folds the batch into the container and writes it whole; folding again after a failed write does no harm.</summary>
    protected override void WriteRecords(RecordBatch batch)
    {
        SaveFolder opened = OpenFolder;
        opened.EnsureStored();
        lock (container)
        {
            bool changed = FoldDatabase(batch);
            changed |= FoldNodes(batch);
            if (changed) File_WriteAllText(opened.DatabasePath, ToFileText(dictFileContent, opened.Key));
        }
    }

    protected bool ThreadUpdateToDisk() => ThreadUpdate();

    // Whatever the forms of an entry and of the file throw: a pass logs it once, and keeps the changes for the next one.
    protected sealed override bool IsRefusal(Exception failure) => true;

    /// <summary>Folds in the database's record of the batch; false when it has none. Under the container's lock.</summary>
    private bool FoldDatabase(RecordBatch batch)
    {
        if (batch.DatabaseRecord is not { } record) return false;
        dictFileContent[dbFileNameNoExtension] = EncodeEntry(record.ToString(), OpenFolder.Key);
        return true;
    }

    /// <summary>Folds in the node records and deletions of the batch; false when it has none. Under the container's lock.</summary>
    private bool FoldNodes(RecordBatch batch)
    {
        foreach ((long id, SGJson node) in batch.NodeRecords) dictFileContent[NodeEntry(id)] = EncodeEntry(node.ToString(), OpenFolder.Key);
        foreach (long id in batch.DeletedNodeIds) dictFileContent.Remove(NodeEntry(id));
        return batch.NodeRecords.Count + batch.DeletedNodeIds.Count > 0;
    }

    private static string NodeEntry(long nodeId) =>
        string.Format(CultureInfo.InvariantCulture, nodeFileNameFormatNoExtension, nodeId);

    private SGJsonObject? Load(string entry)
    {
        string? stored;
        lock (container) dictFileContent.TryGetValue(entry, out stored);
        return stored is null ? null : (SGJsonObject)SGJson.Parse(DecodeEntry(stored, OpenFolder.Key));
    }

    /// <summary>Every entry must read, or the file counts as damaged. The folder asks before it has a key of its own.</summary>
    private bool TryRead(string text, byte[] key, out Dictionary<string, string> entries)
    {
        entries = [];
        try
        {
            entries = FromFileText(text, key);
            foreach (string entry in entries.Values) _ = (SGJsonObject)SGJson.Parse(DecodeEntry(entry, key));
            return true;
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or CryptographicException or InvalidCastException)
        {
            return false;
        }
    }
}
