/*
 * Measures each operation by handing a lambda to Timed, with generated input built before the
 * clock starts so that only the lambda's work counts. The plain and the encrypted file tests share
 * the same three files under SaveGame.persistentDataPath, so a read test depends on which write
 * test ran last. The record-file tests instead read what the default database's split storage left
 * on disk. The key tests work in memory alone, on dictionaries they build themselves.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Tavix.SaveGameSystem.Json;
using Tavix.SaveGameSystem.Security;
using Tavix.SaveGameSystem.StorageServices;

namespace Tavix.SaveGameSystem.Examples;

/// <summary>Timings of files, of the cipher and of JSON texts, and of short keys against long ones.</summary>
public sealed partial class TestSaveGame
{
    private const string TestKey8 = "12345678";
    private const string TestKey12 = "123456789012";
    private const string EntryText = "hello các bạn nhé ahihihihi";
    private const string LevelText = "hello các bạn";
    private const string LongKey = "ancaskcnjksanjkfjsaknfjsankjcnkasjcnkjsankfas";

    /// <summary>
    /// The write tests pair these with their texts by index, so the order here must stay small,
    /// big, huge.
    /// </summary>
    private static readonly (string Name, string File)[] sizes = [("Small", "smallJson.dat"), ("Big", "bigJson.dat"), ("Huge", "hugeJson.dat")];

    /// <summary>
    /// 100 objects of 10 entries give 1,000 strings; the big text has 100,000 and the huge one
    /// 1,000,000.
    /// </summary>
    public string GenerateSmallString() => GenerateString(100, 10);

    public string GenerateBigString() => GenerateString(1_000, 100);

    public string GenerateHugeString() => GenerateString(1_000, 1_000);

    public void TestWriteFile()
    {
        string[] texts = [GenerateSmallString(), GenerateBigString(), GenerateHugeString()];
        // The lambda captures the loop's single i, not a copy, so it relies on Timed running it
        // before returning.
        for (int i = 0; i < sizes.Length; i++)
            Timed($"Write {sizes[i].Name}: ", () => File.WriteAllText(DataFile(sizes[i].File), texts[i]));
    }

    /// <summary>
    /// Needs the three files on disk: File.ReadAllText throws when one is missing.
    /// </summary>
    public void TestReadFile()
    {
        foreach ((string name, string file) in sizes) Timed($"Read {name}: ", () => File.ReadAllText(DataFile(file)));
    }

    public void TestWriteFileWithEncrypt()
    {
        string[] texts = [GenerateSmallString(), GenerateBigString(), GenerateHugeString()];
        // Encryption runs inside the lambda, so the time covers cipher and disk together. This
        // overwrites the files of TestWriteFile.
        for (int i = 0; i < sizes.Length; i++)
            Timed($"Write {sizes[i].Name} Encrypt: ", () => File.WriteAllText(DataFile(sizes[i].File), SGAesEncrypt.EncryptString(texts[i], TestKey8)));
    }

    /// <summary>
    /// Run TestWriteFileWithEncrypt first: the files must hold text encrypted with the same
    /// TestKey8, not the plain JSON.
    /// </summary>
    public void TestReadFileWithDecrypt()
    {
        foreach ((string name, string file) in sizes)
            Timed($"Read {name} Decrypt: ", () => SGAesEncrypt.DecryptString(File.ReadAllText(DataFile(file)), TestKey8));
    }

    public void TestBase64Performance()
    {
        byte[] huge = Encoding.UTF8.GetBytes(GenerateHugeString());
        Timed("To Base 64: ", () => Convert.ToBase64String(huge));
    }

    public void TestReadBinaryVsBase64()
    {
        string small = GenerateSmallString();
        string base64 = DataFile("base64.dat");
        string binary = DataFile("binary.dat");
        // Both files carry the same text under the same key, so the two loops differ only in the
        // stored form and its decoding. Each turn reads the file again, so disk access is part of
        // both times.
        File.WriteAllText(base64, SGAesEncrypt.EncryptString(small, TestKey8));
        File.WriteAllBytes(binary, SGAesEncrypt.EncryptStringToBytes(small, TestKey8)!);
        Timed("Base64: ", () =>
        {
            for (int i = 0; i < 1_000; i++) SGAesEncrypt.DecryptString(File.ReadAllText(base64), TestKey8);
        });
        Timed("Binary: ", () =>
        {
            for (int i = 0; i < 1_000; i++) SGAesEncrypt.DecryptBytesToString(File.ReadAllBytes(binary), TestKey8);
        });
    }

    /// <summary>
    /// Works in memory only, so no disk time mixes with the 10,000 encryptions.
    /// </summary>
    public void TestEncryptTypePerformance() => Timed("AES: ", () =>
    {
        for (int i = 0; i < 10_000; i++) SGAesEncrypt.EncryptString("hello các bạn nhé, dài chút nào", TestKey12);
    });

    /// <summary>The record files of the default database, one after the other; an id without a file is passed over.</summary>
    public void TestReadFileNormal() => Timed("Read file normal: ", () =>
    {
        for (long id = 101; id <= 10_101; id++) ReadRecordFile(id);
    });

    /// <summary>
    /// Reads may overlap and finish in any order; ReadRecordFile allows this because it writes no
    /// shared state.
    /// </summary>
    public void TestReadFileParallel() => Timed("Read file parallel: ", () => Parallel.For(101, 10_101, id => ReadRecordFile(id)));

    public void TestJsonTextSpeed()
    {
        var levels = new Dictionary<string, Dictionary<string, string>>();
        for (int i = 0; i < 120; i++)
        {
            var level = new Dictionary<string, string> { ["isCompleted"] = "1", ["starReached"] = "3" };
            // Adds data_1 to data_6, so each level has eight entries and the 120 levels 960.
            for (int data = 1; data <= 6; data++) level["data_" + data] = LevelText;
            levels["level_" + i] = level;
        }
        string text = JsonSerializer.Serialize(levels);
        // Parsed once outside the clock, so the first timing covers only turning the tree back
        // into text.
        SGJson parsed = SGJson.Parse(text);
        Timed("To Json: ", () =>
        {
            for (int i = 0; i < 120; i++) _ = parsed.ToString();
        });
        Timed("From Json: ", () =>
        {
            for (int i = 0; i < 120; i++) SGJson.Parse(text);
        });
    }

    /// <summary>Fills a map with short, long and one-letter keys; the two timings around nothing are kept as they were.</summary>
    public void TestKeyDaiNgan()
    {
        var map = new Dictionary<string, int>();
        int next = 0;
        void AddRandom()
        {
            // The captured next carries on between calls while end is fixed at the start of each:
            // the first call adds linh_tinh_0 to linh_tinh_999, the second starts at
            // linh_tinh_1000.
            for (int end = next + 1_000; next < end; next++) map["linh_tinh_" + next] = Dice.Range(0, 10_000);
        }
        AddRandom();
        map["a" + string.Concat(Enumerable.Repeat("123456789", 3))] = 1_000;
        AddRandom();
        map["a"] = 999;
        AddRandom();
        Timed("Key ngắn: ", () => { });
        Timed("Key dài: ", () => { });
    }

    /// <summary>
    /// Keys are built inside the timed loops, so the cost of joining strings counts along with
    /// hashing and comparing.
    /// </summary>
    public void TestKeyDaiNgan2()
    {
        TimeKeys("a", "Ngắn", cached: false);
        TimeKeys(LongKey, "Dài", cached: false);
    }

    /// <summary>
    /// Keys are built beforehand, which leaves mainly the dictionary's own work in the times.
    /// </summary>
    public void TestKeyDaiNgan3()
    {
        TimeKeys("a", "Ngắn", cached: true);
        TimeKeys(LongKey, "Dài", cached: true);
    }

    /// <summary>10,000 inserts and look-ups of the keys <paramref name="prefix"/> + i, built in the loop or beforehand.</summary>
    private static void TimeKeys(string prefix, string length, bool cached)
    {
        string suffix = cached ? " cached: " : ": ";
        string[]? keys = cached ? [.. Enumerable.Range(0, 10_000).Select(i => prefix + i)] : null;
        var map = new Dictionary<string, int>();
        Timed($"Set Key {length}{suffix}", () =>
        {
            // The + binds tighter than ??, so prefix + i is built only when keys is null: prefix
            // "a" and i = 42 give "a42". The map starts empty, so its growth is timed too.
            for (int i = 0; i < 10_000; i++) map[keys?[i] ?? prefix + i] = i;
        });
        Timed($"Get Key {length}{suffix}", () =>
        {
            // The indexer throws on an absent key, so this needs the inserts above to have run
            // with the same keys.
            for (int i = 0; i < 10_000; i++) _ = map[keys?[i] ?? prefix + i];
        });
    }

    private static string GenerateString(int outer, int inner)
    {
        var map = new Dictionary<string, Dictionary<string, string>>(outer);
        for (int i = 0; i < outer; i++)
        {
            var entries = new Dictionary<string, string>(inner);
            for (int j = 0; j < inner; j++) entries["key_" + j] = EntryText;
            map["key_" + i] = entries;
        }
        return JsonSerializer.Serialize(map);
    }

    private static string DataFile(string name) => Path.Combine(SaveGame.persistentDataPath, name);

    /// <summary>
    /// Discards the bytes, as only the time matters. An id without a file still costs building the
    /// path and the existence check.
    /// </summary>
    private void ReadRecordFile(long id)
    {
        string path = Path.Combine(SaveGame.persistentDataPath, string.Format(StorageService_FileSplit.rootFolderPathFormat, databaseId),
            string.Format(CultureInfo.InvariantCulture, StorageService_FileSplit.nodeFileNameFormat, id));
        if (File.Exists(path)) File.ReadAllBytes(path);
    }
}
