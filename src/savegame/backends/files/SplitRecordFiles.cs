using System.Collections.Concurrent;
using Tavix.SaveGameSystem.Json;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>
/// Records as one enciphered file each, with the last good version of each beside it. Any thread may read; one at a time
/// writes. A pass that touches several files goes through the journal, so that it lands whole or not at all.
/// </summary>
internal sealed class SplitRecordFiles
{
    private static readonly FolderNames names = new(StorageService_FileSplit.rootFolderPathFormat, StorageService_FileSplit.dbFileName,
        StorageService_FileSplit.dbPassFileName, StorageService_FileSplit.nodeFileNameFormat);

    private readonly SaveFolder folder;
    private readonly PassJournal journal;
    private readonly SplitOrder order = new();

    // Files found damaged whose previous version was read instead: that one must not be pushed out by the damage.
    private readonly ConcurrentDictionary<string, bool> damaged = new();

    // A committed pass that the start could not finish applying; reads take its records first, and the next pass absorbs it.
    private volatile RecordBatch? unapplied;

    // While a journal stands, every pass is journaled: one left behind would be applied again over what came after it.
    private bool isJournalOnDisk;

    public SplitRecordFiles(string databaseId)
    {
        folder = new SaveFolder(names, databaseId, (content, key) => SaveFolder.Decode(content, key) != null);
        journal = new PassJournal(folder);
        if (folder.IsLocked || journal.Read() is not { } pass) return;
        Log.Warning($"The save '{databaseId}' was stopped in the middle of a pass, which is now finished");
        (unapplied, isJournalOnDisk) = (pass, true);
        try
        {
            Apply(Copy(pass));
            journal.Clear();
            (unapplied, isJournalOnDisk) = (null, false);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Warning($"The rest of that pass waits for the disk ({failure.Message})");
        }
    }

    public SaveFolder Folder => folder;

    public SGJsonObject? ReadDatabase()
    {
        if (folder.IsLocked) return null;
        bool isPrevious = false;
        SGJsonObject? record = unapplied?.DatabaseRecord ?? Read(folder.DatabasePath, out isPrevious);
        if (isPrevious && record != null) CountEveryNode(record);
        order.Loaded(record);
        return record;
    }

    public SGJsonObject? ReadNode(long nodeId)
    {
        if (SGUtility.IsNodeIdEmpty(nodeId)) throw new ArgumentException("Không thể load dataJson cho node không có nodeId");
        if (folder.IsLocked) return null;
        if (unapplied is { } pass)
        {
            if (pass.DeletedNodeIds.Contains(nodeId)) return null;
            if (pass.NodeRecords.TryGetValue(nodeId, out SGJson? record)) return record as SGJsonObject;
        }
        return Read(PathOf(nodeId), out _);
    }

    /// <summary>The journal first, then the records in their safe order, then the journal goes.</summary>
    public void Write(RecordBatch batch)
    {
        folder.EnsureStored();
        if (unapplied is { } pass)
        {
            // Reads go on taking the newest of both until the disk has them all.
            batch.TakeEarlier(pass);
            unapplied = Copy(batch);
        }
        if (isJournalOnDisk || PassJournal.IsNeeded(batch))
        {
            journal.Write(batch);
            isJournalOnDisk = true;
        }
        Apply(batch);
        unapplied = null;
        if (!isJournalOnDisk) return;
        journal.Clear();
        isJournalOnDisk = false;
    }

    public void WriteDatabase(SGJsonObject record) => Replace(folder.DatabasePath, record);

    public void WriteNode(long nodeId, SGJson record) => Replace(PathOf(nodeId), record);

    public void DeleteNode(long nodeId)
    {
        string path = PathOf(nodeId);
        folder.Files.DeleteWithPrevious(path);
        damaged.TryRemove(path, out _);
    }

    private static RecordBatch Copy(RecordBatch pass)
    {
        var copy = new RecordBatch();
        copy.TakeEarlier(pass);
        return copy;
    }

    private void Apply(RecordBatch batch)
    {
        // Each taken out as it is stored: after a failure, one that is already stored is not written again.
        order.WriteDatabase(batch, newNodes =>
        {
            foreach ((long id, SGJson record) in newNodes)
            {
                WriteNode(id, record);
                batch.NodeRecords.Remove(id);
            }
        }, WriteDatabase);
        SplitOrder.WriteNodes(batch, WriteNode, DeleteNode);
    }

