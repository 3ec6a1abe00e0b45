using System.Text.Json.Nodes;
using Throngway.Engine.Storage;

namespace Throngway.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    private const string Shipped = """{ "ads": { "networks": ["fake"], "automatic": false }, "open": {} }""";

    [Fact]
    public void PreferencesSurviveARestart()
    {
        Preferences.SetString("name", "é+/=");
        Preferences.SetInt("count", 3);
        Game.Restart();
        Assert.Equal(("é+/=", 3, -1), (Preferences.GetString("name"), Preferences.GetInt("count"), Preferences.GetInt("name", -1)));
    }

    [Fact]
    public void UnreadablePreferencesAreKeptAside()
    {
        string path = Write("prefs.json", "{\"half");
        Preferences.SetInt("count", 1);
        Preferences.Save();
        Assert.Contains(path + ".unreadable-1", Assert.Single(Game.TakeErrors()));
        Assert.Equal("{\"half", File.ReadAllText(path + ".unreadable-1"));
    }

    /// <summary>Two saves push a previous version out; one that could not be read either is kept first.</summary>
    [Fact]
    public void AnUnreadablePreviousVersionOfThePreferencesIsKeptAsideToo()
    {
        string path = Write("prefs.json", "{\"half");
        Write("prefs.json.prev", "{\"other half");
        for (int count = 1; count <= 2; count++)
        {
            Preferences.SetInt("count", count);
            Preferences.Save();
        }
        Assert.Contains(path + ".prev.unreadable-1", Assert.Single(Game.TakeErrors()));
        Assert.Equal("{\"other half", File.ReadAllText(path + ".prev.unreadable-1"));
    }

    /// <summary>Else a start that changes nothing leaves the preferences in their previous version alone.</summary>
    [Theory]
    [InlineData("{\"half")]
    [InlineData(null)]
    public void PreferencesTakenFromTheirPreviousVersionAreWrittenAgainAtOnce(string? damaged)
    {
        string path = Path.Combine(Game.DataDirectory, "prefs.json");
        if (damaged != null) Write("prefs.json", damaged);
        Write("prefs.json.prev", """{ "key": "the save's" }""");

        List<(bool, string?)> told = [];
        Preferences.Repaired += told.Add;
        try
        {
            Assert.Equal("the save's", Preferences.GetString("key"));
            Assert.Equal("the save's", Preferences.GetString("key"));
        }
        finally
        {
            Preferences.Repaired -= told.Add;
        }
        Assert.Equal("the save's", (string?)JsonNode.Parse(File.ReadAllText(path))!["key"]);
        Assert.Equal("the save's", (string?)JsonNode.Parse(File.ReadAllText(path + ".prev"))!["key"]);
        // The first read tells it, and only that one.
        (bool, string?) repair = (true, damaged is null ? null : path + ".unreadable-1");
        Assert.Equal(repair, Preferences.Repair);
        Assert.Equal([repair], told);
        Assert.Contains(Game.TakeLog(LogLevel.Warning), line => line.Contains("previous version is used", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePlayersSettingsOverrideKeyByKey()
    {
        var settings = Settings.Load(Shipped, Write("settings.json", """{ "ads": { "automatic": true }, "open": { "any": 4 } }"""));
        Assert.Equal((true, "fake", 4), (settings.Get<bool>("ads.automatic"), settings.Get<string[]>("ads.networks")[0], settings.Get<int>("open.any")));
    }

    [Theory]
    [InlineData("""{ "ads": { "automatc": true } }""", "unknown key 'ads.automatc'")]
    [InlineData("""{ "ads": { "automatic": "yes" } }""", "'ads.automatic' must be true or false")]
    [InlineData("""{ "ads": { "networks": ["fake", 3] } }""", "'ads.networks' must be a list")]
    [InlineData("""{ "ads": null }""", "'ads' must be an object")]
    [InlineData("{\n\"ads\": }", "line 2")]
    [InlineData("[]", "not a JSON object")]
    public void BadSettingsAreNamed(string json, string expected) =>
        Assert.Contains(expected, Assert.Throws<SettingsException>(() => Settings.Load(Shipped, Write("settings.json", json))).Message);

    /// <summary>
    /// A text past what a setting holds is refused at the start, in a line short enough to read, whatever key it stands under;
    /// 160 MiB is past what the JSON writer can copy, which once stopped the game when a setting was read.
    /// </summary>
    [Theory]
    [InlineData("""{ "open": { "any": @ } }""", 160 << 20, "'open.any'")]
    [InlineData("""{ "ads": { "networks": ["fake", @] } }""", Settings.MaxTextBytes + 1, "'ads.networks'")]
    [InlineData("""{ "open": { "any": { "deeper": [@] } } }""", Settings.MaxTextBytes + 1, "'open.any.deeper'")]
    [InlineData("""{ "loud": @ }""", Settings.MaxTextBytes + 1, "'loud'")]
    [InlineData("""{ "ads": { @: 1 } }""", Settings.MaxTextBytes + 1, "'ads.xxxx")]
    public void A_text_too_long_for_a_setting_is_named_in_a_short_line(string json, int length, string expected)
    {
        string message = Assert.Throws<SettingsException>(() => Settings.Load(Shipped, WriteWithText(json, length))).Message;
        Assert.Contains(expected, message);
        Assert.InRange(message.Length, 0, 200);
    }

    [Fact]
    public void A_text_as_long_as_a_setting_holds_is_read()
    {
        var settings = Settings.Load(Shipped, WriteWithText("""{ "open": { "any": @ } }""", Settings.MaxTextBytes));
        Assert.Equal(Settings.MaxTextBytes, settings.Get<string>("open.any").Length);
    }

    /// <summary>Each of its settings is short, but a file this large would take many times its size once parsed.</summary>
    [Fact]
    public void A_file_larger_than_settings_can_be_is_refused_whole()
    {
        string path = Path.Combine(Game.DataDirectory, "settings.json");
        using (var file = new StreamWriter(path))
        {
            file.Write("""{ "open": {""");
            for (int i = 0; file.BaseStream.Length <= Settings.MaxFileBytes; i++) file.Write($"\"k{i}\": 0, ");
            file.Write("\"z\": 0 } }");
        }
        Assert.Contains("settings.json: it is too large", Assert.Throws<SettingsException>(() => Settings.Load(Shipped, path)).Message);
    }

    /// <summary>Writes the JSON with a quoted text of this many x in place of its @, a piece at a time.</summary>
    private string WriteWithText(string json, int length)
    {
        string path = Path.Combine(Game.DataDirectory, "settings.json");
        using var file = new StreamWriter(path);
        file.Write(json[..json.IndexOf('@')] + '"');
        var piece = new string('x', 1 << 16);
        for (int left = length; left > 0; left -= piece.Length) file.Write(piece.AsSpan(0, Math.Min(left, piece.Length)));
        file.Write('"' + json[(json.IndexOf('@') + 1)..]);
        return path;
    }

    private string Write(string name, string text)
    {
        string path = Path.Combine(Game.DataDirectory, name);
        File.WriteAllText(path, text);
        return path;
    }
}
