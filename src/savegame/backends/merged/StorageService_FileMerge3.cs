/*
 * Supplies the text forms through which the base class writes and reads its container. On a write,
 * each changed record is encoded as it is folded in, then the joined list is enciphered; opening
 * reverses this, and a record is decoded at each load.
 */
using System.Text;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>Entries hold record texts in Base64; the file is the comma-separated container, enciphered whole.</summary>
public sealed class StorageService_FileMerge3 : MergedStorageService
{
    public const string rootFolderPathFormat = "SaveGame/FileMerge3/db.{0}";

    public StorageService_FileMerge3() : base(rootFolderPathFormat)
    {
    }

    protected override WriterPace Pace => MergedPace.Fine;

    public override bool HasRunningProcess() => false;

    /// <summary>Splits key,value,key,value text; an odd number of pieces, or a key twice, throws.</summary>
    public static Dictionary<string, string> ParseTextToDictionary(string text) => CommaSeparatedEntries.Parse(text);

    public static string ParseDictToString(Dictionary<string, string> map) => CommaSeparatedEntries.Join(map);

    public static string ContentToBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Text that is not valid Base64 throws FormatException, which the base class's check on
    /// opening counts as damage.
    /// </summary>
    public static string Base64ToContent(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>
    /// Base64 has no comma, so a record's JSON cannot split the list: node 5 holding {} is stored
    /// as n.5,e30=.
    /// </summary>
    protected override string EncodeEntry(string recordText, byte[] key) => ContentToBase64(recordText);

    protected override string DecodeEntry(string entry, byte[] key) => Base64ToContent(entry);

    protected override string ToFileText(Dictionary<string, string> entries, byte[] key) => Encrypt(ParseDictToString(entries), key);

    /// <summary>
    /// Splitting empty text gives one piece, an odd number that the parser refuses, so it becomes
    /// an empty container here.
    /// </summary>
    protected override Dictionary<string, string> FromFileText(string text, byte[] key) =>
        Decrypt(text, key) is { Length: > 0 } list ? ParseTextToDictionary(list) : [];
}
