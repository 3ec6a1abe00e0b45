namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>What the back-ends that keep the game's files both offer. Until one is open, it names no folder or file.</summary>
public static class SplitFileStorage
{
    extension(ISplitFileStorage storage)
    {
        public string? rootFolderPath => storage.Records?.Folder.Root;

        public string? filePath_Database => storage.Records?.Folder.DatabasePath;

        /// <summary>The copy of the password entry that the folder keeps.</summary>
        public string? filePath_DatabasePass => storage.Records?.Folder.PassCopyPath;

        internal byte[]? dbPassBytes => storage.Records?.Folder.Key;

        public string GenerateFilePath_Node(long nodeId) => OpenRecords(storage).PathOf(nodeId);

        /// <summary>A file's text, deciphered under the database's key; the empty text when it has none that can be deciphered.</summary>
        public string File_ReadAllText(string filePath) => OpenRecords(storage).Folder.ReadText(filePath);

        /// <summary>Replaces a file with any text, enciphered under the database's key.</summary>
        public void File_WriteAllText(string filePath, string contents) => OpenRecords(storage).Folder.WriteText(filePath, contents);
    }

    private static SplitRecordFiles OpenRecords(ISplitFileStorage storage) =>
        storage.Records ?? throw new InvalidOperationException("The back-end is not open");
}
