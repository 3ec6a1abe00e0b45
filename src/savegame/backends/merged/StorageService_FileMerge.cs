using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>Entries hold record texts; the file is the container's JSON text, enciphered whole.</summary>
public sealed class StorageService_FileMerge : MergedStorageService
{
    public const string rootFolderPathFormat = "SaveGame/FileMerge/db.{0}";

    /// <summary>The writer's tick.</summary>
    public const int checkPerMillisecond = 20;

    /// <summary>The longest that ongoing changes hold a pass back, in milliseconds of the writer's ticks.</summary>
    public const int maxMillisecondIgnoreSave = 100;

    public StorageService_FileMerge() : base(rootFolderPathFormat)
    {
    }

    protected override WriterPace Pace => WriterPace.QuietForATick(checkPerMillisecond, maxMillisecondIgnoreSave);

    public override SGJsonObject? LoadDatabaseDataJson()
    {
        lock (database) return base.LoadDatabaseDataJson();
    }

    protected override string EncodeEntry(string recordText, byte[] key) => recordText;

    protected override string DecodeEntry(string entry, byte[] key) => entry;

    protected override string ToFileText(Dictionary<string, string> entries, byte[] key) => Encrypt(ToJsonText(entries), key);

    protected override Dictionary<string, string> FromFileText(string text, byte[] key) =>
        Decrypt(text, key) is { Length: > 0 } json ? FromJsonText(json) : [];
}
