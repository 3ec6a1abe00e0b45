namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>Entries hold enciphered record texts; the file is the container as comma-separated text.</summary>
public sealed class StorageService_FileMerge2 : MergedStorageService
{
    public const string rootFolderPathFormat = "SaveGame/FileMerge2/db.{0}";

    public StorageService_FileMerge2() : base(rootFolderPathFormat)
    {
    }

    protected override WriterPace Pace => MergedPace.Fine;

    public override bool HasRunningProcess() => false;

    /// <summary>Splits key,value,key,value text; an odd number of pieces, or a key twice, throws.</summary>
    public static Dictionary<string, string> ParseTextToDictionary(string text) => CommaSeparatedEntries.Parse(text);

    public static string ParseDictToString(Dictionary<string, string> map) => CommaSeparatedEntries.Join(map);

    protected override string EncodeEntry(string recordText, byte[] key) => Encrypt(recordText, key);

    protected override string DecodeEntry(string entry, byte[] key) => Decrypt(entry, key);

    protected override string ToFileText(Dictionary<string, string> entries, byte[] key) => ParseDictToString(entries);

    protected override Dictionary<string, string> FromFileText(string text, byte[] key) => text.Length > 0 ? ParseTextToDictionary(text) : [];
}
