using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;
using Tavix.SaveGameSystem.Json;
using Tavix.SaveGameSystem.Security;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>Records as one enciphered file each. Any thread may read; one at a time writes.</summary>
internal sealed class SplitRecordFiles(string databaseId)
{
    private const string rootFolderPathFormat = "SaveGame/FileSplit/db.{0}";

    private readonly SaveFolder folder = new(rootFolderPathFormat, databaseId, (content, key) => Decode(content, key) != null);

    private readonly SplitOrder order = new();

    public SGJsonObject? ReadDatabase()
    {
        SGJsonObject? record = Read(folder.DatabasePath);
        order.Loaded(record);
        return record;
    }

    public SGJsonObject? ReadNode(long nodeId) => SGUtility.IsNodeIdEmpty(nodeId)
        ? throw new ArgumentException("Không thể load dataJson cho node không có nodeId")
        : Read(PathOf(nodeId));

    public void Write(RecordBatch batch)
    {
        order.WriteDatabase(batch, WriteNode, WriteDatabase);
        SplitOrder.WriteNodes(batch, WriteNode, DeleteNode);
    }

    public void WriteDatabase(SGJsonObject record) => Replace(folder.DatabasePath, record);

    public void WriteNode(long nodeId, SGJson record) => Replace(PathOf(nodeId), record);

    public void DeleteNode(long nodeId) => folder.Files.Delete(PathOf(nodeId));

    /// <summary>Null unless the content is a record under this key. Damage that spares the padding rarely spares the UTF-8.</summary>
    private static SGJsonObject? Decode(byte[] content, byte[] key)
    {
        if (content.Length == 0) return null;
        try
        {
            byte[] text = SGAesEncrypt.DecryptBytes(content, key);
            return Utf8.IsValid(text) && SGJson.TryParse(Encoding.UTF8.GetString(text), out SGJson? json) ? json as SGJsonObject : null;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private void Replace(string path, SGJson record) =>
        folder.Files.Replace(path, SGAesEncrypt.EncryptStringToBytes(record.ToString(), folder.Key));

    /// <summary>
    /// Defaults stand in for a damaged record only once it has a copy: a failure to read or to copy goes to the caller. A write
    /// never leaves an empty file, so an empty one is damage too; a missing one has nothing to keep, but is said.
    /// </summary>
    private SGJsonObject? Read(string path)
    {
        byte[]? content = folder.Files.Read(path);
        // The folder has already judged its database's file.
        if (content is null or [] && path == folder.DatabasePath) return null;
        if (content is null)
        {
            Log.Warning($"A record of the save is missing, and starts from its defaults: {path}");
            return null;
        }
        if (Decode(content, folder.Key) is { } record) return record;
        string aside = folder.CopyAside(path, content);
        Log.Error($"A record of the save could not be read, and starts from its defaults. It was kept as {aside}");
        return null;
    }

    private string PathOf(long nodeId) => Path.Combine(folder.Root, $"n.{nodeId}.dat");
}
