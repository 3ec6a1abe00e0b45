using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;
using Tavix.SaveGameSystem.Json;
using Tavix.SaveGameSystem.Security;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>
/// One database's folder and key. What cannot be read is put aside, never deleted or written over. The password entry is kept
/// twice, in the preferences and as a copy in the folder, so that either one lost is taken back from the other.
/// </summary>
internal sealed class SaveFolder
{
    private static readonly char[] forbiddenInId = ['/', '\\', .. Path.GetInvalidFileNameChars()];

    private readonly FolderNames names;
    private readonly string databaseId;
    private readonly string password;
    private bool isPasswordInPreferences, isCopyCurrent;

    // The copy as it was found, when it does not hold the entry: kept aside before the entry is written over it.
    private byte[]? damagedCopy;
    private volatile bool isStored;

    /// <summary>
    /// The preferences hold the password entries, and their damage is told to the player as a record's is, once, by their
    /// first read of the run. Something other than a save may have read them before the first folder was built.
    /// </summary>
    static SaveFolder()
    {
        Preferences.Repaired += TellRepairedPreferences;
        if (Preferences.Repair is { } repair) TellRepairedPreferences(repair);
    }

    /// <summary>
    /// Reads all that it needs before it changes anything, so a disk that fails to answer leaves the save as it was. When it
    /// returns, the database's file, if there is one, has passed <paramref name="isReadable"/>; the password is on the disk
    /// unless the disk refused it, and then it is stored before anything that it enciphers (<see cref="EnsureStored"/>).
    /// </summary>
    public SaveFolder(FolderNames names, string databaseId, Readability isReadable)
    {
        if (databaseId.IndexOfAny(forbiddenInId) >= 0)
            throw new ArgumentException($"A database id names a folder, and '{databaseId}' cannot", nameof(databaseId));
        (this.names, this.databaseId) = (names, databaseId);
        Root = Path.GetFullPath(Path.Combine(SaveGame.persistentDataPath, string.Format(names.RootFormat, databaseId)));

        byte[]? bytes = Files.Read(PassCopyPath);
        string? copy = bytes is null ? null : Encoding.UTF8.GetString(bytes);
        DbPassEntry entry = Recovered(SgPassManager.ReadEntry(databaseId), copy);
        if (IsUnderOtherMasterPassword(entry, copy))
        {
            // Another master password gives another preference key, so its entry is not found, and its copy does not decipher:
            // the save is sound, and a new game over it would bury it for good once the right password is back.
            IsLocked = true;
            Log.Error($"The save '{databaseId}' cannot be opened with the password that the settings give. It is left as it is in {Root}, and this game is not saved");
        }
        else if (FindProblem(entry, copy, isReadable) is { } problem)
        {
            string aside = MoveAside(entry);
            Log.Error($"The save '{databaseId}' could not be read ({problem}). It was kept as {aside}, and a new one begins");
            SaveNotices.Raise(SaveNotice.Kind.SaveSetAside, aside);
            copy = null;
        }
        else if (HasOnlyNodes())
        {
            // No error: a kill during the very first pass leaves the same, and then nothing was ever saved.
            string aside = MoveAside(entry);
            Log.Warning($"The save '{databaseId}' has no {names.DatabaseFile}. It was kept as {aside}, and a new one begins");
            SaveNotices.Raise(SaveNotice.Kind.SaveSetAside, aside);
            copy = null;
        }
        else if (entry.IsRecovered)
        {
            SaveNotices.Raise(SaveNotice.Kind.PartRecovered, null);
        }

        password = entry.Password ?? SgPassManager.RandomDbPass();
        isPasswordInPreferences = entry.Password != null && !entry.IsRecovered;
        isCopyCurrent = entry.Password != null && copy == entry.Value;
        if (!isCopyCurrent && copy != null) damagedCopy = bytes;
        Key = SGAesEncrypt.EncodeStringKeyToBytes(password);
        try
        {
            EnsureStored();
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            // The game plays on unsaved, and the writer's passes try again until the disk takes it.
            SaveHealth.Failed(databaseId, failure);
        }
    }

    public delegate bool Readability(byte[] content, byte[] key);

    public IFileSystem Files { get; } = Application.Files;

    public string Root { get; }

    public byte[] Key { get; }

    /// <summary>A save that these settings cannot open: nothing reads it, and nothing is written to it or to its entry.</summary>
    public bool IsLocked { get; }

    public string DatabasePath => Path.Combine(Root, names.DatabaseFile);

    public string PassCopyPath => Path.Combine(Root, names.PassFile);

    /// <summary>
    /// Before the first record that the key enciphers, the folder and the password go to the disk: a record whose password was
    /// then lost could never be read again. Cheap once it has succeeded; the writer calls it before every pass.
    /// </summary>
    public void EnsureStored()
    {
        RefuseIfLocked();
        if (isStored) return;
        lock (Files)
        {
            if (isStored) return;
            Files.CreateDirectory(Root);
            if (!isPasswordInPreferences)
            {
                SgPassManager.StoreDbPass(databaseId, password);
                isPasswordInPreferences = true;
            }
            if (!isCopyCurrent)
            {
                bool wasKept = true;
                string? aside = damagedCopy is { } damaged ? CopyAside(PassCopyPath, damaged, out wasKept) : null;
                Files.Replace(PassCopyPath, Encoding.UTF8.GetBytes(SgPassManager.EntryValueOf(password)));
                isCopyCurrent = true;
                if (aside != null) Log.Warning($"The copy of the password of the save '{databaseId}' was damaged, and was written again from the preferences. It was kept as {aside}");
                if (!wasKept) SaveNotices.Raise(SaveNotice.Kind.PartRecovered, aside);
            }
            isStored = true;
        }
    }