    public void Replace(string path, SGJson record)
    {
        folder.Files.ReplaceKeepingPrevious(path, folder.Encipher(record), keepPrevious: !damaged.ContainsKey(path));
        damaged.TryRemove(path, out _);
    }

    /// <summary>
    /// A damaged or missing record falls back to its last good version, so that only what its last pass changed is lost. A
    /// damaged one is kept aside first: a failure to read or to copy goes to the caller. A write never leaves an empty file, so
    /// an empty one is damage too.
    /// </summary>
    public SGJsonObject? Read(string path, out bool isPrevious)
    {
        isPrevious = false;
        byte[]? content = folder.Files.Read(path);
        if (content is [_, ..] && folder.Decipher(content) is { } record) return record;

        // The folder has already judged its database's file: empty or missing with nothing beside it, the save is new.
        bool isDatabase = path == folder.DatabasePath;
        // Damage that an earlier run kept aside was told to the player then: not at every start until the record is written.
        bool wasKept = false, previousWasKept = false;
        string? aside = content is null || (isDatabase && content is []) ? null : folder.CopyAside(path, content, out wasKept);
        string previousPath = path + SafeFiles.PreviousSuffix;
        byte[]? previousContent = folder.Files.Read(previousPath);
        if (previousContent is [_, ..] && folder.Decipher(previousContent) is { } previous)
        {
            damaged[path] = true;
            isPrevious = true;
            string what = content is null ? "missing" : aside is null ? "empty" : $"damaged, and was kept as {aside}";
            Log.Warning($"A record of the save was {what}. Its previous version is used, which lacks only what its last save changed: {path}");
            if (!wasKept) SaveNotices.Raise(SaveNotice.Kind.PartRecovered, aside);
            return previous;
        }

        // The next write would push it out, and a deletion would take it along.
        string? previousAside = previousContent is [_, ..] ? folder.CopyAside(previousPath, previousContent, out previousWasKept) : null;
        string also = previousAside is null ? "" : $". Its previous version could not be read either, and was kept as {previousAside}";
        if (isDatabase && aside is null && previousAside is null) return null;
        if (aside != null)
        {
            Log.Error($"A record of the save could not be read, and starts from its defaults. It was kept as {aside}{also}");
        }
        else if (content is null && !isDatabase)
        {
            Log.Warning($"A record of the save is missing, and starts from its defaults: {path}{also}");
        }
        else
        {
            Log.Error($"A record of the save is {(content is null ? "missing" : "empty")}, and starts from its defaults: {path}{also}");
        }
        if (aside is null ? !previousWasKept : !wasKept) SaveNotices.Raise(SaveNotice.Kind.PartLost, aside ?? previousAside);
        return null;
    }

    /// <summary>
    /// Copies the file that the record was read from beside it (<see cref="SaveFolder.KeepAside"/>): the previous version
    /// where the file was found damaged, since that is what the tree holds. A locked save's files are not what the tree
    /// holds, and nothing is written into its folder.
    /// </summary>
    public string? KeepAside(long? nodeId) => KeepAside(nodeId is { } id ? PathOf(id) : folder.DatabasePath);

    private string? KeepAside(string path) =>
        folder.IsLocked ? null : folder.KeepAside(path, folder.Files.Read(damaged.ContainsKey(path) ? path + SafeFiles.PreviousSuffix : path));

    /// <summary>
    /// An older database record may count fewer ids than the nodes already on the disk: counting on from there would hand out
    /// their ids again, and write over them.
    /// </summary>
    private void CountEveryNode(SGJsonObject record)
    {
        long highest = record[KeyDefine.nodeIdSequence]?.AsLong ?? 0;
        foreach (string path in folder.Files.List(folder.Root) ?? [])
        {
            if (names.NodeIdOf(Path.GetFileName(path)) is { } nodeId) highest = Math.Max(highest, nodeId);
        }
        record.Add(KeyDefine.nodeIdSequence, highest);
    }

    public string PathOf(long nodeId) => Path.Combine(folder.Root, names.NodeFile(nodeId));
}
