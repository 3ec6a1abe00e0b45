/*
 * Pins the save format against a fixed folder of records, in both directions. One test copies the
 * folder into a stopped game and reads each value; the other builds the same tree through the API
 * and compares the resulting records byte for byte. Both run under the settings in Secrets, and
 * the second also needs the folder's prefs.json. The two trees must stay in step: a value changed
 * in one test has to match the folder and the other test.
 */
using Tavix.SaveGameSystem;
using Throngway.Engine.Storage;

namespace Throngway.SaveGameTests;

/// <summary>
/// The folder "golden" was made by a separate writer, not by this code. Players' saves look like it: if these tests fail,
/// mend the code and leave the folder alone.
/// </summary>
public sealed class GoldenSaveTests : IDisposable
{
    private const string Records = "SaveGame/FileSplit/db.0";
    /// <summary>
    /// The golden records belong to these settings; with others the bytes would no longer match.
    /// </summary>
    private const string Secrets = """{ "save": { "masterPassword": "golden master", "iv": "golden vector" } }""";
    /// <summary>
    /// Mixes characters with short escapes, other control characters, markup signs, accented
    /// letters, a line separator and a surrogate pair, so a change in escaping alters the bytes.
    /// </summary>
    private const string AwkwardText = "\"\\/\b\t\n\f\r\u0001\u001f\u007f <&> Nguyễn \u2028😀";
    private const string AwkwardKey = "khóa \"\n";

    private static readonly string golden = Path.Combine(AppContext.BaseDirectory, "format", "golden");
    /// <summary>
    /// Has 31 digits and ends in 1, so a detour through double or long would show.
    /// </summary>
    private static readonly BigInteger big = -BigInteger.Pow(10, 30) - 1;
    private static readonly DateTime date = new(2024, 3, 5, 17, 8, 9);

    private readonly TestGame game = new(setup => setup.Settings = Settings.Load(Secrets));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItOpensWithEveryValue()
    {
        game.Restart(whileStopped: () => CopyIn("*"));
        SGNode values = SaveGame.Default["values"];

        Assert.Equal(int.MinValue, SaveGame.Default["level"].IntValue);
        // The fallbacks differ from the stored values: "unset" or true would come back if the
        // empty text or the false were taken for missing.
        Assert.Equal((AwkwardText, ""), (values["text"].StringValue, values["empty"].GetString("unset")));
        Assert.Equal((true, false), (values[AwkwardKey].BoolValue, values["inner"]["off"].GetBool(true)));
        Assert.Equal((0.1f, float.NegativeInfinity), (values["float"].FloatValue, values["infinite"].FloatValue));
        // Fifteen digits survive exactly. The second value is assigned as 10_000_000_000_000_001
        // in the other test and comes back rounded to fifteen digits.
        Assert.Equal((999_999_999_999_999, 10_000_000_000_000_000), (values["long"].LongValue, values["rounded"].LongValue));
        Assert.Equal((-0.00001, double.NaN), (values["double"].DoubleValue, values["nan"].DoubleValue));
        // Compared as text because -12.5m equals -12.50m, which would hide a lost trailing zero.
        Assert.Equal("-12.50", $"{values["decimal"].DecimalValue}");
        Assert.Equal((big, date), (values["big"].BigIntValue, values["date"].DateTimeValue));
    }

    [Fact]
    public void TheSameTreeUnderTheSamePasswordGivesTheSameBytes()
    {
        // Brings in the password alone, so the records have to be produced by the game.
        game.Restart(whileStopped: () => CopyIn("prefs.json"));
        SaveGame.Default["level"].IntValue = int.MinValue;
        // Creates an undefined node by reading it. The tree is built in a fixed order because
        // children keep theirs, and a different order would change the records.
        _ = SaveGame.Default["unset"];
        SGNode values = SaveGame.Default["values"];
        values["text"].StringValue = AwkwardText;
        values["empty"].StringValue = "";
        values[AwkwardKey].BoolValue = true;
        values["float"].FloatValue = 0.1f;
        values["long"].LongValue = 999_999_999_999_999;
        values["rounded"].LongValue = 10_000_000_000_000_001;
        values["decimal"].DecimalValue = -12.50m;
        values["double"].DoubleValue = -0.00001;
        values["nan"].DoubleValue = double.NaN;
        values["infinite"].FloatValue = float.NegativeInfinity;
        values["big"].BigIntValue = big;
        values["date"].DateTimeValue = date;
        values["inner"]["off"].BoolValue = false;
        SaveGame.Logout();

        // Each entry joins a file name with its bytes in hex, so a missing, extra or altered
        // record fails the comparison. Logout has to come first, as it writes the tree.
        Assert.Equal(RecordsIn(golden), RecordsIn(game.DataDirectory));
    }

    /// <summary>The records alone: what the game keeps beside them to recover from damage is not part of the format.</summary>
    private static string[] RecordsIn(string directory) =>
    [
        .. Directory.GetFiles(Path.Combine(directory, Records)).Where(file => Path.GetExtension(file) == ".dat" && Path.GetFileName(file) != "dbp.dat").Order()
            .Select(file => $"{Path.GetFileName(file)} {Convert.ToHexString(File.ReadAllBytes(file))}"),
    ];

    /// <summary>
    /// Matches file names at any depth and keeps their relative paths. File.Copy throws if the
    /// target exists, so this must run before the game has written files of the same names.
    /// </summary>
    private void CopyIn(string pattern)
    {
        foreach (string file in Directory.GetFiles(golden, pattern, SearchOption.AllDirectories))
        {
            string copy = Path.Combine(game.DataDirectory, Path.GetRelativePath(golden, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