    /// <summary>Nothing reads a locked save's files or writes them: its key is not the one that the settings give.</summary>
    public void RefuseIfLocked()
    {
        if (IsLocked) throw new SaveLockedException(databaseId);
    }

    public byte[] Encipher(SGJson record) => SGAesEncrypt.EncryptStringToBytes(record.ToString(), Key);

    /// <summary>Null unless the content is a record under this key. Damage that spares the padding rarely spares the UTF-8.</summary>
    public SGJsonObject? Decipher(byte[] content) => Decode(content, Key);

    public static SGJsonObject? Decode(byte[] content, byte[] key)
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

    /// <summary>Copies a file's content beside it, unless an earlier run already did, and answers where it is.</summary>
    public string CopyAside(string path, byte[] content) => CopyAside(path, content, out _);

    /// <summary>
    /// Copies the content of a record's file beside it, unless an earlier run already did, before a part of the record is set
    /// aside; the player hears of it, only from the run that first kept it. Null for no content.
    /// </summary>
    public string? KeepAside(string path, byte[]? content)
    {
        if (content is not [_, ..]) return null;
        string aside = CopyAside(path, content, out bool wasKept);
        if (!wasKept) SaveNotices.Raise(SaveNotice.Kind.ValueSetAside, aside);
        return aside;
    }

    /// <param name="wasKept">True where an earlier run had already kept the same content.</param>
    public string CopyAside(string path, byte[] content, out bool wasKept)
    {
        wasKept = true;
        foreach (string other in Files.List(Root) ?? [])
        {
            if (SafeFiles.IsAsidePathOf(other, path) && Files.Read(other).AsSpan().SequenceEqual(content)) return other;
        }

        wasKept = false;
        string aside = Files.AsidePath(path);
        Files.Replace(aside, content);
        return aside;
    }

    /// <summary>A preference entry that is gone or damaged is taken from the folder's copy, when that one deciphers.</summary>
    private DbPassEntry Recovered(DbPassEntry entry, string? copy)
    {
        if (entry.Password != null || copy is null || SgPassManager.DecipherOrNull(copy) is not { } password) return entry;
        string what = entry.IsMissing ? "missing from the preferences" : "damaged in the preferences";
        Log.Warning($"The password of the save '{databaseId}' was {what}, and was taken back from its copy in {Root}");
        return entry with { Value = copy, Password = password, IsRecovered = true };
    }

    private static void TellRepairedPreferences((bool TookPrevious, string? Kept) repair) =>
        SaveNotices.Raise(repair.TookPrevious ? SaveNotice.Kind.PartRecovered : SaveNotice.Kind.PartLost, repair.Kept);

    /// <summary>
    /// No entry under this master password, and a copy that does not decipher but is the value of the entry under another:
    /// a copy that is merely damaged beside a lost entry must not lock the player out of saving for good.
    /// </summary>
    private static bool IsUnderOtherMasterPassword(DbPassEntry entry, string? copy) =>
        entry.IsMissing && copy != null && SgPassManager.IsHeldUnderAnotherKey(copy);

    private string? FindProblem(DbPassEntry entry, string? copy, Readability isReadable)
    {
        if (entry.Password is null)
        {
            if (copy != null) return entry.IsMissing ? "its password is missing, and the copy of it is damaged" : "neither its password nor the copy of it can be deciphered";
            if (entry.IsMissing) return CountRecords() > 0 ? "its password is missing" : null;
            return "its password cannot be deciphered";
        }
        byte[] key = SGAesEncrypt.EncodeStringKeyToBytes(entry.Password);
        byte[]? content = Files.Read(DatabasePath);
        if (content is [_, ..] && isReadable(content, key)) return null;
        // The last good version stands in for a damaged or missing one; the reader takes it and says so.
        byte[]? previous = Files.Read(DatabasePath + SafeFiles.PreviousSuffix);
        if (previous is [_, ..] && isReadable(previous, key)) return null;
        return content switch
        {
            null => previous is [_, ..] && CountRecords() > 1 ? $"{names.DatabaseFile} is missing, and its previous version is damaged" : null,
            // Starting anew beside other records would hand out their ids again, and write over them.
            [] => CountRecords() > 1 ? $"{names.DatabaseFile} is empty" : null,
            _ => $"{names.DatabaseFile} is damaged",
        };
    }

    /// <summary>Records but no database record, none to fall back on, and no pass that brings one.</summary>
    private bool HasOnlyNodes() =>
        Files.List(Root) is { } paths && !paths.Any(IsDatabaseSource) && paths.Any(IsNodeRecord);

    private bool IsDatabaseSource(string path) =>
        path == DatabasePath || path == DatabasePath + SafeFiles.PreviousSuffix || Path.GetFileName(path) == PassJournal.FileName;

    private bool IsNodeRecord(string path) => names.IsNodeFile(Path.GetFileName(path));

    private int CountRecords() => Files.List(Root)?.Count(path => Path.GetFileName(path) != names.PassFile) ?? 0;

    /// <summary>The entry goes into the folder first, still enciphered: wherever this is cut off, the two are not parted.</summary>
    private string MoveAside(DbPassEntry entry)
    {
        string aside = Files.AsidePath(Root);
        if (entry.Value is { } value)
        {
            // A folder that was put back by hand holds the entry of its first time aside.
            string path = PassCopyPath;
            if (Files.Read(path) is { } held && Encoding.UTF8.GetString(held) != value) path = Files.AsidePath(path);
            Files.CreateDirectory(Root);
            Files.Replace(path, Encoding.UTF8.GetBytes(value));
        }
        Files.MoveDirectory(Root, aside);
        return aside;
    }
}
