using System.Text;
using Tavix.SaveGameSystem.Security;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>One database's folder and key. What cannot be read is put aside, never deleted or written over.</summary>
internal sealed class SaveFolder
{
    private const string dbFileName = "db.dat";
    private const string dbPassFileName = "dbp.dat";

    private static readonly char[] forbiddenInId = ['/', '\\', .. Path.GetInvalidFileNameChars()];

    /// <summary>
    /// Reads all that it needs before it changes anything, so a disk that fails to answer leaves the save as it was. When it
    /// returns, the password is on the disk and the database's file, if there is one, has passed <paramref name="isReadable"/>.
    /// </summary>
    /// <param name="rootFolderPathFormat">Below the data directory, with {0} for the id.</param>
    public SaveFolder(string rootFolderPathFormat, string databaseId, Readability isReadable)
    {
        if (databaseId.IndexOfAny(forbiddenInId) >= 0)
            throw new ArgumentException($"A database id names a folder, and '{databaseId}' cannot", nameof(databaseId));
        Root = Path.GetFullPath(Path.Combine(SaveGame.persistentDataPath, string.Format(rootFolderPathFormat, databaseId)));

        DbPassEntry entry = SgPassManager.ReadEntry(databaseId);
        if (FindProblem(entry, isReadable) is { } problem)
        {
            string aside = MoveAside(entry);
            Log.Error($"The save '{databaseId}' could not be read ({problem}). It was kept as {aside}, and a new one begins");
        }
        else if (HasOnlyNodes())
        {
            // No error: a kill during the very first pass leaves the same, and then nothing was ever saved.
            Log.Warning($"The save '{databaseId}' has no {dbFileName}. It was kept as {MoveAside(entry)}, and a new one begins");
        }

        Key = SGAesEncrypt.EncodeStringKeyToBytes(entry.Password ?? SgPassManager.ReplaceDbPass(databaseId));
        Files.CreateDirectory(Root);
    }

    public delegate bool Readability(byte[] content, byte[] key);

    public IFileSystem Files { get; } = Application.Files;

    public string Root { get; }

    public byte[] Key { get; }

    public string DatabasePath => Path.Combine(Root, dbFileName);

    /// <summary>Copies a file's content beside it, unless an earlier run already did, and answers where it is.</summary>
    public string CopyAside(string path, byte[] content)
    {
        foreach (string other in Files.List(Root) ?? [])
        {
            bool isCopy = other.StartsWith(path + '.', StringComparison.Ordinal)
                && !other.EndsWith(SafeFiles.DraftSuffix, StringComparison.Ordinal);
            if (isCopy && Files.Read(other).AsSpan().SequenceEqual(content)) return other;
        }

        string aside = Files.AsidePath(path);
        Files.Replace(aside, content);
        return aside;
    }

    private string? FindProblem(DbPassEntry entry, Readability isReadable)
    {
        if (entry.IsMissing) return CountFiles() > 0 ? "its password is missing" : null;
        if (entry.Password is null) return "its password cannot be deciphered";
        return Files.Read(DatabasePath) switch
        {
            null => null,
            // Starting anew beside other records would hand out their ids again, and write over them.
            [] => CountFiles() > 1 ? $"{dbFileName} is empty" : null,
            var content => isReadable(content, SGAesEncrypt.EncodeStringKeyToBytes(entry.Password)) ? null : $"{dbFileName} is damaged",
        };
    }

    private bool HasOnlyNodes() =>
        Files.List(Root) is { } paths && !paths.Contains(DatabasePath) && paths.Any(path => Path.GetExtension(path) == ".dat");

    private int CountFiles() => Files.List(Root)?.Length ?? 0;

    /// <summary>The entry goes into the folder first, still enciphered: wherever this is cut off, the two are not parted.</summary>
    private string MoveAside(DbPassEntry entry)
    {
        string aside = Files.AsidePath(Root);
        if (entry.Value is { } value)
        {
            // A folder that was put back by hand holds the entry of its first time aside.
            string path = Path.Combine(Root, dbPassFileName);
            if (Files.Read(path) != null) path = Files.AsidePath(path);
            Files.CreateDirectory(Root);
            Files.Replace(path, Encoding.UTF8.GetBytes(value));
        }
        Files.MoveDirectory(Root, aside);
        return aside;
    }
}
